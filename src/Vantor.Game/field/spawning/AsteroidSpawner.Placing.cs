/*
 * Chooses what enters the field, where it appears and where it aims. Asteroids, mines and loot
 * crates are taken from pools, while the artifact rock, the white hole and the boss are single
 * objects used again. Most are launched from the caller's position toward a random point in the
 * field, with health from HealthNow and a speed from DriftSpeed; the boss finds its own position
 * at the edge. The starter set calls the same methods with points of its grid.
 */
using DebugCategory = Vantor.Game.DebugLogManager.DebugCategory;

namespace Vantor.Game;

public sealed partial class AsteroidSpawner
{
    private const float RareFindAim = 0.5f;
    private const float BossAim = 0.2f;
    private const int FirstRelicSector = 2;

    /// <summary>
    /// Scales a row's spawn weight, so that better sectors hold less stone and more of the other
    /// ores. In a Legendary sector a stone row of weight 10 counts as 2.5, or 0.1 in the starter
    /// set, while another ore of weight 10 counts as 30.
    /// </summary>
    public static float GetRarityMultiplier(OreType oreType, SectorRarity sectorRarity, bool isStarterAsteroid) =>
        oreType == OreType.Stone
            ? sectorRarity switch
            {
                SectorRarity.Rare => isStarterAsteroid ? 0.25f : 1,
                SectorRarity.Epic => isStarterAsteroid ? 0.01f : 0.75f,
                SectorRarity.Legendary => isStarterAsteroid ? 0.01f : 0.25f,
                _ => 1,
            }
            : sectorRarity switch
            {
                SectorRarity.Uncommon => 1.2f,
                SectorRarity.Rare => 1.5f,
                SectorRarity.Epic => 2,
                SectorRarity.Legendary => 3,
                SectorRarity.Jackpot => 10,
                _ => 1,
            };

    /// <summary>A point to aim at, in the field shrunk toward its centre.</summary>
    public Vector3 GetRandomPositionFromBounds(float shrinkFactor) =>
        FieldArea.RandomOffset(FieldArea.Size) * Maths.Clamp01(shrinkFactor);

    /// <summary>A point just out of sight, whatever the shape of the screen.</summary>
    public Vector3 GetRandomSpawnPositionFromBounds()
    {
        var box = Rng.Rules.Pick(spawnBounds);
        // The direction from the origin to the box's centre serves as the way outward: a box
        // centred at (20, 0, 0) is pushed along positive x. A box centred on the origin would have
        // no such direction.
        return box.center + box.center.Normalized * FieldArea.Overscan + FieldArea.RandomOffset(box.size);
    }

    public Asteroid? SpawnOneAsteroid(Vector3 position, bool isStarterAsteroid, bool isElectricAsteroid)
    {
        // The three counters go up before the draw, so a call that ends in null is counted too.
        asteroidSpawnWeaponCrateCounter++;
        asteroidSpawnWhiteHoleCounter++;
        asteroidSpawnArtifactCounter++;
        // Two static lambdas stand in for one that would capture the flag, so no closure is
        // allocated for each spawn.
        var drawn = WeightedDraw.Pick<AsteroidPrefab>(
            asteroidPrefabs,
            isStarterAsteroid ? static row => WeightOf(row, true) : static row => WeightOf(row, false));
        // Catches both a draw without a winner and a row that has no data.
        if (drawn?.asteroidData is not { } data)
        {
            Log.Error("No unlocked asteroids to spawn");
            return null;
        }

        // Artifact rocks come from SpawnOneArtifactAsteroid. The check stands before GetObject, so
        // that no pooled rock is taken out and then left unused.
        if (data.asteroidType == AsteroidType.Artifact)
        {
            Log.Error("Can't find the correct AsteroidType Enum");
            return null;
        }

        var health = HealthNow(Stats.asteroidBaseHealth);
        DebugLogManager.Log(DebugCategory.Asteroid, $"Spawning {data.Name} with {health} health");
        // Applied after the log line, which therefore shows the health without the artifacts'
        // reduction.
        health *= ArtifactManager.instance.BonusAsteroidHealthReduction();
        var asteroid = AsteroidPool.instance.GetObject();
        asteroid.SetAsteroidType(data);
        (asteroid.minSpawn, asteroid.maxSpawn) = (Stats.minOreSpawn, Stats.GetMaxOreSpawn());
        asteroid.speed = DriftSpeed(isStarterAsteroid);
        asteroid.Launch(position, GetRandomPositionFromBounds(1), health);
        if (isElectricAsteroid)
            ElectricityPool.instance.GetAndAssignElectricityToAsteroid(asteroid);
        return asteroid;
    }

    public DezarMine SpawnOneDezarMine(Vector3 position)
    {
        var mine = DezarMinePool.instance.GetObject();
        mine.speed = DriftSpeed(isStarter: false);
        mine.Launch(position, GetRandomPositionFromBounds(1), HealthNow(Stats.dezarMineBaseHealth));
        DebugLogManager.Log(DebugCategory.Asteroid, $"Spawning {mine.Object.Name} with {mine.maxHealth} health");
        return mine;
    }

    public LootCrate SpawnOneLootCrate(Vector3 position)
    {
        var crate = LootCratePool.instance.GetObject();
        crate.Launch(position, GetRandomPositionFromBounds(1), HealthNow(Stats.lootBoxBaseHealth));
        DebugLogManager.Log(DebugCategory.LootCrate, $"Spawning {crate.Object.Name} with {crate.maxHealth} health");
        return crate;
    }

    public void SpawnOneArtifactAsteroid(Vector3 position, bool isStarterAsteroid, bool firstArtifact)
    {
        // Returns before firstArtifact is touched, so the starter set can still try for the first
        // artifact later.
        if (!Array.Exists(Stats.artifactDatas, static artifact => artifact.isUnlocked))
        {
            Log.Error("No unlocked artifacts found");
            return;
        }

        // In sector 1 a first artifact gets a random type and leaves Stats.firstArtifact as it
        // was; from sector 2 on it sets that flag and is meant to be the relic.
        var isFirstRelic = firstArtifact && Stats.currentSector >= FirstRelicSector;
        // Recorded before the relic is checked against the collection, so the first artifact
        // counts as placed even when a random type replaces it.
        Stats.firstArtifact |= isFirstRelic;

        // Artifacts kept through a prestige may include the relic already.
        isFirstRelic &= !ArtifactManager.instance.IsArtifactTypeCollected(ArtifactType.Relic);
        var rock = ArtifactManager.instance.artifactAsteroid;
        rock.SetArtifactType(isFirstRelic ? ArtifactType.Relic : ArtifactManager.instance.GetRandomValidArtifactType());
        rock.speed = DriftSpeed(isStarterAsteroid);
        rock.Launch(position, GetRandomPositionFromBounds(1), HealthNow(Stats.asteroidBaseHealth));
        rock.hasEnteredDamageCheck = isStarterAsteroid;
    }

    public void SpawnWeaponsCrate(Vector3 position, bool isStarterAsteroid)
    {
        var aim = GetRandomPositionFromBounds(RareFindAim);
        Weapons.SpawnWeaponsCrate(position, aim, HealthNow(Stats.dezarMineBaseHealth));
        // Other crates keep the speed that the call above left them with.
        if (isStarterAsteroid)
            Weapons.weaponsCrate.speed = DriftSpeed(isStarter: true);
    }

    public void SpawnWhiteHole(Vector3 position)
    {
        // Borrows the weapons crate's speed multiplier and the mine's base health, so tuning
        // either one changes the white hole too.
        whiteHole.speed = DriftSpeed(isStarter: false) * Weapons.weaponsCrateSpeedMultiplier;
        whiteHole.Launch(position, GetRandomPositionFromBounds(RareFindAim), HealthNow(Stats.dezarMineBaseHealth));
    }

    public void SpawnBossViva()
    {
        Log.Info("spawning boss rock");
        // Does not go through HealthNow, so bonusHealthIncrements leave the boss unchanged.
        var health = Stats.HealthInThisSector(BossAsteroid.baseHealth) * bossAsteroid.healthMultiplier;
        var position = GetRandomSpawnPositionFromBounds();
        bossAsteroid.EnableBossAsteroid(position, GetRandomPositionFromBounds(BossAim), health);
    }

    public void BossAsteroidHitKillBox()
    {
        Log.Info("boss hit kill box, spawning in new pos");
        // The boss is moved and turned, not enabled again, and no new health is passed.
        bossAsteroid.Transform.Position = GetRandomSpawnPositionFromBounds();
        bossAsteroid.SetDirection(GetRandomPositionFromBounds(1));
        bossAsteroid.RepositionBossAsteroidAwayFromCenter();
    }

    private static float DriftSpeed(bool isStarter) =>
        isStarter ? ReferenceManager.instance.slowAsteroidSpeed : ReferenceManager.instance.baseAsteroidSpeed;

    /// <summary>
    /// A weight of 0 keeps a locked row out of the draw.
    /// </summary>
    private static float WeightOf(AsteroidPrefab row, bool isStarter) => !row.IsUnlocked ? 0
        : row.spawnWeight * GetRarityMultiplier(
            row.asteroidData.asteroidOreType, SectorManager.instance.currentSectorRarity, isStarter);

    /// <summary>
    /// The increments add up and do not compound: a multiplier of 0.1 with 3 increments gives 1.3
    /// times the sector's health.
    /// </summary>
    private float HealthNow(float baseHealth) =>
        Stats.HealthInThisSector(baseHealth) * (1 + baseHealthIncreaseMultiplier * bonusHealthIncrements);
}
