/*
 * Turns a wrecked crate into pickups at the crate's position. LootCrate calls SpawnRandomLoot,
 * which settles the keys first and then draws each ore chunk on its own through GetRandomLoot and
 * OreOf. Whether the last crate let out a key is kept in GameStats, and each key decision both
 * reads and rewrites it.
 */
namespace Vantor.Game;

/// <summary>Decides what a broken crate leaves behind, and puts it into the field.</summary>
public sealed class LootCrateManager : Component
{
    private const int FirstKeycutSector = 5;
    private const float KeycutChance = 0.6f;
    private const DebugLogManager.DebugCategory Category = DebugLogManager.DebugCategory.LootCrate;

    public static LootCrateManager instance = null!;

    /// <summary>Takes the place of <see cref="chanceToSpawnGold"/> once gems are unlocked.</summary>
    public LootCrateDropEntry[] lootCrateDropEntries = [];

    public float chanceToSpawnKey;
    public float chanceToSpawnGold = 0.2f;

    private static GameStats Stats => GameStats.instance;

    public static OreType GetRandomUnlockedOre()
    {
        var unlocked = GameManager.instance.oreUnlocks.FindAll(static ore => ore.isOreUnlocked);
        if (unlocked.Count > 0)
            return Rng.Rules.Pick(unlocked).oreType;
        Log.Warning("No unlocked ores available!");
        // Stone serves when nothing is unlocked, so that the chunk still has an ore type.
        return OreType.Stone;
    }

    public void SpawnRandomLoot(Vector3 position, int count)
    {
        ChanceToSpawnKey(position);
        for (var i = 0; i < count; i++)
            OreChunkPool.instance.Release(OreOf(GetRandomLoot()), position, position);
    }

    /// <summary>The first crate of a game always has a key, and two in a row never both lack one.</summary>
    public void ChanceToSpawnKey(Vector3 position)
    {
        var isOwed = Stats.playerTotalKeysCollected < 1 || !Stats.didLastLootboxDropKey;
        // Written before the early return, since the next crate is owed a key when this one had
        // none. Until a key has been counted as collected, each crate owes one.
        Stats.didLastLootboxDropKey = isOwed || Rng.Rules.Chance(chanceToSpawnKey);
        if (!Stats.didLastLootboxDropKey)
            return;

        // With a keycutLevel of 2, a crate that has a key lets out three in 60% of cases from
        // sector 5 on, and otherwise one.
        var cutsCopies = Stats.currentSector >= FirstKeycutSector && Rng.Rules.Chance(KeycutChance);
        for (var keys = 1 + (cutsCopies ? Stats.keycutLevel : 0); keys > 0; keys--)
            KeyPool.instance.GetObject().PlaceAt(position);
    }

    /// <summary>Without a drop table, gems or not, a crate gives what it gave before gems.</summary>
    public LootCrateDropType GetRandomLoot()
    {
        if (!Stats.isGemsInLootcratesUnlocked || lootCrateDropEntries is [])
            return Rng.Rules.Chance(chanceToSpawnGold) ? LootCrateDropType.Gold : LootCrateDropType.Ore;

        var total = 0f;
        foreach (var row in lootCrateDropEntries)
            total += row.weight;
        // A row's chance is its weight over the total. With weights 5, 3 and 2, a draw of 6 passes
        // the first row, goes on as 1 and takes the second.
        var draw = Rng.Rules.Range(0f, total);
        DebugLogManager.Log(Category, $"Total weight: {total}, Start Random Value: {draw}");

        foreach (var row in lootCrateDropEntries)
        {
            DebugLogManager.Log(Category, $"Checking {row.type}, weight={row.weight}, randomValue={draw}");
            if (draw < row.weight)
            {
                DebugLogManager.Log(Category, $"Selected {row.type}");
                return row.type;
            }

            draw -= row.weight;
        }

        // Reached when no row took the draw, as when every weight is zero.
        DebugLogManager.Log(Category, "Fallback triggered");
        return lootCrateDropEntries[0].type;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Plain ore is picked anew for each chunk, so one crate can mix ores.
    /// </summary>
    private static OreType OreOf(LootCrateDropType drop) => drop switch
    {
        LootCrateDropType.Gold => OreType.Gold,
        LootCrateDropType.Emerald => OreType.Emerald,
        LootCrateDropType.Ruby => OreType.Ruby,
        LootCrateDropType.Diamond => OreType.Diamond,
        _ => GetRandomUnlockedOre(),
    };
}
