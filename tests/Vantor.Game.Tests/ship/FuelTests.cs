/*
 * Checks what fills and empties the tank, and that an empty one ends the run. The constructor
 * silences the guns and the running drain and half fills a tank of 100, so that fuel changes only
 * through what a test starts itself. Tests then set the stats that feed a formula and either call
 * the tank's method directly or let the game run.
 */
using static Vantor.Harness.TestGame;

namespace Vantor.Game.Tests;

public sealed class FuelTests : IDisposable
{
    private readonly TestGame game = InOpenSpace();
    private readonly GameStats stats = GameStats.instance;
    private readonly Fuel tank = Fuel.instance;

    public FuelTests()
    {
        game.HoldFire();
        tank.StopDrainingFuel();
        tank.isFuelDrainEnabled = true;
        stats.fuelAmountMax = 100;
        tank.fuelAmount = 50;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_shot_that_takes_the_last_fuel_ends_the_expedition_at_once()
    {
        tank.fuelAmount = 0.001f;
        game.HoldFire(false);
        // A timer of zero lets the gun fire in the single frame that follows, which must also be
        // enough to end the run.
        GunHolder.instance.guns[0].SetFireTimer(0);
        game.RunFrames();

        Assert.Equal(GameManager.GameState.EndOfRun, State);
        Assert.Equal(EndOfRunReason.OutOfFuel, EndOfRunScreen.instance.currentReason);
    }

    /// <summary>
    /// Both routes ask for 2 units from a tank that holds 0.5, so the statistic must read 0.5.
    /// Zeroed multipliers leave the base amount as the whole request.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fuel_consumed_is_what_left_the_tank_and_not_what_was_asked_for(bool byShot)
    {
        (tank.fuelAmount, stats.fuelConsumed) = (0.5f, 0);
        if (byShot)
        {
            (stats.baseFuelDrainPerShot, stats.fuelDrainPerShotMultiplier) = (2, 0);
            stats.sectorDecileFuelDrainPerClickMultiplier = 0;
            game.HoldFire(false);
            GunHolder.instance.guns[0].SetFireTimer(0);
            game.RunFrames();
        }
        else
        {
            (stats.basefuelDrainAmount, stats.fuelDrainAmountMultiplier, stats.sectorDecileFuelDrainMultiplier) =
                (2, 0, 0);
            tank.BeginDrainingFuel();
        }

        game.RunUntilState(GameManager.GameState.EndOfRun);
        Assert.Equal(0.5f, stats.fuelConsumed, 0.001);
    }

    /// <summary>
    /// From a base of 2, sector 10 gives 2 × 3 = 6, and five increments of 0.1 give 2 × 1.5 = 3.
    /// Charging halves 2 to 1, and the first rare sector on top of it does not halve again.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, false, 2)]
    [InlineData(10, 0, false, false, 6)]
    [InlineData(0, 5, false, false, 3)]
    [InlineData(0, 0, true, false, 1)]
    [InlineData(0, 0, true, true, 1)]
    public void The_drain_grows_with_depth_and_lingering_and_is_halved_at_most_once(
        int sector, int increments, bool isCharging, bool isFirstRare, float drained)
    {
        (stats.basefuelDrainAmount, stats.fuelDrainAmountMultiplier, stats.sectorDecileFuelDrainMultiplier) = (2, 0, 0);
        (tank.baseFuelDrainMultiplier, tank.Sector10ExtraFuelDrain) = (0.1f, 3);
        (stats.currentSector, tank.extraFuelDrainIncrements) = (sector, increments);
        (Ship.isChargingWarp, tank.drainFuelSlowerForSector1Rare) = (isCharging, isFirstRare);

        // The first portion is taken within this call, so the fuel can be checked without running
        // a frame.
        tank.BeginDrainingFuel();

        Assert.Equal(50 - drained, tank.fuelAmount, 0.001);
    }

    /// <summary>
    /// The base chance is 0.1. A tank of 80 gives none, 4 doubles it and 8 gives one and a half
    /// times. Epic makes it certain at 15 but not at 8, so the low tank's rule comes before the
    /// rarity's. Six misses double the chance where five leave it alone.
    /// </summary>
    [Theory]
    [InlineData(80, SectorRarity.Epic, 0, 0)]
    [InlineData(4, SectorRarity.Common, 0, 0.2f)]
    [InlineData(8, SectorRarity.Epic, 0, 0.15f)]
    [InlineData(15, SectorRarity.Epic, 0, 1)]
    [InlineData(15, SectorRarity.Rare, 5, 0.1f)]
    [InlineData(50, SectorRarity.Common, 6, 0.2f)]
    public void A_quantum_refuel_favours_the_needy_and_the_unlucky(
        float fuel, SectorRarity rarity, int misses, float chance)
    {
        stats.quantamRefuelingChance = 0.1f;
        (tank.fuelAmount, SectorManager.instance.currentSectorRarity, tank.qRefuelCounter) = (fuel, rarity, misses);

        Assert.Equal(chance, tank.QuantumRefuelChance(), 0.001);
    }

    /// <summary>
    /// Half of 10 damage gives 5. The target's health caps that gain and not the damage, so 3
    /// health yields 3 and not 1.5. Sector 10 halves the gain and sector 15 quarters it;
    /// electricity steals nothing.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Bullet, 0, 100, 5)]
    [InlineData(DamageType.Bullet, 0, 3, 3)]
    [InlineData(DamageType.Lazer, 10, 100, 2.5f)]
    [InlineData(DamageType.Miner, 15, 100, 1.25f)]
    [InlineData(DamageType.Electricity, 0, 100, 0)]
    public void Life_steal_is_bounded_by_the_target_and_thins_out_with_depth(
        DamageType type, int sector, float health, float gain)
    {
        (stats.bulletLifestealPercent, stats.currentSector) = (0.5f, sector);

        tank.HandleLifeSteal(type, 10, health);

        Assert.Equal(50 + gain, tank.fuelAmount);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_sweep_of_an_empty_tank_ends_with_its_own_widening_and_outlasts_a_white_holes(
        bool isWhiteHoleWidening, bool sweepsAfterTheWidening)
    {
        var ship = PlayerController.instance;
        // A chance of 1 takes the luck out of the sweep.
        stats.chanceToCollectAllOreOnOutOfFuel = 1;
        if (isWhiteHoleWidening)
            ship.ExpandCollectionCircleAbility(particles: true);
        // Empties the tank halfway through a widening, if one is running, so that the two overlap.
        game.RunSeconds(ship.expansionTime / 2);

        tank.RemoveFuel(tank.fuelAmount);
        // The ring closing marks the end of the widening. A sweep that started its own is over by
        // then, while one that met a white hole's widening must still be on.
        game.RunUntil(() => !ship.collectorRing.Object.IsActive);
        game.RunSeconds(1);

        Assert.Equal(GameManager.GameState.EndOfRun, State);
        Assert.Equal(sweepsAfterTheWidening, ship.collectAllOreOnOutOfFuel);
        Assert.True(ship.collectionCollider.Enabled);
        game.ReturnHome();
        Assert.False(ship.collectAllOreOnOutOfFuel);
    }

    [Fact]
    public void Self_repair_refuels_once_a_second_but_only_while_mining()
    {
        stats.selfRepairPercentage = 0.02f;
        // Two percent of 100 is 2 units a second, so three ticks raise 50 to 56. The three seconds
        // after the abort must add nothing.
        game.RunSeconds(3.1f);
        GameManager.instance.AbortRun();
        game.RunSeconds(3);

        Assert.Equal(56, tank.fuelAmount, 0.001);
    }
}
