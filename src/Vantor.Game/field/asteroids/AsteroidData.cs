/*
 * Describes the kinds of rock and decides which rows of the spawner's table may be used.
 * IsUnlocked looks up the row's ore in the game's unlock list and asks for both a deep enough
 * sector and the player's unlock.
 */
using DebugCategory = Vantor.Game.DebugLogManager.DebugCategory;

namespace Vantor.Game;

public enum AsteroidType { Basic, Resource, SolidOre, Artifact }

/// <summary>One kind of rock: plain stone, stone veined with an ore, or all ore.</summary>
public sealed record AsteroidData(AsteroidType asteroidType, OreType asteroidOreType, OrePrefab[] orePrefabs)
{
    public string Name { get; } = $"{asteroidOreType} {asteroidType}";
}

/// <summary>A row of the spawner's table.</summary>
public sealed record AsteroidPrefab(float spawnWeight, AsteroidData asteroidData)
{
    public bool IsUnlocked
    {
        get
        {
            foreach (var row in GameManager.instance.oreUnlocks)
            {
                // The first row for the ore decides. The depth test stands first, so it is logged
                // even for an ore the player has not unlocked.
                if (row.oreType == asteroidData.asteroidOreType)
                    return IsDeepEnoughFor(row) && row.isOreUnlocked;
            }

            // An ore without a row counts as locked.
            Log.Error($"No unlock data for {asteroidData.asteroidOreType}, returning false");
            return false;
        }
    }

    private static bool IsDeepEnoughFor(OreUnlockData ore)
    {
        var sector = GameStats.instance.currentSector;
        // The minimum is inclusive: sector 3 meets a minimum of 3.
        var isDeepEnough = sector >= ore.minimumSector;
        DebugLogManager.Log(
            DebugCategory.Asteroid,
            $"Checking unlock for {ore.oreType}: Current sector = {sector}, "
            + $"Minimum required = {ore.minimumSector}, Unlocked = {isDeepEnough}");
        return isDeepEnough;
    }
}
