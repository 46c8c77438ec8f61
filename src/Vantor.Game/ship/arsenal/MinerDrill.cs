/*
 * Bites whatever lies in a capsule ahead of the drill, each target at its own pace. Show starts
 * it, and OnUpdate looks for targets and passes them to HandleHit, which skips those bitten too
 * recently. WindDown stops sound and biting but leaves the drill in sight;
 * PlayFeedbacksThenDisable also shrinks it away.
 */
namespace Vantor.Game;

/// <summary>The drill on the ship's nose, which bites into everything that it touches at a steady rate.</summary>
public sealed class MinerDrill : Component
{
    private const float ExitSeconds = 0.16f;

    public required RandomSlowRotation rotationScript;
    public required FeedbackPlayer mmfPlayer;
    public required FeedbackPlayer introMMFPlayer;
    public required AudioSource audioSource;

    /// <summary>How far ahead of the ship's middle it bites.</summary>
    public float reach;

    public float radius;

    /// <summary>
    /// Targets that were bitten, each with the time until which it is spared.
    /// </summary>
    private readonly List<(InteractableBase Target, double Until)> hitTargets = [];
    private readonly List<Collider> touched = [];

    public void Show()
    {
        Object.SetActive(false);
        // An exit still under way would switch the drill off again when it completes, and has
        // already shrunk it, hence the scale below.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        Object.SetActive(true);
        introMMFPlayer.Play();
        audioSource.Play();
        rotationScript.Enabled = true;
    }

    public void WindDown()
    {
        audioSource.Stop();
        rotationScript.Enabled = false;
    }

    public void PlayFeedbacksThenDisable()
    {
        if (!Object.IsActive)
            return;
        WindDown();
        Transform.TweenScale(Vector3.Zero, ExitSeconds).WithEase(Ease.InBack).OnComplete(() => Object.SetActive(false));
    }

    protected override void OnDisable() => hitTargets.Clear();

    protected override void OnUpdate()
    {
        // The rotation script doubles as the running flag, so a drill that is shrinking away no
        // longer bites.
        if (!rotationScript.Enabled || !GameManager.instance.IsMiningGameplayActive)
            return;

        // Dropping an entry is what allows the next bite: at an interval of 0.5, a target bitten
        // at 10 is free again from 10.5.
        hitTargets.RemoveAll(static hit => hit.Until <= Time.Now);
        var from = Transform.Position;
        Physics.OverlapCapsule(from, from + Transform.Forward * reach, radius, touched, Layers.Targets);
        foreach (var collider in touched)
            HandleHit(collider);
    }

    private void HandleHit(Collider hitCollider)
    {
        if (hitCollider.Object.Get<InteractableBase>() is not { isDestroyed: false } target)
            return;
        // Also keeps a target with several colliders from being bitten twice in one update.
        foreach (var hit in hitTargets)
        {
            if (hit.Target == target)
                return;
        }

        target.OnInteract(DamageType.Miner);
        hitTargets.Add((target, Time.Now + GameStats.instance.minerAttackSpeedInSeconds));
        mmfPlayer.Play();
    }
}
