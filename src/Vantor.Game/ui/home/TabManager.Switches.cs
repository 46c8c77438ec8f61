/*
 * Handles the clicks on the Home tabs. Each handler calls BeginSwitch, which sets currentTab and
 * shows the matching page, then does its tab's own work and calls FinishSwitch, which tells the
 * HUD and raises ScreenChanged. Listeners therefore find the new tab already set up. The loot,
 * artifact and stats handlers return early when their tab is current, while the other two run
 * again in full.
 */
namespace Vantor.Game;

public sealed partial class TabManager
{
    public void OnProcessingClick()
    {
        BeginSwitch(HomeTab.Processing);
        UIManager.instance.UpdateCreditsUI();
        PlinkoManager.instance.RunUpgradesIfThereAreAny();
        FinishSwitch();
        GooglePlayReviewManager.instance.RequestReview();
    }

    public void OnUpgradeTreeClick(bool reposition)
    {
        BeginSwitch(HomeTab.UpgradeTree);
        var tree = UpgradeTreeManager.instance;
        tree.ToggleUpgradeTreePanel(true, reposition);
        tree.prestigeButton.upgradeNode.isUnlocked = GameStats.instance.essenceAlltimeCount > 0;
        tree.RefreshAllUpgradeUIs();
        // The notice has to be read before the line below hides it, or the tree would never centre
        // on the prestige button.
        if (upgradeTreeNotificationButton.ActiveSelf)
            tree.dragPan.CenterOnPrestige();
        upgradeTreeNotificationButton.SetActive(false);
        FinishSwitch();
    }

    public void OnLootBoxClick()
    {
        if (currentTab == HomeTab.Lootbox)
            return;

        BeginSwitch(HomeTab.Lootbox);
        lootTabNotification.SetActive(false);
        sparkleSound.Play();
        FinishSwitch();
    }

    public void OnArtifactsButtonClick()
    {
        if (currentTab == HomeTab.Artifacts)
            return;

        BeginSwitch(HomeTab.Artifacts);
        artifactsNotificationButton.SetActive(false);
        FinishSwitch();
    }

    public void OnStatsButtonClick()
    {
        if (currentTab == HomeTab.Stats)
            return;

        BeginSwitch(HomeTab.Stats);
        StatManager.instance.UpdateAllStats();
        statsNotificationButton.SetActive(false);
        FinishSwitch();
    }

    /// <summary>Puts away what belongs to the other tabs and shows this one's page.</summary>
    private void BeginSwitch(HomeTab tab)
    {
        // Set first, because ShowCurrentPage reads it through IsShowing.
        currentTab = tab;
        SetAllTabsToDefaultColor(Tab(tab));
        ShowCurrentPage();
        sparkleSound.Pause();

        creditsRect.Object.SetActive(tab is HomeTab.Processing or HomeTab.UpgradeTree);
        beginExUI.Object.SetActive(tab != HomeTab.Stats && !ShowIsProcButton);
        CameraManager.instance.UpdateForTab(tab);
    }

    private void FinishSwitch()
    {
        // The cast goes by position, so TabState must keep the order of HomeTab: UpgradeTree, 1,
        // arrives as SkillTree.
        UIManager.instance.OnTabChange((TabState)currentTab);
        ScreenChanged?.Invoke();
    }
}
