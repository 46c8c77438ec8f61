using SkiaSharp;

namespace Vantor.Engine;

/// <summary>Gathers painted sprites on shared pages, so that icons and panels are drawn in one batch.</summary>
[ProcessWide]
public static class SpriteAtlas
{
    private const int PageSize = 2048;

    // Keeps neighbours from bleeding in when a sprite is drawn at an eighth of its size.
    private const int Gutter = 8;

    private static Texture page = NewPage();
    private static ShelfPacker packer = new(PageSize);

    /// <summary>Paints a sprite on a clear canvas (y down). Its room is never given back, so keep the result.</summary>
    public static Sprite Paint(int width, int height, Action<SKCanvas> paint)
    {
        var (cellWidth, cellHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(cellWidth, cellHeight), PageSize);

        using var bitmap = new SKBitmap(cellWidth, cellHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        paint(canvas);

        int x, y;
        while (!packer.TryPlace(cellWidth, cellHeight, out x, out y))
            (page, packer) = (NewPage(), new ShelfPacker(PageSize));
        page.SetPixels(x, y, cellWidth, cellHeight, bitmap.GetPixelSpan());
        return new Sprite(page, page.UvOf(x + Gutter, y + Gutter, width, height));
    }

    private static Texture NewPage() => new(PageSize, PageSize) { Mipmaps = true };
}
