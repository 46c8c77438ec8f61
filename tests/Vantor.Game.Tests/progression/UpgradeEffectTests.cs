/*
 * Buys through the trees in a running game and watches the state it changes. The first test
 * compares a JSON snapshot of the stats, ores and order count around each level, then checks the
 * totals that all those levels add up to. The ending upgrade is left out there, since it starts a
 * closing sequence, and has a test of its own.
 */
using System.Text.Json;

namespace Vantor.Game.Tests;

public sealed class UpgradeEffectTests
{
    /// <summary>
    /// The serialiser skips fields by default. The snapshot is a value tuple, whose items are
    /// fields, so without this option all snapshots would be equal.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void Every_level_on_sale_changes_something_and_together_they_break_no_limit()
    {
        using var game = TestGame.AtHome();
        var stats = GameStats.instance;
        foreach (var widget in TestGame.Tree.nodeUIs.Concat(TestGame.Tree.prestigeNodeUIs))
        {
            var node = widget.upgradeNode;
            // Nodes with more levels than ten are tried up to level 10.
            while (node is { IsMaxLevel: false, level: < 10, upgradeDefinition: not UD_TIAB })
            {
                var before = Everything();
                Assert.InRange(node.CurrentCost, widget.isPrestigeUpgrade ? 0 : 1, int.MaxValue - 1);
                node.Upgrade();
                Assert.False(before == Everything(), $"Level {node.level} of {node.upgradeName} does nothing.");
            }
        }

        // The upper bound leaves a little room above 1 for rounding in the summed floats.
        Assert.All(
            [
                stats.critChance, stats.duplicatorChance, stats.autoCollectChance, stats.missileSpawnChance,
                stats.gunDrainFuelReductionPercent, stats.sectorFuelDrainReduction, stats.quotaWhiteHoleChance,
                stats.chanceToCollectAllOreOnOutOfFuel, stats.asteroidSpawnInterval,
            ],
            share => Assert.InRange(share, 0.01f, 1.001f));
        Assert.Equal((4, 6), (stats.gunsUnlocked, stats.lootboxOpenAmount));
        Assert.True(stats.isGemsInLootcratesUnlocked);
        Assert.True(SaveSystem.TrySave());

        string Everything() => JsonSerializer.Serialize(
            ((GameData)stats, GameManager.instance.oreUnlocks, LootBox.instance.upgradeOrders.Count), WithFields);
    }

    [Fact]
    public void The_last_upgrade_plays_the_ending_and_reveals_its_node_behind_the_closed_panel()
    {
        using var game = TestGame.AtHome();
        var ending = TestGame.Tree.nodeUIs.Single(node => node.upgradeNode.upgradeDefinition is UD_TIAB);
        game.OpenUpgradeTree(credits: ending.upgradeNode.CurrentCost);

        Assert.True(ending.TryPurchaseUpgrade());
        game.RunSeconds(2);

        Assert.True(UIManager.instance.runningTIAB);
        Assert.False(TestGame.Tree.isUpgradeTreeActive);
        // Index 148 holds node 149, the child that the content tests find under the ending alone.
        Assert.True(TestGame.Tree.nodeUIs[148].upgradeNode.isUnlocked);
    }
}
