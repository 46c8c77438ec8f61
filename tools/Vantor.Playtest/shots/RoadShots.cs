namespace Vantor.Playtest;

/// <summary>The first quota met before the warp drive is bought: the prompt says where the drive is.</summary>
internal sealed class FirstQuotaShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.RunUntilArrived();
        game.PointAtField(Vector3.Zero);
        game.Collect((OreType.Stone, 12));
        game.RunSeconds(3);
    }
}

/// <summary>The first upgrade bought: the nodes it reveals, one of whose tooltips leads on to the warp drive.</summary>
internal sealed class TreeRoadShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        game.OpenUpgradeTree(credits: 40);
        TreeRoadTooltipShot.Buy(game, TestGame.Tree.rootUpgrade);
        game.RunSeconds(2);
    }
}

/// <summary>The second node on the road, whose tooltip carries the road on to the warp drive.</summary>
internal sealed class TreeRoadTooltipShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        game.OpenUpgradeTree(credits: 60);
        var root = TestGame.Tree.rootUpgrade;
        Buy(game, root);
        game.RunUntil(() => !TestGame.Tree.HasPendingChildUnlocks);
        var marked = root.children.Single(child => child.upgradeID == 62);
        Buy(game, marked);
        game.RunUntil(() => !TestGame.Tree.HasPendingChildUnlocks);
        // A phone shows a node's tooltip on a tap, a pc on the pointer's hover.
        if (UpgradeTreeManager.ShouldUseMobileUpgradePurchaseFlow())
            game.Click(marked.children[0]);
        else
            game.Hover(marked.children[0]);
        game.RunSeconds(1);
    }

    /// <summary>Buys as the device does: a click on a pc, and on a phone a tap that shows the node, then Buy.</summary>
    internal static void Buy(TestGame game, UpgradeNodeUI node)
    {
        game.Click(node);
        if (UpgradeTreeManager.ShouldUseMobileUpgradePurchaseFlow())
            game.Click("Buy");
    }
}
