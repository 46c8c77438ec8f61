using static Vantor.Game.ParticleLayers;

namespace Vantor.Game;

/// <summary>The particle effects that celebrate something. On a canvas, scale their objects by 30 to 50.</summary>
public static class RewardEffects
{
    private static readonly Color Gold = Palette.Of(OreType.Gold);
    private static readonly Color Dust = Color.Hex("#6F7FA6");

    public static readonly ParticleEffect Wormhole = new(
        Flash(Palette.Essence, 1.8f, 0.6f),
        Shockwave(Palette.Essence, 1, 0.5f) with { Size = 4, Growth = 0.05f, FadeIn = 0.3f, FadeOut = 0.2f },
        Vortex(Palette.Essence, 140, 1.8f, 0.35f))
    { Duration = 0.4f };

    /// <summary>Dust thrown up where a chest lands.</summary>
    public static readonly ParticleEffect ChestImpact = new(
        Smoke(Dust, 8, 4, 0.8f) with { Heading = 82, Arc = 16, Size = (0.4f, 0.8f), Gravity = -2 },
        Smoke(Dust, 8, 4, 0.8f) with { Heading = -82, Arc = 16, Size = (0.4f, 0.8f), Gravity = -2 },
        Sparks(Palette.Amber, 12, 3.6f, 0.5f) with { Arc = 170, Gravity = 14 });

    /// <summary>Light drawn into a chest that is about to burst; white, to be tinted.</summary>
    public static readonly ParticleEffect ChestStrain = new(
        Shockwave(Color.White, 1.4f, 0.3f),
        Vortex(Color.White, 130, 4.2f, 0.28f))
    { Duration = 0.42f };

    /// <summary>Dust that glitters in the light of a hall.</summary>
    public static readonly ParticleEffect Motes = new(
        Twinkles(Gold.WithAlpha(0.7f), 9, 8)
            with
        { Size = (0.12f, 0.4f), Speed = 0.2f, Gravity = -0.15f, Lifetime = (2, 4) })
    { IsLooping = true };

    /// <summary>The fountain from an opening chest.</summary>
    public static readonly ParticleEffect ChestOpen = new(
        Flash(Gold, 1.8f, 0.25f),
        Glint(Gold, 2.6f, 0.16f),
        Shockwave(Gold, 5.5f, 0.55f) with { Lift = 14 },
        Sparks(Gold, 22, 5.5f, 0.7f) with { Arc = 160, Gravity = 10, Size = (0.1f, 0.2f) },
        Stars(Gold, 14, 4.5f, 1.3f) with { Arc = 170, Gravity = 6, Size = (0.3f, 0.6f) },
        Shards(Gold, 26, 3.6f, 1.4f) with
        {
            Material = ParticleLooks.Crystal,
            Size = (0.3f, 0.55f),
            Arc = 120,
            Drag = 1.2f,
            Gravity = 13,
        });

    /// <summary>The glitter that hangs over an open chest.</summary>
    public static readonly ParticleEffect ChestAfterglow = new(
        Flash(Gold.WithAlpha(0.2f), 2.4f, 1.2f) with { FadeIn = 0.3f, Color = Gold.WithAlpha(0.25f) },
        Twinkles(Gold, 18, 2.6f));

    private static readonly Color Violet = Color.Hex("#6A4DFF");

    public static readonly ParticleEffect PrestigeVortex = new(
        Vortex(Palette.Essence, 170, 15, 3.2f) with { Size = (0.04f, 0.14f), Stretch = 0.3f, OtherColor = Violet },
        Twinkles(Palette.Essence, 20, 12) with { Size = (0.3f, 0.8f) },
        Flash(Palette.Essence, 6, 1.6f) with { Color = Palette.Essence, Burst = 0, PerSecond = 1.5f, FadeIn = 0.5f })
    { IsLooping = true };

    /// <summary>A burst about two units in radius that grows grander with the rarity.</summary>
    public static ParticleEffect RarityBurst(PlinkoPegRarity rarity)
    {
        var rank = rarity - PlinkoPegRarity.Common;
        var (color, reach) = (Palette.Rarities[rank], 1.6f + 0.3f * rank);
        return new ParticleEffect(
            Flash(color, reach * 0.8f, 0.25f),
            Shockwave(color, reach, 0.4f),
            Sparks(color, 8 + 2 * rank, reach * 1.35f, 0.4f),
            Stars(color, 2 * rank, reach * 1.1f, 0.75f),
            Glint(color, reach, 0.2f) with { Burst = rarity >= PlinkoPegRarity.Epic ? 1 : 0 });
    }

    /// <summary>
    /// A large burst with confetti, for a reveal: a sector's rarity, a card, an artifact, a maxed node.
    /// </summary>
    public static ParticleEffect Celebration(Color color) => new(
        Flash(color, 3.6f, 0.4f),
        Glint(color, 3.6f, 0.25f),
        Shockwave(color, 4.6f, 0.55f),
        Sparks(color, 20, 6, 0.6f),
        Stars(color, 14, 5, 1.2f) with { Gravity = 4 },
        Shards(color, 12, 5, 1.2f) with { Material = ParticleLooks.Crystal, Size = (0.4f, 0.85f), Gravity = 8 });

    /// <summary>A small, quick burst for a click or an unlock.</summary>
    public static ParticleEffect Pop(Color color) => new(
        Shockwave(color, 2, 0.35f),
        Sparks(color, 10, 2.6f, 0.35f),
        Stars(color, 5, 2.2f, 0.6f));

    /// <summary>Endless glitter within a unit of something precious.</summary>
    public static ParticleEffect Sparkle(Color color) => new(Twinkles(color, 7, 1)) { IsLooping = true };

    /// <summary>Glints that float up off something precious for as long as it is on show.</summary>
    public static ParticleEffect Rising(Color color) => new(
        Twinkles(color, 6, 1.3f) with
        {
            Size = (0.2f, 0.45f),
            Speed = 0.05f,
            Gravity = -1.1f,
            Lifetime = (1.4f, 2.2f),
            FadeIn = 0.4f,
        })
    { IsLooping = true };

    /// <summary>A relic's slow breath of light, with glitter about it.</summary>
    public static ParticleEffect RelicGlow(Color color) => new(
        Flash(color.WithAlpha(0.18f), 1.6f, 1.8f) with
        {
            Burst = 0,
            PerSecond = 0.8f,
            FadeIn = 0.5f,
            Color = color.WithAlpha(0.22f),
        },
        Twinkles(color, 6, 1.2f),
        Rising(color).Layers[0])
    { IsLooping = true };
}
