/*
 * Runs a routine, begun in OnStart, that waits out blocked frames, places one object at the edge
 * during mining or at the end of a run, and then sleeps for SpawnWait. SpawnAtEdge tries the kinds
 * in a fixed order: weapons crate, white hole, artifact, mine, and a rock if none of these comes
 * up. The first three fall due when their counter reaches an interval from the stats, and placing
 * one clears only its own counter. Apart from that, OnUpdate counts health steps during active
 * mining, and a new sector sets them back to zero.
 */
namespace Vantor.Game;

/// <summary>Fills the field: a starter set for each sector, and then one object after another from the edges.</summary>
public sealed partial class AsteroidSpawner : Component
{
    private const float ShortestInterval = 0.05f;
    private const int SparseField = 10;
    private const float SparseIntervalFactor = 0.5f;
    private const float BossIntervalFactor = 1.66f;

    public static AsteroidSpawner instance = null!;

    public required BossAsteroid bossAsteroid;
    public required WhiteHole whiteHole;
    public AsteroidPrefab[] asteroidPrefabs = [];
    public BoundsBox[] spawnBounds = [];

    /// <summary>The share by which each step in a sector raises the health of what is placed after it.</summary>
    public float baseHealthIncreaseMultiplier;

    public float healthIncreaseInterval = 10;
    public int bonusHealthIncrements;

    // The rarer objects come after a number of rocks, not after a time.
    public int asteroidSpawnWeaponCrateCounter;
    public int asteroidSpawnWhiteHoleCounter;
    public int asteroidSpawnArtifactCounter;

    private float bonusHealthTimer;
    private Routine? spawnAsteroidsCoroutine;

    public ListView<Asteroid> activeAsteroids => AsteroidPool.instance.ActiveObjects;

    /// <summary>The seconds from one placement at the edge to the next.</summary>
    public float SpawnWait
    {
        get
        {
            var interval = Stats.asteroidSpawnInterval - ArtifactManager.instance.BonusAsteroidSpawnRate();
            // The sparse field is tested first, so with fewer than ten rocks the wait is halved
            // even while the boss is out. Mines and crates do not count toward the ten.
            var factor = activeAsteroids.Count < SparseField ? SparseIntervalFactor
                : bossAsteroid.Object.ActiveSelf ? BossIntervalFactor
                : 1;
            // The floor holds before the factor is applied. An interval of 0.02 becomes 0.05,
            // which a sparse field then halves to 0.025 and a boss stretches to 0.083.
            return MathF.Max(interval, ShortestInterval) * factor;
        }
    }

    private static GameStats Stats => GameStats.instance;
    private static WeaponsManager Weapons => WeaponsManager.instance;
    private static GameManager.GameState State => GameManager.instance.gameState;

    private static bool CanPlaceArtifact => ArtifactManager.instance.CanSpawnArtifactAsteroid()
        && !ArtifactManager.instance.artifactAsteroid.Object.ActiveSelf;

    /// <summary>
    /// While the artifact rock or its pickup is still out, the counter keeps its value, so the next
    /// one can come in the first round after both are gone.
    /// </summary>
    private bool IsArtifactDue => asteroidSpawnArtifactCounter >= Stats.artifactSpawnInterval
        && CanPlaceArtifact && !ArtifactManager.instance.artifactCollectable.Object.ActiveSelf;

    /// <summary>
    /// The state is tested here because the routine also places objects at the end of a run, when
    /// no crate may come. A crate also waits until its pickup is gone and no ammo type is active.
    /// </summary>
    private bool IsWeaponsCrateDue => Stats.hasUnlockedWeaponsCrate && State == GameManager.GameState.Mining
        && asteroidSpawnWeaponCrateCounter >= Stats.weaponsCrateSpawnInterval
        && !Weapons.weaponsCrate.Object.ActiveSelf && !Weapons.ammoPickupCollectable.Object.ActiveSelf
        && Weapons.AreAllAmmoTypesInactive();

    private bool IsWhiteHoleDue => Stats.hasUnlockedWhiteHole
        && asteroidSpawnWhiteHoleCounter >= Stats.whiteHoleSpawnInterval
        && !whiteHole.Object.ActiveSelf && !whiteHole.whiteHoleCollectable.Object.ActiveSelf;

    public void InitialiseAsteroidSpawnerForNewSector()
    {
        // Cleared before the starter set is placed, so that no health step of the sector before is
        // still counted at that moment.
        bonusHealthTimer = bonusHealthIncrements = 0;
        SpawnStarterObjects();
    }

    public void InitialiseAndReturnToPoolActiveAsteroids() =>
        AsteroidPool.instance.ForEachActive(static asteroid => asteroid.InitialiseAndReturnToPool());

    public void RestartSpawnAsteroidCoroutine() => RestartRoutine(ref spawnAsteroidsCoroutine, SpawnAsteroids());

    public void StopSpawnAsteroidCoroutine() => spawnAsteroidsCoroutine?.Stop();

    /// <summary>
    /// Reads the current state, so it must be called after the state has changed. The boss and the
    /// white hole are left alone at the end of a run and go only at the menu or at home.
    /// </summary>
    public void UpdateForGamestate()
    {
        if (State is GameManager.GameState.MainMenu or GameManager.GameState.Home)
        {
            bossAsteroid.DisableBossAsteroid();
            whiteHole.HideWithPickup();
        }
        else if (State == GameManager.GameState.Mining)
        {
            bonusGoldrushOreSpawnedThisRun = 0;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        RestartSpawnAsteroidCoroutine();
        SetNewGoldRushIntervalMax();
    }

    protected override void OnUpdate()
    {
        // The timer is advanced inside the condition, after the mining test, so time outside
        // active mining adds nothing to it.
        if (!GameManager.instance.IsMiningGameplayActive || (bonusHealthTimer += Time.Delta) < healthIncreaseInterval)
            return;
        bonusHealthTimer = 0;
        bonusHealthIncrements++;
    }

    private IEnumerator<Wait> SpawnAsteroids()
    {
        while (true)
        {
            // Checks again each frame instead of sleeping a whole interval, so a due placement
            // follows as soon as play is no longer blocked.
            while (GameManager.instance.BlocksGameplayThisFrame)
                yield return Wait.NextFrame;
            if (GameManager.instance.IsMiningGameplayActive || State == GameManager.GameState.EndOfRun)
                SpawnAtEdge(GetRandomSpawnPositionFromBounds());
            // Worked out after the placement, so changed stats or a thinned field affect the next
            // wait and not one already running.
            yield return Wait.Seconds(SpawnWait);
        }
    }

    private void SpawnAtEdge(Vector3 position)
    {
        // One object is placed in a round. If a crate and a white hole are both due, the crate
        // comes now and the white hole keeps its count for a later round.
        if (IsWeaponsCrateDue)
        {
            SpawnWeaponsCrate(position, isStarterAsteroid: false);
            asteroidSpawnWeaponCrateCounter = 0;
        }
        else if (IsWhiteHoleDue)
        {
            SpawnWhiteHole(position);
            asteroidSpawnWhiteHoleCounter = 0;
        }
        else if (IsArtifactDue)
        {
            SpawnOneArtifactAsteroid(position, isStarterAsteroid: false, firstArtifact: false);
            asteroidSpawnArtifactCounter = 0;
        }
        else if (Rng.Rules.Chance(Stats.dezarMineSpawnChance))
        {
            SpawnOneDezarMine(position);
        }
        else
        {
            // The electric roll is made only after the mine roll has failed. With chances of 0.1
            // for a mine and 0.2 for electric, 0.9 × 0.2 = 18% of these rounds bring an electric
            // rock.
            SpawnOneAsteroid(position, isStarterAsteroid: false, Rng.Rules.Chance(Stats.electricAsteroidChance));
        }
    }

    /// <summary>A strip just outside the field, in which new objects appear.</summary>
    public readonly record struct BoundsBox(Vector3 center, Vector3 size);
}
