namespace Vantor.Game;

/// <summary>A field object with health, which flashes when hit and starts afresh with each activation.</summary>
public abstract class InteractableBase : Component, IInteractable
{
    public required TargetParts parts;
    public required SoundClip destroyedSound;

    /// <summary>Set before the object is activated, which fills its health.</summary>
    public float maxHealth;

    public float currentHealth;
    public bool isDestroyed;
    public bool isCurrentlyLazerTarget;
    public HealthBar? healthBar;

    /// <summary>The colour of the chips and sparks that fly off it.</summary>
    public Color debrisColor = Palette.Amber;

    public SphereCollider col => parts.Collider;
    public float Radius => col.Radius;
    public virtual bool IsBoss => false;

    public virtual void OnInteract(DamageType damageType)
    {
        LazerPool.instance.RollForLazerFired(damageType);
        var damage = GameStats.instance.GetPlayerDamager(Transform.Position, damageType, playText: true, IsBoss);
        var healthBefore = currentHealth;
        TakeDamage(damage);
        Fuel.instance.HandleLifeSteal(damageType, damage, healthBefore);
    }

    public virtual void TakeDamage(float damage)
    {
        currentHealth -= damage;
        if (currentHealth <= 0)
            OnInteractableDestroyed();
        // A broken target swells and whitens in its own way, which a hit's punch would shrink back.
        if (!isDestroyed)
            ShowHit();
        SetHealthBar();
        PlaySound(Rng.Looks.Pick(AudioManager.instance.hits));
    }

    public void SetHealthBar()
    {
        var isMining = GameManager.instance.gameState == GameManager.GameState.Mining;
        if (healthBar is null && currentHealth > 0 && isMining && IsActiveAndEnabled)
            HealthBarPool.instance.GetBarFromPool(this);
        healthBar?.SetHealth(currentHealth, maxHealth);
    }

    public void OnInteractableDestroyed()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        parts.HitFeedback.Restore();
        parts.BreakFeedback.Play();
        CopyCameraShaker.instance.Shake();
        PlaySound(destroyedSound);
        OnBroken();
    }

    protected static void PlaySound(SoundClip sound) => AudioManager.instance.PlayClip(sound, AudioChannel.SFX);

    /// <summary>Runs once in a life, at the hit that takes the last health.</summary>
    protected virtual void OnBroken()
    {
    }

    /// <summary>The damage that a hit would do, short of a critical one.</summary>
    protected float PreviewDamage(DamageType damageType) =>
        GameStats.instance.GetPlayerDamager(Transform.Position, damageType, playText: false, IsBoss);

    protected override void OnEnable()
    {
        isDestroyed = false;
        currentHealth = maxHealth;
    }

    protected override void OnDisable()
    {
        isCurrentlyLazerTarget = false;
        parts.HitFeedback.Restore();
        parts.BreakFeedback.Restore();
        healthBar?.ReturnToPool();
    }

    private void ShowHit()
    {
        // A laser, the drill or the chaingun would otherwise keep its target white, a flat blob without its faces and
        // veins, and bury it in sparks. Played out whole, each flash shows hits landing in step with their sounds.
        if (parts.HitFeedback.IsPlaying)
            return;
        parts.HitFeedback.Play();
        FieldBursts.instance.Chip(Transform.Position, Radius, debrisColor);
    }
}
