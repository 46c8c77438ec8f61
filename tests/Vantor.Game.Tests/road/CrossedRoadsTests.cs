/*
 * Starts two ways out of Home two frames apart and checks that the second has no effect. The
 * states entered are collected from the StateChanged event, so a second journey would show up as
 * an additional or a different entry. The local function Begin turns the names in the test data
 * into the matching action.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Game.Tests;

public sealed class CrossedRoadsTests
{
    [Theory]
    [InlineData("expedition", "ending", GameState.Mining)]
    [InlineData("ending", "expedition", GameState.Prestige)]
    [InlineData("prestige", "expedition", GameState.Prestige)]
    public void Of_two_ways_out_of_Home_begun_in_the_same_moment_only_the_first_is_taken(
        string first, string second, GameState destination)
    {
        using var game = TestGame.AtHome();
        GameStats.instance.AddToEssenceCount(1);
        var ending = TestGame.Tree.nodeUIs.Single(node => node.upgradeNode.upgradeDefinition is UD_TIAB);
        ending.upgradeNode.isUnlocked = true;
        // The credits cover the ending's cost exactly, so a purchase that is refused is not
        // refused for want of money.
        game.OpenUpgradeTree(credits: ending.upgradeNode.CurrentCost);
        List<GameState> states = [];
        // Subscribed after the way to Home, so that just the changes caused below are listed.
        GameManager.instance.StateChanged += states.Add;

        Begin(first);
        game.RunFrames(2);
        Begin(second);
        game.RunSeconds(2);

        Assert.Equal([destination], states);
        // The ending and a prestige both lead to the Prestige state. The level shows whether the
        // ending was really bought, or left alone because it came second.
        Assert.Equal(first == "ending", ending.upgradeNode.level > 0);

        void Begin(string way)
        {
            if (way == "expedition")
            {
                BeginExpedition.instance.BeginExpeditionMethod();
            }
            else if (way == "ending")
            {
                ending.OnUpgradeClicked();
            }
            else
            {
                PrestigeManager.instance.TweenInPrestigeCheckPanel();
                game.Click("PrestigeBegin.Yes");
            }
        }
    }
}
