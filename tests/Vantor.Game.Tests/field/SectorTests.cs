/*
 * Checks what a sector asks for and what reaching a new one brings: the quota, its reward, the
 * drawn rarity, the shield recharge and the bonus pips. Rarity tests draw straight from
 * SectorManager and compare its weights through the Weights helper, while the others meet the
 * quota or jump and then read the shared stats and views. Counters that normally build up over a
 * run are set by hand first, so the draw or warp that follows is the one under test.
 */
namespace Vantor.Game.Tests;

public class SectorTests
{
    private static GameStats Stats => GameStats.instance;
    private static SectorManager Sectors => SectorManager.instance;

    /// <summary>
    /// The rows sit on both sides of the jumps: sector 4 asks for 50 but sector 5 for 100, and
    /// sector 9 for 200 but sector 10 for 300.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(4, 50)]
    [InlineData(5, 100)]
    [InlineData(9, 200)]
    [InlineData(10, 300)]
    [InlineData(15, 500)]
    public void The_quota_grows_with_the_sector(int sector, int quota)
    {
        using var game = new TestGame();
        Stats.currentSector = sector;

        Assert.Equal(quota, QuotaManager.instance.GetQuotaForSector());
    }

    [Fact]
    public void A_met_quota_pays_once_arms_the_drive_and_names_the_control_in_use()
    {
        using var game = TestGame.InQuietField();
        (Stats.isWarpDriveUnlocked, Stats.isQuotaBonusUnlocked, Stats.quotaBonusStaticAmount) = (true, true, 25);
        var prompt = QuotaManager.instance.view.holdDezarTypewriter.Label;
        // The first sector's quota is 10, so nine chunks must leave the drive off.
        Stats.AddToOreChunksCount(OreType.Stone, 9);
        Assert.False(NextSector.instance.isActive);

        Stats.AddToOreChunksCount(OreType.Stone, 1);
        // An eleventh chunk passes a quota that is already met; paying again would leave 50
        // credits instead of 25.
        Stats.AddToOreChunksCount(OreType.Stone, 1);

        Assert.True(NextSector.instance.isActive);
        Assert.Equal(25, Stats.playerCreditsAmount);
        Assert.Equal(Localisation.Get("Game", "Game.HoldLeftMouse"), prompt.Text);
        // A key press makes the keyboard the control in use, and the prompt already on show must
        // change its text.
        game.Press(Key.W);
        Assert.Equal(Localisation.Get("Game", "Game.HoldDezar"), prompt.Text);
    }

    [Fact]
    public void The_first_sector_is_common_the_first_warp_rare_and_each_fifth_rare_or_better()
    {
        using var game = TestGame.InQuietField();
        var before = Weights();
        // A counter of 5 would earn a bonus sector, but with no sectors traversed the rule for the
        // first sector wins.
        Stats.bonusSectorProgressCounter = 5;
        Assert.Equal(SectorRarity.Common, Sectors.GetRandomSectorRarity());

        Stats.runSectorsTraversed = 1;
        Assert.Equal(SectorRarity.Rare, Sectors.GetRandomSectorRarity());
        Assert.True(Fuel.instance.drainFuelSlowerForSector1Rare);

        // The counter still stands at 5, so these 50 draws are bonus draws. They are enough to
        // show all three higher rarities and no common one.
        var bonuses = Enumerable.Range(0, 50).Select(_ => Sectors.GetRandomSectorRarity()).Distinct().Order();
        Assert.Equal([SectorRarity.Rare, SectorRarity.Epic, SectorRarity.Legendary], bonuses);
        Assert.False(Fuel.instance.drainFuelSlowerForSector1Rare);
        // Neither the fixed results nor the bonus draws touch the weights; only an ordinary draw,
        // as in the next test, shifts them.
        Assert.Equal(before, Weights());
    }

    [Fact]
    public void A_drawn_rarity_falls_back_to_its_base_weight_and_the_others_grow()
    {
        using var game = TestGame.InQuietField();
        (Stats.runSectorsTraversed, Stats.hasSeenSector1AsRare, Sectors.weightIncreaseMultiplier) = (1, true, 2);
        // So large a weight makes Epic all but certain in an ordinary draw. The guaranteed rare
        // sector is marked as seen above, or it would come first.
        Sectors.Load(Weights() with { currentEpicChance = 1e12f });

        Assert.Equal(SectorRarity.Epic, Sectors.GetRandomSectorRarity());

        var weights = Weights();
        // Epic drops from 1e12 back to 4, while common and legendary, which were not drawn, have
        // grown to 132 and 4 under the multiplier of 2.
        Assert.Equal(
            (132, 4, 4), (weights.currentCommonChance, weights.currentEpicChance, weights.currentLegendaryChance));
    }

    [Fact]
    public void The_shield_recharge_of_a_new_sector_is_announced()
    {
        using var game = TestGame.InQuietField();
        (Stats.hasUnlockedShieldRecharge, Stats.playerMaxHealth) = (true, 4);
        var announced = 0;
        // Subscribed before the jump, because the recharge is announced during it. The variable
        // starts at 0, so a missing event can't pass for 4.
        Stats.OnHealthAmountChanged += hull => announced = hull;

        game.JumpToSector(1);

        Assert.Equal(4, announced);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, 0)]
    public void A_warp_lights_one_more_pip_and_the_fifth_starts_a_new_row(int warpsBefore, int warpsAfter)
    {
        using var game = TestGame.InQuietField();
        (Stats.isWarpDriveUnlocked, Stats.hasSectorBonusCounterBeenUnlocked) = (true, true);
        Stats.bonusSectorProgressCounter = warpsBefore;
        var counter = SectorBonusCounterParent.instance;
        game.MeetQuota();

        game.Hold(game.Mouse.LeftButton);
        // Catches the moment during the warp when the transition row shows the extra pip; that row
        // is gone again once the view is uncovered.
        game.RunUntil(
            () => counter.bonusTransitionUIArray.Count(pip => pip.Object.IsActive && pip.IsLit) > warpsBefore);
        game.RunUntilUncovered();
        game.RunSeconds(1);

        Assert.Equal((1, warpsAfter), (Stats.currentSector, Stats.bonusSectorProgressCounter));
        // After the fifth warp the counter is already 0, yet the row still shows five lit pips.
        // Only the return home brings it in line with the counter.
        Assert.Equal(warpsBefore + 1, counter.bonusUIArray.Count(pip => pip.Object.IsActive && pip.IsLit));
        Assert.DoesNotContain(counter.bonusTransitionUIArray, pip => pip.Object.IsActive);
        game.ReturnHome();
        Assert.Equal(warpsAfter, counter.bonusUIArray.Count(pip => pip.IsLit));
    }

    /// <summary>
    /// Reads the current weights through Save into a new object, the counterpart of the Load that
    /// plants weights in the test of a drawn rarity.
    /// </summary>
    private static SectorRarityWeightsData Weights()
    {
        var weights = new SectorRarityWeightsData();
        Sectors.Save(ref weights);
        return weights;
    }
}
