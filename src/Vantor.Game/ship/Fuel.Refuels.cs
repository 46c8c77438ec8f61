/*
 * Gathers the ways the tank gains fuel: ore, kills, a finished quota, a lucky roll, damage dealt
 * and self repair. Each first checks the stats that unlock or size it, then ends in AddToFuel,
 * which caps the tank and redraws the bar.
 */
namespace Vantor.Game;

public sealed partial class Fuel
{
    private const float QuotaBonusPerLevel = 0.05f;
    private const int FailuresBeforeDoubleChance = 6;

    /// <summary>Quantum-refuel rolls since the last success, which itself counts as one.</summary>
    public int qRefuelCounter;

    private float selfRepairTimer;

    public void AddToFuel(float fuelToAdd)
    {
        // Capped only from above: a tank at -2 that gains 10 holds 8.
        fuelAmount = MathF.Min(fuelAmount + fuelToAdd, Capacity);
        UpdateFuelUI();
    }

    public void HandleRefuelOnOreCollected()
    {
        if (Stats.isFuelFromOreUnlocked && IsMining)
            AddToFuel(Stats.fuelFromOreAmount);
    }

    public void HandleRefuelOnKill()
    {
        if (Stats.isRefulOnAsteroidKillUnlocked && IsMining)
            AddToFuel(Stats.refuelOnAsteroidKillAmount);
    }

    public void BonusFuelOnQuotaComplete()
    {
        if (Stats.bonusFuelOnQuotaCompleteLevel <= 0)
            return;
        // Level 2 with a maximum of 100 gives 100 * 2 * 0.05 = 10 fuel.
        AddToFuel(FuelAmountMax * Stats.bonusFuelOnQuotaCompleteLevel * QuotaBonusPerLevel);
        FuelBar.instance.BumpFuelBar();
    }

    public void RollForQuantumRefuel()
    {
        if (Stats.currentSector == 0 || !Stats.isQuantamRefuelingUnlocked)
            return;
        if (!Rng.Rules.Chance(QuantumRefuelChance()))
        {
            qRefuelCounter++;
            return;
        }

        AddToFuel(FuelAmountMax);
        AudioManager.instance.PlayClip(AudioManager.instance.quantumRefuel, AudioChannel.SFX);
        FuelBar.instance.BumpFuelBar();
        qRefuelCounter = 1;
    }

    /// <summary>The odds lean toward a player who needs the fuel, or has been unlucky for long.</summary>
    public float QuantumRefuelChance()
    {
        // The cases are tried from the top, so a share of 0.04 gives 2 and 0.08 gives 1.5. A
        // maximum of 0 is caught before the division.
        var need = FuelAmountMax <= 0 ? 1.5f : (fuelAmount / FuelAmountMax) switch
        {
            >= 0.8f => 0,
            <= 0.05f => 2,
            <= 0.1f => 1.5f,
            <= 0.2f when SectorManager.instance.currentSectorRarity
                is SectorRarity.Epic or SectorRarity.Legendary => 10,
            _ => 1,
        };
        // A success leaves the counter at 1, so five failures bring it to 6 and the next roll is
        // doubled.
        return Stats.quantamRefuelingChance * need * (qRefuelCounter >= FailuresBeforeDoubleChance ? 2 : 1);
    }

    public void HandleLifeSteal(DamageType type, float damageDealt, float targetHp)
    {
        if (Stats.bulletLifestealPercent <= 0
            || type is DamageType.ExplosionMine or DamageType.Electricity or DamageType.Pierce)
            return;
        var share = Stats.currentSector switch
        {
            < FirstDeepSector => 1,
            < 15 => 0.5f,
            _ => 0.25f,
        };
        // The gain, not the damage, is capped by the target's health: 10% of 50 damage on a target
        // with 3 left gives 3, halved to 1.5 in sector 12.
        AddToFuel(share * MathF.Min(Stats.bulletLifestealPercent * damageDealt, MathF.Max(targetHp, 0)));
    }

    private void HandleSelfRepair()
    {
        if (fuelAmount <= 0 || Stats.selfRepairPercentage <= 0)
            return;
        selfRepairTimer += Time.Delta;
        if (selfRepairTimer < 1)
            return;
        // Taking off 1 instead of zeroing keeps the remainder, so 1.02 seconds carries 0.02 into
        // the next repair.
        selfRepairTimer -= 1;
        AddToFuel(FuelAmountMax * Stats.selfRepairPercentage);
    }
}
