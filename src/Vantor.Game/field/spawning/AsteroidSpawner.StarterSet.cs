/*
 * Fills a new sector with the objects that are there when the ship arrives. SpawnStarterObjects
 * lays out a grid with a gap around the ship, then takes random points from it, and
 * SpawnStarterObject decides what each one gets. Its branches run in order of priority: weapons
 * crate, first artifact, crates due, one crate by chance, and otherwise an asteroid. The flags and
 * cratesDue, set anew for each set, limit the special kinds.
 */
namespace Vantor.Game;

public sealed partial class AsteroidSpawner
{
    private const int StarterCountSpread = 3;
    private const float HeavyResupplyChance = 0.6f;

    public int gridWidth = 10;
    public int gridHeight = 10;
    public float spacing = 3;

    /// <summary>No starter object lies closer than this to where the ship arrives.</summary>
    public float safeZoneRadius = 5;

    public float nonBonusChanceForLoot = 0.1f;

    /// <summary>Puts a weapons crate into the next starter set, without a roll.</summary>
    public bool forceHeavy;

    private readonly List<Vector3> spawnPositions = [];
    private int cratesDue;
    private bool hasSpawnedNonBonusLootcrate;
    private bool hasTriedHeavyResupplyThisSector;

    private bool MayTryHeavyResupply => !hasTriedHeavyResupplyThisSector && !Weapons.weaponsCrate.Object.ActiveSelf
        && (Stats.IsPrestigeUnlocked(PrestigeType.HeavyResupply)
            || Stats.IsPrestigeUnlocked(PrestigeType.HeavyResupplyII));

    private void SpawnStarterObjects()
    {
        LayOutGrid();
        if (spawnPositions.Count == 0)
        {
            Log.Warning("No spawn positions available!");
            return;
        }

        var rarity = (int)SectorManager.instance.currentSectorRarity;
        // Takes off 0 to 3, so a maximum of 12 gives 9 to 12.
        var count = Stats.starterAsteroidMaxCount - Rng.Rules.Range(0, StarterCountSpread + 1);
        var needsFirstKey = Stats.playerTotalKeysCollected == 0 && Stats.currentSector > 0;
        // The rarity's number is the count of crates: Common gives 0 and Rare gives 2, with one
        // more while the player has yet to collect a key.
        cratesDue = rarity + (needsFirstKey ? 1 : 0);
        hasSpawnedNonBonusLootcrate = hasTriedHeavyResupplyThisSector = false;
        // The rarity is added again here, so its crates do not use up asteroid turns. The crate
        // for the first key does use one.
        for (var left = count + rarity; left > 0 && spawnPositions.Count > 0; left--)
            SpawnStarterObject(TakeGridPoint());
    }

    private void SpawnStarterObject(Vector3 position)
    {
        if (forceHeavy || MayTryHeavyResupply)
        {
            TryHeavyResupply(position);
        }
        else if (!Stats.firstArtifact && CanPlaceArtifact)
        {
            SpawnOneArtifactAsteroid(position, isStarterAsteroid: true, firstArtifact: true);
        }
        else if (cratesDue > 0)
        {
            SpawnOneLootCrate(position);
            cratesDue--;
        }
        else if (Stats.runSectorsTraversed != 0 && !hasSpawnedNonBonusLootcrate
            && Rng.Rules.Chance(nonBonusChanceForLoot))
        {
            SpawnOneLootCrate(position);
            hasSpawnedNonBonusLootcrate = true;
        }
        else
        {
            SpawnOneAsteroid(position, isStarterAsteroid: true, Rng.Rules.Chance(Stats.electricAsteroidChance));
        }
    }

    private void TryHeavyResupply(Vector3 position)
    {
        // Set before the roll, so one failed roll ends the tries for this sector. The grid point
        // then stays empty.
        hasTriedHeavyResupplyThisSector = true;
        var isCertain = forceHeavy || Stats.IsPrestigeUnlocked(PrestigeType.HeavyResupplyII);
        if (isCertain || Rng.Rules.Chance(HeavyResupplyChance))
            SpawnWeaponsCrate(position, isStarterAsteroid: true);
        forceHeavy = false;
    }

    private void LayOutGrid()
    {
        spawnPositions.Clear();
        // At the default sizes each axis runs -10, -7, -4, -1, 2, 5, 8, which makes 49 points, of
        // which 41 lie outside the safe zone. The spacing must be above zero, or the loop would
        // not end.
        for (float x = -gridWidth; x <= gridWidth; x += spacing)
        {
            for (float z = -gridHeight; z <= gridHeight; z += spacing)
            {
                var point = new Vector3(x, 0, z);
                if (point.Length() >= safeZoneRadius)
                    spawnPositions.Add(point);
            }
        }
    }

    private Vector3 TakeGridPoint()
    {
        var index = Rng.Rules.Range(0, spawnPositions.Count);
        var point = spawnPositions[index];
        // Removed so that no two objects share a point.
        spawnPositions.RemoveAt(index);
        return point;
    }
}
