/*
 * Shows and hides the display's groups to suit the game state. UpdateUIForGamestate sets the
 * groups' visibility first, then runs the entry method for Home, Prestige or Mining, which
 * refreshes read-outs and, where needed, moves the bonus counter or sets the pad's focus. Entering
 * Home passes through OnTabChange, so it also checks achievements and saves. The properties
 * forward to the mining and home groups.
 */
namespace Vantor.Game;

public sealed partial class UIManager
{
    private static readonly Vector2 AboveBeginButton = new(104, 128);
    private static readonly Vector2 AboveSectorSelector = new(104, 232);

    public RectTransform quotaUI => mining.quotaUI;
    public RectTransform bonusCounterUI => mining.bonusCounterUI;
    public RectTransform sectorInfoUI => mining.sectorInfoUI;
    public RectTransform sectorRarityUI => mining.sectorRarityUI;
    public RectTransform nextSectorUI => mining.nextSectorUI;
    public RectTransform ammoSystem => mining.ammoSystem;

    public RectTransform beginExUI => home.beginExUI;
    public RectTransform resetView => home.resetView;
    public RectTransform continuePrestigeButtonObject => home.continuePrestigeButtonObject;
    public RectTransform plinkoRawImageObject => home.plinkoRawImageObject;
    public FeedbackPlayer creditsFeedbackPlayer => home.creditsFeedbackPlayer;

    public void UpdateUIForGamestate()
    {
        var state = GameManager.instance.gameState;
        // Both states keep the groups of the state before, which leaves the instruments to
        // StartFlickerForEORS and DisableForEORS.
        if (state is GameManager.GameState.EndOfRun or GameManager.GameState.PostBossAsteroidPause)
            return;

        ShowGroupsOf(state);
        ControllerInspection.Leave();
        if (state == GameManager.GameState.Home)
            EnterHome();
        else if (state == GameManager.GameState.Prestige && !runningTIAB)
            EnterPrestige();
        else if (state == GameManager.GameState.Mining)
            EnterMining();
    }

    /// <summary>Every change of tab ends here, and so saves the game.</summary>
    public void OnTabChange(TabState tab)
    {
        // An undefined tab is only logged; the rest of the method still runs, the save included.
        if (!Enum.IsDefined(tab))
            Log.Error("Can't get tab state when changing tabs");

        if (tab == TabState.Lootbox)
            UpdateKeyAmountText();
        ControllerInspection.Leave();
        AchievementBackfillService.CheckForMissedAchievements();
        SaveSystem.Save();
    }

    private static void Show(RectTransform group, bool shown) => group.Object.SetActive(shown);

    private void ShowGroupsOf(GameManager.GameState state)
    {
        var isMining = state == GameManager.GameState.Mining;
        var isHome = state == GameManager.GameState.Home;
        // The ending plays in the Prestige state too, and runningTIAB keeps the essence count and
        // the continue button out of it.
        var isPrestige = state == GameManager.GameState.Prestige && !runningTIAB;
        // The tabs and the begin panel wait for this flag, while the credits show at Home without
        // it.
        var isHomeOpen = isHome && GameStats.instance.hasBeginProccessingButtonBeenPressed;

        Show(mining.root, isMining);
        Show(home.creditsUI, isHome);
        Show(home.tabManagerUI, isHomeOpen);
        Show(beginExUI, isHomeOpen);
        Show(home.essenceAmountObject, isPrestige);
        Show(continuePrestigeButtonObject, isPrestige);
    }

    private void EnterMining()
    {
        UpdateHealthUI();
        MoveBonusCounter(mining.root, new Vector2(0, Metrics.Margin));
    }

    /// <summary>The refinery's bins need the bottom centre, so the pips stand on the begin-expedition panel.</summary>
    private void MoveBonusCounterUIToHome()
    {
        // With the sector selector showing, the pips stand 104 units higher, at 232 instead of
        // 128.
        var hasSelector = BeginExpedition.instance.ShouldSectorSelectorBeActive();
        MoveBonusCounter(beginExUI, hasSelector ? AboveSectorSelector : AboveBeginButton);
    }

    private void MoveBonusCounter(RectTransform parent, Vector2 place)
    {
        // One counter serves both Mining and Home, so it changes parent with the state. The
        // position is set after the move because it is measured within the new parent.
        bonusCounterUI.Object.SetParent(parent.Object, keepWorldPlacement: false);
        bonusCounterUI.AnchoredPosition = place;
    }

    private void EnterHome()
    {
        var tabs = TabManager.instance;
        tabs.SetLootBoxTab();
        tabs.SetArtifactTab();
        tabs.SetStatsTab();
        UpdateCreditsUI();
        MoveBonusCounterUIToHome();
        OnTabChange(TabState.Processing);
        ButtonSelectorManager.instance.SetHomeFB();
        ButtonSelectorManager.instance.SetHomeNavigationForSectorSelectorUnlockState();
    }

    private void EnterPrestige()
    {
        UpdateEssenceUI();
        // Without navigation there is no focus to take away, and the upgrade tree's controller
        // mode is left as it is.
        if (!GameInputService.Instance.UsesNavigation)
            return;

        ButtonSelectorManager.instance.SetNullFB();
        UpgradeTreeManager.instance.controllerNavigation = true;
    }
}
