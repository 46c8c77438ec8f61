using static Vantor.Game.DebugLogManager;

namespace Vantor.Game;

public sealed partial class PlayerController : ICollisionEnter, ITriggerEnter
{
    private const float BlinkDelay = 0.3f;

    public List<string> collidableTags = [];
    public float iFramesTimer;
    public float flashInterval;
    public float expansionTime;

    /// <summary>Keeps the collector on through the end of a run whose empty tank won the sweep.</summary>
    public bool collectAllOreOnOutOfFuel;

    private Routine? invincibility;
    private Routine? expansion;

    public void OnCollisionEnter(Collider other)
    {
        if (!collidableTags.Contains(other.Object.Tag))
            return;
        DebugLogManager.Log(DebugCategory.Player, "Player collided with asteroid");
        if (isInvincible || State != GameManager.GameState.Mining)
            return;

        GameStats.instance.ReducePlayerHealth(1);
        if (GameStats.instance.playerHealth > 0)
            RestartRoutine(ref invincibility, InvincibilityFrames());
        hitFeedback.Play();
        collisionParticles.Play();
        CopyCameraShaker.instance.Shake();
        UIManager.instance.feedbackPlayer.Play();
    }

    public void OnTriggerEnter(Collider other)
    {
        DebugLogManager.Log(DebugCategory.Player, "Object entered player trigger collider");
        if (other.Object.Tag != Tags.Collectable)
            return;
        DebugLogManager.Log(DebugCategory.Player, "Collectable entered player trigger collider");
        if (other.Object.Get<HomingPickup>() is { } pickup && (!isWarping || pickup.IsCollectedDuringWarp))
            pickup.IsBeingCollected = true;
    }

    public void EndInvincibilityAfter(float seconds) => After(Wait.Seconds(seconds), EndInvincibility);

    /// <summary>Lets the collector sweep the whole field for a moment.</summary>
    public void ExpandCollectionCircleAbility(bool particles)
    {
        if (expansion is not { IsRunning: true })
            expansion = StartRoutine(Expand(particles));
    }

    public void SetCollectionCircleAbilityActive(bool state, float radius)
    {
        collectorRing.currentRadius = 0;
        collectorRing.targetRadius = radius;
        collectorRing.Object.SetActive(state);
        collectionCollider.Radius = GameStats.instance.collectionCircleRadius;
    }

    private static void SetPassingThroughField(bool passes) =>
        Physics.IgnoreLayerCollision(Layers.Player, Layers.Interactable, passes);

    /// <summary>Lets the ship be harmed again, unless its drill or a warp still protects it.</summary>
    private void EndInvincibility() => isInvincible = IsDrilling || isWarping || NextSector.instance.isWarping;

    private IEnumerator<Wait> InvincibilityFrames()
    {
        isInvincible = true;
        SetPassingThroughField(true);
        yield return Wait.Seconds(BlinkDelay);
        for (var elapsed = BlinkDelay; elapsed < iFramesTimer; elapsed += flashInterval)
        {
            dezarCraftParent.SetActive(!dezarCraftParent.ActiveSelf);
            yield return Wait.Seconds(MathF.Min(flashInterval, iFramesTimer - elapsed));
        }

        dezarCraftParent.SetActive(true);
        if (State == GameManager.GameState.Mining)
            SetPassingThroughField(false);
        EndInvincibility();
    }

    private void EndInvincibilityFrames()
    {
        invincibility?.Stop();
        dezarCraftParent.SetActive(true);
    }

    private IEnumerator<Wait> Expand(bool particles)
    {
        if (particles)
            whiteHoleParticles.Play();
        var stats = GameStats.instance;
        var radius = stats.collectionCircleRadius + stats.expandCollectionCircleAbilityRangeBonus;
        SetCollectionCircleAbilityActive(true, radius);
        yield return Wait.Seconds(expansionTime);
        SetCollectionCircleAbilityActive(false, 0);

        // The sweep of an empty tank ends with its own widening; a white hole's, which it may have found running,
        // leaves it on.
        if (!particles)
            collectAllOreOnOutOfFuel = false;
    }

    /// <summary>Cuts a widening short and forgets the sweep of an empty tank, as a new run and the way Home do.</summary>
    private void EndExpansion()
    {
        expansion?.Stop();
        SetCollectionCircleAbilityActive(false, 0);
        collectAllOreOnOutOfFuel = false;
    }
}
