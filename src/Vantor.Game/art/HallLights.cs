/*
 * Paints two pictures from formulas over uv and wraps them as materials and a sprite. Each
 * property builds its object on first use and keeps it, and Rays and CardRays share the one
 * RayWheel texture.
 */
namespace Vantor.Game;

/// <summary>Painted light and shade for the treasures: a wheel of soft white rays, and a pool of shadow.</summary>
[ProcessWide]
public static class HallLights
{
    public static Material Rays =>
        field ??= new() { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = RayWheel };

    public static Sprite CardRays => field ??= new Sprite(RayWheel, new Rect(Vector2.Zero, Vector2.One));

    /// <summary>
    /// The clamp makes a flat core: alpha stays at 0.8 wherever nearness is above 1 / 2.2, about
    /// 0.45.
    /// </summary>
    public static Material Shadow => field ??= new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        Texture = Texture.Paint(32, 32, uv => Palette.Space.WithAlpha(Maths.Clamp01(2.2f * Nearness(uv)) * 0.8f)),
    };

    private static Texture RayWheel => field ??= Texture.Paint(256, 256, uv =>
    {
        var angle = MathF.Atan2(uv.Y - 0.5f, uv.X - 0.5f);
        // Twelve spokes go round the circle, and the slower wave of five makes them uneven.
        var spokes = Maths.Clamp01(0.3f + 0.9f * MathF.Sin(angle * 12) + 0.3f * MathF.Sin(angle * 5 + 1));
        var nearness = Nearness(uv);
        // The cube of the nearness blends the spokes into solid white towards the middle, where
        // they would crowd together.
        return Color.White.WithAlpha(MathF.Pow(nearness, 1.4f) * Maths.Lerp(spokes, 1, MathF.Pow(nearness, 3)));
    });

    private static float Nearness(Vector2 uv) => Maths.Falloff((uv * 2 - Vector2.One).Length());
}
