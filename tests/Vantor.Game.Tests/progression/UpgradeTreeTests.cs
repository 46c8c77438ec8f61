/*
 * Drives the upgrade tree through the input a player has: mouse, wheel, keys and pad. Each test
 * gets its own game at the home screen, opens the tree with a chosen sum of credits and reads the
 * outcome from the widgets and GameStats. A purchase reveals children over time, so tests that go
 * on to a child first let the game run or wait for HasPendingChildUnlocks to clear. Two tests call
 * Save and Load directly to look at what a record keeps.
 */
namespace Vantor.Game.Tests;

public sealed class UpgradeTreeTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    private static UpgradeTreeManager Tree => TestGame.Tree;
    private static UpgradeNodeUI Root => Tree.rootUpgrade;
    private static GameStats Stats => GameStats.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_buys_a_level_and_reveals_the_children_one_by_one()
    {
        // With a second between reveals, 1.5 seconds falls after the second child and before the
        // third.
        Tree.delayBetweenUpgradeIntros = 1;
        game.OpenUpgradeTree(credits: Root.upgradeNode.CurrentCost + 1);
        var damage = Stats.playerBulletDamage;

        game.Click(Root);
        game.RunSeconds(1.5f);

        Assert.Equal((1, 1L), (Root.upgradeNode.level, Stats.playerCreditsAmount));
        Assert.True(Stats.playerBulletDamage > damage);
        Assert.Equal(Root.children[..2], Root.children.Where(child => child.Object.IsActive));
        Assert.Equal(2, Tree.upgradeTreeVisualiser.connections.Count(connection => connection.Line.Object.IsActive));
        Assert.True(game.Shows($"level: 1/{Root.upgradeNode.maxLevel}"));
    }

    [Fact]
    public void A_node_that_is_too_dear_or_complete_costs_nothing_and_lights_up_when_credits_arrive()
    {
        game.OpenUpgradeTree(credits: Root.upgradeNode.CurrentCost - 1);
        Assert.True(game.Shows("Buy your first upgrade"));

        game.Click(Root);
        Assert.Equal((0, false), (Root.upgradeNode.level, Root.face.IsLit));
        // The refused click still dismisses the tutorial.
        Assert.True(Stats.hasDismissedSkillTreeTutorial);
        Assert.False(game.Shows("Buy your first upgrade"));

        Stats.AddCredits(1);
        game.RunFrames();
        Assert.True(Root.face.IsLit);

        // Setting the level directly completes the node without paying or applying its effects.
        Root.upgradeNode.level = Root.upgradeNode.maxLevel;
        game.OpenUpgradeTree(credits: 1_000_000);
        game.Click(Root);
        Assert.Equal(1_000_000, Stats.playerCreditsAmount);
        Assert.True(game.Shows("Maxed"));
    }

    [Fact]
    public void From_the_root_the_tooltips_lead_to_the_warp_drive()
    {
        game.OpenUpgradeTree(credits: 1000);
        game.Click(Root);
        var road = new List<UpgradeNodeUI> { Root };
        // Buys one node per round, following the child whose tooltip mentions the warp drive. The
        // limit of five nodes ends the loop if the trail leads nowhere, and the assertion after it
        // then fails.
        while (!Stats.isWarpDriveUnlocked && road.Count < 5)
        {
            // Children still waiting for their reveal are inactive and would be missed by the
            // search.
            game.RunUntil(() => !Tree.HasPendingChildUnlocks);
            var next = road[^1].children.Where(child => child.Object.IsActive).FirstOrDefault(NamesTheWarpDrive);
            road.Add(next ?? throw new InvalidOperationException($"No tooltip after {road[^1].upgradeID} names it."));
            game.Click(next);
        }

        Assert.True(Stats.isWarpDriveUnlocked);
        // One level per node on the road shows that each click was a purchase.
        Assert.Equal(road.Count, road.Sum(node => node.upgradeNode.level));
    }

    /// <summary>
    /// Hovering moves the one shared tooltip to the node, and a frame has to pass before its texts
    /// are read. The pointer is therefore left on the last node asked about.
    /// </summary>
    private bool NamesTheWarpDrive(UpgradeNodeUI node)
    {
        game.Hover(node);
        game.RunFrames();
        var tooltip = Tree.highlight.tooltip;
        return $"{tooltip.upgradeNameText.Text} {tooltip.descriptionText.Text}".Contains(
            "warp drive", StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_node_on_trial_shows_its_own_texts()
    {
        var definition = new UD_Keycut { upgradeName = "Trial", description = "Not {0} Translated" };
        // The debug flag makes the tooltip take the definition's own texts: the name in capitals
        // and the description with its placeholder unfilled.
        Root.plan = Root.plan with { Node = Root.plan.Node with { IsDebugUpgrade = true }, Definition = definition };
        game.OpenUpgradeTree(credits: 0);

        game.Click(Root);

        var tooltip = Tree.highlight.tooltip;
        Assert.Equal(("TRIAL", "Not {0} Translated"), (tooltip.upgradeNameText.Text, tooltip.descriptionText.Text));
    }

    [Fact]
    public void A_save_keeps_waiting_reveals_and_a_load_forgets_the_game_before_it()
    {
        game.OpenUpgradeTree(credits: 10_000);
        var record = new UpgradeData();
        Root.TryPurchaseUpgrade();
        // No frame has run since the purchase, so the children are still waiting for their reveal
        // when the record is taken.
        Tree.Save(ref record);
        // Moves the running game well past the record, so that leftovers would show after the
        // load.
        game.SpendCreditsOnUpgrades();
        var damage = Stats.playerBulletDamage;

        record.upgradeNodeSaveDatas!.RemoveAll(node => !node.isUnlocked);
        // No node has this number. The load must pass over it, and its level must not appear in
        // the sum below.
        record.upgradeNodeSaveDatas.Add(new() { upgradeID = 9999, level = 1 });
        Tree.Load(record);

        Assert.Equal(Root.children.Append(Root).ToHashSet(), [.. Tree.nodeUIs.Where(node => node.Object.IsActive)]);
        Assert.Equal(1, Tree.nodeUIs.Sum(node => node.upgradeNode.level));
        // Loading the tree restores levels without applying their effects again, and leaves the
        // stats alone.
        Assert.Equal(damage, Stats.playerBulletDamage);
    }

    [Fact]
    public void A_load_hides_withdrawn_nodes_and_reveals_those_that_an_old_save_lacks()
    {
        Tree.disusedUpgradeIDArray = [5];

        Tree.Load(new()
        {
            upgradeNodeSaveDatas =
                [new() { upgradeID = 5, isUnlocked = true }, new() { upgradeID = 54, isUnlocked = true }],
        });

        // Node 5 was saved as unlocked but is withdrawn, so it stays hidden. Node 62 appears
        // although the record does not name it, and node 1 is the root.
        Assert.Equal(
            [1, 54, 62],
            Tree.nodeUIs.Where(node => node.upgradeNode.isUnlocked).Select(node => node.upgradeID));
    }

    [Fact]
    public void The_first_essence_leads_to_the_prestige_button_which_asks_and_costs_nothing()
    {
        game.OpenUpgradeTree();
        Assert.False(Tree.prestigeButton.Object.IsActive);

        Stats.AddToEssenceCount(5);
        game.OpenUpgradeTree();
        // Opening the tree with essence in hand brings the button to the middle of the screen.
        Assert.InRange(Vector2.Distance(Tree.prestigeButton.RectTransform.ScreenCenter, Screen.Size / 2), 0, 20);
        game.Click(Tree.prestigeButton);

        Assert.True(PrestigeManager.instance.isPrestigeCheckActive);
        // The click opens the question and nothing more: the essence is unspent and the button has
        // no level.
        Assert.Equal((5, 0), (Stats.totalEssenceCount, Tree.prestigeButton.upgradeNode.level));
    }

    [Fact]
    public void Dragging_from_a_node_pans_without_buying_and_the_wheel_zooms_about_the_pointer()
    {
        game.OpenUpgradeTree(credits: 1000);
        var (home, away) = (Root.RectTransform.ScreenCenter, Root.RectTransform.ScreenCenter + new Vector2(150, -90));

        game.Drag(home, away);
        // Eight turns of the wheel are enough to reach the maximum, where the zoom must stop.
        for (var i = 0; i < 8; i++)
            game.Scroll(3);

        Assert.Equal(0, Root.upgradeNode.level);
        Assert.Equal(Tree.dragPan.maxZoom, Tree.dragPan.currentZoom);
        // The pointer was left where the drag ended, on the root, so zooming about it keeps the
        // root there.
        Assert.InRange(Vector2.Distance(Root.RectTransform.ScreenCenter, away), 0, 0.5f);

        game.Click("Reset view");
        Assert.Equal((home, 1f), (Root.RectTransform.ScreenCenter, Tree.dragPan.currentZoom));

        game.Hold(Key.D);
        game.RunSeconds(0.5f);
        // Half a second at about 500 units a second moves the content some 250 to the left, with
        // slack for single frames.
        Assert.InRange(Tree.dragPan.content.AnchoredPosition.X, -270, -240);
    }

    [Fact]
    public void A_pad_aims_with_the_stick_and_buys_only_the_node_nearest_the_middle()
    {
        game.OpenUpgradeTree(credits: 1000);
        // West takes the pad into the tree, where South buys the node in the middle. East leaves
        // again.
        game.Press(game.Pad.West);
        game.RunFrames();
        game.Press(game.Pad.South);
        game.RunSeconds(1);
        Assert.Equal(1, Root.upgradeNode.level);

        var right = Root.children.Single(child => child.plan.Node.Cell == Vector2.UnitX);
        game.Push(game.Pad.LeftStick, new Vector2(0.9f, 0.15f));
        game.RunUntil(() => right.isHovering);
        game.Push(game.Pad.LeftStick, Vector2.Zero);
        game.Press(game.Pad.South);

        Assert.Equal([Root, right], Tree.nodeUIs.Where(node => node.upgradeNode.level > 0));
        // The push leaned slightly upwards, yet the view must end level with the node it settled
        // on.
        Assert.Equal((1, 0f), (Root.upgradeNode.level, Tree.dragPan.content.AnchoredPosition.Y));
        Assert.True(TabManager.instance.IsShowing(HomeTab.UpgradeTree));

        game.Press(game.Pad.East);
        Assert.False(Tree.controllerNavigation || right.isHovering);

        game.Press(game.Pad.West);
        game.Press(game.Pad.Start);
        Assert.True(MainMenu.instance.isPauseMenuActive);
    }

    [Fact]
    public void The_keys_come_down_from_the_tabs_hop_between_nodes_buy_with_enter_and_go_back_up_with_escape()
    {
        Tree.delayBetweenUpgradeIntros = 0;
        game.OpenUpgradeTree(credits: 1000);
        var tab = TabManager.instance.Tab(HomeTab.UpgradeTree).Object;
        // The tab must have the selection first, as moving down from it is what enters the tree.
        game.NavigateTo(tab);
        game.Move(Direction.Down);
        Assert.True(Tree.controllerNavigation && Root.isHovering);

        game.Confirm();
        game.RunSeconds(0.5f);
        var right = Root.children.Single(child => child.plan.Node.Cell == Vector2.UnitX);
        game.Move(Direction.Right);
        Assert.True(right.isHovering);
        Assert.InRange(Vector2.Distance(right.RectTransform.ScreenCenter, Screen.Size / 2), 0, 1);
        game.Move(Direction.Left);
        game.Confirm();

        // Both levels went to the root. Hopping to the right node and back bought nothing.
        Assert.Equal((2, 0), (Root.upgradeNode.level, right.upgradeNode.level));
        game.Cancel();
        Assert.False(Tree.controllerNavigation || Root.isHovering || MainMenu.instance.isPauseMenuActive);
        Assert.Equal(tab, EventSystem.Selected);
    }

    [Fact]
    public void The_press_that_comes_down_into_the_tree_stops_on_the_node_at_the_middle()
    {
        Tree.delayBetweenUpgradeIntros = 0;
        game.OpenUpgradeTree(credits: 1000);
        game.NavigateTo(TabManager.instance.Tab(HomeTab.UpgradeTree).Object);
        game.Move(Direction.Down);
        game.Confirm();
        game.RunUntil(() => !Tree.HasPendingChildUnlocks);
        // Screen coordinates grow upwards, so the node below has the smaller Y.
        var below = Root.children.Single(child => child.Object.IsActive && child.plan.Node.Cell.X == 0
            && child.RectTransform.ScreenCenter.Y < Root.RectTransform.ScreenCenter.Y);

        // Back on the tab, with a node now below the root, the same key comes in again.
        game.Cancel();
        game.Move(Direction.Down);
        // If the same press also counted as a hop, it would land on the node below.
        Assert.True(Root.isHovering && !below.isHovering);

        game.Move(Direction.Down);
        Assert.True(below.isHovering);
    }

    [Fact]
    public void A_full_tree_makes_no_garbage_while_credits_pour_in()
    {
        game.OpenUpgradeTree(credits: 1_000_000_000);
        game.SpendCreditsOnUpgrades();
        // Lets reveals and other effects of the shopping finish, so that the measurement covers
        // steady frames alone.
        game.RunSeconds(3);

        var garbage = Garbage.BytesOf(() =>
        {
            for (var frame = 0; frame < 100; frame++)
            {
                // The balance changes on each frame, so whatever depends on it has to update while
                // allocations are counted.
                Stats.AddCredits(7);
                game.RunFrames();
            }
        });

        // The limit is an average of 512 bytes a frame over the 100 frames.
        Assert.InRange(garbage / 100, 0, 512);
    }
}
