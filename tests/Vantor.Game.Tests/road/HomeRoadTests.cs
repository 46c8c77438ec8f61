/*
 * Follows the player between the home base, the title and the save files: refining, buying,
 * closing, continuing and starting over. Tests that launch twice pass Options, whose data folder
 * outlives the single TestGame, so the second game finds what the first one saved. Each game must
 * be disposed before the next starts, because the assertions read static instances. Two tests
 * break saving or loading on purpose and check that the player is told and loses nothing.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Game.Tests;

public sealed class HomeRoadTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the devices in a theory do not see each
    /// other's saves.
    /// </summary>
    private readonly TemporaryFolder data = new();

    private static GameStats Stats => GameStats.instance;

    private TestOptions Options => new() { DataDirectory = data.Path };

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void Mining_refining_and_buying_survive_closing_the_window(Hands hands)
    {
        string progress;
        using (var game = TestGame.OnExpedition(Options))
        {
            var player = new DevicePlayer(game, hands);
            Stats.SetPlayerHealth(Stats.playerMaxHealth = 100);
            player.MineUntil(() => TestGame.State == GameState.EndOfRun);
            player.Choose("Recall to Home");
            game.RunUntilState(GameState.Home);
            player.Choose("Begin processing");
            game.RunUntilRefined();

            player.OpenUpgradeTree();
            player.Buy(TestGame.Tree.rootUpgrade);
            Assert.Equal(1, TestGame.Tree.rootUpgrade.upgradeNode.level);

            player.Choose("Begin expedition");
            game.RunUntilFlying();
            player.MineUntil(() => Stats.TotalOreChunkCount() > 0);
            // Taken in mid-flight as the last act before the game is disposed, so the ore just
            // mined survives only if closing saves it.
            progress = Progress();
        }

        using var relaunched = new TestGame(Options);
        new DevicePlayer(relaunched, hands).Choose("Continue");
        relaunched.RunUntil(() => TestGame.State == GameState.Home);
        Assert.Equal(progress, Progress());

        // Read after the saved progress was compared, because refining the restored ore changes
        // the credits.
        var credits = Stats.playerCreditsAmount;
        relaunched.RunUntilRefined();
        Assert.True(Stats.playerCreditsAmount > credits);
        new DevicePlayer(relaunched, hands).Choose("Begin expedition");
        relaunched.RunUntilFlying();

        // Sums up a game in one line for comparison. Ore in the hold and ore on the Plinko board
        // are added together, so moving between them makes no difference. A locked node is written
        // as -1 to tell it from an unlocked one at level 0: levels 1, 0 and locked give "10-1".
        static string Progress() => string.Join(
            ' ',
            Stats.playerCreditsAmount,
            Stats.TotalOreChunkCount() + Stats.TotalPlinkoOreChunkCount(),
            Stats.playerBulletDamage,
            Stats.playerXP,
            Stats.expeditionsStarted,
            string.Concat(TestGame.Tree.nodeUIs.Select(node =>
                node.upgradeNode.isUnlocked ? node.upgradeNode.level : -1)));
    }

    [Fact]
    public void A_game_left_before_it_held_any_ore_can_be_continued_and_flown()
    {
        using var game = new TestGame();
        game.OpenTutorial();
        game.ReturnToTitle();

        game.Click("Continue");
        game.RunUntilState(GameState.Home);
        var player = new DevicePlayer(game, Hands.Mouse);
        // There is no ore to process here, yet the step must still lead on to the next expedition.
        player.Choose("Begin processing");
        player.Choose("Begin expedition");

        game.RunUntilFlying();
    }

    [Fact]
    public void New_game_asks_before_it_replaces_a_save_and_then_keeps_nothing()
    {
        using var game = TestGame.AtHome();
        // Bought upgrades give the old game something that could leak into the new one.
        game.OpenUpgradeTree(credits: 5000);
        game.SpendCreditsOnUpgrades();
        game.ReturnToTitle();

        game.Click("New Game");
        game.Click("Go Back");
        // Time for a wrongly started game to leave the title.
        game.RunSeconds(2);
        Assert.Equal(GameState.MainMenu, TestGame.State);

        game.Click("New Game");
        game.Click("Start Over");
        game.RunUntilState(GameState.Mining);
        Assert.True(game.CanClick("Launch"));
        Assert.Equal(0, Stats.alltimeCreditsAmount);
        Assert.Equal(GameStats.CreateStarting().playerBulletDamage, Stats.playerBulletDamage);
        Assert.All(TestGame.Tree.nodeUIs, node => Assert.Equal(0, node.upgradeNode.level));
    }

    [Fact]
    public void A_save_that_cannot_be_read_leaves_the_player_on_the_title_and_the_files_alone()
    {
        string[] files;
        // The paths are looked up while the game runs and has written its save. The damage is done
        // after it has closed, so that closing cannot write a good save over it.
        using (TestGame.AtHome(Options))
            files = [SaveFile(), SaveFile() + ".bak"];
        // The object is never closed, so it is not valid JSON. The backup is damaged as well,
        // leaving nothing to fall back on.
        Array.ForEach(files, file => File.WriteAllText(file, "{ \"gameData\": 7"));

        // The failed load is the point of this test, so a logged error must not fail it.
        using (var game = new TestGame(Options with { FailsOnErrors = false }))
        {
            game.Click("Continue");
            game.RunSeconds(3);

            Assert.Equal(GameState.MainMenu, TestGame.State);
            Assert.True(game.Shows("could not be read"));
            Assert.True(game.CanClick("New Game"));
        }

        // Checked after the game has closed, so a write on the way out would be noticed too.
        Assert.All(files, file => Assert.Equal("{ \"gameData\": 7", File.ReadAllText(file)));
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_player_in_the_game()
    {
        var disk = new FaultyDisk();
        using var game = TestGame.AtHome(Options with { FailsOnErrors = false, ReplaceServices = disk.Install });
        // The disk fails only from here on, since AtHome needs a working one to get this far.
        disk.IsDown = true;
        game.Press(Key.Escape);

        game.Click("Main Menu");
        game.RunSeconds(2);
        Assert.Equal(GameState.Home, TestGame.State);
        Assert.True(game.Shows("could not be saved"));

        // The same button is tried again: the failure must neither block a later save nor leave
        // its message behind.
        disk.IsDown = false;
        game.Click("Main Menu");
        game.RunUntilState(GameState.MainMenu);
        Assert.False(game.Shows("could not be saved"));
    }

    /// <summary>
    /// Single throws unless there is exactly one such file, so a missing or second save fails the
    /// test here.
    /// </summary>
    private string SaveFile() => Directory.GetFiles(data.Path, "main.save", SearchOption.AllDirectories).Single();
}
