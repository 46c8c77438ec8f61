/*
 * Runs one beam from its strike to its fade. Fire takes a random target and StandOn deals the
 * first damage at once; after that OnUpdate follows the target and Burn counts down to the next
 * tick or to the end of the beam's life. When a tick is due and no living target is left, MoveOn
 * looks for another or gives up. Deactivate only starts the fade, and the beam goes back to
 * LazerPool when its strength has reached 0.
 */
namespace Vantor.Game;

/// <summary>A beam that stands on one target and burns it in ticks, and may move on when that is gone.</summary>
public sealed class Lazer : Component
{
    private const float PauseAfterKill = 0.2f;

    public required LazerBeam beam;
    public required AudioSource audioSource;
    public float bossTargetChance = 0.3f;
    public float enterExitDuration;

    /// <summary>
    /// Null once the beam has let go; it then stays where it last stood.
    /// </summary>
    private InteractableBase? target;
    private float lifeTimer;
    private float tickTimer;
    private int relocateCount;
    private bool hasRelocated;
    private bool isDisabling;
    private bool playAudio;

    private static GameStats Stats => GameStats.instance;

    /// <summary>
    /// Returns whether the beam found a target. One that finds none goes back to its pool at once, unheard, since
    /// nothing was seen to fire.
    /// </summary>
    public bool Fire(bool isHeard)
    {
        if (AsteroidSpawner.instance.GetRandomTarget() is not { } first)
        {
            LazerPool.instance.ReturnObject(this);
            return false;
        }

        playAudio = isHeard;
        if (playAudio)
            AudioManager.instance.PlayClip(AudioManager.instance.lazer, AudioChannel.SFX);
        relocateCount = Stats.lazerRelocationCount;
        lifeTimer = Stats.lazerLifetime;
        hasRelocated = false;
        isDisabling = false;
        first.isCurrentlyLazerTarget = true;
        beam.Strength = 0;
        Object.SetActive(true);
        if (playAudio)
            audioSource.Play();
        StandOn(first);
        return true;
    }

    /// <summary>
    /// Lifts the mark from the first target even if the beam is switched off while it still burns.
    /// </summary>
    protected override void OnDisable() => LetGo();

    protected override void OnUpdate()
    {
        if (GameManager.instance.BlocksGameplayThisFrame)
            return;

        // A target that went back to its pool may turn up anywhere, and the beam must not jump there with it.
        if (target is not { Object.IsActive: true })
            LetGo();
        else
            Transform.Position = target.Transform.Position;

        // A full fade takes enterExitDuration seconds; a beam that ends at half strength needs
        // half of that.
        beam.Strength = Maths.MoveTowards(beam.Strength, isDisabling ? 0 : 1, Time.Delta / enterExitDuration);
        if (!isDisabling)
            Burn();
        else if (beam.Strength <= 0)
            LazerPool.instance.ReturnObject(this);
    }

    private void Burn()
    {
        lifeTimer -= Time.Delta;
        tickTimer -= Time.Delta;
        // Life is checked first, so a beam whose time is up deals no last tick. A target that was
        // let go, or destroyed by something else, fails the pattern below and leads to MoveOn when
        // the tick is due.
        if (lifeTimer <= 0)
            Deactivate();
        else if (tickTimer <= 0 && target is { isDestroyed: false })
            DealDamage(target);
        else if (tickTimer <= 0)
            MoveOn();
    }

    private void StandOn(InteractableBase next)
    {
        target = next;
        Transform.Position = next.Transform.Position;
        // If the new target is already destroyed, no damage resets this, and the next Burn moves
        // on without a pause.
        tickTimer = 0;
        if (!next.isDestroyed)
            DealDamage(next);
    }

    private void DealDamage(InteractableBase victim)
    {
        victim.OnInteract(DamageType.Lazer);
        // After a kill the beam rests on the spot for PauseAfterKill before MoveOn is reached.
        tickTimer = victim.isDestroyed ? PauseAfterKill : Stats.lazerDamageInterval;
        // Only a kill made before the beam's first move can call down a further laser.
        if (victim.isDestroyed && !hasRelocated)
            LazerPool.instance.HandleFeedbackLoop();
    }

    private void MoveOn()
    {
        // Has to come before hasRelocated is set, or the first target would keep its mark.
        LetGo();
        relocateCount--;
        var mayMove = relocateCount > 0 && Stats.lazerLifetime > Stats.lazerDamageInterval;
        if (mayMove && Targets.ForRelocation(bossTargetChance) is { } next)
        {
            hasRelocated = true;
            StandOn(next);
        }
        else
        {
            Deactivate();
        }
    }

    private void Deactivate()
    {
        LetGo();
        isDisabling = true;
        audioSource.Stop();
        if (playAudio)
            AudioManager.instance.PlayClip(AudioManager.instance.lazerEnd, AudioChannel.SFX);
    }

    private void LetGo()
    {
        // Fire marks the first target only, so after a move there is no mark of this beam's to
        // lift.
        if (!hasRelocated)
            target?.isCurrentlyLazerTarget = false;
        target = null;
    }
}
