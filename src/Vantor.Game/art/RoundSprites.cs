/*
 * Draws white circles into the sprite atlas, each on first use and then kept. The properties
 * differ only in the radius and the paint they give to Circle, which finishes the paint, draws
 * with it and disposes of it.
 */
using SkiaSharp;

namespace Vantor.Game;

/// <summary>White round shapes for gauges, knobs and pools of light.</summary>
[ProcessWide]
public static class RoundSprites
{
    private const int Pixels = 256;
    private const float Radius = Pixels / 2f;

    public static Sprite Disc => field ??= Circle(Radius - 1, new SKPaint());

    /// <summary>
    /// A stroke straddles its radius: 128 - 13 + 24 / 2 = 127, one pixel inside the edge, just
    /// where Disc and ThinRing end.
    /// </summary>
    public static Sprite Ring => field ??= Circle(Radius - 13, new SKPaint { IsStroke = true, StrokeWidth = 24 });

    public static Sprite ThinRing => field ??= Circle(Radius - 3, new SKPaint { IsStroke = true, StrokeWidth = 4 });

    public static Sprite Glow => field ??= Circle(Radius, new SKPaint { Shader = Falloff() });

    private static SKShader Falloff()
    {
        const int Steps = 16;
        var colors = new SKColor[Steps + 1];
        // Alpha follows (1 - t²)³ with t = i / 16, so it is 255 in the middle, 107 halfway and 0
        // at the rim.
        for (var i = 0; i <= Steps; i++)
            colors[i] = SKColors.White.WithAlpha((byte)(255 * MathF.Pow(1 - (float)i * i / (Steps * Steps), 3)));
        return SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius, colors, SKShaderTileMode.Clamp);
    }

    private static Sprite Circle(float radius, SKPaint paint)
    {
        // Circle owns the paint it is given, so callers must pass a new one, and the drawing
        // callback has to run before this block ends.
        using (paint)
        {
            paint.Color = SKColors.White;
            paint.IsAntialias = true;
            return SpriteAtlas.Paint(Pixels, Pixels, canvas => canvas.DrawCircle(Radius, Radius, radius, paint));
        }
    }
}
