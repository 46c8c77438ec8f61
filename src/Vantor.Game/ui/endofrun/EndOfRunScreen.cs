namespace Vantor.Game;

/// <summary>Ends an expedition, says why, and counts out what it brought in.</summary>
public sealed partial class EndOfRunScreen : Component
{
    private const string Table = "EORS";
    private const float MusicFilterSeconds = 1;

    /// <summary>How long the screen holds back after a crash, so that the explosion is seen.</summary>
    private const float CrashSeconds = 0.7f;

    public static EndOfRunScreen instance = null!;

    public required RectTransform rectTransform;
    public required CanvasGroup group;
    public required SceneObject blackBackground;
    public required FeedbackPlayer endOfRunScreenMMFPlayer;
    public required Typewriter expEndedTypewriter;
    public required Typewriter reasonTypewriter;
    public required Label xpGainText;
    public required QuotaCreditsPlate quotaCredits;

    /// <summary>The trimmings that take the colour of the reason.</summary>
    public required Graphic[] accents;

    public required HudSlide hudSlide;
    public float entranceTweenOffset;
    public float entranceTweenDuration;
    public float delayBetween;

    private Routine? reveal;

    public EndOfRunReason currentReason { get; private set; }

    public void ShowEndOfRunScreen(EndOfRunReason reason)
    {
        var game = GameManager.instance;
        if (game.gameState == GameManager.GameState.EndOfRun)
            return;

        game.ChangeGameState(GameManager.GameState.EndOfRun);
        GameStats.instance.totalRunTime += game.runTimer;
        GameStats.instance.longestRunTime = MathF.Max(GameStats.instance.longestRunTime, game.runTimer);
        if (reason == EndOfRunReason.BossAsteroidDefeated)
            AsteroidSpawner.instance.StopSpawnAsteroidCoroutine();
        MusicManager.instance.TweenFilters(true, MusicFilterSeconds);
        PlayerController.instance.isRunEnded = true;
        NextSector.instance.ActiveState(false);
        NextSector.instance.InitialiseNextSectorButton();

        blackBackground.SetActive(true);
        rectTransform.Object.SetActive(true);
        SetEndOfRunText(reason);
        PopulateEndOfRunScreen();
        reveal = StartRoutine(Reveal());
        hudSlide.HideExpeditionUI();
        UIManager.instance.StartFlickerForEORS();
    }

    /// <summary>
    /// Ore that meets the quota after the end pays its credits while the quota's bar lies beneath this screen's veil,
    /// so the screen tells them itself.
    /// </summary>
    public void ShowQuotaCredits(int credits)
    {
        if (rectTransform.Object.ActiveSelf)
            quotaCredits.Show(credits);
    }

    public void HideEndOfRunScreen()
    {
        StopAllRoutines();
        HideParticles();
        quotaCredits.Hide();
        endOfRunScreenMMFPlayer.Restore();
        rectTransform.KillTweens();
        rectTransform.Object.SetActive(false);
        blackBackground.SetActive(false);
        hudSlide.Restore();
        UIManager.instance.EnableAfterEORS();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate() => StartHeldBackParticles();

    protected override void OnStart()
    {
        Localisation.LocaleChanged += _ => SetEndOfRunText(currentReason);
        GameStats.instance.OnRunOreChunksChanged += CountLateOre;
    }

    /// <summary>
    /// A reason that this build does not know (a value from a newer one, say) leaves the headline and the trimmings as
    /// they were and says nothing, rather than blame the player for an abort.
    /// </summary>
    private void SetEndOfRunText(EndOfRunReason reason)
    {
        currentReason = reason;
        reasonTypewriter.Label.Text = "";
        (string Headline, string Reason, Color Color)? texts = reason switch
        {
            EndOfRunReason.OutOfFuel => ("EORS.ExpedEnded", "EORS.ReFuel", Palette.Amber),
            EndOfRunReason.RunAborted => ("EORS.ExpedEnded", "EORS.ReAbort", Palette.Cyan),
            EndOfRunReason.OutOfHealth => ("EORS.ExpedEnded", "EORS.ReDamage", Palette.Danger),
            EndOfRunReason.BossAsteroidDefeated => ("EORS.ExpedSuccess", "EORS.ReBoss", Palette.Essence),
            _ => null,
        };
        if (texts is not var (headline, reasonKey, color))
            return;

        expEndedTypewriter.Label.Text = Localisation.Get(Table, headline);
        reasonTypewriter.Label.Text = Localisation.Get(Table, reasonKey);
        foreach (var accent in accents)
            accent.Color = color.WithAlpha(accent.Alpha);
    }

    private IEnumerator<Wait> Reveal()
    {
        group.Alpha = 0;
        if (currentReason == EndOfRunReason.OutOfHealth)
            yield return Wait.Seconds(CrashSeconds);
        group.Alpha = 1;
        endOfRunScreenMMFPlayer.Play();
        expEndedTypewriter.Type();
        reasonTypewriter.Type();

        rectTransform.AnchoredPosition = new Vector2(0, -entranceTweenOffset);
        rectTransform.TweenAnchoredPosition(Vector2.Zero, entranceTweenDuration);
        yield return Wait.Seconds(entranceTweenDuration);

        // Ore that arrives late lengthens the list meanwhile.
        for (var i = 0; i < activeRunUIPrefabs.Count; i++)
        {
            activeRunUIPrefabs[i].Reveal();
            if (activeRunUIPrefabs[i] == runEssenceCountPrefab && containsEssence)
            {
                containsEssence = false;
                essenceParticles.SetActive(true);
            }

            yield return Wait.Seconds(delayBetween);
        }
    }
}
