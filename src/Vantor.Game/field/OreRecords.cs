namespace Vantor.Game;

/// <summary>What one ore is worth in the refinery, before any multiplier.</summary>
public sealed record OreData(OreType oreType, int baseValue);

/// <summary>From which sector on an ore appears, and whether the player has unlocked it.</summary>
public sealed class OreUnlockData
{
    public OreType oreType;
    public int minimumSector;
    public bool isOreUnlocked;
}

/// <summary>A row of a drop table: an ore, and its chance in a hundred.</summary>
public sealed record OrePrefab(OreType oreType, float spawnChance);
