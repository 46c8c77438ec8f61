/*
 * Plays a game up to a save, edits the JSON on disk and launches again to see what continuing
 * makes of it. Each launch has its own using block, so one game is disposed before the file is
 * changed and the next one reads it anew. EditTree does the editing in between, while the single
 * Installation keeps the save file across the launches of a test.
 */
using System.Text.Json.Nodes;
using static Vantor.Game.Tests.Installation;

namespace Vantor.Game.Tests;

/// <summary>Saved trees that were edited or damaged, continued from the title.</summary>
public sealed class TreeRecordTests : IDisposable
{
    private readonly Installation installation = new();

    private static UpgradeNodeUI Root => TestGame.Tree.rootUpgrade;

    public void Dispose() => installation.Dispose();

    [Fact]
    public void A_tree_saved_with_everything_hidden_still_offers_the_root_and_the_children_of_owned_nodes()
    {
        using (var game = installation.Launch())
        {
            game.PlayToHome();
            game.OpenUpgradeTree(credits: Root.upgradeNode.CurrentCost);
            game.Click(Root);
            // The purchase queues its children for reveal. Waiting for the queue to empty gets
            // them unlocked before the save, so it is the edit that hides them.
            game.RunUntil(() => !TestGame.Tree.HasPendingChildUnlocks);
            Assert.True(SaveSystem.TrySave());
        }

        EditTree(node => node["isUnlocked"] = false);

        using (var game = installation.Launch())
        {
            game.ContinueSavedGame();
            var child = Root.children[0];
            game.OpenUpgradeTree(credits: child.upgradeNode.CurrentCost);
            Assert.True(Root.upgradeNode.isUnlocked);
            Assert.All(Root.children, node => Assert.True(node.Object.IsActive));

            game.Click(child);
            Assert.Equal(1, child.upgradeNode.level);
            // Two levels in all: the root's, kept from the save, and the child's, just bought.
            Assert.Equal(2, TestGame.Tree.nodeUIs.Sum(node => node.upgradeNode.level));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_tree_that_names_a_node_twice_or_under_no_number_is_damaged_and_the_backup_is_loaded(int id)
    {
        installation.PlayFirstGame(credits: 5);
        using (var game = installation.Launch())
        {
            game.ContinueSavedGame();
            SaveWith(6);
            // Saving twice leaves 6 in the backup, so the credits tell which file was loaded: 6
            // for the backup, 7 for the last save, 99 for the edited one.
            SaveWith(7);
        }

        EditTree(node => node["upgradeID"] = id, onlyFirstTwo: true, credits: 99);

        using (var game = installation.Launch(expectsErrors: true))
        {
            game.ContinueSavedGame();
            Assert.Equal(6, Credits);
        }

        Assert.True(File.Exists(installation.GuestSave + ".corrupt"));
    }

    /// <summary>Changes the nodes of the main tree in the saved file.</summary>
    private void EditTree(Action<JsonNode> edit, bool onlyFirstTwo = false, long? credits = null)
    {
        var text = File.ReadAllText(installation.GuestSave);
        File.WriteAllText(installation.GuestSave, Edited(text, record =>
        {
            if (credits is not null)
                record["gameData"]!["playerCreditsAmount"] = credits;
            var nodes = record["upgradeData"]!["upgradeNodeSaveDatas"]!.AsArray();
            foreach (var node in nodes.Take(onlyFirstTwo ? 2 : nodes.Count))
                edit(node!);
        }));
    }
}
