namespace Vantor.Game;

/// <summary>A target whose wreck lets out ore, a batch in each frame, before it leaves the field.</summary>
public abstract class OreRock : DriftingTarget
{
    private const float DropSpread = 0.5f;

    public int minSpawn = 1;
    public int maxSpawn = 5;
    public int chunksPerFrame = 5;
    public OrePrefab[] orePrefabs = [];

    private int chunksDue;
    private int chunksReleased;

    /// <summary>No new batch is begun once this many chunks are out.</summary>
    protected virtual int ChunkLimit => int.MaxValue;

    /// <summary>Whether this wreck's chunks fly to the ship unasked.</summary>
    protected bool IsAutoCollected { get; set; }

    protected virtual int RollChunkCount() => Rng.Rules.Range(minSpawn, maxSpawn + 1);

    protected override void OnBroken() => MissilePool.instance.RollForMissileFired();

    protected override void OnWrecked()
    {
        Fuel.instance.HandleRefuelOnKill();
        chunksDue = RollChunkCount();
        chunksReleased = 0;
        GameStats.instance.AddToAsteroidDestroyedCount(1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsWrecked || GameManager.instance.BlocksGameplayThisFrame)
            return;

        if (chunksReleased >= Math.Min(chunksDue, ChunkLimit))
        {
            InitialiseAndReturnToPool();
            return;
        }

        var batch = Math.Min(chunksPerFrame, chunksDue - chunksReleased);
        chunksReleased += batch;
        ReleaseFirstOfBatch();
        for (var i = 1; i < batch; i++)
            ReleaseByTable();
    }

    protected virtual void ReleaseFirstOfBatch() => ReleaseByTable();

    /// <summary>Releases nothing when the draw falls beyond the sum of the table's chances.</summary>
    protected void ReleaseByTable()
    {
        var draw = Rng.Rules.Range(0f, 100f);
        foreach (var row in orePrefabs)
        {
            if ((draw -= row.spawnChance) <= 0)
            {
                Release(row.oreType, RandomPointInside());
                return;
            }
        }
    }

    protected virtual void Release(OreType ore, Vector3 position) =>
        OreChunkPool.instance.Release(ore, position, Transform.Position).IsBeingCollected = IsAutoCollected;

    protected Vector3 RandomPointInside() =>
        Transform.Position + FieldArea.RandomOffset(new Vector3(2 * Radius * DropSpread));
}
