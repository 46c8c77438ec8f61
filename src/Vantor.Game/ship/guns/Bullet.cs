/*
 * Flies pooled shots in a straight line and turns what they touch into damage. A caller takes a
 * bullet from the pool, places it, picks its look with SetBulletObject and only then calls Fire,
 * which reads the current position as the start of the first sweep. From then on OnUpdate sweeps,
 * moves and ages the bullet in each frame that gameplay is not blocked. It goes back to the pool
 * through Deactivate, when its lifetime runs out or a hit uses it up.
 */
namespace Vantor.Game;

/// <summary>The bullets that the guns fire.</summary>
public sealed class BulletPool : PoolBaseClass<Bullet>
{
    public static BulletPool instance = null!;

    protected override void OnCreate() => instance = this;
}

/// <summary>A shot that flies straight and sweeps the stretch behind it, so that it skips no target.</summary>
public sealed class Bullet : Component
{
    private const float SweepRadius = 0.2f;

    /// <summary>
    /// Scratch space shared by all bullets, so its contents mean nothing outside the sweep that is
    /// running.
    /// </summary>
    private static readonly List<Collider> swept = [];

    public required SceneObject normalBulletObject;
    public required SceneObject blueBulletObject;
    public required SceneObject redBulletObject;
    public float speed = 50;
    public float lifetime = 2;

    private readonly List<InteractableBase> hitTargets = [];
    private AmmoType ammoType;
    private Vector3 direction;
    private Vector3 lastPosition;
    private float lifeTimer;
    private int piercesLeft;

    public void SetBulletObject(AmmoType type)
    {
        // An unsupported type is logged and leaves ammoType as it was, while the calls below hide
        // all three models.
        if (type is AmmoType.Normal or AmmoType.Chaingun or AmmoType.Pierce or AmmoType.Explosive)
            ammoType = type;
        else
            Log.Error($"incorrect type {type} passed to bullet");
        normalBulletObject.SetActive(type is AmmoType.Normal or AmmoType.Chaingun);
        blueBulletObject.SetActive(type == AmmoType.Pierce);
        redBulletObject.SetActive(type == AmmoType.Explosive);
    }

    public void Fire(Vector3 heading)
    {
        GameStats.instance.bulletsFired++;
        // A level of n lets a piercing shot hit n + 1 targets: at level 2 the count goes 1, 0, -1,
        // and the third hit ends the flight.
        piercesLeft = GameStats.instance.bulletPierceLevel;
        // A reused bullet would otherwise pass through targets that it pierced on an earlier
        // flight.
        hitTargets.Clear();
        direction = heading.Normalized;
        lifeTimer = lifetime;
        lastPosition = Transform.Position;
        Transform.Rotation = Quaternion.LookRotation(direction);
        Object.SetActive(true);
    }

    public void Deactivate() => BulletPool.instance.ReturnObject(this);

    protected override void OnUpdate()
    {
        if (GameManager.instance.BlocksGameplayThisFrame)
            return;
        var next = Transform.Position + direction * speed * Time.Delta;
        // The capsule starts where the bullet stood one move ago, so it covers the last step as
        // well as the coming one. At speed 50 and a frame of 0.02 seconds, that is two units for a
        // step of one.
        Physics.OverlapCapsule(lastPosition, next, SweepRadius, swept, Layers.Targets);
        foreach (var collider in swept)
        {
            if (collider.Object.Get<InteractableBase>() is { isDestroyed: false } target)
                HandleHit(target);
        }

        lastPosition = Transform.Position;
        Transform.Position = next;
        lifeTimer -= Time.Delta;
        if (lifeTimer <= 0)
            Deactivate();
    }

    private void HandleHit(InteractableBase target)
    {
        if (ammoType == AmmoType.Pierce)
        {
            Pierce(target);
            return;
        }

        target.OnInteract(ammoType == AmmoType.Chaingun ? DamageType.Chaingun : DamageType.Bullet);
        if (ammoType == AmmoType.Explosive)
        {
            ExplosionManager.instance.Explode(Transform.Position, DamageType.ExplosionBullet);
            AudioManager.instance.PlayClip(AudioManager.instance.explosiveAmmoExplosion, AudioChannel.SFX);
        }

        Deactivate();
    }

    private void Pierce(InteractableBase target)
    {
        // Successive sweeps overlap, so the same target turns up again; it is hurt once and costs
        // one pierce.
        if (hitTargets.Contains(target))
            return;
        target.OnInteract(DamageType.Pierce);
        hitTargets.Add(target);
        if (--piercesLeft < 0)
            Deactivate();
    }
}
