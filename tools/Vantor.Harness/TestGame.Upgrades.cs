namespace Vantor.Harness;

public sealed partial class TestGame
{
    public static UpgradeTreeManager Tree => UpgradeTreeManager.instance;

    /// <summary>At Home, gives the player exactly these credits and clicks the tree's tab.</summary>
    public void OpenUpgradeTree(long credits = 0)
    {
        GameStats.instance.AddCredits(credits - GameStats.instance.playerCreditsAmount);
        Click(TabManager.instance.Tab(HomeTab.UpgradeTree));
    }

    /// <summary>
    /// Buys the cheapest level on show again and again, and never the ending, until the credits run out.
    /// </summary>
    public void SpendCreditsOnUpgrades()
    {
        while (Cheapest() is { } node && node.TryPurchaseUpgrade())
            RunUntil(() => !Tree.HasPendingChildUnlocks);

        static UpgradeNodeUI? Cheapest() => Tree.nodeUIs
            .Where(node => node.upgradeNode is { isUnlocked: true, IsMaxLevel: false, upgradeDefinition: not UD_TIAB })
            .MinBy(node => node.upgradeNode.CurrentCost);
    }
}
