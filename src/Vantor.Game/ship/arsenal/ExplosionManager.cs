namespace Vantor.Game;

/// <summary>Sets off the blasts of mines and of explosive bullets.</summary>
public sealed class ExplosionManager : Component
{
    public static ExplosionManager instance = null!;

    public float explosionLifetime;

    /// <summary>The seconds from a mine's flash to its blast.</summary>
    public float explosionDelay;

    /// <summary>How much of its effects a bullet's explosion skips, which makes it snappier than a mine's.</summary>
    public float explosiveAmmoStartTime;

    public float explosiveAmmoDelay;

    public void Explode(Vector3 position, DamageType damageType)
    {
        var explosion = ExplosionPool.instance.GetObject();
        explosion.Transform.Position = position;
        explosion.Transform.LocalScale = new Vector3(GameStats.instance.spacemineExplosionScale);
        if (damageType == DamageType.ExplosionBullet)
            explosion.Begin(damageType, explosiveAmmoDelay, explosiveAmmoStartTime);
        else
            explosion.Begin(damageType, damageType == DamageType.ExplosionMine ? explosionDelay : 0, 0);
    }

    protected override void OnCreate() => instance = this;
}

/// <summary>The explosions.</summary>
public sealed class ExplosionPool : PoolBaseClass<Explosion>
{
    public static ExplosionPool instance = null!;

    public void InitialiseAndReturnToPoolActiveExplosions() => ForEachActive(ReturnObject);

    protected override void OnCreate() => instance = this;
}
