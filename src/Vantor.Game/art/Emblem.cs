/*
 * Draws a layered vector badge with Skia and hands it out as raw pixels or as a mipmapped sprite.
 * Paint sets up a canvas whose origin is the middle of the picture, then calls DrawPlate,
 * DrawBlades and DrawGem in that order, since each covers part of the one before. These pass flat
 * lists of x, y pairs to Fill and Stroke, which build a closed polygon for each call. Facets are
 * painted over a base shape in its full outline, so whatever they leave bare shows the base colour
 * as one more facet.
 */
using SkiaSharp;

namespace Vantor.Game;

/// <summary>The game's badge: a cut gem held in a faceted V, on a six-sided plate.</summary>
public static class Emblem
{
    // The badge is drawn from -100 to 100 around its middle, y down.
    private const float Extent = 200;

    /// <summary>The badge as a square of premultiplied RGBA pixels, top row first.</summary>
    public static byte[] Paint(int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Skia applies the later call to points first: the translation moves -100..100 to 0..200,
        // and the scale then brings that to 0..size. Swapping the two lines would shift the badge
        // by 100 pixels whatever its size.
        canvas.Scale(size / Extent);
        canvas.Translate(Extent / 2, Extent / 2);
        DrawPlate(canvas);
        DrawBlades(canvas);
        DrawGem(canvas);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Nothing is cached here, so each call paints again and makes a new texture.
    /// </summary>
    public static Sprite CreateSprite(int size)
    {
        var texture = new Texture(size, size) { Mipmaps = true };
        texture.SetPixels(0, 0, size, size, Paint(size));
        return new Sprite(texture);
    }

    private static void DrawPlate(SKCanvas canvas)
    {
        Stroke(canvas, Palette.Cyan, 2.6f, Hexagon(97));
        // The panel of radius 87 covers all but a thin rim of this one.
        Fill(canvas, Palette.PanelEdge, Hexagon(90));
        Fill(canvas, Palette.Panel, Hexagon(87));
        // The points 75.3, 43.5 and 87 are corners of Hexagon(87). This facet takes the upper
        // third and the next the lower right, which leaves the lower left in the plain panel
        // colour.
        Fill(canvas, Palette.PanelEdge.WithAlpha(0.35f), [0, -87, 75.3f, -43.5f, 0, 0, -75.3f, -43.5f]);
        Fill(canvas, Palette.Space.WithAlpha(0.55f), [0, 0, 75.3f, -43.5f, 75.3f, 43.5f, 0, 87]);
    }

    private static void DrawBlades(SKCanvas canvas)
    {
        // Half of the 6 wide stroke lies under the fill of the same outline, so 3 units of dark
        // edge remain visible around the V.
        Stroke(canvas, Palette.Space, 6, [-66, -36, -33, -36, 0, 24, 33, -36, 66, -36, 0, 74]);
        Fill(canvas, Color.Hex("#D9781A"), [-66, -36, -33, -36, 0, 24, 33, -36, 66, -36, 0, 74]);
        // The facets meet along the ridge through (-45, -28), (0, 49) and (45, -28). The outer
        // side of the right blade gets none and keeps the base colour.
        Fill(canvas, Palette.Amber, [-66, -36, -45, -28, 0, 49, 0, 74]);
        Fill(canvas, Color.Hex("#FFD98A"), [-33, -36, 0, 24, 0, 49, -45, -28]);
        Fill(canvas, Color.Hex("#F59A28"), [33, -36, 0, 24, 0, 49, 45, -28]);
        Fill(canvas, Color.Hex("#FFF0C8"), [-66, -36, -33, -36, -45, -28]);
        Fill(canvas, Color.Hex("#FFD98A"), [66, -36, 33, -36, 45, -28]);
    }

    private static void DrawGem(SKCanvas canvas)
    {
        float[] outline = [0, -66, 21, -36, 0, 4, -21, -36];
        // Drawn before the fill, so that only the part of the blurred line outside the gem shows
        // fully as a glow.
        Stroke(canvas, Palette.Cyan.WithAlpha(0.7f), 7, outline, blur: 7);
        Fill(canvas, Color.Hex("#1C9FD0"), outline);
        Fill(canvas, Color.Hex("#E4FBFF"), [0, -66, -21, -36, 0, -29]);
        Fill(canvas, Color.Hex("#8FEEFF"), [0, -66, 21, -36, 0, -29]);
        Fill(canvas, Palette.Cyan, [-21, -36, 0, -29, 0, 4]);
    }

    private static float[] Hexagon(float radius)
    {
        // The corners point up and down, so the half width is radius * √3 / 2: a radius of 87
        // gives 75.3 across and 43.5 for the side corners' height.
        var (across, half) = (radius * MathF.Sqrt(3) / 2, radius / 2);
        return [0, -radius, across, -half, across, half, 0, radius, -across, half, -across, -half];
    }

    /// <summary>
    /// A width of 0 makes Stroke turn IsStroke off, which fills the polygon.
    /// </summary>
    private static void Fill(SKCanvas canvas, Color color, float[] corners) => Stroke(canvas, color, 0, corners);

    private static void Stroke(SKCanvas canvas, Color color, float width, float[] corners, float blur = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.Chunk(2).Select(corner => new SKPoint(corner[0], corner[1])).ToArray(), close: true);
        using var path = builder.Detach();
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            MaskFilter = softening,
        };
        canvas.DrawPath(path, paint);
    }
}
