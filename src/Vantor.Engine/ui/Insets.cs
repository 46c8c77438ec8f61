namespace Vantor.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the insets take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
