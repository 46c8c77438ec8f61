using static Vantor.Game.ParticleLayers;

namespace Vantor.Game;

/// <summary>The effects of breaking rocks and taking ore. The white ones take the tint of their ore.</summary>
public static class MiningEffects
{
    public static readonly ParticleEffect Shimmer = new(
        Flash(Color.White, 3, 0.2f),
        Shockwave(Color.White.WithAlpha(0.7f), 3.2f, 0.3f),
        Sparks(Color.White, 12, 4.6f, 0.5f),
        Stars(Color.White, 4, 3, 0.7f),
        Shards(Color.White, 4, 3, 0.6f) with { Material = ParticleLooks.Crystal, Size = (0.3f, 0.6f) });

    public static readonly ParticleEffect Chips = new(
        Flash(Color.White, 0.8f, 0.1f),
        Sparks(Color.White, 5, 1.9f, 0.25f),
        Shards(Color.White.Shade(0.75f), 2, 1.6f, 0.4f) with { Size = (0.25f, 0.45f), Lift = 2.5f });

    public static readonly ParticleEffect Pickup = new(
        Glint(Color.White, 1.1f, 0.22f),
        Shockwave(Color.White.WithAlpha(0.6f), 1.2f, 0.22f));

    /// <summary>
    /// A star that flares once on a piece of ore adrift, so that it reads as something to pick up and not as a pebble
    /// of the rock it came from. The ore's glint pool lends it to one chunk after another.
    /// </summary>
    public static readonly ParticleEffect OreGlint = new(new ParticleSettings
    {
        Material = ParticleLooks.Star,
        Burst = 1,
        Radius = 0.25f,
        Lifetime = (0.3f, 0.45f),
        Size = (1.1f, 1.5f),
        Growth = 0.4f,
        Spin = 120,
        Color = Color.White,
        FadeIn = 0.35f,
        FadeOut = 0.5f,
    });

    public static readonly ParticleEffect WhiteHoleDraw =
        new(Vortex(Palette.Cyan, 24, 3.6f, 0.8f)) { IsLooping = true };

    public static readonly ParticleEffect BossAura = new(
        Twinkles(Palette.Essence, 9, 5.5f) with { Lift = 6 },
        Flash(Palette.Essence, 11, 2) with
        {
            Burst = 0,
            PerSecond = 1.5f,
            Color = Palette.Essence.WithAlpha(0.3f),
            EndColor = null,
            Growth = 1.2f,
            FadeIn = 0.5f,
            FadeOut = 0.5f,
            Lift = -6,
        })
    { IsLooping = true };

    public static readonly ParticleEffect EssenceDraw = new(
        Vortex(Palette.Essence, 70, 4, 0.6f),
        Twinkles(Palette.Essence, 10, 1.6f))
    { IsLooping = true };
}
