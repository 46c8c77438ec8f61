namespace Vantor.Engine;

/// <summary>A texture that a camera draws into; its pixels exist only on the graphics device.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public string Name { get; init; } = "";

    /// <summary>Whether the owner has given the texture up, so that its device memory is freed.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>False once released, and when the graphics device cannot hold a texture this large.</summary>
    public bool IsCreated => !IsReleased && Math.Max(Width, Height) <= (Drawing.Device?.MaxTextureSize ?? int.MaxValue);

    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public void Release() => IsReleased = true;
}
