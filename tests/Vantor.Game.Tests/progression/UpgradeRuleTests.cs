/*
 * Pins the arithmetic behind prices, discounts, ammo crates, damage and shortened amounts. xUnit
 * creates the class anew for each test, so each one starts with a fresh TestGame and may change
 * the shared GameStats freely. Most tests build their own definition with round numbers, so the
 * results do not depend on the upgrade data.
 */
using static Vantor.Game.UpgradeDefinition.CostType;

namespace Vantor.Game.Tests;

public sealed class UpgradeRuleTests : IDisposable
{
    private readonly TestGame game = new();

    private static GameStats Stats => GameStats.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The multiplier rows fit a factor of 1.5 per level, with halves going to the even number:
    /// 337.5 becomes 338 and 112.5 becomes 112. The static row is 100 + 3 * 25 = 175. The price
    /// passes through a float, which cannot hold 16,777,217, and the last two rows stop at 1L
    /// &lt;&lt; 31 instead of overflowing.
    /// </summary>
    [Fact]
    public void Prices_follow_their_curve_and_saturate()
    {
        (UpgradeDefinition.CostType Rule, long Base, int Level, long Cost)[] cases =
        [
            (Multiplier, 100, 0, 100), (Multiplier, 100, 3, 338), (Multiplier, 50, 2, 112),
            (StaticIncrease, 100, 3, 175), (StaticIncrease, 16_777_217, 0, 16_777_216),
            (Multiplier, 100, 500, 1L << 31), (StaticIncrease, 0, 100_000_000, 1L << 31),
        ];

        Assert.All(cases, row => Assert.Equal(row.Cost, new UpgradeNode
        {
            upgradeDefinition = new UD_WarpDrive { costType = row.Rule, baseCost = row.Base, staticIncrease = 25 },
            level = row.Level,
        }.CurrentCost));
    }

    [Fact]
    public void Discounts_stack_and_the_fuel_perk_makes_the_warp_drive_free()
    {
        var upgrade = new UD_WarpDrive { baseCost = 125, warpDrive = true };

        Stats.artifactDatas.Single(artifact => artifact.artifactType == ArtifactType.Coin).isCollected = true;
        // The coin takes about a tenth off 125, the artifact perk makes that a fifth, leaving 100,
        // and the price perk takes a further fifth, leaving 80.
        Assert.Equal(113, upgrade.GetCost(0));
        Stats.UnlockPrestige(PrestigeType.ArtifactPower);
        Assert.Equal(100, upgrade.GetCost(0));
        Stats.UnlockPrestige(PrestigeType.UpgradePriceReduction);
        Assert.Equal(80, upgrade.GetCost(0));
        Stats.UnlockPrestige(PrestigeType.DoubleFuel);
        Assert.Equal(0, upgrade.GetCost(0));
    }

    [Theory]
    [InlineData(0, 19)]
    [InlineData(1000, 0)]
    public void A_new_kind_of_ammo_brings_the_next_weapons_crate_nearer_and_never_puts_it_off(
        int counter, int mostBelowInterval)
    {
        var spawner = AsteroidSpawner.instance;
        spawner.asteroidSpawnWeaponCrateCounter = counter;

        new UD_UnlockBonusAmmo { ammoType = AmmoType.Plasma }.Apply();

        // A counter of 0 must rise to within 19 of the interval. One already past the interval has
        // equal bounds, so it must stay as it is.
        Assert.InRange(
            spawner.asteroidSpawnWeaponCrateCounter,
            Math.Max(counter, Stats.weaponsCrateSpawnInterval - mostBelowInterval),
            Math.Max(counter, Stats.weaponsCrateSpawnInterval));
        Assert.True(Stats.ammoDatas.Single(ammo => ammo.ammoType == AmmoType.Plasma).isUnlocked);
    }

    [Fact]
    public void The_damage_perk_doubles_the_effect_and_the_description_says_so()
    {
        // The with expression makes a copy, so the root's own plan keeps its definition.
        var plan = TestGame.Tree.rootUpgrade.plan with { Definition = new UD_IncreaseDamage { damagePerLevel = 3.5f } };
        Stats.playerBulletDamage = 0;

        plan.Definition.Apply();
        Assert.Contains("+3.5", UpgradeTexts.Description(plan));
        Assert.DoesNotContain("(x2)", UpgradeTexts.Description(plan));

        new PD_UnlockPrestige { prestigeType = PrestigeType.DoubleDamage }.Apply();
        plan.Definition.Apply();
        Assert.Contains("(x2)", UpgradeTexts.Description(plan));
        // The first call adds 3.5 and the second, under the perk, adds 7.
        Assert.Equal(10.5f, Stats.playerBulletDamage);
    }

    [Fact]
    public void Amounts_are_shortened_without_ever_rounding_up()
    {
        // Digits are cut, not rounded: 1,299,999 gives 1.2M. A decimal appears below ten units, so
        // 15,700,000 gives 15M, and T is the largest unit, so bigger amounts grow in front of it.
        long[] amounts =
            [99_999, 123_456, 1_299_999, 15_700_000, 2_300_000_000, 9_990_000_000_000, 1_234_000_000_000_000];

        Assert.Equal(
            ["99,999", "123K", "1.2M", "15M", "2.3B", "9.9T", "1,234T"],
            amounts.Select(UpgradeTexts.FormatCurrency));
    }
}
