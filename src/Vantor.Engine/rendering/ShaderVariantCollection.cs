namespace Vantor.Engine;

/// <summary>What the engine asks of the renderer outside a frame.</summary>
public interface IGraphicsDevice
{
    int MaxTextureSize { get; }

    void WarmUp(ShaderVariant variant);
}

/// <summary>The kinds of geometry, each with its own shader.</summary>
public enum Geometry
{
    Mesh,
    Outline,
    Quads,

    /// <summary>A small convex mesh with its outline, drawn whole by casting rays through its faces.</summary>
    Convex,
}

/// <summary>The optional parts of a shader; leaving out what a batch does not use keeps it cheap.</summary>
[Flags]
public enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    PointLights = 2,
    Textured = 4,
    Glyphs = 8,
}

/// <summary>The ways in which a shader's picture is read.</summary>
public enum PictureKind
{
    Plain,
    Tiling,
    Atlas,
    View,
}

/// <summary>One compiled form of a shader. <paramref name="Surface"/> names a material's custom shader.</summary>
public readonly record struct ShaderVariant(
    Geometry Geometry, ShaderFeatures Features, Blend Blend, string? Surface = null)
{
    // These two leave the source as it is, but a driver may compile it anew for each target and kind of picture.
    public bool IsOverlay { get; init; }
    public PictureKind Picture { get; init; }
}

/// <summary>Shader variants to compile ahead of play, a few at a time.</summary>
public sealed class ShaderVariantCollection(IReadOnlyList<ShaderVariant> variants)
{
    public int VariantCount => variants.Count;
    public int WarmedVariantCount { get; private set; }
    public bool IsWarmedUp => WarmedVariantCount == VariantCount;

    /// <summary>Compiles up to <paramref name="count"/> more variants and tells whether all are now warm.</summary>
    public bool WarmUpProgressively(int count)
    {
        for (; count > 0 && !IsWarmedUp; count--)
        {
            Drawing.Device?.WarmUp(variants[WarmedVariantCount]);
            WarmedVariantCount++;
        }

        return IsWarmedUp;
    }
}
