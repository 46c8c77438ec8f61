/*
 * Draws the layers of an icon in list order onto a canvas measured in grid units. Paint places
 * each layer and PaintLayer draws its content, going back into Paint when the layer names another
 * icon. Bad content ends in an exception from the owning icon's Mistake, which tells the file and
 * the icon.
 */
using SkiaSharp;

namespace Vantor.Game;

/// <summary>Paints an icon's layers, one over the other.</summary>
internal static class IconPainter
{
    public const float GridSize = 24;
    public const float Middle = GridSize / 2;

    public static void Paint(SKCanvas canvas, IconDefinition icon)
    {
        foreach (var layer in icon.Layers)
        {
            canvas.Save();
            // Points pass through these calls from last to first: centred on the origin, scaled,
            // turned, then moved to X, Y. With X 18, Y 6 and Scale 0.5, the grid point (12, 12)
            // lands on (18, 6) and (0, 0) on (12, 0).
            canvas.Translate(layer.X, layer.Y);
            canvas.RotateDegrees(layer.Rotate);
            canvas.Scale(layer.Scale);
            canvas.Translate(-Middle, -Middle);
            PaintLayer(canvas, layer, icon);
            canvas.Restore();
        }
    }

    private static void PaintLayer(SKCanvas canvas, IconLayer layer, IconDefinition owner)
    {
        using var paint = PaintFor(layer);
        if (layer.Icon is { } name)
        {
            // The nested icon is drawn on a layer of its own and then merged with this paint's
            // alpha and blend mode, so its erasing layers cut only itself.
            canvas.SaveLayer(paint);
            Paint(canvas, Icons.Find(name) ?? throw owner.Mistake($"there is no icon '{name}'"));
            canvas.Restore();
        }
        else if (layer.Text is { } text)
        {
            using var letters = Lettering.Outline(text, layer.Size);
            // Undoes the last shift by the caller, so that the origin of the letters falls on the
            // layer's X, Y.
            canvas.Translate(Middle, Middle);
            canvas.DrawPath(letters, paint);
        }
        else
        {
            using var path = SKPath.ParseSvgPathData(layer.Path ?? throw owner.Mistake("a layer has nothing to paint"));
            canvas.DrawPath(path ?? throw owner.Mistake($"'{layer.Path}' is not path data"), paint);
        }
    }

    /// <summary>
    /// DstOut removes what is already there in proportion to the source alpha, so an erasing layer
    /// with Alpha 0.5 takes away half.
    /// </summary>
    private static SKPaint PaintFor(IconLayer layer) => new()
    {
        IsAntialias = true,
        ColorF = new SKColorF(layer.Color.R, layer.Color.G, layer.Color.B, layer.Color.A * layer.Alpha),
        BlendMode = layer.Erase ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        IsStroke = layer.Stroke > 0,
        StrokeWidth = layer.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
