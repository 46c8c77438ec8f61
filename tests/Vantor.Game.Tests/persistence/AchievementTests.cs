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
        Stats.fuelAmountMax = Fuel.instance.fuelAmount = 1e6f;
        Assert.Empty(Unlocked());

        Earns(game, "Viva", () => game.RunUntil(() => Stats.totalAsteroidsDestroyed > 0, seconds: 60));
        Earns(game, "StoneOre", () => Stats.AddToOreChunksCount(OreType.Stone, 1000));
        Earns(game, "Millionaire", () => Stats.AddCredits(1_000_000));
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
            SectorManager.instance.currentSectorRarity = SectorRarity.Legendary;
            TransitionManager.instance.PlayTransition("Trans.Sector", isExpeditionTransition: true);
            game.RunUntilUncovered();
        });
        Earns(game, "Essence", () => GameManager.instance.Object.Parent!.GetInChildren<OreEssence>()!.BeCollected());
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
    public void What_was_earned_while_signed_out_is_reported_on_continuing()
    {
        using var game = installation.Launch();
        game.PlayToHome();
        (Stats.playerCreditsAmount, Stats.alltimeCreditsAmount) = (1_000_000, 1_000_000_000);
        Stats.OreRecord(OreType.Stone)!.alltimeCount = 1000;
        Stats.shipsCrashed = Stats.totalAsteroidsDestroyed = Stats.essenceAlltimeCount = 1;
        Stats.lootBoxesOpened = Stats.totalArtifactsCollected = Stats.totalSectorsTraversed = 1;
        Stats.hasPlayedAllArtifactsObtainedAnimation = true;
        Array.ForEach(Stats.ammoDatas, ammo => ammo.timesSelected = (int)ammo.ammoType);
        TestGame.Tree.nodeUIs[148].upgradeNode.isUnlocked = true;
        game.ReturnToTitle();

        game.SignIn();
        game.ContinueSavedGame();

        var stillLocked = AchievementsCatalog.All.Select(achievement => achievement.Name).Except(Unlocked());
        Assert.Equal(["X2", "X10", "Legendary"], stillLocked);
    }

    [Fact]
    public void A_report_is_repeated_until_the_service_has_confirmed_it()
    {
        var services = new FaultyServices { Trouble = (Request.Report, Fault.InternalError) };
        using var game = installation.Launch(services.Install);
        game.SignIn();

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
        foreach (var zone in PlinkoManager.instance.allScoreZones)
            zone.multiplier = multiplier;
        game.AddCargo(OreType.Stone, 1);
        TabManager.instance.OnProcessingClick();
        game.RunUntilRefined();
        game.RunFrames(3);
    }

    private void Earns(TestGame game, string name, Action deed)
    {
        Assert.DoesNotContain(name, Unlocked());
        deed();
        game.RunFrames(3);
        Assert.Contains(name, Unlocked());
    }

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
