/*
 * Checks that deeds in the game reach the platform's achievement record. Each test launches a game
 * on its own Installation and reads the result with Unlocked from the achievements file in the
 * cloud folder, so a report counts only once the service has stored it. Earns wraps a deed between
 * two such readings, while other tests set up the player's records directly and then sign in,
 * recall the ship or change tabs.
 */
using System.Text.Json.Nodes;

namespace Vantor.Game.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly Installation installation = new();

    private static GameStats Stats => GameStats.instance;

    public void Dispose() => installation.Dispose();

    [Fact]
    public void An_expedition_reports_its_achievements_as_they_happen()
    {
        using var game = installation.Launch();
        game.SignIn();
        game.StartNewGame();
        // A huge tank keeps the expedition from ending for lack of fuel while the deeds below are
        // played through.
        Stats.fuelAmountMax = Fuel.instance.fuelAmount = 1e6f;
        Assert.Empty(Unlocked());

        Earns(game, "Viva", () => game.RunUntil(() => Stats.totalAsteroidsDestroyed > 0, seconds: 60));
        Earns(game, "StoneOre", () => Stats.AddToOreChunksCount(OreType.Stone, 1000));
        Earns(game, "Millionaire", () => Stats.AddCredits(1_000_000));
        // Together with the million before, this makes 1,000,000,000 credits. The step also shows
        // that the first million did not earn it already.
        Earns(game, "Bajillionaire", () => Stats.AddCredits(999_000_000));
        Earns(game, "Artifact", () => ArtifactManager.instance.ArtifactCollected(ArtifactType.Relic));
        Earns(game, "Gun", () =>
        {
            Array.ForEach(Stats.ammoDatas, ammo => (ammo.isUnlocked, ammo.timesSelected) = (true, (int)ammo.ammoType));
            WeaponsManager.instance.OnWeaponsCrateDestroyed(Vector3.Zero);
        });
        Earns(game, "Warp", () => SectorManager.instance.GenerateNewSector(firstSector: false));
        Earns(game, "Legendary", () =>
        {
            // The rarity is set by hand, and it is the transition into the sector that has to
            // report it.
            SectorManager.instance.currentSectorRarity = SectorRarity.Legendary;
            TransitionManager.instance.PlayTransition("Trans.Sector", isExpeditionTransition: true);
            game.RunUntilUncovered();
        });
        Earns(game, "Essence", () => GameManager.instance.Object.Parent!.GetInChildren<OreEssence>()!.BeCollected());
        // Taking all the remaining health comes last, since the deeds above need a ship that still
        // flies.
        Earns(game, "Oops", () => Stats.ReducePlayerHealth(Stats.playerHealth));
    }

    [Fact]
    public void Home_reports_its_achievements_as_they_happen()
    {
        using var game = installation.Launch();
        game.SignIn();
        game.PlayToHome();

        Refine(game, multiplier: 1);
        Assert.DoesNotContain("X2", Unlocked());
        // A multiplier of 9 is enough for X2 but not for X10, which Earns confirms by finding X10
        // still locked before the next run.
        Earns(game, "X2", () => Refine(game, multiplier: 9));
        Earns(game, "X10", () => Refine(game, multiplier: 10));
        game.VisitVault(keys: 1);
        Earns(game, "Loot", game.OpenChests);
        game.VisitArtifacts(Enum.GetValues<ArtifactType>());
        Earns(game, "Museum", () => game.RunUntil(() => Stats.hasPlayedAllArtifactsObtainedAnimation, seconds: 60));
        UIManager.instance.PlayTIABAnimation();
        game.RunUntil(() => UIManager.instance.ending.TIABRect.Object.IsActive, seconds: 30);
        Earns(game, "End", UIManager.instance.ReturnFromTIAB);
    }

    [Fact]
    public void What_was_earned_while_signed_out_shows_as_soon_as_the_player_signs_in()
    {
        using var game = installation.Launch();
        game.StartNewGame();
        (Stats.hasSeenSector1AsRare, Stats.bonusSectorProgressCounter) = (true, SectorManager.bonusSectorFrequency);
        // A full counter makes the next sector a bonus one, whose rarity is random. The counter is
        // filled again after each warp, and the limit of 100 stops the test from running forever
        // if Legendary never comes.
        for (var warp = 0; SectorManager.instance.currentSectorRarity != SectorRarity.Legendary; warp++)
        {
            Assert.True(warp < 100, "No bonus sector was Legendary");
            SectorManager.instance.GenerateNewSector(firstSector: false);
            Stats.bonusSectorProgressCounter = SectorManager.bonusSectorFrequency;
        }

        game.ReturnHome();
        (Stats.playerCreditsAmount, Stats.alltimeCreditsAmount) = (1_000_000, 1_000_000_000);
        Stats.OreRecord(OreType.Stone)!.alltimeCount = 1000;
        Stats.shipsCrashed = Stats.totalAsteroidsDestroyed = Stats.essenceAlltimeCount = 1;
        Stats.lootBoxesOpened = Stats.totalArtifactsCollected = 1;
        Stats.hasPlayedAllArtifactsObtainedAnimation = true;
        Array.ForEach(Stats.ammoDatas, ammo => ammo.timesSelected = (int)ammo.ammoType);
        // Index 148 is the node that stands for the ending.
        TestGame.Tree.nodeUIs[148].upgradeNode.isUnlocked = true;
        game.ReturnToTitle();

        game.SignIn();
        game.Click("Achievements");
        game.RunSeconds(1);

        Assert.True(game.Shows("13 of 15 unlocked"));
        var stillLocked = AchievementsCatalog.All.Select(achievement => achievement.Name).Except(Unlocked());
        // No ore was refined with a raised multiplier, so these two stay locked and 15 - 2 = 13
        // are shown.
        Assert.Equal(["X2", "X10"], stillLocked);
    }

    [Fact]
    public void A_recall_from_a_Legendary_sector_earns_it()
    {
        using var game = installation.Launch();
        game.SignIn();
        game.StartNewGame();
        SectorManager.instance.currentSectorRarity = SectorRarity.Legendary;

        GameManager.instance.AbortRun();
        game.Click("Recall to Home");
        game.RunUntilState(GameManager.GameState.Home);

        Assert.Contains("Legendary", Unlocked());
    }

    [Fact]
    public void A_tree_too_short_to_hold_the_ending_still_lets_a_change_of_tab_save()
    {
        using var game = installation.Launch();
        game.SignIn();
        game.PlayToHome();
        // Leaves nodes 0 to 147, so that looking up the ending at index 148 would run past the
        // list.
        TestGame.Tree.nodeUIs.RemoveRange(148, TestGame.Tree.nodeUIs.Count - 148);
        Stats.playerCreditsAmount = 4321;

        game.Click(TabManager.instance.Tab(HomeTab.UpgradeTree));

        // The credits are read back from the file, which proves that the change of tab got as far
        // as saving.
        Assert.Equal(4321, Installation.CreditsIn(File.ReadAllText(SaveProfileManager.GetActiveMainSavePath())));
    }

    [Fact]
    public void A_report_is_repeated_until_the_service_has_confirmed_it()
    {
        var services = new FaultyServices { Trouble = (Request.Report, Fault.InternalError) };
        using var game = installation.Launch(services.Install);
        game.SignIn();

        // The first report fails and the service then recovers, the second is confirmed, and the
        // third must not be sent at all. That makes two requests for three calls.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            AchievementsCatalog.X2Achievement.Report();
            game.RunFrames(3);
            services.Recover();
        }

        Assert.Equal(["X2"], Unlocked());
        Assert.Equal(2, services.Requests.Count(request => request == Request.Report));
    }

    private static void Refine(TestGame game, int multiplier)
    {
        // All zones get the same multiplier, so the result does not depend on where the ore falls.
        foreach (var zone in PlinkoManager.instance.allScoreZones)
            zone.multiplier = multiplier;
        game.AddCargo(OreType.Stone, 1);
        TabManager.instance.OnProcessingClick();
        game.RunUntilRefined();
        game.RunFrames(3);
    }

    /// <summary>
    /// The check before the deed matters as much as the one after it: an achievement unlocked too
    /// early would otherwise pass unnoticed. The three frames give the report time to reach the
    /// file.
    /// </summary>
    private void Earns(TestGame game, string name, Action deed)
    {
        Assert.DoesNotContain(name, Unlocked());
        deed();
        game.RunFrames(3);
        Assert.Contains(name, Unlocked());
    }

    /// <summary>
    /// Before the first report there is no file, so the progress is null and the list comes out
    /// empty. Only a value of exactly 100 counts, not partial progress, and the names follow the
    /// order of the catalog.
    /// </summary>
    private string[] Unlocked()
    {
        var file = Path.Combine(installation.CloudFolder, "achievements.json");
        var progress = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file)) : null;
        return
        [
            .. AchievementsCatalog.All
                .Where(achievement => (double?)progress?[achievement.GooglePlayAchievementIdentifier] == 100)
                .Select(achievement => achievement.Name),
        ];
    }
}
