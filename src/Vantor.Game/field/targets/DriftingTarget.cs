namespace Vantor.Game;

/// <summary>
/// A target that crosses the field in a straight line. Once broken it swells for a moment and then shatters.
/// </summary>
public abstract class DriftingTarget : InteractableBase, IKillBoxTarget
{
    public Vector3 moveDir;
    public float speed = 3;

    /// <summary>Cleared by each activation; see <see cref="ShrugsOffFirstHitOutsideField"/>.</summary>
    public bool hasEnteredDamageCheck;

    private float secondsBroken;

    /// <summary>It has shattered: nothing of it is left to see or to hit.</summary>
    public bool IsWrecked { get; private set; }

    /// <summary>Keeps a rare find from being broken by one stray shot before the player has seen it.</summary>
    protected virtual bool ShrugsOffFirstHitOutsideField => false;

    public void SetDirection(Vector3 target) => moveDir = (target - Transform.Position).Normalized;

    /// <summary>Starts a new life at a place, drifting toward a point.</summary>
    public void Launch(Vector3 position, Vector3 target, float health)
    {
        Object.SetActive(false);
        Transform.Position = position;
        maxHealth = health;
        SetDirection(target);
        Object.SetActive(true);
    }

    public override void OnInteract(DamageType damageType)
    {
        if (ShrugsOffFirstHitOutsideField && !hasEnteredDamageCheck && !FieldArea.Contains(Transform.Position))
        {
            var allowance = PreviewDamage(damageType);
            maxHealth += allowance;
            currentHealth += allowance;
        }

        hasEnteredDamageCheck = true;
        base.OnInteract(damageType);
    }

    /// <summary>Takes it out of the field. A pooled kind hands itself to its pool instead.</summary>
    public virtual void InitialiseAndReturnToPool() => Object.SetActive(false);

    public virtual void OnHitKillBox() => InitialiseAndReturnToPool();

    /// <summary>Runs once, when it shatters: the moment to leave something behind, and then the field.</summary>
    protected abstract void OnWrecked();

    protected override void OnEnable()
    {
        base.OnEnable();
        hasEnteredDamageCheck = false;
        secondsBroken = 0;
        SetWrecked(false);
        parts.Body.Halt();
    }

    protected override void OnUpdate()
    {
        Transform.LocalPosition += moveDir * speed * Time.Delta;
        if (!isDestroyed || IsWrecked)
            return;

        secondsBroken += Time.Delta;
        if (secondsBroken >= parts.BreakFeedback.Step<ScaleFeedback>().Duration)
            Shatter();
    }

    private void Shatter()
    {
        SetWrecked(true);
        healthBar?.ReturnToPool();
        FieldBursts.instance.Shatter(Transform.Position, Radius, debrisColor);
        OnWrecked();
    }

    private void SetWrecked(bool wrecked)
    {
        IsWrecked = wrecked;
        parts.Model.SetActive(!wrecked);
        parts.Collider.Enabled = !wrecked;
    }
}
