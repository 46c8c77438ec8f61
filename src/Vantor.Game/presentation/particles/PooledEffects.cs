namespace Vantor.Game;

/// <summary>The bursts of one rarity, ready from the moment the scene is.</summary>
public sealed class RarityParticlePool : PoolBaseClass<ParticleSystem>
{
    public required PlinkoPegRarity rarity;

    protected override void OnCreate() => FillPool();

    protected override void OnStart()
    {
    }
}

/// <summary>A muzzle flash that goes back to its pool when its particles have died.</summary>
public sealed class GunMuzzleEffect : Component
{
    public required ParticleSystem gunMuzzleParticleSystem;
    public Transform? firePoint;

    protected override void OnCreate() =>
        gunMuzzleParticleSystem.Stopped += () => ParticleEffectPool.instance.ReturnGunMuzzle(this);

    protected override void OnEnable() => FollowGun();

    protected override void OnUpdate() => FollowGun();

    // As a child of the gun it would be switched off with it, and then never end and go back.
    private void FollowGun()
    {
        if (firePoint is null)
            return;
        Transform.Position = firePoint.Position;
        Transform.Rotation = firePoint.Rotation;
    }
}

/// <summary>A wormhole's swirl that goes back to its pool when its particles have died.</summary>
public sealed class WormholeEffect : Component
{
    public required ParticleSystem wormholeParticleSystem;

    protected override void OnCreate() =>
        wormholeParticleSystem.Stopped += () => ParticleEffectPool.instance.ReturnWormhole(this);
}

/// <summary>Sparks of lightning or plasma that stay on the thing that was hit.</summary>
public sealed class ElectricityHitEffect : Component
{
    public required ParticleSystem ps;

    private PoolBaseClass<ElectricityHitEffect>? pool;
    private Transform? target;
    private float secondsLeft;

    /// <summary>
    /// It keeps its own time, because a routine for each of a hundred hits a second would be garbage.
    /// </summary>
    public void Play(Transform hit, float seconds, PoolBaseClass<ElectricityHitEffect> home)
    {
        (target, secondsLeft, pool) = (hit, seconds, home);
        Transform.Position = hit.Position;
        Object.SetActive(true);
        ps.Play();
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0)
            pool?.ReturnObject(this);

        // A target that went back to its pool may turn up anywhere, and the sparks must not jump there with it.
        if (target is { Object.IsActive: true })
            Transform.Position = target.Position;
        else
            target = null;
    }
}
