namespace Vantor.Harness;

public sealed partial class TestGame
{
    /// <summary>From Home to the prestige screen, with this much more essence to spend.</summary>
    public void EnterPrestige(int essence)
    {
        GameStats.instance.AddToEssenceCount(essence);
        Click(TabManager.instance.Tab(HomeTab.UpgradeTree));
        RunSeconds(0.5f);
        Click(Tree.prestigeButton);
        if (UpgradeTreeManager.ShouldUseMobileUpgradePurchaseFlow())
            Click(Tree.mobileUpgradeButton);
        Click("PrestigeBegin.Yes");
        RunUntilState(GameManager.GameState.Prestige);
    }

    /// <summary>On the prestige screen, pays for one level of each matching node, revealed or not.</summary>
    public void BuyPerks(Func<UpgradeDefinition, bool> isWanted)
    {
        foreach (var widget in Tree.prestigeNodeUIs.Where(widget => isWanted(widget.upgradeNode.upgradeDefinition)))
        {
            widget.upgradeNode.isUnlocked = true;
            if (!widget.TryPurchaseUpgrade())
                throw new InvalidOperationException($"Perk {widget.upgradeID} could not be bought.");
        }

        RunUntil(() => !Tree.HasPendingChildUnlocks);
    }

    public void BuyPerks(params PrestigeType[] perks) =>
        BuyPerks(definition => definition is PD_UnlockPrestige unlock && perks.Contains(unlock.prestigeType));

    /// <summary>From the prestige screen to the first frame of the expedition that follows it.</summary>
    public void FinishPrestige()
    {
        Click("PrestigeScreen.Continue");
        Click("PrestigeContinue.Yes");
        RunUntil(() => State == GameManager.GameState.Mining);
    }
}
