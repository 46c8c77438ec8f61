namespace Vantor.Game;

/// <summary>
/// Wipes a captioned cover across the screen. A caller starts it, waits <see cref="transitionInOutDuration"/> and
/// changes the scene behind it; the cover then leaves by itself.
/// </summary>
public sealed class TransitionManager : Component
{
    private const string Table = "Transitions";
    private const float CaptionLiftInWarp = 90;

    public static TransitionManager instance = null!;

    public required Canvas canvas;
    public required CanvasGroup group;

    /// <summary>The front panel, which carries the caption.</summary>
    public required RectTransform rect;

    /// <summary>The back panel, which arrives first and leaves last.</summary>
    public required RectTransform rect2;

    public required Typewriter typewriter;
    public Ease inTransitionEase = Ease.OutQuad;
    public Ease outTransitionEase = Ease.InQuad;
    public float transitionInOutDuration;
    public float transitionPauseDuration;
    public float expeditionTransitionPauseDuration;
    public float image2DelayTime;

    private Routine? transitionRoutine;
    private bool usesRealTime;

    /// <summary>The sector that the cover came down on: a recall makes Home the current one before it lifts.</summary>
    private SectorRarity rarityLeft;

    public bool IsPlaying => transitionRoutine is { IsRunning: true };

    /// <summary>Whether the cover keeps the pointer out. Keys and pads get past it.</summary>
    public bool IsCovering => group.BlocksRaycasts;

    private float OffScreenX => (Canvas.ScreenSize.X + rect.Width) / 2;

    public void PlayTransition(string transitionKey, bool isExpeditionTransition = false, bool useUnscaledTime = false)
    {
        var caption = Caption(transitionKey);
        if (isExpeditionTransition)
            Play(
                $"{caption} {GameStats.instance.currentSector + 1}", HoldForWarp(), realTime: false, CaptionLiftInWarp);
        else
            Play(caption, Hold(), useUnscaledTime, captionY: 0);
    }

    /// <summary>Starts an ordinary transition whose caption is not translated.</summary>
    public void PlayWithCaption(string caption) => Play(caption, Hold(), realTime: false, captionY: 0);

    public void PlayTIABTransition() =>
        Play(Caption("Trans.ThanksForPlaying"), HoldForEnding(), realTime: false, CaptionLiftInWarp);

    /// <summary>Starts an ordinary transition and gives the wait after which the screen is covered.</summary>
    public Wait Cover(string transitionKey, bool useUnscaledTime = false)
    {
        PlayTransition(transitionKey, useUnscaledTime: useUnscaledTime);
        return For(transitionInOutDuration);
    }

    protected override void OnCreate()
    {
        instance = this;
        Show(false);
    }

    /// <summary>A caption is a heading, and headings are written in capitals.</summary>
    private static string Caption(string key) => Localisation.Selected.ToUpper(Localisation.Get(Table, key));

    private void ReportLegendarySector()
    {
        if (rarityLeft == SectorRarity.Legendary || SectorManager.instance.currentSectorRarity == SectorRarity.Legendary)
            AchievementsCatalog.LegendaryAchievement.Report();
    }

    private void Play(string caption, IEnumerator<Wait> hold, bool realTime, float captionY)
    {
        usesRealTime = realTime;
        rarityLeft = SectorManager.instance.currentSectorRarity;
        typewriter.UsesRealTime = realTime;
        typewriter.Label.RectTransform.AnchoredPosition = new Vector2(0, captionY);
        typewriter.Type(caption);
        RarityTextRoller.instance.Clear();

        // A cover that the pause freezes must not hide the pause menu.
        canvas.SortOrder = realTime ? SortOrders.Transition : SortOrders.Menu - 1;
        RestartRoutine(ref transitionRoutine, Transition(hold));
    }

    private IEnumerator<Wait> Transition(IEnumerator<Wait> hold)
    {
        TransitionIn();
        yield return Wait.For(hold);
        TransitionOut();
        yield return For(transitionInOutDuration + image2DelayTime);
        Show(false);
    }

    private void TransitionIn()
    {
        Show(true);
        Slide(rect, -OffScreenX, 0, transitionInOutDuration, inTransitionEase);
        Slide(rect2, -OffScreenX, 0, transitionInOutDuration - 2 * image2DelayTime, inTransitionEase);
        AudioManager.instance.PlayClip(AudioManager.instance.transitionIn, AudioChannel.UI);
    }

    private void TransitionOut()
    {
        typewriter.Erase();
        group.BlocksRaycasts = false;
        Slide(rect, 0, OffScreenX, transitionInOutDuration, outTransitionEase);
        Slide(rect2, 0, OffScreenX, transitionInOutDuration + image2DelayTime, outTransitionEase);
        AudioManager.instance.PlayClip(AudioManager.instance.transitionOut, AudioChannel.UI);
    }

    private IEnumerator<Wait> Hold()
    {
        yield return For(MathF.Max(transitionPauseDuration, transitionInOutDuration));
        ReportLegendarySector();
    }

    private IEnumerator<Wait> HoldForWarp()
    {
        RarityTextRoller.instance.StartRolling();
        yield return Wait.For(HoldRoll(expeditionTransitionPauseDuration));
        ReportLegendarySector();
    }

    private IEnumerator<Wait> HoldForEnding()
    {
        RarityTextRoller.instance.TIABStartRolling();
        yield return Wait.For(HoldRoll(2 * expeditionTransitionPauseDuration));
    }

    private IEnumerator<Wait> HoldRoll(float seconds)
    {
        if (GameStats.instance.hasSectorBonusCounterBeenUnlocked)
            SectorBonusCounterParent.instance.PlayTransitionCounterIntro();
        yield return For(seconds);
        SectorBonusCounterParent.instance.PlayTransitionCounterOntro();
        RarityTextRoller.instance.HideText();
        RarityTextRoller.instance.HideBlackBar();
    }

    private Wait For(float seconds) => Wait.Seconds(seconds, usesRealTime);

    private void Slide(RectTransform panel, float fromX, float toX, float seconds, Ease ease)
    {
        panel.KillTweens();
        panel.AnchoredPosition = new Vector2(fromX, 0);
        panel.TweenAnchoredPosition(new Vector2(toX, 0), seconds).WithEase(ease).InRealTime(usesRealTime);
    }

    private void Show(bool isShown)
    {
        group.Alpha = isShown ? 1 : 0;
        group.BlocksRaycasts = isShown;
    }
}
