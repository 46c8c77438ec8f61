/*
 * Lays out how focus moves on the home screen and where it starts. SetHomeFB relinks the buttons
 * before it selects one; UpdateTabNavigation joins the visible tabs sideways, then has
 * SetHomeNavigationForSectorSelectorUnlockState set the ways down from the tabs and around the
 * loot box and departure buttons. HandleControllerTabNavigation steps through the same visible
 * tabs without using those links.
 */
using static Vantor.Game.MenuButtonNavigation;

namespace Vantor.Game;

public sealed partial class ButtonSelectorManager
{
    public Button? beginProcFB;
    public Button? SectorSelectorArrow;
    public Button? NewExpeditionButton;

    private static bool HasBegunProcessing => GameStats.instance.hasBeginProccessingButtonBeenPressed;

    private static Button ProcessingTabButton => TabManager.instance.Tab(HomeTab.Processing);

    private static Button CurrentTabButton => TabManager.instance.Tab(TabManager.instance.currentTab);

    public void SetHomeFB()
    {
        UpdateTabNavigation();
        if (ScopeTakesFocus())
            return;
        if (ControllerInspection.IsActive)
            SetNullFB();
        else
            Select(HasBegunProcessing ? CurrentTabButton : beginProcFB);
    }

    public void SetProcTabToRedOnEnable()
    {
        if (GameInputService.Instance.CurrentMode == ShipControlMode.Controller)
            ProcessingTabButton.Object.Get<ButtonFeedback>()?.setBorderToRedOnEnable = true;
    }

    public void UpdateTabNavigation()
    {
        if (State != GameManager.GameState.Home || !HasBegunProcessing)
            return;

        var tabs = VisibleTabs();
        for (var i = 0; i < tabs.Count; i++)
        {
            // ElementAtOrDefault gives null for index -1 and for the index past the end, so the
            // row does not wrap; the links up and down are kept.
            tabs[i].Navigation = tabs[i].Navigation with
            {
                Mode = NavigationMode.Explicit,
                Left = tabs.ElementAtOrDefault(i - 1),
                Right = tabs.ElementAtOrDefault(i + 1),
            };
        }

        SetHomeNavigationForSectorSelectorUnlockState();
    }

    public void SetHomeNavigationForSectorSelectorUnlockState()
    {
        var arrow = BeginExpedition.instance.ShouldSectorSelectorBeActive() ? SectorSelectorArrow : null;
        var departure = arrow ?? NewExpeditionButton;
        var open = LootBox.instance.openLootBoxButton;
        // The loot box comes first, then the stat button, each only if available; departure is the
        // last resort and is not itself tested.
        var belowTabs = Available(open) ?? Available(StatManager.instance.rightButton) ?? departure;
        foreach (var tab in TabManager.instance.tabs)
            tab.Navigation = tab.Navigation with { Mode = NavigationMode.Explicit, Down = belowTabs };

        // The keys go down from the tree's tab into the tree, which a pad enters with its own button.
        var treeTab = TabManager.instance.Tab(HomeTab.UpgradeTree);
        var tree = Available(UpgradeTreeManager.instance.dragPan.entry);
        // Has to follow the loop above, which would overwrite this link; in other modes, or with
        // no entry available, the tree's tab keeps the common way down.
        if (GameInputService.Instance.CurrentMode == ShipControlMode.Keyboard && tree is not null)
            treeTab.Navigation = treeTab.Navigation with { Down = tree };
        open.Navigation = Navigation.Explicit(CurrentTabButton, departure, null, NewExpeditionButton);
        Link(NewExpeditionButton, up: arrow ?? ProcessingTabButton, down: null);
    }

    private static List<Button> VisibleTabs() => [.. TabManager.instance.tabs.Where(tab => tab.Object.IsActive)];

    private static void HandleControllerTabNavigation()
    {
        var input = GameInputService.Instance;
        var step = input.NextTabPressedThisFrame ? 1 : input.PreviousTabPressedThisFrame ? -1 : 0;
        if (step == 0 || input.CurrentMode != ShipControlMode.Controller || SelectionScopeManager.HasActiveScope)
            return;
        if (State != GameManager.GameState.Home || !HasBegunProcessing)
            return;

        var tabs = VisibleTabs();
        var current = tabs.IndexOf(CurrentTabButton);
        // A hidden current tab gives -1 and stops here, as does a step past either end: from index
        // 2 of three tabs, a step of 1 asks for index 3 and finds none.
        if (current < 0 || tabs.ElementAtOrDefault(current + step) is not { } target)
            return;

        target.Click();
        Select(target);
    }
}
