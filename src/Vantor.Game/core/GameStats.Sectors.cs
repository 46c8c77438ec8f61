/*
 * Scales health and fuel use with the current sector and keeps the checkpoints from which an
 * expedition may start. A decile is a block of decileDefinition sectors; CurrentDecile counts the
 * full blocks passed and feeds the scaling. CheckpointAtOrBelow rounds a sector down to such a
 * block for unlocking and selecting.
 */
namespace Vantor.Game;

public sealed partial class GameStats
{
    /// <summary>
    /// Whole division: with 10 sectors to a decile, sector 25 gives 2. A decileDefinition of 0
    /// switches this scaling off.
    /// </summary>
    public int CurrentDecile => decileDefinition == 0 ? 0 : currentSector / decileDefinition;
    public float AsteroidHealthStaticDecileIncrease => asteroidHealthStaticDecileIncrease * CurrentDecile;
    public float AsteroidHealthSectorMultiplierDecileIncrease =>
        asteroidHealthSectorMultiplierDecileIncrease * CurrentDecile;
    public float AsteroidHealthAtStartOfSector => HealthInThisSector(asteroidBaseHealth);

    public float CurrentBaseFuelDrainPerShot => baseFuelDrainPerShot
        + (fuelDrainPerShotMultiplier * currentSector + sectorDecileFuelDrainPerClickMultiplier * CurrentDecile);

    public float FuelDrainAmountPerRate =>
        basefuelDrainAmount + fuelDrainAmountMultiplier * currentSector
            + sectorDecileFuelDrainMultiplier * CurrentDecile;

    /// <summary>The health that a field object with this base health starts the current sector with.</summary>
    public float HealthInThisSector(float baseHealth)
    {
        // Base 100, multiplier 0.1 and sector 20 give a growth of 200. With decile increases of 10
        // and 1, the result is 10 + 300 + 200 = 510. Sector 0 gives the bare base health.
        var growth = baseHealth * asteroidHealthSectorMultiplier * currentSector;
        return AsteroidHealthStaticDecileIncrease + (baseHealth + growth)
            + AsteroidHealthSectorMultiplierDecileIncrease * growth;
    }

    public int GetMaxOreSpawn() => currentSector + 1;

    public void IncrementCurrentSector(int amount)
    {
        currentSector += amount;
        totalSectorsTraversed += amount;
        runSectorsTraversed += amount;
        highestSectorReached = Math.Max(highestSectorReached, currentSector);
    }

    public bool TryUnlockSectorCheckpoint()
    {
        // True only when the checkpoint rises: with a step of 10, sector 27 unlocks 20 once, and
        // sector 28 then returns false.
        var checkpoint = CheckpointAtOrBelow(currentSector);
        if (checkpoint <= highestSectorCheckpoint)
            return false;
        highestSectorCheckpoint = checkpoint;
        return true;
    }

    /// <summary>
    /// Limited by highestSectorCheckpoint, so Load raises that first. Asking for 37 with 20
    /// unlocked selects 20.
    /// </summary>
    public void SelectStartingSector(int sector) =>
        currentSectorSelected = Math.Min(Math.Max(0, CheckpointAtOrBelow(sector)), highestSectorCheckpoint);

    public void ResetSectorCheckpointsForPrestige()
    {
        if (IsPrestigeUnlocked(PrestigeType.KeepAllUpgrades))
            return;
        highestSectorCheckpoint = 0;
        currentSectorSelected = 0;
    }

    /// <summary>
    /// The division drops the remainder, so 27 becomes 20 with a step of 10. decileDefinition must
    /// not be zero here.
    /// </summary>
    private int CheckpointAtOrBelow(int sector) => sector / decileDefinition * decileDefinition;
}
