/*
 * Follows the prestige tree from its button to the perks' effects: buying with a pad, restoring
 * perks from a save, pay for collected ore, and the button when no essence is left. The tests act
 * through the running game's shared managers, so each starts a game first and reads GameStats
 * before and after.
 */
namespace Vantor.Game.Tests;

public sealed class PrestigeTreeTests
{
    private static UpgradeTreeManager Tree => TestGame.Tree;

    [Fact]
    public void A_pad_gets_from_the_prestige_button_to_a_perk_which_costs_essence_and_no_credits()
    {
        using var game = TestGame.AtHome();
        var stats = GameStats.instance;
        var perk = Tree.rootPrestigeUpgrade;
        // Exactly the price is given, so one purchase must bring the essence down to zero.
        stats.AddToEssenceCount((int)perk.upgradeNode.CurrentCost);
        game.OpenUpgradeTree(credits: 1_000_000);

        game.Press(game.Pad.West);
        game.RunFrames();
        game.Confirm(Navigator.Pad);
        game.RunSeconds(1);
        Assert.True(PrestigeManager.instance.isPrestigeCheckActive);

        game.Choose(Localisation.Get("Menu", "PrestigeBegin.Yes"), Navigator.Pad);
        game.RunUntilState(GameManager.GameState.Prestige);
        game.RunUntilUncovered();
        // The confirmation that led here must not have bought the focused perk as well.
        Assert.Equal(0, perk.upgradeNode.level);
        game.Confirm(Navigator.Pad);
        game.RunSeconds(1);

        // One level is gained and the essence is gone, while the credits stay at the million given
        // above.
        Assert.Equal((1, 0, 1_000_000L), (perk.upgradeNode.level, stats.totalEssenceCount, stats.playerCreditsAmount));
        // Buying the root brings its children into view, but still unlit.
        Assert.All(perk.children, child => Assert.True(child.Object.IsActive && !child.face.IsLit));

        game.Press(game.Pad.West);
        game.RunSeconds(0.5f);
        Assert.True(ButtonSelectorManager.instance.prestigeContinueFB!.IsFocused);
    }

    [Fact]
    public void A_save_from_before_the_last_two_perks_were_recorded_gets_them_back_from_their_nodes()
    {
        using var game = TestGame.AtHome();
        var record = SaveSystem.HandleSaveData();
        var nodes = record.upgradeData.prestigeUpgradeNodeSaveDatas!;
        // Only the levels of these two nodes are raised in the record, so loading has to work out
        // the unlocked perks from them.
        foreach (var index in (int[])[11, 12])
            nodes[index] = nodes[index] with { level = 1 };

        SaveSystem.HandleLoadData(record);

        Assert.True(GameStats.instance.IsPrestigeUnlocked(PrestigeType.HeavyResupplyII));
        Assert.True(GameStats.instance.IsPrestigeUnlocked(PrestigeType.ArtifactPower));
    }

    [Fact]
    public void The_money_printer_pays_a_credit_for_each_chunk_collected_once_it_is_bought()
    {
        using var game = TestGame.OnExpedition();
        var stats = GameStats.instance;
        var credits = stats.playerCreditsAmount;

        // Before the purchase a collected chunk pays nothing, which gives the later count its
        // baseline.
        OreChunkPool.instance.Release(OreType.Stone, Vector3.Zero, Vector3.Zero).BeCollected();
        Assert.Equal(credits, stats.playerCreditsAmount);

        // Unlocked directly in the stats, without the tree or any essence.
        stats.UnlockPrestige(PrestigeType.MoneyPrinter);
        for (var chunk = 0; chunk < 3; chunk++)
            OreChunkPool.instance.Release(OreType.Stone, Vector3.Zero, Vector3.Zero).BeCollected();
        Assert.Equal(credits + 3, stats.playerCreditsAmount);
    }

    [Fact]
    public void The_prestige_button_asks_nothing_once_every_essence_is_spent()
    {
        using var game = TestGame.AtHome();
        // Essence is earned and spent again, so the total is zero although there once was some.
        // The button therefore still shows, but clicking it must not open the question.
        GameStats.instance.AddToEssenceCount(5);
        GameStats.instance.AddToEssenceCount(-5);
        game.OpenUpgradeTree(credits: 1_000_000);

        Assert.True(Tree.prestigeButton.Object.IsActive);
        game.Click(Tree.prestigeButton);

        Assert.False(PrestigeManager.instance.isPrestigeCheckActive);
    }
}
