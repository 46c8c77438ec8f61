/*
 * Puts one pool component per kind of effect on a single holder and gathers them in a
 * ParticleEffectPool. Pool and RarityPool differ in the pool type they make, but both describe
 * their contents through Template, which pairs a name with a function that builds one instance.
 * That function adds a ParticleSystem and then lets the caller's finish step choose or add the
 * component that the pool deals in.
 */
namespace Vantor.Game;

/// <summary>Builds the pools of short particle effects.</summary>
public static class ParticlePoolsScene
{
    public static void Build(SceneObject root)
    {
        var holder = root.CreateChild("Particle effects");
        // None gets no pool, while a rarity newly added to the enum gets one here by itself and so
        // needs an effect from RarityBurst.
        var rarities = Enum.GetValues<PlinkoPegRarity>().Where(rarity => rarity != PlinkoPegRarity.None);
        holder.Add(new ParticleEffectPool
        {
            rarityPools = [.. rarities.Select(rarity => holder.Add(RarityPool(rarity)))],
            gunMuzzles = holder.Add(Pool("Muzzle flash", FieldEffects.MuzzleFlash, particles =>
                particles.Object.Add(new GunMuzzleEffect { gunMuzzleParticleSystem = particles }))),
            wormholeParticles = holder.Add(Pool("Wormhole", RewardEffects.Wormhole, particles =>
                particles.Object.Add(new WormholeEffect { wormholeParticleSystem = particles }))),
            electricityBursts = holder.Add(Pool("Electricity burst", FieldEffects.ElectricityBurst, burst => burst)),
            electricityHits = holder.Add(Pool("Electricity hit", FieldEffects.ElectricityHit, AddHit)),
            plasmaHits = holder.Add(Pool("Plasma hit", FieldEffects.PlasmaHit, AddHit)),
        });
    }

    private static RarityParticlePool RarityPool(PlinkoPegRarity rarity) => new()
    {
        rarity = rarity,
        templateObject = Template($"{rarity} burst", RewardEffects.RarityBurst(rarity), particles => particles),
    };

    private static ElectricityHitEffect AddHit(ParticleSystem particles) =>
        particles.Object.Add(new ElectricityHitEffect { ps = particles });

    /// <summary>
    /// T is whatever finish returns: the plain ParticleSystem for bursts, or a wrapper component
    /// added beside it, as AddHit does.
    /// </summary>
    private static PoolBaseClass<T> Pool<T>(string name, ParticleEffect effect, Func<ParticleSystem, T> finish)
        where T : Component => new() { templateObject = Template(name, effect, finish) };

    private static Template<T> Template<T>(string name, ParticleEffect effect, Func<ParticleSystem, T> finish) =>
        new(name, root => finish(root.Add(new ParticleSystem { Effect = effect })));
}
