/*
 * Runs the show on the artifacts tab as one routine, which OnTabShown starts unless it is already
 * running. Present raises the podiums if that has not been done, sets each exhibit to match the
 * records, works through the finds queued in ArtifactManager's awaitingIntro, and ends with the
 * celebration once every podium is filled. Flags in GameStats keep the podium intro and the
 * celebration from repeating.
 */
namespace Vantor.Game;

/// <summary>The artifacts tab: raises its podiums, presents each new find, and celebrates the last one.</summary>
public sealed class ArtifactHall : Component
{
    private const float PodiumDepth = 4.5f;
    private const float DelayBetweenArtifactIntros = 0.2f;

    public static ArtifactHall instance = null!;

    /// <summary>In the order of the artifact types.</summary>
    public required ArtifactHolder[] artifactHolders;

    public required Light floorLight;
    public required Label countText;
    public required Transform allArtifactsCollectedObject;
    public required ParticleSystem allArtifactsCollectedParticleSystem;

    public float delayBetweenIntroTweens;
    public float podiumTweenDuration;
    public float podiumOvershoot;
    public float allArtifactsAnimationDelay;
    public float allArtifactsJumpHeight = 0.5f;

    private Routine? presentation;

    public bool IsPresenting => presentation is { IsRunning: true };

    private static GameStats Stats => GameStats.instance;
    private static ArtifactManager Artifacts => ArtifactManager.instance;

    /// <summary>
    /// Stays silent unless the artifacts tab is showing; the podiums play their intro sound through
    /// here too, so they keep to the same rule.
    /// </summary>
    public static void PlaySound(SoundClip sound)
    {
        if (TabManager.instance.IsShowing(HomeTab.Artifacts))
            AudioManager.instance.PlayClip(sound, AudioChannel.SFX);
    }

    public void OnTabShown()
    {
        if (!IsPresenting)
            presentation = StartRoutine(Present());
    }

    /// <summary>
    /// A stopped routine never reaches the step that hides the banner, so it is hidden here.
    /// </summary>
    public void PrepareForMainMenu()
    {
        presentation?.Stop();
        allArtifactsCollectedObject.Object.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    private IEnumerator<Wait> Present()
    {
        var found = Stats.artifactDatas.Count(artifact => artifact.isCollected);
        countText.Localise("Artifacts", "Artifacts.Count", found, artifactHolders.Length);
        if (!Stats.hasPlayedArtifactPodiumIntro)
            yield return Wait.For(ArtifactTabPodiumIntro());

        // Also puts the podiums at full height, which matters when their intro was cut short: its
        // flag is already set, so it will not raise them again.
        SetArtifactModelsActive();
        while (Artifacts.awaitingIntro.Count > 0)
        {
            // The lowest type goes first, so the finds appear in podium order. Each leaves the
            // queue before its intro starts and is not presented twice.
            var type = Artifacts.awaitingIntro.Min;
            Artifacts.awaitingIntro.Remove(type);
            artifactHolders[(int)type].PlayIntroAnimaton();
            yield return Wait.Seconds(DelayBetweenArtifactIntros);
        }

        if (found == artifactHolders.Length && !Stats.hasPlayedAllArtifactsObtainedAnimation)
            yield return Wait.For(CelebrateAllArtifacts());
    }

    private void SetArtifactModelsActive()
    {
        foreach (var holder in artifactHolders)
        {
            var type = holder.artifactType;
            // A find still in the queue keeps its placeholder until PlayIntroAnimaton reveals it.
            holder.SetShown(Artifacts.IsArtifactTypeCollected(type) && !Artifacts.awaitingIntro.Contains(type));
            holder.Transform.LocalPosition = Vector3.Zero;
        }
    }

    private IEnumerator<Wait> ArtifactTabPodiumIntro()
    {
        Stats.hasPlayedArtifactPodiumIntro = true;
        // Read before the tween starts, as the tween overwrites the intensity from 0 upwards.
        var brightness = floorLight.Intensity;
        Tweens.Number(0, brightness, 1, intensity => floorLight.Intensity = intensity);
        foreach (var holder in artifactHolders)
        {
            holder.SetShown(false);
            holder.Transform.LocalPosition = -Vector3.Up * PodiumDepth;
        }

        // OrderBy draws one random key per podium, which gives a shuffled order with each podium
        // raised once.
        foreach (var holder in artifactHolders.OrderBy(static _ => Rng.Looks.Value()))
        {
            holder.Transform.TweenLocalY(0, podiumTweenDuration).WithEase(Ease.OutBack, podiumOvershoot);
            PlaySound(AudioManager.instance.podiumIntro);
            yield return Wait.Seconds(delayBetweenIntroTweens);
        }

        // Lets the last podium finish rising before Present sets all the positions itself.
        yield return Wait.Seconds(podiumTweenDuration);
    }

    private IEnumerator<Wait> CelebrateAllArtifacts()
    {
        var banner = allArtifactsCollectedObject;
        AchievementsCatalog.Museumchievement.Report();
        yield return Wait.Seconds(0.2f);
        // Flat in height, so that the banner unfolds upwards and later folds away the same way.
        banner.LocalScale = new Vector3(1, 0, 1);
        banner.Object.SetActive(true);
        banner.TweenScale(1, 0.2f).WithEase(Ease.OutBack);
        allArtifactsCollectedParticleSystem.Play();
        PlaySound(AudioManager.instance.allArtifactsObtained);
        foreach (var holder in artifactHolders)
        {
            holder.Transform.TweenLocalY(allArtifactsJumpHeight, 0.1f).WithEase(Ease.OutQuint)
                .Looping(2, backAndForth: true);
            holder.introPS.Play();
            yield return Wait.Seconds(allArtifactsAnimationDelay);
        }

        yield return Wait.Seconds(1.5f);
        PlaySound(AudioManager.instance.barMinimise);
        // Set only near the end, unlike the podium intro's flag, so a celebration that is stopped
        // before this plays again at a later visit.
        Stats.hasPlayedAllArtifactsObtainedAnimation = true;
        banner.TweenScale(new Vector3(1, 0, 1), 0.15f).WithEase(Ease.InBack)
            .OnComplete(() => banner.Object.SetActive(false));
    }
}
