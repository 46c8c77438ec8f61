/*
 * Works out which hints and pointer-only controls suit the screen, and moves the focus when the
 * control mode changes. Each late update gathers the deciding state into a ControlView and stops
 * there if it equals the last one. Otherwise it sets the controls, hides the old hints and lets
 * ShowHints turn on those of one screen. ApplyControlMode in the other half of the class forces a
 * refresh and then calls ResetFocus.
 */
namespace Vantor.Game;

public sealed partial class ControllerManager
{
    /// <summary>
    /// Null before the first refresh and after a mode change; it equals no view, so the next
    /// refresh goes through.
    /// </summary>
    private ControlView? lastView;

    /// <summary>Shows the hints and the pointer-only controls that suit the screen, if it has changed.</summary>
    public void RefreshControlView()
    {
        var view = new ControlView(
            GameManager.instance.gameState,
            TabManager.instance.currentTab,
            IsFree: !MainMenu.instance.isPauseMenuActive && !SelectionScopeManager.HasActiveScope
                && !UIManager.instance.runningTIAB,
            UpgradeTreeManager.instance.controllerNavigation,
            LootInspector.IsInspectingWithController,
            StatManager.instance.isViewingStats);
        // A record struct compares field by field, so a change in any one value is enough to go
        // on.
        if (view == lastView)
            return;
        lastView = view;

        UIManager.instance.resetView.Object.SetActive(view.ShowsTree && view.IsFree && !isUsingController);
        // With a controller the selector appears only while the stats are being viewed; in the
        // other modes the tab being open and free is enough.
        TabManager.instance.statsPageSelector?.Object.SetActive(
            view.Shows(HomeTab.Stats) && view.IsFree && (view.IsViewingStats || !isUsingController));
        // ShowHints only handles the current screen, so without this the hints of the previous one
        // would stay.
        UTControllerButtons.instance.HideAll();
        if (view.IsFree && isUsingController)
            ShowHints(view, UTControllerButtons.instance);
        ButtonSelectorManager.instance.SetHomeNavigationForSectorSelectorUnlockState();
    }

    protected override void OnLateUpdate() => RefreshControlView();

    private static void ShowHints(ControlView view, UTControllerButtons hints)
    {
        if (view.ShowsTree)
        {
            hints.ToggleControllerNavigation(view.IsNavigatingTree);
        }
        else if (view.Shows(HomeTab.Lootbox))
        {
            hints.ToggleXLootbox(true);
            hints.SetButtonsForLootCursorActive(view.IsInspecting);
        }
        else if (view.Shows(HomeTab.Artifacts))
        {
            hints.ToggleXArtifact(true);
            hints.SetButtonsForArtifactCursorActive(view.IsInspecting);
        }
        else if (view.Shows(HomeTab.Stats))
        {
            hints.ToggleXStats(true);
            hints.SetButtonsForStatsViewActive(view.IsViewingStats);
        }
    }

    private static void ResetFocus()
    {
        // An open dropdown holds the focus inside its list, which clearing the selection would
        // lose.
        if (EventSystem.Selected?.GetInParents<Dropdown>() is { IsExpanded: true })
            return;
        // Pointing modes end with nothing selected. Navigation modes let an open scope restore its
        // own selection first, and fall back to the game state's default if it can't.
        EventSystem.Select(null);
        if (GameInputService.Instance.UsesNavigation && !SelectionScopeManager.TryRestoreActiveScopeSelection())
            ButtonSelectorManager.instance.SetFBForGamestate();
    }

    private readonly record struct ControlView(
        GameManager.GameState State,
        HomeTab Tab,
        bool IsFree,
        bool IsNavigatingTree,
        bool IsInspecting,
        bool IsViewingStats)
    {
        /// <summary>
        /// Prestige shows the tree whatever the tab is, while Shows demands Home: in Prestige with
        /// Tab at Stats, ShowsTree is true and Shows(HomeTab.Stats) is false.
        /// </summary>
        public bool ShowsTree => Shows(HomeTab.UpgradeTree) || State == GameManager.GameState.Prestige;

        public bool Shows(HomeTab tab) => State == GameManager.GameState.Home && Tab == tab;
    }
}
