/*
 * Keeps the credits, essence, key and hull read-outs in step with GameStats, and darkens the
 * instruments at the end of a run. OnStart subscribes to the change events and draws credits and
 * hull once; the handlers then read GameStats afresh instead of using the event's value. The
 * flicker, DisableForEORS and EnableAfterEORS all set the same alpha on mining.instruments, so
 * their order matters.
 */
namespace Vantor.Game;

/// <summary>The head-up display: its read-outs, and the groups that come and go with the game's state.</summary>
public sealed partial class UIManager : Component
{
    private const long CreditsThatNeedTheFullWidth = 100_000;
    private const long CreditsShownInMillions = 100_000_000;
    private const long Million = 1_000_000;
    private const float ShortCreditsOffset = -17.5f;

    public static UIManager instance = null!;

    public required MiningHud mining;
    public required HomeHud home;

    /// <summary>The jolt that the whole display takes when the ship is hit.</summary>
    public required FeedbackPlayer feedbackPlayer;

    public int flickerCount = 3;
    public float flickerDuration = 0.2f;

    private Routine? flickerRoutine;

    public void UpdateCreditsUI()
    {
        var credits = GameStats.instance.playerCreditsAmount;
        var label = home.creditsText;
        label.Transform.LocalPosition = new Vector3(
            credits < CreditsThatNeedTheFullWidth ? ShortCreditsOffset : 0, 0, 0);
        // From 100,000,000 on the label counts in millions: 250,000,000 reads 250M, while
        // 99,999,999 is still written out.
        if (credits < CreditsShownInMillions)
            label.SetText($"{credits:N0}");
        else
            label.SetText($"{credits / Million:N0}M");

        // Credits can change while the label is hidden, and the feedback is played only when it
        // can be seen.
        if (label.Object.IsActive)
            creditsFeedbackPlayer.Play();
    }

    public void UpdateEssenceUI() => home.essenceAmountText.SetText($"{GameStats.instance.totalEssenceCount}");

    public void UpdateKeyAmountText() =>
        home.keyAmountTextLootboxTab.SetText($"{GameStats.instance.playerTotalKeyCount}");

    public void UpdateHealthUI() =>
        mining.hull.Show(GameStats.instance.playerHealth, GameStats.instance.playerMaxHealth);

    public void SetPlinkoCamActive(bool active) => plinkoRawImageObject.Object.SetActive(active);

    public void TogglePlinkoCamera() => SetPlinkoCamActive(!plinkoRawImageObject.Object.ActiveSelf);

    public void StartFlickerForEORS() => RestartRoutine(ref flickerRoutine, Flicker());

    public void DisableForEORS() => ShowInstruments(false);

    public void EnableAfterEORS()
    {
        // The flicker has to stop first, or its next blink or its closing DisableForEORS would set
        // the alpha again.
        flickerRoutine?.Stop();
        ShowInstruments(true);
    }

    public void PrepareForMainMenu()
    {
        // Ends the routines before the ending is closed, so that a half-played sequence cannot go
        // on to change the game state afterwards.
        StopAllRoutines();
        CloseEnding();
        ShowInstruments(true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var stats = GameStats.instance;
        stats.OnCreditsAmountChanged += _ => UpdateCreditsUI();
        stats.OnEssenceAmountChanged += UpdateEssenceUI;
        stats.OnHealthAmountChanged += _ => UpdateHealthUI();
        stats.OnKeyAmountChanged += UpdateKeyAmountText;
        UpdateCreditsUI();
        UpdateHealthUI();
    }

    /// <summary>
    /// By default the read-outs go dark and come back three times at 0.2 seconds a step, then stay
    /// dark after 1.2 seconds. A flickerCount of 0 goes straight to dark.
    /// </summary>
    private IEnumerator<Wait> Flicker()
    {
        for (var blink = 0; blink < flickerCount; blink++)
        {
            ShowInstruments(false);
            yield return Wait.Seconds(flickerDuration);
            ShowInstruments(true);
            yield return Wait.Seconds(flickerDuration);
        }

        DisableForEORS();
    }

    private void ShowInstruments(bool shown) => mining.instruments.Alpha = shown ? 1 : 0;
}
