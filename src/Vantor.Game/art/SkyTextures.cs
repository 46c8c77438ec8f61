/*
 * Paints the backdrop's textures from formulas, one colour for each uv, and keeps each after its
 * first use. The stars put their shape in the alpha of plain white through Light, measuring from
 * the centre with FromCentre. CloudsAt instead packs three unrelated patterns into the colour
 * channels, and DawnAt composes a full picture of ground, rim and sky.
 */
using static Vantor.Engine.Maths;

namespace Vantor.Game;

/// <summary>The pictures that the backdrop is made of. Each is painted when it is first drawn.</summary>
[ProcessWide]
public static class SkyTextures
{
    /// <summary>Three tiling patterns: billows in red, filaments in green, dust in blue.</summary>
    public static Texture Clouds => field ??= Texture.Paint(384, 384, CloudsAt, repeat: true);

    public static Texture Star =>
        field ??= Texture.Paint(16, 16, uv => Light(Falloff(FromCentre(uv).Length(), 1.5f) * 1.6f));

    public static Texture RayedStar => field ??= Texture.Paint(64, 64, RayedStarAt);

    /// <summary>The night side of a planet, with the sun about to clear its rim.</summary>
    public static Texture Dawn => field ??= Texture.Paint(1024, 384, DawnAt);

    private static Color DawnAt(Vector2 uv)
    {
        const float Summit = 0.47f;
        var x = uv.X * 2 - 1;
        // Altitude is the height above a curved horizon, negative on the ground. The x² term bends
        // the rim down from 0.47 in the middle to 0.11 at both sides.
        var altitude = uv.Y - Summit + 0.36f * x * x;
        var sun = Falloff(new Vector2(x * 1.1f, (uv.Y - Summit) * 1.9f).Length(), 3);
        var air = Color.Lerp(
            Color.Lerp(Palette.Essence, Palette.Amber, Falloff(MathF.Abs(x), 0.7f)), Color.White, sun * sun);
        // The factors 22 and 3 on the same distance give a narrow band along the rim and a wide
        // one around it, with the sun added on top.
        var haze = Falloff(MathF.Abs(altitude) * 22, 2) * 0.8f + Falloff(MathF.Abs(altitude) * 3, 3) * 0.35f + sun;

        var clouds = 0.75f + Noise.Clouds(new Vector2(uv.X, altitude * 1.5f + 1), 9, 3, seed: 6);
        var twilight = Falloff(-altitude * 2.6f, 4) * (0.2f + sun * 0.6f) * clouds + Falloff(-altitude * 60, 2) * 0.6f;
        var ground = Color.Lerp(Palette.Space, air, Clamp01(twilight));
        // Ground passes into sky over 0.008 of altitude, about 3 of the 384 rows, which keeps the
        // rim from looking jagged.
        return Color.Lerp(ground, air.WithAlpha(Clamp01(haze)), InverseLerp(-0.004f, 0.004f, altitude));
    }

    private static Color CloudsAt(Vector2 uv)
    {
        // Two noise fields serve as an x and y offset that bends the sampling points of the
        // patterns below. Each pattern has its own seed, so the channels don't repeat one another.
        var swirl = new Vector2(Noise.Clouds(uv, 4, 3, seed: 1), Noise.Clouds(uv, 4, 3, seed: 2));
        var billows = Noise.Clouds(uv + swirl * 0.14f, 3, 6, seed: 3);
        var filaments = Noise.Clouds(uv + swirl * 0.2f, 4, 5, seed: 4);
        var dust = Noise.Clouds(uv - swirl * 0.08f, 6, 5, seed: 5);
        // Abs puts the filaments where the noise crosses zero, which gives thin lines, while the
        // other two channels are centred on 0.5.
        return new Color(0.5f + billows * 1.25f, Falloff(MathF.Abs(filaments) * 3, 2), 0.5f + dust * 1.25f);
    }

    private static Color RayedStarAt(Vector2 uv)
    {
        // Abs folds the four quadrants into one, and the smaller coordinate is then the distance
        // to the nearest axis, so the rays form an upright cross.
        var point = Vector2.Abs(FromCentre(uv));
        var rays = Falloff(MathF.Min(point.X, point.Y) * 12, 1) * Falloff(point.Length(), 1.6f);
        return Light(Falloff(point.Length() * 4.5f, 1) * 1.5f + Falloff(point.Length(), 4) * 0.4f + rays * 0.8f);
    }

    private static Vector2 FromCentre(Vector2 uv) => uv * 2 - Vector2.One;

    /// <summary>
    /// Callers may pass strengths above 1; the clamp turns these into a solid core.
    /// </summary>
    private static Color Light(float strength) => Color.White.WithAlpha(Clamp01(strength));
}
