namespace Vantor.Game;

/// <summary>The playing area, which every screen shows whole.</summary>
public static class FieldArea
{
    public static Vector3 Size => new(64, 0, 36);

    /// <summary>How far a screen of another shape sees beyond the area, on each side.</summary>
    public static Vector3 Overscan =>
        Vector3.Max(Vector3.Zero, new Vector3(Size.Z * Screen.Aspect, 0, Size.X / Screen.Aspect) - Size) / 2;

    public static bool Contains(Vector3 position) =>
        MathF.Abs(position.X) <= Size.X / 2 && MathF.Abs(position.Z) <= Size.Z / 2;

    /// <summary>A point in the plane of play, within a box of this size around the origin.</summary>
    public static Vector3 RandomOffset(Vector3 size) =>
        new Vector3(Rng.Rules.Range(-0.5f, 0.5f), 0, Rng.Rules.Range(-0.5f, 0.5f)) * size;
}
