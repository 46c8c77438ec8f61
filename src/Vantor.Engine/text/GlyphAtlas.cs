using SkiaSharp;

namespace Vantor.Engine;

/// <summary>A glyph's distance field, and the rectangle that it covers in ems from the glyph's origin.</summary>
internal sealed record GlyphPicture(Texture Page, Rect Uv, Rect Area);

/// <summary>Holds the distance field of every glyph drawn so far, making each one when it is first asked for.</summary>
[ProcessWide]
internal static class GlyphAtlas
{
    /// <summary>How far, in ems, a field reaches to each side of the glyph's edge.</summary>
    public const float Spread = 0.125f;

    private const int PageSize = 2048;

    private static readonly Dictionary<(Font, ushort), GlyphPicture?> Pictures = [];
    private static readonly DistanceField Field = new();
    private static Texture page = NewPage();
    private static ShelfPacker packer = new(PageSize);

    /// <summary>Null for a glyph that draws nothing.</summary>
    public static GlyphPicture? Get(Font font, ushort glyph)
    {
        if (!Pictures.TryGetValue((font, glyph), out var picture))
            Pictures[(font, glyph)] = picture = Rasterise(font, glyph);
        return picture;
    }

    private static GlyphPicture? Rasterise(Font font, ushort glyph)
    {
        using var outline = font.OutlineOf(glyph);
        if (outline is null || outline.IsEmpty)
            return null;

        var scale = font.PixelsPerEm * Font.EmsPerUnit;
        var spread = font.PixelsPerEm * Spread;
        var box = SKMatrix.CreateScale(scale, scale).MapRect(outline.TightBounds);
        var cell = SKRectI.Ceiling(SKRect.Inflate(box, spread + 1, spread + 1), outwards: true);
        outline.Transform(SKMatrix.CreateScaleTranslation(scale, scale, -cell.Left, -cell.Top));

        Span<byte> pixels = stackalloc byte[cell.Width * cell.Height];
        Field.Draw(outline, pixels, cell.Width, spread);
        int x, y;
        while (!packer.TryPlace(cell.Width, cell.Height, out x, out y))
            (page, packer) = (NewPage(), new ShelfPacker(PageSize));
        page.SetPixels(x, y, cell.Width, cell.Height, pixels);

        var area = new Rect(
            new Vector2(cell.Left, -cell.Bottom) / font.PixelsPerEm,
            new Vector2(cell.Width, cell.Height) / font.PixelsPerEm);
        return new GlyphPicture(page, page.UvOf(x, y, cell.Width, cell.Height), area);
    }

    private static Texture NewPage() => new(PageSize, PageSize, TextureFormat.Alpha);
}
