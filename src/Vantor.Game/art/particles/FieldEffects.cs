/*
 * Composes weapon, explosion and debris effects from the strokes in ParticleLayers, passing each a
 * colour, usually a count, a reach and a duration. The effects are built once, when the class is
 * initialised, and kept in static fields. Where a stroke's derived value does not suit, a with
 * expression replaces just that setting and keeps the rest. Blast and Zap hold the recipes that
 * several effects share.
 */
using static Vantor.Game.ParticleLayers;

namespace Vantor.Game;

/// <summary>The particle effects of weapons and of the things that they break, in the field's units.</summary>
public static class FieldEffects
{
    /// <summary>The distance that the shock front of <see cref="ExplosionBlast"/> reaches.</summary>
    public const float BlastRadius = 4;

    /// <summary>
    /// These colours must stay above the effects: static fields are initialised from top to bottom,
    /// so an effect placed earlier would read a colour that is not set yet.
    /// </summary>
    private static readonly Color Electric = AmmoColors.Electric;
    private static readonly Color Plasma = AmmoColors.Of(AmmoType.Plasma);
    private static readonly Color Stone = Palette.Of(OreType.Stone);

    /// <summary>Fires along its object's forward axis.</summary>
    public static readonly ParticleEffect MuzzleFlash = new(
        Flash(Palette.Amber, 0.9f, 0.1f),
        Glint(Palette.Amber, 0.7f, 0.08f),
        Sparks(Palette.Amber, 4, 1.8f, 0.16f) with { Shape = EmitterShape.Cone, Arc = 55, Radius = 0 });

    /// <summary>
    /// Both hits share one recipe and differ only in colour, so a change to Zap alters the two
    /// together.
    /// </summary>
    public static readonly ParticleEffect ElectricityHit = Zap(Electric);
    public static readonly ParticleEffect PlasmaHit = Zap(Plasma);

    /// <summary>
    /// The cyan ring starts 0.1 seconds late and stays smaller, so it follows inside the electric
    /// one.
    /// </summary>
    public static readonly ParticleEffect ElectricityBurst = new(
        Flash(Electric, 4, 0.3f),
        Glint(Electric, 3.5f, 0.18f),
        Shockwave(Electric, 5, 0.45f),
        Shockwave(Palette.Cyan, 3.2f, 0.45f) with { Delay = 0.1f },
        Sparks(Electric, 22, 6, 0.5f),
        Stars(Palette.Cyan, 10, 4, 0.9f));

    /// <summary>White glitter along a bolt, once the emitter is scaled to the bolt's length along z.</summary>
    public static readonly ParticleEffect LightningTrail = new(
        Stars(Color.White, 6, 0.9f, 0.4f) with { Shape = EmitterShape.Box, Radius = 0.5f },
        Sparks(Color.White, 6, 1.2f, 0.25f) with { Shape = EmitterShape.Box, Radius = 0.5f });

    /// <summary>The first stage of an explosion: light rushing inward.</summary>
    public static readonly ParticleEffect ExplosionCharge = new(
        Flash(Fire, 2.2f, 0.25f),
        Glint(Palette.Amber, 2.4f, 0.22f),
        Shockwave(Palette.Danger, 1, 0.25f) with
        {
            Size = BlastRadius * 1.5f,
            Growth = 0.1f,
            FadeIn = 0.4f,
            FadeOut = 0.2f,
        });

    /// <summary>
    /// With radius 4 and 0.6 seconds, Blast gives a shock front of reach 4 lasting 0.42 seconds, 18
    /// sparks of reach 6.4, and smoke that lasts up to 1.02 seconds.
    /// </summary>
    public static readonly ParticleEffect ExplosionBlast = Blast(BlastRadius, 0.6f);

    /// <summary>
    /// Spreads the layers of a larger blast into a new effect and adds two more. The stars' size is
    /// set by hand, because a reach of 16 would otherwise make them 1.15 to 2.3 across.
    /// </summary>
    public static readonly ParticleEffect BossExplosion = new(
    [
        .. Blast(12, 1.4f).Layers,
        Shockwave(Palette.Essence, 26, 1.3f) with { Delay = 0.15f },
        Stars(Palette.Essence, 30, 16, 2.2f) with { Size = (0.6f, 1.5f) },
    ]);

    /// <summary>
    /// The wider radii start the pieces spread over a large body; a reach of 15 alone would give
    /// 1.8, not 3.5. Replacing the material keeps the shard mesh.
    /// </summary>
    public static readonly ParticleEffect BossDebris = new(
        Smoke(Stone.Shade(0.6f), 14, 10, 2.2f),
        Shards(Stone, 36, 15, 2.6f) with { Radius = 3.5f },
        Shards(Palette.Essence, 14, 11, 2.2f) with { Material = ParticleLooks.Crystal, Radius = 2 });

    /// <summary>
    /// A reach of 3.4 would start the shards within about 0.41 of the middle, so the radius is
    /// widened to 0.9.
    /// </summary>
    public static readonly ParticleEffect RockBreak = new(
        Flash(Palette.Amber, 2, 0.16f),
        Smoke(Stone, 6, 2.6f, 0.6f),
        Shards(Stone, 8, 3.4f, 0.75f) with { Radius = 0.9f },
        Sparks(Palette.Amber, 6, 3.4f, 0.3f));

    /// <summary>
    /// The cyan ring lasts as long as the essence ring but starts 0.14 seconds later, so it is the
    /// last stroke to end, at 0.94 seconds.
    /// </summary>
    public static readonly ParticleEffect EssenceFlash = new(
        Flash(Palette.Essence, 7, 0.6f),
        Glint(Palette.Essence, 8, 0.45f),
        Shockwave(Palette.Essence, 11, 0.8f),
        Shockwave(Palette.Cyan, 7, 0.8f) with { Delay = 0.14f });

    /// <summary>
    /// The durations are staggered: sparks are gone after 0.8 seconds, shards after 1.4 and stars
    /// after 1.8.
    /// </summary>
    public static readonly ParticleEffect EssenceShards = new(
        Shards(Palette.Essence, 18, 7, 1.4f) with { Material = ParticleLooks.Crystal },
        Sparks(Palette.Essence, 28, 11, 0.8f),
        Stars(Palette.Essence, 20, 8, 1.8f));

    /// <summary>Fire and smoke left behind by a missile or a piece of wreckage.</summary>
    public static readonly ParticleEffect BurningTrail = new(
        Smoke(Soot.Shade(1.8f), 0, 1.3f, 0.7f) with
        {
            PerUnit = 3,
            InWorldSpace = true,
            Speed = (0, 1.5f),
            Lift = -0.5f,
        },
        Flames(Fire, 0, 0.9f, 0.25f) with
        {
            PerUnit = 5,
            PerSecond = 20,
            InWorldSpace = true,
            Speed = (0, 2),
            Lift = -0.2f,
        })
    { IsLooping = true };

    /// <summary>A fireball whose shock front ends at the given radius.</summary>
    internal static ParticleEffect Blast(float radius, float seconds) => new(
        Smoke(Soot, 9, radius * 1.1f, seconds * 1.7f),
        Flames(Ember, 12, radius * 1.1f, seconds),
        Flames(Fire, 7, radius * 0.7f, seconds * 0.8f),
        Flash(Fire, radius * 1.2f, seconds * 0.45f),
        Shockwave(Palette.Amber, radius, seconds * 0.7f),
        Sparks(Fire, 10 + (int)(radius * 2), radius * 1.6f, seconds));

    /// <summary>
    /// The second, weaker handful of sparks starts at 0.15 seconds, while the first is still
    /// flying, and makes the hit crackle twice.
    /// </summary>
    private static ParticleEffect Zap(Color color) => new(
        Flash(color, 2, 0.25f),
        Glint(color, 1.8f, 0.16f) with { Spin = 200 },
        Shockwave(color, 1.9f, 0.3f),
        Sparks(color, 10, 2.8f, 0.35f),
        Sparks(color, 6, 2, 0.3f) with { Delay = 0.15f });
}
