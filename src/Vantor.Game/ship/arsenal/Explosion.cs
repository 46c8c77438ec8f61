/*
 * Plays an explosion from its flash to its return to the pool. Begin resets a pooled instance and
 * plays the first effect; OnUpdate counts up age, runs Blast once when the delay is over, and
 * returns the object after explosionLifetime. The delay must therefore be shorter than that
 * lifetime. The light dims itself through LightFadeOut, which restarts whenever its object is
 * enabled.
 */
namespace Vantor.Game;

/// <summary>A flash and then a blast, which damages everything within its radius once.</summary>
public sealed class Explosion : Component
{
    /// <summary>
    /// Shared by the explosions. Blast runs only from OnUpdate, even with a delay of 0, so an
    /// explosion begun by a target's OnInteract does not refill the list during the loop.
    /// </summary>
    private static readonly List<Collider> caught = [];

    public required ParticleSystem explosionEffect1;
    public required ParticleSystem explosionEffect2;
    public required LightFadeOut light;

    /// <summary>Before the explosion's scale.</summary>
    public required float radius;

    private DamageType explosionDamageType;
    private float delay;
    private float startTime;
    private float age;
    private bool hasExploded;

    public void Begin(DamageType damageType, float blastDelay, float skippedSeconds)
    {
        explosionDamageType = damageType;
        delay = blastDelay;
        startTime = skippedSeconds;
        age = 0;
        hasExploded = false;
        // Must be off before the blast, since only switching it on again runs OnEnable and
        // restarts the fade.
        light.Object.SetActive(false);
        Object.SetActive(true);
        explosionEffect1.Play(startTime);
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        if (!hasExploded && age >= delay)
            Blast();
        if (age >= ExplosionManager.instance.explosionLifetime)
            ExplosionPool.instance.ReturnObject(this);
    }

    private void Blast()
    {
        hasExploded = true;
        explosionEffect2.Play(startTime);
        light.Object.SetActive(true);
        CopyCameraShaker.instance.Shake();
        // A radius of 3 at a scale of 2 reaches 6.
        Physics.OverlapSphere(Transform.Position, radius * Transform.LocalScale.X, caught, Layers.Targets);
        foreach (var collider in caught)
        {
            if (collider.Object.Get<InteractableBase>() is { isDestroyed: false } target)
                target.OnInteract(explosionDamageType);
        }
    }
}

/// <summary>Dims a light to nothing, starting afresh each time that it is shown.</summary>
public sealed class LightFadeOut : Component
{
    public required Light light;
    public float maxIntensity = 1;
    public float duration = 2;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        light.Intensity = maxIntensity;
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        light.Intensity = Maths.Lerp(maxIntensity, 0, elapsed / duration);
        if (elapsed >= duration)
            Object.SetActive(false);
    }
}
