/*
 * Turns a colour, a reach and a duration into complete particle settings, so that effects can be
 * written in terms of what is seen. Flash, Glint and Shockwave are single sprites sized from the
 * reach. Sparks, Stars, Shards, Smoke and Flames start from Thrown, which sets their motion, and
 * then add their own look. Twinkles and Vortex emit at a steady rate instead of in a burst.
 * Callers may adjust any result using a with expression.
 */
namespace Vantor.Game;

/// <summary>The strokes that effects are composed of. A reach is how far from the middle a stroke gets.</summary>
internal static class ParticleLayers
{
    public static readonly Color Hot = Color.Hex("#FFF3C4");
    public static readonly Color Fire = Color.Hex("#FF7A2E");
    public static readonly Color Ember = Color.Hex("#D9382B");
    public static readonly Color Soot = Color.Hex("#3A3450");

    /// <summary>
    /// Moves each channel 65% of the way to white: 0.2 becomes 0.72.
    /// </summary>
    public static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.65f);

    /// <summary>
    /// Starts pale and ends in the full colour, so the light seems to cool as it fades.
    /// </summary>
    public static ParticleSettings Flash(Color color, float reach, float seconds) => new()
    {
        Material = ParticleLooks.Glow,
        Burst = 1,
        Lifetime = seconds,
        Size = reach * 1.6f,
        Growth = 1.5f,
        Color = Pale(color),
        EndColor = color,
        FadeOut = 0.9f,
    };

    public static ParticleSettings Glint(Color color, float reach, float seconds) => new()
    {
        Material = ParticleLooks.Star,
        Burst = 1,
        Lifetime = seconds,
        Size = reach * 2,
        Growth = 0.1f,
        Color = Pale(color),
        FadeOut = 0.4f,
    };

    /// <summary>
    /// Size times Growth is 2.16 times the reach. For a reach of 4 that is 1.44 × 6 = 8.64, a
    /// little over the 8 units across a circle of that radius, so the two factors have to be
    /// changed together.
    /// </summary>
    public static ParticleSettings Shockwave(Color color, float reach, float seconds) => new()
    {
        Material = ParticleLooks.Ring,
        Burst = 1,
        Lifetime = seconds,
        Size = reach * 0.36f,
        Growth = 6,
        Color = color,
        FadeOut = 0.85f,
    };

    /// <summary>
    /// Speeds fall as the duration rises, so Stretch rises with it: top speed times Stretch is 0.64
    /// of the reach for any duration. Size grows only slowly, from 0.18 to 0.3 at a reach of 4.
    /// </summary>
    public static ParticleSettings Sparks(Color color, int count, float reach, float seconds) =>
        Thrown(ParticleLooks.Spark, count, reach, seconds) with
        {
            Size = (0.12f + reach * 0.015f, 0.2f + reach * 0.025f),
            Growth = 0.4f,
            Stretch = seconds * 0.16f,
            Color = Pale(color),
            EndColor = color,
        };

    /// <summary>
    /// Size has a fixed part and a part that follows the reach, which keeps small effects visible:
    /// a reach of 3 gives 0.5 to 1.
    /// </summary>
    public static ParticleSettings Stars(Color color, int count, float reach, float seconds) =>
        Thrown(ParticleLooks.Star, count, reach, seconds) with
        {
            Size = (0.35f + reach * 0.05f, 0.7f + reach * 0.1f),
            Growth = 0,
            Spin = 140,
            Color = color,
            OtherColor = Pale(color),
            FadeOut = 0.3f,
        };

    /// <summary>
    /// These are solid pieces with a mesh, so they do not fade out. A caller that swaps the
    /// material still gets the mesh.
    /// </summary>
    public static ParticleSettings Shards(Color color, int count, float reach, float seconds) =>
        Thrown(ParticleLooks.Rubble, count, reach, seconds) with
        {
            Mesh = ParticleLooks.Shard,
            Size = (0.45f + reach * 0.05f, 0.9f + reach * 0.15f),
            Growth = 0,
            Spin = 540,
            Color = color,
            OtherColor = color.Shade(0.8f),
            FadeOut = 0,
            Lift = 1,
        };

    /// <summary>
    /// Throws the puffs only 0.8 of the reach but sizes them from all of it, since their own width
    /// covers the rest.
    /// </summary>
    public static ParticleSettings Smoke(Color color, int count, float reach, float seconds) =>
        Thrown(ParticleLooks.Smoke, count, reach * 0.8f, seconds) with
        {
            Size = (reach * 0.2f, reach * 0.34f),
            Growth = 2,
            Spin = 50,
            Color = color.WithAlpha(0.55f),
            OtherColor = color.Shade(0.7f).WithAlpha(0.4f),
            FadeOut = 0.8f,
        };

    /// <summary>
    /// The top speed equals the one that Thrown works out for 0.8 of the reach; only the lower
    /// limit changes, to 0, so that some flames stay and fill the middle. The caller's colour is
    /// just the one they end in.
    /// </summary>
    public static ParticleSettings Flames(Color color, int count, float reach, float seconds) =>
        Thrown(ParticleLooks.Flame, count, reach * 0.8f, seconds) with
        {
            Speed = (0, reach * 3.2f / seconds),
            Size = (reach * 0.35f, reach * 0.7f),
            Growth = 0,
            Spin = 120,
            Color = Hot,
            OtherColor = Fire,
            EndColor = color,
            FadeOut = 0.2f,
        };

    /// <summary>Stars that come and go for as long as the effect plays.</summary>
    public static ParticleSettings Twinkles(Color color, float perSecond, float reach) => new()
    {
        Material = ParticleLooks.Star,
        PerSecond = perSecond,
        Radius = reach,
        Lifetime = (0.6f, 1.1f),
        Speed = reach * 0.15f,
        Gravity = reach * -0.4f,
        Size = (0.3f + reach * 0.08f, 0.6f + reach * 0.16f),
        Growth = 0.2f,
        Color = color,
        OtherColor = Pale(color),
        FadeIn = 0.3f,
    };

    /// <summary>Streaks that spiral into the middle for as long as the effect plays.</summary>
    public static ParticleSettings Vortex(Color color, float perSecond, float reach, float seconds) => new()
    {
        Material = ParticleLooks.Spark,
        PerSecond = perSecond,
        Shape = EmitterShape.Rim,
        Radius = reach,
        Lifetime = seconds,
        Speed = (-reach / seconds, -0.6f * reach / seconds),
        Swirl = 150 / seconds,
        Size = (0.1f + reach * 0.015f, 0.2f + reach * 0.025f),
        Stretch = seconds * 0.12f,
        Color = color,
        OtherColor = Pale(color),
        FadeIn = 0.3f,
        FadeOut = 0.3f,
    };

    /// <summary>
    /// Speed and Drag belong together. Under a drag proportional to speed, a particle coasts for
    /// speed divided by drag, here 0.4 to 1 times the reach whatever the duration. A reach of 4 in
    /// 0.5 seconds gives speeds of 12.8 to 32 and a drag of 8, hence 1.6 to 4 units. A count of 0
    /// leaves no burst, for trails that set a rate instead.
    /// </summary>
    private static ParticleSettings Thrown(Material material, int count, float reach, float seconds) => new()
    {
        Material = material,
        Burst = count,
        Radius = reach * 0.12f,
        Lifetime = (seconds * 0.55f, seconds),
        Speed = (reach * 1.6f / seconds, reach * 4 / seconds),
        Drag = 4 / seconds,
    };
}
