/*
 * Flies a missile, steers it and returns it to the pool. Fire readies a pooled instance; while
 * lifeTimer is above 0, Fly turns towards the target, moves and sweeps the path for hits. A hit or
 * the end of the lifetime leads to Deactivate, which hides the model, and the timer runs on below
 * 0 until the linger is over and MissilePool takes the missile back.
 */
namespace Vantor.Game;

/// <summary>A homing missile. One from a gun hits whatever is in its way; any other only its own target.</summary>
public sealed class Missile : Component
{
    private const float SweepRadius = 0.4f;

    /// <summary>A spent missile stays this long, unseen, so that its smoke and its blast can fade.</summary>
    private const float LingerSeconds = 0.7f;

    private static readonly List<Collider> swept = [];

    public required SceneObject model;
    public required ParticleSystem trail;
    public required ParticleSystem blast;
    public float speed = 50;
    public float lifetime = 2;

    /// <summary>In radians a second.</summary>
    public float rotateSpeed = 5;

    public float bossTargetChance = 0.3f;

    private InteractableBase? target;
    /// <summary>
    /// Above 0 the missile flies; from 0 down to -LingerSeconds it only lingers.
    /// </summary>
    private float lifeTimer;
    private bool isBonusAmmoMissile;

    /// <summary>
    /// The object itself stays active through the linger, so the model tells whether the missile
    /// still flies.
    /// </summary>
    public bool IsFlying => model.IsActive;

    public void Fire(bool isBonus, bool playAudio)
    {
        isBonusAmmoMissile = isBonus;
        if (playAudio)
            AudioManager.instance.PlayClip(AudioManager.instance.missileLaunched, AudioChannel.SFX);
        // A bonus missile starts without a target, but the first Fly looks for one, so it homes as
        // well.
        target = isBonus ? null : AsteroidSpawner.instance.GetRandomTarget();
        lifeTimer = lifetime;
        model.SetActive(true);
        Object.SetActive(true);
        trail.Play();
    }

    protected override void OnUpdate()
    {
        if (GameManager.instance.BlocksGameplayThisFrame)
            return;
        lifeTimer -= Time.Delta;
        if (lifeTimer <= -LingerSeconds)
            MissilePool.instance.ReturnObject(this);
        else if (lifeTimer > 0)
            Fly();
        else if (IsFlying)
            Deactivate();
    }

    private void Fly()
    {
        var from = Transform.Position;
        if (target is { isDestroyed: false, Object.IsActive: true })
        {
            var wanted = Quaternion.LookRotation((target.Transform.Position - from) with { Y = 0 });
            // At 5 radians a second and 60 frames a second this is about 4.8 degrees a frame.
            var mostDegrees = rotateSpeed * Maths.RadToDeg * Time.Delta;
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, mostDegrees);
        }
        else
        {
            // The missile flies straight on in this frame and starts to turn in the next.
            target = Targets.ForMissile(bossTargetChance);
        }

        Transform.Position += Transform.Forward * speed * Time.Delta;
        // Sweeps the whole step rather than its end: at a speed of 50 and 60 frames a second a
        // step is about 0.83 long, more than the sweep's radius.
        Physics.OverlapCapsule(from, Transform.Position, SweepRadius, swept, Layers.Targets);
        foreach (var collider in swept)
        {
            var met = collider.Object.Get<InteractableBase>();
            if (met is { isDestroyed: false } && (isBonusAmmoMissile || met == target))
            {
                HandleHit(met);
                return;
            }
        }
    }

    private void HandleHit(InteractableBase victim)
    {
        victim.OnInteract(DamageType.Missile);
        AudioManager.instance.PlayClip(AudioManager.instance.missileHit, AudioChannel.SFX);
        blast.Play();
        // Missiles from a swarm are fired without a gun, so their hits roll for a swarm in turn;
        // those of bonus ammo do not.
        if (!isBonusAmmoMissile)
            MissilePool.instance.RollForisMissileSwarm();
        Deactivate();
    }

    private void Deactivate()
    {
        // Starts the linger at the moment of the hit. OnUpdate calls this only while the model is
        // shown; repeated each frame, it would hold the timer near 0 and the missile would not
        // return.
        lifeTimer = 0;
        model.SetActive(false);
        trail.Stop();
    }
}
