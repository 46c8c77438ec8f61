/*
 * Checks that the refinery board survives saving and continuing, and that loading or starting anew
 * clears what stood there before. The tests take snapshots with Board, which turns pegs and bins
 * into lines of text, and compare the snapshot from before with the one from after. Ore is
 * followed as a sum of cargo and chunks, because a chunk may change places between the two on the
 * way through a save. The last test feeds hand-made records straight to the loader and reads the
 * error log.
 */
using static Vantor.Game.Tests.Refinery;

namespace Vantor.Game.Tests;

public sealed class MachineSavingTests
{
    [Fact]
    public void A_continued_game_has_the_same_board_and_gets_the_ore_in_the_machine_back_once()
    {
        using var data = new TemporaryFolder();
        string[] board;
        // Cargo and chunks are added up, so a chunk that returns to the cargo leaves the sum as it
        // was. One lost in the save would lower it, and one restored in both places would raise
        // it.
        int unrefined;
        using (var game = Idle(new TestOptions { DataDirectory = data.Path }))
        {
            game.OutfitRefinery();
            game.AddCargo(OreType.Stone, 80);
            game.AddCargo(OreType.Ruby, 80);
            game.RunSeconds(5);
            (board, unrefined) = (Board(), Stats.TotalOreChunkCount() + Chunks.Count);
            SaveSystem.Save();
        }

        // The first game is disposed at the end of its block, before a second one opens the same
        // folder.
        using var continued = new TestGame(new TestOptions { DataDirectory = data.Path });
        MainMenu.instance.ContinueGame();
        continued.RunUntil(() => TestGame.State == GameManager.GameState.Home);

        Assert.Equal(board, Board());
        Assert.Equal(unrefined, Stats.TotalOreChunkCount() + Chunks.Count);
        AssertCountsMatchChunks();
        continued.RunUntilRefined();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_leaves_nothing_of_the_board_before_it(bool hasRecords)
    {
        using var game = Idle();
        // Both are taken before the outfitting. Without records the load gets the lists of a fresh
        // PlinkoData, which must also lead back to the plain board.
        var (plain, saved) = (Board(), new PlinkoData());
        if (hasRecords)
            Machine.Save(ref saved);
        game.OutfitRefinery();
        // Without a visible change here, the last comparison would pass even if the load did
        // nothing.
        Assert.NotEqual(plain, Board());

        Machine.Load(saved.plinkoPegSaveDatas, saved.plinkoScoreZonesSaveDatas);

        Assert.Equal(plain, Board());
    }

    [Fact]
    public void A_new_game_begun_beside_a_busy_machine_has_a_plain_and_empty_one_that_works()
    {
        using var game = Idle();
        var plain = Board();
        game.OutfitRefinery();
        game.AddCargo(OreType.Ruby, 500);
        game.RunSeconds(5);

        MainMenu.instance.OpenPauseMenu();
        game.PlayToHome(isFirstVisit: true);
        Assert.Empty(Chunks);
        game.AddCargo(OreType.Stone, 5);
        game.Click("Begin processing");
        game.RunUntilRefined();

        Assert.Equal(plain, Board());
        Assert.InRange(Stats.playerCreditsAmount, 5, 200);
    }

    [Fact]
    public void Only_the_known_modifiers_load_and_a_damaged_one_spoils_nothing_else()
    {
        // The damaged records log errors, which the test reads at the end, so they must not fail
        // the game by themselves.
        using var game = Idle(new TestOptions { FailsOnErrors = false });
        // The first record names a peg that the board lacks. The second has four modifier names
        // but three pieces of data, and of these just the 0.25 for the duplipeg is usable by its
        // name.
        List<PlinkoPegSaveData> pegs =
        [
            new() { pegId = 9999, rarity = PlinkoPegRarity.Epic },
            new()
            {
                pegId = 3,
                pegModifiers = ["GameManager", "PM_Refiner", "PM_DuplicateOre", "PM_Refiner"],
                pegModifierJsonData = ["{}", "{broken", """{"duplicateChance":0.25}"""],
            },
        ];
        List<PlinkoScoreZoneSaveData> zones =
        [
            new()
            {
                scoreZoneMultiplier = 8,
                scorezoneModifiers = ["PM_Refiner", "SM_Wormhole"],
                scorezoneModifierJsonData = ["{}", """{"wormholeChance":0.5,"scorezone":{"id":7}}"""],
            },
        ];

        Machine.Load(pegs, zones);

        var (peg, zone) = (Machine.allPegs[3], Machine.allScoreZones[0]);
        Assert.Equal(0.25f, Assert.IsType<PM_DuplicateOre>(Assert.Single(peg.pegModifiers)).duplicateChance);
        Assert.Equal((8, 0.5f), (zone.multiplier, zone.Wormhole!.wormholeChance));
        // Assert.Collection wants exactly three lines in this order, so an additional error fails
        // the test too.
        Assert.Collection(
            game.Log.Lines(LogLevel.Error),
            line => Assert.Contains("Could not find modifier type: GameManager", line),
            line => Assert.Contains("Could not read a saved PM_Refiner", line),
            line => Assert.Contains("Failed to load modifier type: PM_Refiner", line));
    }

    /// <summary>
    /// Text lets two boards be compared by value and shows the differing peg or bin on failure. The
    /// sums give 0 for a peg without that modifier. A property missing from these lines can change
    /// in a load unnoticed.
    /// </summary>
    private static string[] Board() =>
    [
        .. Machine.allPegs.Select(peg =>
            $"{peg.Object.IsActive} {peg.rarity} {peg.pegType} {peg.circleCollider.Radius} {peg.look.model.Mesh!.Name} "
            + $"{peg.pegModifiers.OfType<PM_DuplicateOre>().Sum(modifier => modifier.duplicateChance)} "
            + $"{peg.pegModifiers.OfType<PM_Refiner>().Sum(modifier => modifier.refineChance)}"),
        .. Machine.allScoreZones.Select(zone =>
            $"{zone.Object.IsActive} {zone.multiplierText.Text} {zone.multiplierText.Color} "
            + $"{zone.Wormhole?.wormholeChance}"),
    ];
}
