/*
 * Stages the upgrade tree at several points of a game. Most shots begin with TreeShot.Grow, which
 * buys the root, spends the given credits and opens the tree again with a little money; they then
 * move the pointer, scroll or drag. Each ends by running the game for a while before the picture
 * is taken.
 */
namespace Vantor.Playtest;

/// <summary>The tree some minutes into a game; on a phone, with a node selected and its purchase button.</summary>
internal sealed class TreeShot : Shot
{
    public override void Stage(TestGame game)
    {
        Grow(game, spent: 3_000);
        if (UpgradeTreeManager.ShouldUseMobileUpgradePurchaseFlow())
            game.Click(NearestAffordable());
        game.RunSeconds(1);
    }

    /// <summary>Spends some credits on the tree, and leaves enough to light up a few more nodes.</summary>
    public static void Grow(TestGame game, long spent)
    {
        game.PlayToHome();
        game.OpenUpgradeTree(credits: 100);
        game.Click(TestGame.Tree.rootUpgrade);
        GameStats.instance.AddCredits(spent);
        game.SpendCreditsOnUpgrades();
        var prices = TestGame.Tree.nodeUIs.Select(node => node.upgradeNode)
            .Where(node => node is { isUnlocked: true, IsMaxLevel: false }).Select(node => node.CurrentCost);
        // Passes the sixth lowest price, enough for any one of the six cheapest nodes: of 10, 20,
        // 30, 40, 50, 60 and 70 it is 60. With fewer than six it is the highest, and with none
        // Last throws.
        game.OpenUpgradeTree(prices.Order().Take(6).Last());
        game.RunSeconds(2);
    }

    /// <summary>
    /// Nearest means closest to cell (0, 0). Callers count on Grow having left an affordable node,
    /// as there is no result without one.
    /// </summary>
    public static UpgradeNodeUI NearestAffordable() => TestGame.Tree.nodeUIs
        .Where(node => node.Object.IsActive && node.IsAffordable)
        .MinBy(node => node.plan.Node.Cell.Length())!;
}

internal sealed class TreeFirstVisitShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        game.OpenUpgradeTree(credits: 30);
        game.RunSeconds(1);
    }
}

internal sealed class TreeTooltipShot : Shot
{
    public override void Stage(TestGame game)
    {
        TreeShot.Grow(game, spent: 40_000);
        game.Hover(TreeShot.NearestAffordable());
        game.RunSeconds(1);
    }
}

internal sealed class TreeFullShot : Shot
{
    public override void Stage(TestGame game)
    {
        TreeShot.Grow(game, spent: 1_000_000_000);
        var ending = TestGame.Tree.nodeUIs.First(node => node.upgradeNode.upgradeDefinition is UD_TIAB).upgradeNode;
        // Reads the price anew each round: at 400 it adds 100 and spends again. Only the unlocking
        // of this node ends the loop.
        while (!ending.isUnlocked)
        {
            GameStats.instance.AddCredits(ending.CurrentCost / 4);
            game.SpendCreditsOnUpgrades();
        }

        GameStats.instance.AddToEssenceCount(5);
        game.OpenUpgradeTree(GameStats.instance.playerCreditsAmount);
        TestGame.Tree.dragPan.ResetPosition();
        // The offset grows with the canvas: at a scale factor of 2 it is (720, -180) from the
        // centre.
        game.MoveMouse(Screen.Size / 2 + new Vector2(360, -90) * Canvas.ScaleFactor);
        game.Scroll(-5);
        game.Hover(TabManager.instance.Tab(HomeTab.UpgradeTree));
        game.RunSeconds(3);
    }
}

/// <summary>The tree zoomed in and dragged up, so that its nodes pass under the tab bar.</summary>
internal sealed class TreeZoomedShot : Shot
{
    public override void Stage(TestGame game)
    {
        TreeShot.Grow(game, spent: 40_000);
        game.MoveMouse(Screen.Size / 2);
        game.Scroll(5);
        // On a screen 900 high this moves the pointer by 405 over 30 frames.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 0.45f * Screen.Height), frames: 30);
        game.RunSeconds(1);
    }
}
