/*
 * Plays expeditions in the real game, from launch to end screen and beyond, and checks what is
 * carried from one run into the next. A DevicePlayer does what one kind of input device can do,
 * while the TestGame advances time and waits for states. The assertions read the game's static
 * instances, so they hold for whichever TestGame is running. MakeHullLast and ReadyToWarp prepare
 * a ship that can mine long enough. The unqualified GameState, EndOfRunReason and instance come
 * from GameManager through the static using.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Game.Tests;

public sealed class ExpeditionRoadTests
{
    private static GameStats Stats => GameStats.instance;

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void One_device_leads_from_the_title_through_two_expeditions_and_back(Hands hands)
    {
        using var game = new TestGame();
        var player = new DevicePlayer(game, hands);
        player.Choose("New Game");
        game.RunUntilState(GameState.Mining);
        player.Choose("Launch");
        game.RunUntilFlying();
        // With a starting hull a collision could end the run first, and the reason asserted below
        // would not be OutOfFuel.
        MakeHullLast();

        player.MineUntil(() => TestGame.State == GameState.EndOfRun);
        Assert.Equal(EndOfRunReason.OutOfFuel, EndOfRunScreen.instance.currentReason);
        Assert.True(Stats.GetOreChunkRunCount(OreType.Stone) > 0);

        // The haul is counted a second after the run ended, so that ore still on its way in is
        // included.
        game.RunSeconds(1);
        var haul = Stats.TotalOreChunkCount();
        player.Choose("New Expedition");
        game.RunUntilFlying();
        Assert.Equal(2, Stats.expeditionsStarted);
        // Stone mined since the new launch is taken off before comparing. With a haul of 10 and 2
        // new stones the total is 12, and 12 - 2 gives 10 again. Other new ore can only raise the
        // difference, hence the open upper end.
        Assert.InRange(Stats.TotalOreChunkCount() - Stats.GetOreChunkRunCount(OreType.Stone), haul, int.MaxValue);
        // The first run ended with an empty tank, so this shows a refill. It asks for 80% rather
        // than a full tank because the ship is already burning fuel.
        Assert.True(Fuel.instance.fuelAmount > Fuel.instance.Capacity * 0.8f);

        player.Pause();
        player.Choose("Main Menu");
        game.RunUntilState(GameState.MainMenu);
        game.FindControl("New Game");
        // Leaving through the pause menu must also lift the pause, or the title would inherit it.
        Assert.False(instance.IsGameplayPaused);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void A_filled_quota_lets_the_ship_warp_to_the_next_sector(Hands hands)
    {
        using var game = ReadyToWarp(hands, out var player);

        player.Warp();

        Assert.Equal((GameState.Mining, 1), (TestGame.State, Stats.currentSector));
        Assert.NotEmpty(AsteroidSpawner.instance.activeAsteroids);
        Assert.False(NextSector.instance.isActive);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Pad)]
    public void An_aborted_expedition_stops_burning_fuel_and_brings_its_ore_home(Hands hands)
    {
        using var game = TestGame.OnExpedition();
        var player = new DevicePlayer(game, hands);
        MakeHullLast();
        player.MineUntil(() => Stats.TotalOreChunkCount() > 0);

        // Aborting takes two steps on either device: the button changes to a question that needs a
        // second click, and the pad needs two cancels.
        if (hands == Hands.Mouse)
        {
            game.Click("Abort");
            game.Click("Really abort?");
        }
        else
        {
            game.Cancel(Navigator.Pad);
            game.Cancel(Navigator.Pad);
        }

        // Read once the abort is confirmed. Two more seconds must not change it at all, so the
        // comparison is exact.
        var fuel = Fuel.instance.fuelAmount;
        game.RunSeconds(2);
        Assert.Equal(EndOfRunReason.RunAborted, EndOfRunScreen.instance.currentReason);
        Assert.Equal(fuel, Fuel.instance.fuelAmount);

        player.Choose("Recall to Home");
        game.RunUntilState(GameState.Home);
        Assert.True(Stats.TotalOreChunkCount() > 0);
    }

    [Fact]
    public void A_crash_ends_the_expedition_and_the_next_one_has_a_whole_ship()
    {
        using var game = TestGame.OnExpedition();
        // One point of health makes a single hit fatal, and the asteroid is put on the ship itself
        // so that the hit comes within the two seconds allowed below.
        Stats.SetPlayerHealth(1);

        AsteroidSpawner.instance.SpawnOneAsteroid(PlayerController.instance.Transform.Position, true, false);
        game.RunUntilState(GameState.EndOfRun, seconds: 2);
        Assert.Equal((EndOfRunReason.OutOfHealth, 1), (EndOfRunScreen.instance.currentReason, Stats.shipsCrashed));

        game.Click("New Expedition");
        game.RunUntilFlying();
        Assert.Equal(Stats.playerMaxHealth, Stats.playerHealth);
        // Raised only after the check above, which would otherwise see this repair instead of the
        // one made by the new expedition.
        MakeHullLast();
        new DevicePlayer(game, Hands.Mouse).MineUntil(() => Stats.GetOreChunkRunCount(OreType.Stone) > 0, seconds: 20);
    }

    [Fact]
    public void The_first_choice_on_the_end_screen_stands()
    {
        using var game = TestGame.OnExpedition();
        game.Click("Abort");
        game.Click("Really abort?");

        // Both choices go straight to the manager, since the screen may no longer offer its
        // buttons. The second comes five frames later, while the first is still being carried out.
        // Had it won, the state would be Mining and the count 2.
        instance.RecallToHomeFromEndOfRunScreen();
        game.RunFrames(5);
        instance.InitialiseNewRunFromEndOfRunScreen();
        game.RunSeconds(3);

        Assert.Equal((GameState.Home, 1), (TestGame.State, Stats.expeditionsStarted));
    }

    /// <summary>
    /// The moments differ because an interrupted warp may have different work pending at each of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    [InlineData(1.5f)]
    public void A_new_game_begun_in_the_middle_of_a_warp_inherits_nothing(float secondsIntoWarp)
    {
        using var game = ReadyToWarp(Hands.Keys, out _);
        game.Hold(Key.Space);
        game.RunUntil(() => NextSector.instance.isWarping);
        game.Release(Key.Space);
        game.RunSeconds(secondsIntoWarp);

        game.Press(Key.Escape);
        game.OpenTutorial();
        // Gives anything left of the warp time to finish. It would show up as an asteroid, a piece
        // of ore or a counted sector in the new game.
        game.RunSeconds(5);
        Assert.Empty(AsteroidSpawner.instance.activeAsteroids);
        Assert.Empty(OreChunkPool.instance.activeOreChunks);
        Assert.Equal((0, 0), (Stats.totalSectorsTraversed, Stats.TotalOreChunkCount()));

        game.Click("Launch");
        game.RunUntilFlying();
        Assert.Equal(0, Stats.currentSector);
        Assert.False(NextSector.instance.isActive);
    }

    [Fact]
    public void One_seed_and_the_same_input_give_the_same_game()
    {
        var first = Play(seed: 5);

        Assert.Equal(first, Play(seed: 5));
        Assert.NotEqual(first, Play(seed: 6));

        static (Vector3, int, int, float, float) Play(int seed)
        {
            using var game = TestGame.OnExpedition(seed);
            new DevicePlayer(game, Hands.Mouse).MineUntil(() => TestGame.State == GameState.EndOfRun);
            var ship = PlayerController.instance.Transform.Position;
            // The tuple is built before the using disposes the game, so the static instances still
            // belong to this run. Its floats are compared exactly, so a tiny drift between two
            // runs of one seed fails the test.
            return (ship, Stats.TotalOreChunkCount(), Stats.bulletsFired, Stats.damageDealt, instance.runTimer);
        }
    }

    /// <summary>
    /// The assignment is evaluated first, so the maximum is already 100 when the health is set to
    /// it.
    /// </summary>
    private static void MakeHullLast() => Stats.SetPlayerHealth(Stats.playerMaxHealth = 100);

    /// <summary>
    /// Returns a running game with the next sector open and the ship not yet warping. The caller
    /// must dispose it.
    /// </summary>
    private static TestGame ReadyToWarp(Hands hands, out DevicePlayer player)
    {
        var game = TestGame.OnExpedition();
        player = new DevicePlayer(game, hands);
        MakeHullLast();
        Stats.isWarpDriveUnlocked = true;
        // The larger maximum has to be set before InitialiseFuel, which prepares the tank for the
        // long mining that the quota takes.
        Stats.fuelAmountMax = 1000;
        Fuel.instance.InitialiseFuel();
        player.MineUntil(() => NextSector.instance.isActive);
        return game;
    }
}
