namespace Vantor.Game;

/// <summary>A chest adrift in the field, which bursts into ore and often a key.</summary>
public sealed class LootCrate : DriftingTarget
{
    public int minSpawn;
    public int maxSpawn;

    public override void InitialiseAndReturnToPool() => LootCratePool.instance.ReturnObject(this);

    protected override void OnBroken() => GameStats.instance.AddToLootCrateDestroyedCount(1);

    protected override void OnWrecked()
    {
        LootCrateManager.instance.SpawnRandomLoot(Transform.Position, Rng.Rules.Range(minSpawn, maxSpawn + 1));
        InitialiseAndReturnToPool();
    }
}

/// <summary>The loot crates of the field.</summary>
public sealed class LootCratePool : PoolBaseClass<LootCrate>
{
    public static LootCratePool instance = null!;

    public ListView<LootCrate> activeLootBoxes => ActiveObjects;

    public void InitialiseAndReturnToPoolActiveLootCrates() =>
        ForEachActive(static crate => crate.InitialiseAndReturnToPool());

    protected override void OnCreate() => instance = this;
}
