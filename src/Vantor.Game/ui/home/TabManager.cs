/*
 * Holds the current Home tab and makes the tab bar, pages and notices follow it and the game's
 * state. ShowCurrentPage works out what is visible from those two, so it has to run after either
 * changes: UpdateForGamestate sees to the state, the click handlers to the tab, and both then
 * raise ScreenChanged. For the entrance, PositionObjectForTween moves the bar and the credits off
 * their resting places and TweenOnScreen slides them back. OnCreate records those resting places,
 * so it must run before anything is moved.
 */
namespace Vantor.Game;

/// <summary>The Home screen's tab bar, and the pages and panels that come and go with its tabs.</summary>
public sealed partial class TabManager : Component
{
    private const float TabBarTravel = 120;
    private const float CreditsTravel = 400;

    public static TabManager instance = null!;

    public HomeTab currentTab;
    /// <summary>
    /// Indexed by the value of HomeTab, as pages is, so both arrays must follow the enum's order:
    /// HomeTab.Lootbox reads element 2.
    /// </summary>
    public required Button[] tabs;
    public required HomePage[] pages;
    public required Color selectedTabColor;
    public required Color defaultTabColor;

    public required RectTransform rect;
    public required RectTransform creditsRect;
    public required RectTransform beginExUI;
    public required RectTransform beginProcButton;

    /// <summary>The stats page's arrows, which its scene adds.</summary>
    public RectTransform? statsPageSelector;

    public required SceneObject lootTabNotification;
    public required SceneObject artifactsNotificationButton;
    public required SceneObject statsNotificationButton;
    public required SceneObject upgradeTreeNotificationButton;

    public required AudioSource sparkleSound;
    public float tweenDuration = 1;

    private Vector2 originalPosition;
    private Vector2 creditsOriginalPosition;

    /// <summary>Raised after every switch of tab and every change of the game's state.</summary>
    public static event Action? ScreenChanged;

    public SceneObject lootboxTabButton => Tab(HomeTab.Lootbox).Object;
    public SceneObject artifactTabButton => Tab(HomeTab.Artifacts).Object;
    public SceneObject statsTabButton => Tab(HomeTab.Stats).Object;

    public static bool ShowIsProcButton => !GameStats.instance.hasBeginProccessingButtonBeenPressed;

    private static bool IsAtHome => GameManager.instance.gameState == GameManager.GameState.Home;

    public Button Tab(HomeTab tab) => tabs[(int)tab];

    public HomePage Page(HomeTab tab) => pages[(int)tab];

    /// <summary>Whether the player is at Home and looking at this tab.</summary>
    public bool IsShowing(HomeTab tab) => IsAtHome && currentTab == tab;

    public void SetAllTabsToDefaultColor(Button? selectedTab)
    {
        foreach (var tab in tabs)
        {
            // Selected gets the same colour as Normal, so a tab that merely has the focus does not
            // look like the current one.
            var color = tab == selectedTab ? selectedTabColor : defaultTabColor;
            tab.Colors = tab.Colors with { Normal = color, Selected = color };
        }
    }

    public void SetLootBoxTab()
    {
        var isUnlocked = GameStats.instance.hasLootBoxbeenUnlocked;
        lootboxTabButton.SetActive(isUnlocked);
        // Switched on only while the tab is locked. Once it is unlocked the notice is left as it
        // stands, so one that a click has dismissed does not come back here.
        if (!isUnlocked)
            lootTabNotification.SetActive(true);
    }

    public void SetArtifactTab() => artifactTabButton.SetActive(GameStats.instance.hasUnlockedArtifacts);

    public void SetStatsTab() => statsTabButton.SetActive(GameStats.instance.hasUnlockedStats);

    public void PositionObjectForTween() => Place(new Vector2(0, TabBarTravel), new Vector2(-CreditsTravel, 0));

    public void MoveToOnScreenPos() => Place(Vector2.Zero, Vector2.Zero);

    public void TweenOnScreen()
    {
        rect.Object.SetActive(true);
        // The credits start only when the bar has arrived, so the whole entrance takes twice
        // tweenDuration: 2 seconds at the default of 1.
        SlideIn(rect, originalPosition).OnComplete(() => SlideIn(creditsRect, creditsOriginalPosition));
    }

    public void UpdateForGamestate()
    {
        ShowCurrentPage();
        if (!IsAtHome)
            sparkleSound.Stop();
        ScreenChanged?.Invoke();
    }

    /// <summary>
    /// The loot tab's notice holds until a first chest is opened, the same rule as at the first frame; that frame comes
    /// before any save is read, so a continued game applies it to its own record.
    /// </summary>
    public void OnContinue() => lootTabNotification.SetActive(GameStats.instance.lootBoxesOpened <= 0);

    public void PrepareForMainMenu()
    {
        sparkleSound.Stop();
    }

    protected override void OnCreate()
    {
        instance = this;
        originalPosition = rect.AnchoredPosition;
        creditsOriginalPosition = creditsRect.AnchoredPosition;
    }

    protected override void OnStart()
    {
        if (GameStats.instance.lootBoxesOpened > 0)
            lootTabNotification.SetActive(false);
        lootboxTabButton.SetActive(GameStats.instance.hasLootBoxbeenUnlocked);
        upgradeTreeNotificationButton.SetActive(false);
    }

    private void ShowCurrentPage()
    {
        // Away from Home, IsShowing is false for each tab, so the same loop hides all the pages.
        for (var i = 0; i < pages.Length; i++)
            pages[i].Object.SetActive(IsShowing((HomeTab)i));
        // This method only ever closes the tree; opening it, with or without repositioning, is
        // left to OnUpgradeTreeClick.
        if (!IsShowing(HomeTab.UpgradeTree))
            UpgradeTreeManager.instance.ToggleUpgradeTreePanel(false, repostion: true);
        beginProcButton.Object.SetActive(IsShowing(HomeTab.Processing) && ShowIsProcButton);
    }

    private Tween SlideIn(RectTransform panel, Vector2 position) =>
        panel.TweenAnchoredPosition(position, tweenDuration).WithEase(Ease.OutBack);

    private void Place(Vector2 tabBarOffset, Vector2 creditsOffset)
    {
        // Tweens go first, or a slide still under way would overwrite the positions set below. The
        // offsets are added to the recorded resting places and not to the present ones, so
        // repeated calls do not add up.
        rect.KillTweens();
        creditsRect.KillTweens();
        rect.AnchoredPosition = originalPosition + tabBarOffset;
        creditsRect.AnchoredPosition = creditsOriginalPosition + creditsOffset;
    }
}
