namespace Vantor.Game;

public sealed partial class PlinkoManager
{
    /// <summary>
    /// What the pour leaves free below the machine's limit. Duplipegs and cards add chunks only below that limit, so a
    /// pour that filled the machine to it would make them worthless for as long as it lasts.
    /// </summary>
    public const int RoomForCopiesAndCards = 40;

    /// <summary>The pour waits while the machine holds more chunks than this.</summary>
    public static int PourLimit =>
        Math.Max(0, GameManager.instance.maxAllowedPlinkoOreChunks - RoomForCopiesAndCards);

    public Vector3 collectorSpawnAreaCenter;
    public Vector3 collectorSpawnAreaSize;
    public PhysicsMaterial2D nonBouncyPhysicsMaterial = PhysicsMaterial2D.Default;
    public float collectorGravity;

    private Routine? cargoPour;

    public bool isEmptyingCargo { get; private set; }

    public void TryRunEmptyPlinkoRoutine()
    {
        if (HasBeginProccessingButtonBeenPressed && !isEmptyingCargo)
            cargoPour = StartRoutine(PourCargo());
    }

    /// <summary>Turns the chunks that a save left in the machine back into cargo.</summary>
    public void RefreshPlinkoOreCounts()
    {
        // The first ore handed back starts the pour, which raises these very counts again.
        var stats = GameStats.instance;
        var leftInside = Array.ConvertAll(stats.oreChunkCounts, ore => (ore.oreType, ore.plinkoCount));
        foreach (var ore in stats.oreChunkCounts)
            ore.plinkoCount = 0;
        foreach (var (oreType, count) in leftInside)
            stats.AddToTotalOreChunksCount(oreType, count);
    }

    public Vector3 GetRandomPointInCollectorArea() => RandomPointIn(collectorSpawnAreaCenter, collectorSpawnAreaSize);

    private static OreChunkCount DrawFromCargo()
    {
        var ores = GameStats.instance.oreChunkCounts;
        var draw = Rng.Rules.Range(0, GameStats.instance.TotalOreChunkCount());
        var index = 0;
        for (; draw >= ores[index].totalCount; index++)
        {
            if (ores[index].totalCount <= 0)
                DebugLogManager.Log(LogCategory, "o.totalCount <= 0");
            draw -= ores[index].totalCount;
        }

        return ores[index];
    }

    private Vector3 RandomPointIn(Vector3 center, Vector3 size) =>
        Transform.Position + center + size * new Vector3(Rng.Rules.Range(-0.5f, 0.5f), Rng.Rules.Range(-0.5f, 0.5f), 0);

    private IEnumerator<Wait> PourCargo()
    {
        var stats = GameStats.instance;
        if (stats.TotalOreChunkCount() <= 0)
        {
            DebugLogManager.Log(LogCategory, "totalOreChunkCount <= 0");
            yield break;
        }

        isEmptyingCargo = true;
        try
        {
            AudioManager.instance.PlayClip(AudioManager.instance.oreBeginDropping, AudioChannel.SFX);
            while (stats.TotalOreChunkCount() > 0)
            {
                if (pool.activePlinkoOreChunks.Count <= PourLimit)
                    SpawnOnePlinkoOre();
                yield return Wait.Seconds(stats.emptyCargoTimeBetweenDrops);
            }
        }
        finally
        {
            isEmptyingCargo = false;
        }
    }

    private void SpawnOnePlinkoOre()
    {
        var ore = DrawFromCargo();
        var oreType = ore.oreType;
        var chunk = pool.Spawn(oreType, GetRandomPointInCollectorArea());
        chunk.body.Material = nonBouncyPhysicsMaterial;
        chunk.body.GravityScale = collectorGravity;
        chunk.spawnedAsStone = oreType == OreType.Stone;
        DebugLogManager.Log(LogCategory, $"Before: {oreType} total={ore.totalCount}, plinko={ore.plinkoCount}");
        GameStats.instance.AddToOreChunksPlinkoCount(oreType, 1);
        GameStats.instance.AddToTotalOreChunksCount(oreType, -1);
        DebugLogManager.Log(LogCategory, $"After: {oreType} total={ore.totalCount}, plinko={ore.plinkoCount}");
    }
}
