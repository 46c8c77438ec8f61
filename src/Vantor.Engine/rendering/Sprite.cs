namespace Vantor.Engine;

/// <summary>A part of a texture.</summary>
public sealed record Sprite(Texture Texture, Rect Uv)
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, 1, 1))
    {
    }

    /// <summary>Width and height in pixels.</summary>
    public Vector2 Size => new(Uv.Width * Texture.Width, Uv.Height * Texture.Height);
}
