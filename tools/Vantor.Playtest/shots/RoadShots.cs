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
        game.Click(TestGame.Tree.rootUpgrade);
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
        game.Click(root);
        game.RunUntil(() => !TestGame.Tree.HasPendingChildUnlocks);
        var marked = root.children.Single(child => child.upgradeID == 62);
        game.Click(marked);
        game.RunUntil(() => !TestGame.Tree.HasPendingChildUnlocks);
        game.Hover(marked.children[0]);
        game.RunSeconds(1);
    }
}
