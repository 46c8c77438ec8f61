using static Vantor.Game.ParticleLayers;

namespace Vantor.Game;

/// <summary>The particle effects of the player's ship, in the field's units.</summary>
public static class ShipEffects
{
    private static readonly Color DeepBlue = Color.Hex("#2F6BFF");

    /// <summary>The wake of one engine, which points backward along its object's forward axis.</summary>
    public static readonly ParticleEffect EngineTrail = new(
        Wake(ParticleLooks.Glow, seconds: 0.55f) with
        {
            PerUnit = 7,
            PerSecond = 25,
            Size = 0.95f,
            Color = Palette.Cyan.WithAlpha(0.55f),
            EndColor = DeepBlue.WithAlpha(0.45f),
        },
        Wake(ParticleLooks.Dot, seconds: 0.22f) with
        {
            PerUnit = 10,
            PerSecond = 40,
            Size = 0.32f,
            Color = Pale(Palette.Cyan),
            EndColor = Palette.Cyan.WithAlpha(0.5f),
        },
        Wake(ParticleLooks.Dot, seconds: 0.8f) with
        {
            PerUnit = 0.7f,
            Size = (0.08f, 0.18f),
            Arc = 90,
            Color = Palette.Cyan,
        })
    { IsLooping = true };

    /// <summary>Light drawn into the ship. Its start speed should be about minus 2.5 times its radius.</summary>
    public static readonly ParticleEffect WarpCharge = new(
        Vortex(Palette.Cyan, 110, 5, 0.36f) with { Swirl = 60, Stretch = 0.09f })
    { IsLooping = true };

    public static readonly ParticleEffect Collision = new(
        Flash(Palette.Cyan, 2.6f, 0.2f),
        Shockwave(Pale(Palette.Cyan), 3.2f, 0.35f),
        Sparks(Palette.Amber, 16, 4.5f, 0.45f) with { InWorldSpace = true });

    public static readonly ParticleEffect ShieldBurst = new(
        Shockwave(Palette.Cyan, 4.2f, 0.5f) with { Size = 4, Growth = 2.2f },
        Shards(Palette.Cyan, 14, 3, 0.7f) with
        {
            Material = ParticleLooks.Crystal,
            Shape = EmitterShape.Rim,
            Radius = 1.8f,
        },
        Stars(Palette.Cyan, 8, 2.5f, 0.6f) with { Shape = EmitterShape.Rim, Radius = 1.8f });

    public static readonly ParticleEffect Explosion = new(
    [
        .. FieldEffects.Blast(5.5f, 0.9f).Layers,
        Shockwave(Palette.Cyan, 11, 0.9f) with { Delay = 0.08f },
        Shards(Palette.Text, 12, 7, 1.5f),
    ]);

    /// <summary>The pull of a white hole on the collector ring.</summary>
    public static readonly ParticleEffect WhiteHolePull = new(
        Flash(Palette.Text, 4, 0.35f),
        Shockwave(Pale(Palette.Cyan), 13, 0.8f),
        Vortex(Pale(Palette.Cyan), 60, 11, 0.9f))
    { Duration = 1.4f };

    private static ParticleSettings Wake(Material material, float seconds) => new()
    {
        Material = material,
        InWorldSpace = true,
        Shape = EmitterShape.Cone,
        Arc = 4,
        Lifetime = seconds,
        Speed = -3,
        Drag = 3,
        Growth = 0.2f,
        FadeOut = 0.9f,
        Lift = -0.5f,
    };

    /// <summary>
    /// Space streaming past the ship in hyperspace, along its object's forward axis. It starts in a ball one unit in
    /// radius: scale it to the screen, and flatten it onto the field.
    /// </summary>
    public static readonly ParticleEffect Hyperspace = new(
        Streaks(perSecond: 260, size: (0.005f, 0.009f), speed: (2.4f, 3.6f)) with
        {
            Color = Pale(Palette.Cyan),
            OtherColor = Palette.Cyan,
        },
        Streaks(perSecond: 45, size: (0.01f, 0.016f), speed: (3.8f, 4.6f)) with
        {
            Color = Color.White,
            OtherColor = Pale(Palette.Cyan),
        },
        Streaks(perSecond: 20, size: (0.05f, 0.09f), speed: (1.2f, 1.8f)) with
        {
            Material = ParticleLooks.Glow,
            Stretch = 0.3f,
            Color = Palette.Cyan.WithAlpha(0.18f),
            OtherColor = DeepBlue.WithAlpha(0.22f),
        })
    { IsLooping = true };

    /// <summary>The flash and ring that the ship leaves behind as it jumps.</summary>
    public static readonly ParticleEffect WarpOut = new(
        Flash(Palette.Cyan, 4.5f, 0.4f),
        Glint(Palette.Cyan, 5, 0.3f),
        Shockwave(Pale(Palette.Cyan), 11, 0.7f),
        Shockwave(DeepBlue, 7, 0.9f) with { Delay = 0.08f },
        Sparks(Palette.Cyan, 36, 13, 0.5f) with { Stretch = 0.12f });

    private static ParticleSettings Streaks(float perSecond, Interval size, Interval speed) => new()
    {
        Material = ParticleLooks.Spark,
        Shape = EmitterShape.Cone,
        Radius = 1,
        PerSecond = perSecond,
        Lifetime = (0.35f, 0.6f),
        Speed = speed,
        Arc = 2,
        Size = size,
        Growth = 1,
        Stretch = 0.09f,
        FadeIn = 0.25f,
        FadeOut = 0.5f,
        Lift = 0,
    };
}
