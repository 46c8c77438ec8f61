namespace Vantor.Game;

/// <summary>The layers by which cameras and physics tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 1;

    /// <summary>Everything in the field that can be damaged.</summary>
    public const int Interactable = 2;

    public const int Collectable = 3;
    public const int Projectile = 4;

    /// <summary>Drawn over the field without its shake: health bars and cursors.</summary>
    public const int MiscCam = 5;

    public const int Nebula = 6;
    public const int Refinery = 7;
    public const int Lootbox = 8;
    public const int Artifacts = 9;

    /// <summary>The stars behind the stats page.</summary>
    public const int Stats = 10;

    /// <summary>What weapons search.</summary>
    public static readonly LayerMask Targets = LayerMask.Of(Interactable);
}
