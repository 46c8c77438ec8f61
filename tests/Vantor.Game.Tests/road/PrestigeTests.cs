/*
 * Walks through the prestige: entering it, buying perks, beginning again or backing out, and
 * reloading afterwards. FarAlong builds a game with things to lose, and Kept names those still
 * held, so a test can compare possessions as one string. EnterPrestige comes first, then BuyPerks,
 * then FinishPrestige, which starts a new expedition. Further tests press buttons twice or leave
 * midway, where a save made at the wrong moment would cost the player something. The helpers read
 * static instances and so describe the game that is running now.
 */
using static Vantor.Game.GameManager;
using static Vantor.Game.PrestigeType;

namespace Vantor.Game.Tests;

public sealed class PrestigeTests : IDisposable
{
    /// <summary>
    /// Has to cover the dearest set of perks that a test here buys.
    /// </summary>
    private const int Essence = 500;

    private readonly TemporaryFolder data = new();

    /// <summary>What a player has done in all their games, which the stats page and the achievements read.</summary>
    private static readonly string[] LifetimeRecords =
    [
        "totalAsteroidsDestroyed", "totalDezarMinesDestroyed", "totalSectorsTraversed", "playerTotalKeysCollected",
        "lootCratesDestroyedTotal", "lootBoxesOpened", "essenceAlltimeCount", "alltimeCreditsAmount", "totalOreProcessed",
        "totalArtifactsCollected", "expeditionsStarted", "highestSectorReached", "totalBossAsteroidsDestroyed",
        "totalWeaponsCratesDestroyed", "totalElectricAsteroidsDestroyed", "shipsCrashed", "bulletsFired",
        "missilesFired", "lazersFired", "highestEarningStoneOre", "longestRunTime", "totalRunTime", "damageDealt",
        "fuelConsumed",
    ];

    private static GameStats Stats => GameStats.instance;

    /// <summary>
    /// Looked up at each use, because a relaunched game has pegs of its own.
    /// </summary>
    private static PlinkoPeg Peg => PlinkoManager.instance.allPegs[10];

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The names stand in the order in which Kept joins them, since the strings are compared whole.
    /// No case lists "ore": it is forfeited whatever the perks.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("board", KeepPlinkoUpgrades)]
    [InlineData("ammo", KeepBonusAmmo)]
    [InlineData("artifact", KeepArtifacts)]
    [InlineData("warp", DoubleFuel)]
    [InlineData("ammo board checkpoint credits upgrades warp", KeepAllUpgrades)]
    [InlineData("ammo artifact board checkpoint credits upgrades warp", KeepAllUpgrades, KeepArtifacts)]
    public void A_prestige_keeps_what_its_perks_say_even_if_the_game_dies_at_once(
        string kept, params PrestigeType[] perks)
    {
        using var afterCrash = new TemporaryFolder();
        (int, long, int) records;
        using (var game = FarAlong())
        {
            game.EnterPrestige(Essence);
            game.BuyPerks(perks);
            records = Records();
            game.FinishPrestige();

            Assert.Equal((kept, records), (Kept(), Records()));
            // Copies the files right after the prestige, before flight or a regular exit can save
            // again. The copy is what a player would find if the game had died at this point.
            CopyFiles(data.Path, afterCrash.Path);
            game.RunUntilFlying();
            Assert.False(game.Shows("Flight briefing"));
            game.ReturnHome();
            AssertRefineryPays(game);
        }

        // The first game is disposed by now, so the static instances belong to this one, which
        // knows nothing but the copied files.
        using var continued = TestGame.Continued(afterCrash.Path);
        Assert.Equal((kept, records), (Kept(), Records()));
        // GetValues lists the perks in ascending order, so the bought ones are sorted to match.
        // Equality then means that no perk is missing and none was added.
        Assert.Equal(perks.Order(), Enum.GetValues<PrestigeType>().Where(Stats.IsPrestigeUnlocked));
        // One level for each perk bought shows that the tree agrees with the unlocked perks after
        // loading.
        Assert.Equal(perks.Length, TestGame.Tree.prestigeNodeUIs.Sum(node => node.upgradeNode.level));
        AssertRefineryPays(continued);

        static (int, long, int) Records() =>
            (Stats.totalEssenceCount, Stats.alltimeCreditsAmount, Stats.OreRecord(OreType.Gold)!.alltimeCount);
    }

    [Fact]
    public void Perks_that_raise_a_stat_hold_once_through_every_full_reset()
    {
        using var game = TestGame.AtHome();
        var starting = Powers();
        game.EnterPrestige(Essence);
        game.BuyPerks(perk =>
            perk is PD_DrillDamage or PD_LazerDamage or PD_MissileDamage or PD_PlasmaElecDamage or PD_UnlockPrestige1);
        var bought = Powers();
        // Each entry must have risen by the purchase. One that had not would pass the later
        // comparisons without proving anything.
        Assert.All(bought.Zip(starting), pair => Assert.True(pair.First > pair.Second));

        game.FinishPrestige();
        Assert.Equal(bought, Powers());

        game.RunUntilFlying();
        // Stands in for pressing "Begin processing", which this test does not need to act out.
        Stats.hasBeginProccessingButtonBeenPressed = true;
        game.ReturnHome();
        // No essence means no new perks, so the second reset can only repeat or lose the old ones.
        // A bonus added again would give more than was bought, a forgotten one less.
        game.EnterPrestige(essence: 0);
        game.FinishPrestige();
        Assert.Equal(bought, Powers());

        // The number of unlocked ores becomes a float here, so that it can be compared in one
        // array with the damage values.
        static float[] Powers() =>
        [
            Stats.minerBonusDamage, Stats.playerLazerDamage, Stats.playerMissileDamage, Stats.plasmaDamage,
            Stats.electricAsteroidDamage, instance.oreUnlocks.Count(ore => ore.isOreUnlocked),
        ];
    }

    [Fact]
    public void A_full_reset_keeps_every_lifetime_record_and_times_heavy_resupply_ammo_anew()
    {
        using var game = TestGame.AtHome();
        var records = typeof(GameData).GetFields().Where(field => LifetimeRecords.Contains(field.Name)).ToList();
        // The filter above would silently drop a name that matches no field, and that record would
        // go untested.
        Assert.Equal(LifetimeRecords.Length, records.Count);
        // The first field gets 1000, the second 1001 and so on, each converted to the field's own
        // type. Such values are far from those of a fresh game, so a reset record falls below its
        // mark.
        foreach (var (index, field) in records.Index())
            field.SetValue(Stats, Convert.ChangeType(1000 + index, field.FieldType));
        (Stats.hasUnlockedStats, Stats.firstArtifact, Stats.hasReachedLegendarySector) = (true, true, true);
        Stats.clearedBossSectors = [4];

        game.EnterPrestige(Essence);
        game.BuyPerks(HeavyResupply);
        game.FinishPrestige();

        // The new expedition may already have added to some of them.
        Assert.All(records.Index(), pair =>
            Assert.True(Convert.ToDouble(pair.Item.GetValue(Stats)) >= 1000 + pair.Index, pair.Item.Name));
        Assert.Equal((true, true, true), (Stats.hasUnlockedStats, Stats.firstArtifact, Stats.hasReachedLegendarySector));
        Assert.Equal([4], Stats.clearedBossSectors);
        Assert.Equal(5.2f, Stats.bonusAmmoDuration);
    }

    [Fact]
    public void Leaving_the_prestige_screen_for_the_title_undoes_the_visit()
    {
        using var game = FarAlong();
        // Taken before entering, because entering already forfeits the ore, as the zero below
        // shows.
        var before = Kept();
        game.EnterPrestige(Essence);
        game.BuyPerks(DoubleDamage);
        Assert.Equal(0, Stats.TotalOreChunkCount() + Stats.TotalPlinkoOreChunkCount());

        game.ReturnToTitle();
        // The saved game must be the one from before the visit: ore and essence are back, and the
        // perk is gone.
        game.ContinueSavedGame();

        Assert.Equal((before, Essence), (Kept(), Stats.totalEssenceCount));
        Assert.False(Stats.IsPrestigeUnlocked(DoubleDamage));
        // The click needs a tab that can be used, so it shows that the home screen works again
        // after the undone visit.
        game.Click(TabManager.instance.Tab(HomeTab.UpgradeTree));
    }

    [Theory]
    [InlineData(Hands.Pad)]
    [InlineData(Hands.Keys)]
    public void Pad_and_keys_can_back_out_of_a_prestige_or_carry_it_through_buying_perks(Hands hands)
    {
        using var game = TestGame.AtHome();
        // The essence is added directly instead of through EnterPrestige, because the device
        // itself has to make the way into the prestige here.
        Stats.AddToEssenceCount(Essence);
        var player = new DevicePlayer(game, hands);
        player.OpenUpgradeTree();

        player.Buy(TestGame.Tree.prestigeButton);
        // The pad has a cancel button, while the keys have to reach the back control and choose
        // it.
        if (hands == Hands.Pad)
            game.Cancel(Navigator.Pad);
        else
            player.Choose("Menu.Back");
        Assert.False(PrestigeManager.instance.isPrestigeCheckActive);

        // Asking a second time also shows that backing out left the button usable.
        player.Buy(TestGame.Tree.prestigeButton);
        player.Choose("PrestigeBegin.Yes");
        game.RunUntilState(GameState.Prestige);
        player.Buy(TestGame.Tree.rootPrestigeUpgrade);
        player.Choose("PrestigeScreen.Continue");
        player.Choose("PrestigeContinue.Yes");
        game.RunUntilFlying();

        Assert.Equal(1, TestGame.Tree.rootPrestigeUpgrade.upgradeNode.level);
    }

    [Fact]
    public void A_second_press_of_yes_to_the_prestige_saves_no_forfeited_ore()
    {
        using var game = TestGame.AtHome();
        // Gives the player ore to forfeit. Without it the final check could not tell a good save
        // from a bad one.
        game.Collect((OreType.Gold, 200));
        Stats.AddToEssenceCount(Essence);
        var player = new DevicePlayer(game, Hands.Pad);
        player.OpenUpgradeTree();
        player.Buy(TestGame.Tree.prestigeButton);

        player.Choose("PrestigeBegin.Yes");
        // Pressed again at once, before the prestige screen has been waited for. If this second
        // yes saved the game after the ore was given up, continuing would bring back a hold and
        // board with nothing in them.
        game.Confirm(Navigator.Pad);
        game.RunUntilState(GameState.Prestige);
        game.ReturnToTitle();
        game.ContinueSavedGame();

        Assert.True(Stats.TotalOreChunkCount() + Stats.TotalPlinkoOreChunkCount() > 0);
    }

    [Fact]
    public void A_second_press_of_yes_to_beginning_again_starts_one_expedition()
    {
        using var game = TestGame.AtHome();
        game.EnterPrestige(Essence);
        game.BuyPerks(KeepAllUpgrades);
        var player = new DevicePlayer(game, Hands.Pad);
        player.Choose("PrestigeScreen.Continue");
        // Read after the perks are bought and just before the confirmation, so the difference
        // counts only what the two presses start.
        var started = Stats.expeditionsStarted;

        player.Choose("PrestigeContinue.Yes");
        game.Confirm(Navigator.Pad);
        game.RunUntilFlying();

        Assert.Equal(started + 1, Stats.expeditionsStarted);
    }

    [Fact]
    public void Only_a_first_prestige_makes_up_for_a_lost_god_drop()
    {
        using var game = TestGame.AtHome();
        // The drop has to be held when the prestige takes it away, or there is nothing to make up
        // for.
        Stats.godDrop = true;
        game.EnterPrestige(Essence);
        game.FinishPrestige();
        Assert.True(Stats.consolationDrop);
        // Threshold minus timer is what remains until the drop: a threshold of 100 with the timer
        // at 90 leaves 10. The ranges allow for a varying remainder but rule out a drop that is
        // overdue or far off.
        Assert.InRange(Stats.wormholeThreshold - Stats.wormholeTimer, 0, 16);
        Assert.InRange(Stats.duplipegAndRefinerThreshold - Stats.duplipegAndRefinerTimer, 4, 20);

        // A wider collector ring, bought next, brings the drop nearer still.
        var collector = TestGame.Tree.nodeUIs.First(node => node.upgradeNode.upgradeDefinition is UD_CollectorRadius);
        collector.upgradeNode.Upgrade();
        // The upgrade uses up the pending consolation, so the flag is already false before the
        // second prestige.
        Assert.False(Stats.consolationDrop);
        Assert.InRange(Stats.duplipegAndRefinerThreshold - Stats.duplipegAndRefinerTimer, 0, 7);

        game.RunUntilFlying();
        Stats.hasBeginProccessingButtonBeenPressed = true;
        game.ReturnHome();
        game.EnterPrestige(essence: 0);
        game.FinishPrestige();
        // As the flag was cleared earlier, false here means that the second prestige did not set
        // it again.
        Assert.False(Stats.consolationDrop);
    }

    /// <summary>
    /// Lists what the player holds, tested against the values that FarAlong sets. The entries are
    /// in alphabetical order and the expected strings rely on it: ammo and a warp drive give "ammo
    /// warp".
    /// </summary>
    private static string Kept()
    {
        (string Name, bool IsHeld)[] possessions =
        [
            ("ammo", Stats.ammoDatas[^1].level == 3),
            ("artifact", Stats.artifactDatas[0].isCollected || ArtifactManager.instance.awaitingIntro.Count > 0),
            ("board", Peg.rarity == PlinkoPegRarity.Epic),
            ("checkpoint", Stats.highestSectorCheckpoint > 0),
            ("credits", Stats.playerCreditsAmount > 0),
            ("ore", Stats.TotalOreChunkCount() + Stats.TotalPlinkoOreChunkCount() > 0),
            ("upgrades", TestGame.Tree.rootUpgrade.upgradeNode.level > 0),
            ("warp", Stats.isWarpDriveUnlocked),
        ];
        // Names of missing possessions are left out entirely, so a lost item shortens the string.
        return string.Join(' ', possessions.Where(item => item.IsHeld).Select(item => item.Name));
    }

    /// <summary>
    /// Shows that the refinery still turns ore into credits. The button is clicked only if it has
    /// not been pressed in this game, since the flag may have survived the prestige.
    /// </summary>
    private static void AssertRefineryPays(TestGame game)
    {
        if (!Stats.hasBeginProccessingButtonBeenPressed)
            game.Click("Begin processing");
        // Read before the cargo is added, so that the three stones alone are enough to raise it.
        var credits = Stats.playerCreditsAmount;
        game.AddCargo(OreType.Stone, 3);
        game.RunUntilRefined(seconds: 60);
        Assert.True(Stats.playerCreditsAmount > credits);
    }

    /// <summary>
    /// Keeps the folder structure, so a game pointed at the copy finds its files in the usual
    /// places. The target should be empty, because File.Copy throws if a file already exists.
    /// </summary>
    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>A game that holds one of everything that a prestige can take.</summary>
    private TestGame FarAlong()
    {
        // Uses the test's own data folder, from which the saves can be copied or loaded later. The
        // caller disposes the game.
        var game = TestGame.AtHome(new TestOptions { DataDirectory = data.Path });
        // Far more than the root upgrade costs, so credits are left over and both can be checked.
        game.OpenUpgradeTree(credits: 100_000);
        game.Click(TestGame.Tree.rootUpgrade);
        game.Collect((OreType.Gold, 200));
        Stats.ammoDatas[^1].level = 3;
        Stats.artifactDatas[0].isCollected = true;
        // The artifact is collected and also still waiting to be introduced. Kept accepts either
        // sign, so a prestige has to clear both to take it away.
        ArtifactManager.instance.awaitingIntro.Add(Stats.artifactDatas[0].artifactType);
        Stats.highestSectorCheckpoint = Stats.decileDefinition;
        Stats.isWarpDriveUnlocked = true;
        Peg.rarity = PlinkoPegRarity.Epic;
        return game;
    }
}
