using SkiaSharp;

namespace Vantor.Engine;

/// <summary>Turns a few letters of the bold typeface into a shape, for art that has writing on it.</summary>
public static class Lettering
{
    /// <summary>The letters at the given em size, y down, with their bounds centred on the origin.</summary>
    public static SKPath Outline(string text, float size)
    {
        var path = Fonts.Main(bold: true).OutlineOf(text);
        var scale = size * Font.EmsPerUnit;
        var bounds = path.TightBounds;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, -bounds.MidX * scale, -bounds.MidY * scale));
        return path;
    }
}
