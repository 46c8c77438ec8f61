namespace Vantor.Game;

/// <summary>A wheel of soft white rays that fade outward, to turn behind a treasure.</summary>
[ProcessWide]
public static class LightRays
{
    public static Texture Texture => field ??= Texture.Paint(256, 256, uv =>
    {
        var point = uv * 2 - Vector2.One;
        var angle = MathF.Atan2(point.Y, point.X);
        var spokes = Maths.Clamp01(0.3f + 0.9f * MathF.Sin(angle * 12) + 0.3f * MathF.Sin(angle * 5 + 1));
        var reach = Maths.Clamp01(1 - point.Length());
        return Color.White.WithAlpha(MathF.Pow(reach, 1.4f) * Maths.Lerp(spokes, 1, reach * reach * reach));
    });

    public static Sprite Sprite => field ??= new Sprite(Texture, new Rect(Vector2.Zero, Vector2.One));
}
