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
                if (row.oreType == asteroidData.asteroidOreType)
                    return row.isOreUnlocked && GameStats.instance.currentSector >= row.minimumSector;
            }

            Log.Error($"No unlock data for {asteroidData.asteroidOreType}, returning false");
            return false;
        }
    }
}
