using static Vantor.Game.ParticleLayers;

namespace Vantor.Game;

/// <summary>The particle effects that tell the bonus weapons apart.</summary>
public static class WeaponEffects
{
    private static readonly Color Lazer = AmmoColors.Of(AmmoType.Lazer);

    /// <summary>The spot that a laser stands on.</summary>
    public static readonly ParticleEffect LazerBurn = new(
        Flash(Lazer, 1.6f, 0.16f) with { PerSecond = 10, Color = Lazer },
        Glint(Lazer, 1.7f, 0.12f) with { PerSecond = 12, Spin = 300 },
        Sparks(Lazer, 0, 3, 0.35f) with { PerSecond = 36, InWorldSpace = true })
    { IsLooping = true };

    /// <summary>Pale, so that the curve of a missile's flight can be followed against the dark.</summary>
    public static readonly ParticleEffect MissileTrail = new(
        Smoke(Palette.Text.Shade(0.8f), 0, 1.2f, 0.55f) with
        {
            PerUnit = 2.4f,
            InWorldSpace = true,
            Speed = (0, 1),
            Lift = -0.5f,
        },
        Flash(Fire, 0.6f, 0.12f) with { Burst = 0, PerUnit = 3, InWorldSpace = true, Growth = 0.3f, Lift = -0.2f })
    { IsLooping = true };

    public static readonly ParticleEffect MissileBlast = FieldEffects.Blast(2, 0.4f);

    public static readonly ParticleEffect DrillBite = new(
        Flash(Palette.Amber, 1, 0.1f),
        Sparks(Palette.Amber, 14, 4.5f, 0.35f) with { InWorldSpace = true });

    /// <summary>Rings that call the eye to an ammo pickup.</summary>
    public static ParticleEffect Beacon(Color color) => new(
        Flash(color.WithAlpha(0.5f), 1.8f, 0.9f) with { Color = color.WithAlpha(0.5f), FadeIn = 0.3f, Lift = -1 },
        Shockwave(color, 2.4f, 0.9f) with { Lift = -1 },
        Twinkles(color, 5, 1.2f))
    { IsLooping = true, Duration = 0.6f };
}
