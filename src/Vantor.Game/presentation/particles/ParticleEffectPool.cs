namespace Vantor.Game;

/// <summary>
/// Hands out the short effects that play many times a second, and takes them back when they are over.
/// </summary>
public sealed class ParticleEffectPool : Component
{
    private const float BurstSeconds = 5;
    private const float HitSeconds = 0.6f;

    public static ParticleEffectPool instance = null!;

    public required List<RarityParticlePool> rarityPools;
    public required PoolBaseClass<GunMuzzleEffect> gunMuzzles;
    public required PoolBaseClass<WormholeEffect> wormholeParticles;
    public required PoolBaseClass<ParticleSystem> electricityBursts;
    public required PoolBaseClass<ElectricityHitEffect> electricityHits;
    public required PoolBaseClass<ElectricityHitEffect> plasmaHits;

    private readonly Dictionary<PlinkoPegRarity, RarityParticlePool> poolLookup = [];

    /// <summary>
    /// Plays a rarity's burst. With a parent it follows that object, and is seen by whatever sees it.
    /// </summary>
    public ParticleSystem? SpawnParticle(
        PlinkoPegRarity rarity, Vector3 position, Transform? parent = null, bool rotateForMiningView = false)
    {
        if (!poolLookup.TryGetValue(rarity, out var pool))
        {
            Log.Warning($"No pool for rarity: {rarity}");
            return null;
        }

        var burst = pool.GetObject();
        if (parent is not null)
        {
            burst.Object.SetParent(parent.Object);
            burst.Object.Layer = parent.Object.Layer;
        }

        if (rotateForMiningView)
            burst.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        PlayFor(burst.Duration, pool, burst, burst, position);
        return burst;
    }

    /// <summary>An inactive muzzle flash for the caller to place, activate and play. It comes back by itself.</summary>
    public GunMuzzleEffect GetGunMuzzle() => gunMuzzles.GetObject();

    /// <summary>An inactive wormhole for the caller to place, activate and play. It comes back by itself.</summary>
    public WormholeEffect GetWormholeEffect() => wormholeParticles.GetObject();

    public void ReturnGunMuzzle(GunMuzzleEffect muzzle) => Return(gunMuzzles, muzzle);

    public void ReturnWormhole(WormholeEffect wormhole) => Return(wormholeParticles, wormhole);

    public void GetAndPlayAndReturnElectricityBurstParticles(Vector3 position)
    {
        var burst = electricityBursts.GetObject();
        PlayFor(BurstSeconds, electricityBursts, burst, burst, position);
    }

    public void GetAndPlayAndReturnElectricityHitParticles(Transform target) => PlayHit(electricityHits, target);

    public void GetAndPlayAndReturnPlasmaHitParticles(Transform target) => PlayHit(plasmaHits, target);

    protected override void OnCreate()
    {
        instance = this;
        foreach (var pool in rarityPools)
            poolLookup[pool.rarity] = pool;
    }

    private static void PlayHit(PoolBaseClass<ElectricityHitEffect> pool, Transform target) =>
        pool.GetObject().Play(target, HitSeconds, pool);

    private void PlayFor<T>(float seconds, PoolBaseClass<T> pool, T effect, ParticleSystem particles, Vector3 position)
        where T : Component
    {
        effect.Transform.Position = position;
        effect.Object.SetActive(true);
        particles.Play();
        StartRoutine(ReturnAfter(seconds, pool, effect));
    }

    private IEnumerator<Wait> ReturnAfter<T>(float seconds, PoolBaseClass<T> pool, T effect) where T : Component
    {
        yield return Wait.Seconds(seconds);
        Return(pool, effect);
    }

    private void Return<T>(PoolBaseClass<T> pool, T effect) where T : Component
    {
        // It went down with the object that it was lent to.
        if (effect.IsDestroyed)
            return;

        pool.ReturnObject(effect);
        effect.Object.SetParent(Object, keepWorldPlacement: false);
        effect.Object.Layer = Object.Layer;
        effect.Transform.LocalRotation = Quaternion.Identity;
        effect.Transform.LocalScale = Vector3.One;
    }
}
