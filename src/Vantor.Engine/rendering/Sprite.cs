namespace Vantor.Engine;

/// <summary>A part of a texture, optionally with a border that keeps its size when the middle is stretched.</summary>
/// <param name="Border">Left, bottom, right and top, in pixels.</param>
public sealed record Sprite(Texture Texture, Rect Uv, Vector4 Border = default)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, 1, 1))
    {
    }

    /// <summary>Width and height in pixels.</summary>
    public Vector2 Size => new(Uv.Width * Texture.Width, Uv.Height * Texture.Height);
}
