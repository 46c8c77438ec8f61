/*
 * Tests the developer tools that the DebugTools option switches on, and first that they stay out
 * of reach without it. The commands are clicked in the real menu and judged by the state of the
 * game, the saved data, the log or the exported file. The automatic buyer is followed frame by
 * frame, since its order and its stopping matter as much as its result.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Game.Tests;

public sealed class DebugMenuTests
{
    private static TestOptions WithTools => new() { DebugTools = true };
    private static GameStats Stats => GameStats.instance;
    private static DebugManager Debug => DebugManager.instance;
    private static RecursiveUpgradeExecutor Buyer => Debug.recursiveUpgradeExecutor;

    [Fact]
    public void Without_the_option_no_tool_can_be_reached()
    {
        using var game = TestGame.AtHome();

        game.Press(Key.Backquote);
        game.Press(Key.N);
        // Called directly as well, because the commands have to refuse by themselves and not rely
        // on a hidden menu.
        Debug.RecursiveUpgrade();
        Debug.ToggleUIVisibility();

        Assert.False(Debug.debugToolsHolder.ActiveSelf || game.CanClick("Debug") || game.Shows("FPS"));
        Assert.False(Cursor.IsLocked || Buyer.IsRunning || Debug.uiVisibility.IsUIHidden);
        Assert.DoesNotContain(game.Log.Lines(LogLevel.Info), line => line.Contains("PerformanceDiagnostics"));
    }

    [Theory]
    [InlineData(GameState.MainMenu)]
    [InlineData(GameState.Mining)]
    [InlineData(GameState.Home)]
    public void Every_command_on_offer_runs_without_an_error_and_leaves_a_game_that_loads(GameState state)
    {
        using var game = state switch
        {
            GameState.Mining => TestGame.OnExpedition(WithTools),
            GameState.Home => TestGame.AtHome(WithTools),
            _ => new TestGame(WithTools),
        };
        var pressed = 0;

        foreach (var button in Debug.debugToolsHolder.GetAllInChildren<Button>())
        {
            // Some commands leave the ship with one point of hull and of fuel.
            if (state == GameState.Mining)
                Debug.AllTo9999();
            // The command before may have closed the menu, so it is opened again for each button.
            Debug.debugToolsHolder.SetActive(true);
            game.RunFrames();
            if (!button.IsUsable || button.Object.Name == "Play the ending")
                continue;
            game.Click(button);
            pressed++;
        }

        game.RunSeconds(3);
        Assert.Equal(state, TestGame.State);
        // The lower limits keep the test from passing with nearly every button skipped as
        // unusable.
        Assert.InRange(pressed, state == GameState.MainMenu ? 4 : 30, 45);
        // The title has no game in progress to save, so the round trip is tried only in the other
        // two states.
        Assert.True(state == GameState.MainMenu || (SaveSystem.TrySave() && SaveSystem.Load()));
    }

    [Fact]
    public void The_menu_stops_the_fuel_skips_sectors_and_hides_the_interface()
    {
        using var game = TestGame.OnExpedition(WithTools);
        game.Press(Key.Backquote);
        game.Click("Everything high");
        game.Click("Fuel drain");
        // Taken after the drain has been switched off, so from here the fuel may rise but not
        // fall.
        var fuel = Fuel.instance.fuelAmount;
        // With the counter unlocked, its staying at zero shows that skipped sectors earn no
        // progress towards a bonus.
        Stats.hasSectorBonusCounterBeenUnlocked = true;

        for (var press = 0; press < 6; press++)
            game.Click("Next sector");
        game.RunSeconds(2);
        Assert.Equal((6, 0), (Stats.currentSector, Stats.bonusSectorProgressCounter));
        Assert.InRange(Fuel.instance.fuelAmount, fuel, float.MaxValue);
        Assert.True(game.Shows("FPS: 60.0"));

        game.Click("Hide UI");
        Assert.False(game.CanClick("Abort") || game.Shows("Hull:"));
        game.Click("Show UI");
        Assert.True(game.CanClick("Abort"));
    }

    [Fact]
    public void The_buyer_waits_and_then_buys_one_level_of_each_node_breadth_first()
    {
        using var game = TestGame.AtHome(WithTools);
        var root = TestGame.Tree.rootUpgrade;
        var bought = new List<UpgradeNodeUI>();
        game.Click("Debug");
        game.Click("+999,999 credits");
        game.Click("Buy the tree");

        game.RunSeconds(4.5f);
        // After 4.5 seconds the buyer has opened the tree but is still waiting, so the root has no
        // level.
        Assert.Equal((HomeTab.UpgradeTree, 0), (TabManager.instance.currentTab, root.upgradeNode.level));
        // The limit on frames ends the loop if the buyer never stops; the last assertion then
        // reports it.
        for (var frame = 0; frame < 10_000 && Buyer.IsRunning; frame++)
        {
            game.RunFrames();
            // Nodes are added in the frame in which they first have a level, so the list keeps the
            // order of purchase.
            bought.AddRange([.. TestGame.Tree.nodeUIs.Where(node => node.upgradeNode.level > 0).Except(bought)]);
        }

        Assert.Equal([root, .. root.children], bought.Take(1 + root.children.Count));
        // At least one node beyond the root's children was bought, and at least one node in the
        // tree was not.
        Assert.InRange(bought.Count, 2 + root.children.Count, TestGame.Tree.nodeUIs.Count - 1);
        Assert.All(bought, node => Assert.Equal(1, node.upgradeNode.level));
        Assert.False(Buyer.IsRunning || TestGame.Tree.IsDebugUpgradeSequenceActive);
    }

    [Theory]
    [InlineData("Debug")]
    [InlineData("Refinery")]
    public void Opening_the_menu_or_leaving_the_tree_stops_the_buyer(string control)
    {
        using var game = TestGame.AtHome(WithTools);
        Debug.Add9999Credits();
        Debug.RecursiveUpgrade();
        Assert.True(TestGame.Tree.IsDebugUpgradeSequenceActive);

        game.Click(control);
        Assert.False(Buyer.IsRunning || TestGame.Tree.IsDebugUpgradeSequenceActive);

        // Six seconds outlast the buyer's opening wait, so a purchase that was only postponed
        // would show.
        game.RunSeconds(6);
        Assert.Equal(0, TestGame.Tree.rootUpgrade.upgradeNode.level);
    }

    [Fact]
    public void The_export_holds_two_lines_for_each_node()
    {
        using var game = new TestGame(WithTools);
        var first = TestGame.Tree.rootUpgrade.upgradeNode.upgradeDefinition;

        game.Click("Debug");
        game.Click("Export Upgrade CSV");

        var lines = File.ReadAllLines(Path.Combine(game.DataDirectory, "Upgrades.csv"));
        Assert.Equal([$"Upgrade.1.Name;{first.upgradeName}", $"Upgrade.1.Desc;{first.description}"], lines[..2]);
        // Numbering starts at one, so the last line carries the number of nodes.
        Assert.StartsWith($"Upgrade.{TestGame.Tree.nodeUIs.Count}.Desc;", lines[^1]);
    }

    [Fact]
    public void The_diagnostics_report_once_and_then_sample_even_while_the_game_is_paused()
    {
        using var game = new TestGame(WithTools);
        Time.Scale = 0;

        game.RunSeconds(21);

        var entries = game.Log.Lines(LogLevel.Info).Where(line => line.StartsWith("[PerformanceDiagnostics]")).ToList();
        // In 21 seconds there is one report and then two samples, although the game's own clock
        // stands still.
        Assert.Equal(3, entries.Count);
        Assert.Contains("    Copy camera: Active=True, Target=Screen\n", entries[0]);
        Assert.Contains("    Test camera: Active=False", entries[0]);
        Assert.StartsWith("[PerformanceDiagnostics] Sample FPS=60.0, CPUms=", entries[2]);
    }
}
