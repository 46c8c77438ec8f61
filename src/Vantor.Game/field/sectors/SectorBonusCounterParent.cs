/*
 * Shows the bonus sector counter as two rows of pips, one on the HUD and one for the warp.
 * Progress reads and writes the counter in GameStats that SectorManager counts up and tests, so a
 * reset here also affects the rarity roll. The HUD intro and the warp row's switching run as
 * routines, each kept in a field so that it can be stopped.
 */
namespace Vantor.Game;

/// <summary>Plays the pips that count the warps to a bonus sector, on the HUD and during a warp.</summary>
public sealed class SectorBonusCounterParent : Component
{
    private const float BurstScale = 14;

    public static SectorBonusCounterParent instance = null!;

    public required SectorBonusCounterUI[] bonusUIArray;
    public required SectorBonusCounterUI[] bonusTransitionUIArray;

    public float delay = 0.18f;
    public float delayBetweenDelays = 0.5f;
    public float transitionUIDelay = 0.15f;
    public float transitionCounterInOutDelay = 0.04f;
    public float moveUpAmount = 50;
    public float staggerDelay = 0.1f;
    public float tweenDuration = 0.6f;

    private Routine? intro;
    private Routine? transition;

    private static int Progress
    {
        get => GameStats.instance.bonusSectorProgressCounter;
        set => GameStats.instance.bonusSectorProgressCounter = value;
    }

    /// <summary>Lights one HUD pip for each warp made. Until the counter is unlocked there are none to see.</summary>
    public void UpdateBonusSectorCheckBoxes()
    {
        // The intro lights and clears these same pips over time and sets Progress to zero at its
        // start, so a refresh now would darken them while they play.
        if (intro is { IsRunning: true })
            return;
        for (var i = 0; i < bonusUIArray.Length; i++)
        {
            bonusUIArray[i].Object.SetActive(GameStats.instance.hasSectorBonusCounterBeenUnlocked);
            // With Progress at 3, the pips at 0, 1 and 2 are lit.
            bonusUIArray[i].IsLit = i < Progress;
        }
    }

    public void BonusUICountIntro() => RestartRoutine(ref intro, CountThrough());

    public void ResetBonusCounterToDisabled()
    {
        // Stopped before the loop, or a routine still waiting would show pips again afterwards.
        intro?.Stop();
        transition?.Stop();
        foreach (var pip in bonusUIArray.Concat(bonusTransitionUIArray))
        {
            pip.IsLit = false;
            pip.Object.SetActive(false);
        }
    }

    public void PlayTransitionCounterIntro()
    {
        Log.Info("running counter intro");
        // The pip of the present warp stays dark until PlayFeedbackOnTransitionUI lights it: with
        // Progress at 3, pips 0 and 1 are lit and pip 2 waits.
        for (var i = 0; i < bonusTransitionUIArray.Length; i++)
            bonusTransitionUIArray[i].IsLit = i < Progress - 1;
        RestartRoutine(ref transition, SwitchTransitionPips(shown: true));
    }

    public void PlayTransitionCounterOntro()
    {
        Log.Info("running counter outro");
        RestartRoutine(ref transition, SwitchTransitionPips(shown: false));
    }

    /// <summary>Lights the pip of the warp under way; the last one begins a new cycle.</summary>
    public void PlayFeedbackOnTransitionUI()
    {
        Log.Info("running counter feedback");
        // An index outside the row yields null, so a Progress of 0, which asks for pip -1, lights
        // nothing.
        bonusTransitionUIArray.ElementAtOrDefault(Progress - 1)?.LightUp();
        // Must come after the arrival's rarity roll, because SectorManager gives the bonus sector
        // only while the counter is full.
        if (Progress >= SectorManager.bonusSectorFrequency)
            Progress = 0;
    }

    public void PlayBonusTransitionSequence()
    {
        foreach (var (i, pip) in bonusTransitionUIArray.Index())
        {
            // Pip i waits i times staggerDelay, so at 0.1 the third starts after 0.2 seconds. The
            // fall takes half as long as the rise.
            new Sequence()
                .AppendInterval(staggerDelay * i)
                .Append(pip.Transform.TweenLocalY(moveUpAmount, tweenDuration).WithEase(Ease.OutQuart))
                .Append(pip.Transform.TweenLocalY(0, tweenDuration / 2).WithEase(Ease.InQuart));
            // Outside the sequence, so it does not wait for the stagger.
            pip.mmfPlayer.Play();
        }
    }

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> CountThrough()
    {
        // Cleared first, so that a warp made while the pips still play is not taken back.
        Progress = 0;
        foreach (var pip in bonusUIArray)
        {
            pip.Object.SetActive(true);
            pip.LightUp();
            var burst = ParticleEffectPool.instance.SpawnParticle(
                PlinkoPegRarity.Common, pip.Transform.Position, pip.Transform);
            burst?.Transform.LocalScale = new Vector3(BurstScale);
            yield return Wait.Seconds(delay);
        }

        yield return Wait.Seconds(delayBetweenDelays);
        foreach (var pip in bonusUIArray)
        {
            pip.IsLit = false;
            yield return Wait.Seconds(delay);
        }
    }

    private IEnumerator<Wait> SwitchTransitionPips(bool shown)
    {
        yield return Wait.Seconds(transitionUIDelay);
        foreach (var pip in bonusTransitionUIArray)
        {
            pip.Object.SetActive(shown);
            yield return Wait.Seconds(transitionCounterInOutDelay);
        }
    }
}
