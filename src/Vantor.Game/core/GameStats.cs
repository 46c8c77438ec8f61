/*
 * Sets up the stats of a new game and counts what the player destroys, loots and unlocks. The
 * constructor makes one row per kind in each table except the artifacts, and the lookups further
 * down find a row by its kind. Many counters come in pairs, a lasting total and a run count, and
 * InitialiseRunStats clears only the run side. The helpers Missing and AddFloored serve the ore,
 * currency and damage code as well.
 */
namespace Vantor.Game;

/// <summary>The one store of everything that the player owns or has raised.</summary>
public sealed partial class GameStats : GameData
{
    public static GameStats instance = null!;

    /// <summary>Sectors from one boss to the next; also the step of the checkpoints and of the scaling.</summary>
    public int decileDefinition;

    /// <summary>
    /// Like decileDefinition, this field and the two below are not declared in GameData. Saving
    /// copies only that class's public fields, so a save neither holds nor restores them.
    /// </summary>
    public int runSectorsTraversed;
    public float lootBoxBaseHealth;
    public bool showFloatingDamageText = true;

    public GameStats()
    {
        // Loading relies on these rows: CompleteCollections takes from a fresh instance each kind
        // that a save lacks.
        artifactCounts = [new ArtifactCount()];
        oreChunkCounts = OnePer((OreType type) => new OreChunkCount { oreType = type });
        alltimeLootCounts = OnePer((LootType type) => new AlltimeLootCount { lootType = type });
        prestigeInfos = OnePer((PrestigeType type) => new PrestigeInfo { prestigeUpgrade = type });

        // The chaingun comes with the weapons crate itself; every other type is an upgrade of its own.
        ammoDatas = OnePer((AmmoType type) =>
            new AmmoData { ammoType = type, isUnlocked = type is AmmoType.Normal or AmmoType.Chaingun });
    }

    public event Action<int>? OnAsteroidDestroyedAmountChanged;

    public void OnSceneStart() => SetPlayerHealth(playerMaxHealth);

    public void InitialiseRunStats()
    {
        foreach (var ore in oreChunkCounts)
            ore.runCount = 0;
        runEssenceCount = 0;
        xpGainedThisRun = 0;
        runSectorsTraversed = 0;
        // Only the current position returns to 0. currentSectorSelected and the checkpoints are
        // kept, and no event is raised for any of these resets.
        currentSector = 0;
        runAsteroidsDestroyed = 0;
        runDezarMinesDestroyed = 0;
        playerRunKeyCount = 0;
        lootCratesDestroyedRun = 0;
    }

    public void AddToAsteroidDestroyedCount(int amount)
    {
        totalAsteroidsDestroyed += amount;
        runAsteroidsDestroyed += amount;
        OnAsteroidDestroyedAmountChanged?.Invoke(amount);
    }

    public void AddToDezarMinesDestroyedCount(int amount)
    {
        totalDezarMinesDestroyed += amount;
        runDezarMinesDestroyed += amount;
    }

    public void AddToLootCrateDestroyedCount(int amount)
    {
        lootCratesDestroyedTotal += amount;
        lootCratesDestroyedRun += amount;
    }

    /// <summary>
    /// A kind without a row is passed over silently, whereas GetAlltimeLootCount logs an error and
    /// returns 0.
    /// </summary>
    public void AddToAlltimeLootCounts(LootType type, int amount) => LootRecord(type)?.count += amount;

    public int GetAlltimeLootCount(LootType type) =>
        LootRecord(type)?.count ?? Missing("couldnt get alltime lootcount");

    public void AddToLootboxOpenAmount(int amount) => lootboxOpenAmount += amount;

    public void IncreasePlayerDamage(float amount) => playerBulletDamage += amount;

    /// <summary>
    /// A perk without a row counts as locked.
    /// </summary>
    public bool IsPrestigeUnlocked(PrestigeType type) => PrestigeRecord(type)?.isUnlocked ?? false;

    public void UnlockPrestige(PrestigeType type)
    {
        if (PrestigeRecord(type) is not { } perk)
            return;
        perk.isUnlocked = true;
        // Each call adds a level, even to a perk that is already unlocked, so a caller that only
        // wants it granted must check IsPrestigeUnlocked first, as BugFixes does.
        perk.level++;
    }

    public void UpdateStatsForPrestige()
    {
        hasPrestiged = true;
        hasSeenSector1AsRare = true;
        hasPlayedArtifactPodiumIntro = true;
        hasUnlockedArtifacts = true;
        hasLootBoxbeenUnlocked = true;
    }

    private static TRecord[] OnePer<TEnum, TRecord>(Func<TEnum, TRecord> make) where TEnum : struct, Enum =>
        [.. Enum.GetValues<TEnum>().Select(make)];

    /// <summary>
    /// Lets a lookup report its failure and still give a number in one expression. The int 0 also
    /// serves as a float in BaseDamage.
    /// </summary>
    private static int Missing(string error)
    {
        Log.Error(error);
        return 0;
    }

    /// <summary>
    /// Adds as long, so the sum cannot wrap before it is clamped: 3 and -5 give 0, and int.MaxValue
    /// plus 1 stays int.MaxValue.
    /// </summary>
    private static int AddFloored(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    private AlltimeLootCount? LootRecord(LootType type) => Array.Find(alltimeLootCounts, loot => loot.lootType == type);

    private PrestigeInfo? PrestigeRecord(PrestigeType type)
    {
        foreach (var perk in prestigeInfos)
        {
            if (perk.prestigeUpgrade == type)
                return perk;
        }

        return null;
    }
}
