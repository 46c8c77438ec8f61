namespace Vantor.Engine;

/// <summary>Packs colours into the four premultiplied bytes that textures and quads hold.</summary>
internal static class PackedColor
{
    /// <summary>An additive colour covers nothing, which in premultiplied form is simply an alpha of zero.</summary>
    public static uint From(Color color, bool additive = false)
    {
        var straight = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = additive ? 0 : 1 }) * straight.W * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
