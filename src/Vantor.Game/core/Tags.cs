namespace Vantor.Game;

/// <summary>The tags by which contacts tell what they have touched.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Collectable = "Collectable";
    public const string Asteroid = "Asteroid";
    public const string Enemy = "Enemy";
    public const string Boss = "Boss";
    public const string DezarMine = "DezarMine";

    /// <summary>The walls of the refinery, on which a hard landing is heard.</summary>
    public const string PlinkoCollision = "PlinkoCollision";
}
