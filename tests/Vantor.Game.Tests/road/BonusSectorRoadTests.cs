/*
 * Checks that a bonus sector is neither lost nor given twice when the game is left at an awkward
 * moment. Each test plays to that moment in a first game, leaves it and continues from the same
 * folder in a second one. The progress counter carries the debt: a full counter in the save means
 * that the next warp owes a bonus sector. The counter in memory can still be full when the save
 * must already say 0, so the two are checked separately.
 */
namespace Vantor.Game.Tests;

public sealed class BonusSectorRoadTests
{
    public enum Leaving { ByTheMainMenu, ByClosingThePausedWindow, ByClosingTheWindow }

    private static GameStats Stats => GameStats.instance;

    private static SectorBonusCounterParent Pips => SectorBonusCounterParent.instance;

    /// <summary>
    /// The flag tells whether the new sector was already built when the player left. If so, the
    /// bonus has been given and must not come again.
    /// </summary>
    [Theory]
    [InlineData(Leaving.ByTheMainMenu, false)]
    [InlineData(Leaving.ByClosingThePausedWindow, false)]
    [InlineData(Leaving.ByClosingTheWindow, false)]
    [InlineData(Leaving.ByTheMainMenu, true)]
    [InlineData(Leaving.ByClosingTheWindow, true)]
    public void A_game_left_during_the_fifth_warp_of_a_cycle_has_its_bonus_sector_once(Leaving way, bool hasArrived)
    {
        using var data = new TemporaryFolder();
        using (var game = TestGame.OnExpedition(new TestOptions { DataDirectory = data.Path }))
        {
            game.QuietField();
            (Stats.hasSectorBonusCounterBeenUnlocked, Stats.hasSeenSector1AsRare) = (true, true);
            // One short of full, so the warp below is the one that completes the cycle.
            Stats.bonusSectorProgressCounter = SectorManager.bonusSectorFrequency - 1;

            // An ordinary roll then always gives a Common sector, and only the bonus one a rarer sector.
            SectorManager.instance.Load(new SectorRarityWeightsData
            {
                currentCommonChance = 100,
                currentUncommonChance = 1e-9f,
                currentRareChance = 1e-9f,
                currentEpicChance = 1e-9f,
                currentLegendaryChance = 1e-9f,
            });
            game.MeetQuota();
            game.ChargeWarp();

            // Under the cover, before the new sector is built or after it, while its roll still plays.
            game.RunUntil(() => TransitionManager.instance.IsCovering && NextSector.instance.isWarping == !hasArrived);
            // In both cases the counter in memory is still full, so it alone cannot tell a bonus
            // that is owed from one already given.
            Assert.Equal(SectorManager.bonusSectorFrequency, Stats.bonusSectorProgressCounter);
            Leave(game, way);
        }

        // A full counter on disk is a bonus sector to come, as it was in what earlier builds wrote at this moment.
        var due = hasArrived ? 0 : SectorManager.bonusSectorFrequency;
        // Single also fails if there is no save or more than one.
        var save = Directory.GetFiles(data.Path, "main.save", SearchOption.AllDirectories).Single();
        Assert.Contains($"\"bonusSectorProgressCounter\": {due},", File.ReadAllText(save));
        using var continued = TestGame.Continued(data.Path);
        Assert.Equal(due, Pips.bonusUIArray.Count(pip => pip.IsLit));

        continued.SetOff();
        continued.QuietField();
        continued.MeetQuota();
        continued.ChargeWarp();
        continued.RunUntilArrived();

        // Rarer than Uncommon means the bonus roll was used, which is right just for a player who
        // left before arriving.
        Assert.Equal(!hasArrived, SectorManager.instance.currentSectorRarity > SectorRarity.Uncommon);
        continued.RunUntilUncovered();
        // An owed bonus sector empties the row again. If it had been given before, this warp is
        // the first of a new cycle and counts 1.
        Assert.Equal(hasArrived ? 1 : 0, Stats.bonusSectorProgressCounter);
    }

    [Fact]
    public void A_game_left_as_the_ending_brings_the_ship_home_owes_no_bonus_sector_for_its_full_row()
    {
        using var data = new TemporaryFolder();
        using (var game = TestGame.AtHome(new TestOptions { DataDirectory = data.Path }))
        {
            UIManager.instance.PlayTIABAnimation();
            game.RunUntil(() => UIManager.instance.ending.TIABRect.Object.IsActive, seconds: 30);
            game.Click("Fly on");
            game.RunUntil(() => TestGame.State == GameManager.GameState.Home);
            // The row is full here without a warp under way, so the save has to tell this case
            // from a bonus still to come.
            Assert.Equal(SectorManager.bonusSectorFrequency, Stats.bonusSectorProgressCounter);
            Leave(game, Leaving.ByClosingTheWindow);
        }

        using var continued = TestGame.Continued(data.Path);
        Assert.Equal(0, Stats.bonusSectorProgressCounter);
    }

    /// <summary>
    /// Escape comes first except when the window is closed in full flight, and the main menu is
    /// reached from the pause it opens. Quit just records the request here; the game ends when the
    /// caller's using block disposes it.
    /// </summary>
    private static void Leave(TestGame game, Leaving way)
    {
        if (way != Leaving.ByClosingTheWindow)
            game.Press(Key.Escape);
        if (way == Leaving.ByTheMainMenu)
        {
            game.Click("Main Menu");
            game.RunUntilState(GameManager.GameState.MainMenu);
        }
        else
        {
            Application.Quit();
            Assert.True(Application.IsQuitRequested);
        }
    }
}
