/*
 * Brings ore from the collector onto the board in two stages. RunIntake takes chunks at intervals,
 * switches their bodies off and queues them. SinkTakenChunks then moves them down by hand until
 * their time is up, places them at a random point of the spawn area and hands them to PutOnBoard,
 * which gives them back to physics. SpawnOnBoard skips the queue.
 */
namespace Vantor.Game;

public sealed partial class PlinkoManager
{
    private const float SecondsBetweenStuckChecks = 1;

    public Vector2 areaOffset;
    public Vector2 areaSize;
    public float areaAngle;
    public float collecterTweenDownTime;
    public float collecterTweenDownDistance;
    public Vector3 plinkoSpawnAreaCenter;
    public Vector3 plinkoSpawnAreaSize;
    public PhysicsMaterial2D bouncyPhysicsMaterial = PhysicsMaterial2D.Default;
    public float plinkoGravity;

    /// <summary>The height at which wormhole copies and loot ore enter the board.</summary>
    public float wormholeOreYPos;

    /// <summary>How much narrower the board is at that height than at the bins.</summary>
    public float wormholeNarrowing;

    private readonly List<RigidBody2D> atIntake = [];
    /// <summary>
    /// Chunks join in the order they were taken and share one sinking time, so the front one is due
    /// first and only it needs checking.
    /// </summary>
    private readonly Queue<(OreChunkPlinko Chunk, Vector3 From, double TakenAt)> sinkingChunks = [];
    private Routine? checkTeleportAreaRoutine;
    private double nextStuckCheck;

    public void StartCheckTeleportAreaRoutine() => RestartRoutine(ref checkTeleportAreaRoutine, RunIntake());

    /// <summary>
    /// Chunks already queued are left alone and still reach the board through SinkTakenChunks.
    /// </summary>
    public void StopCheckTeleportAreaRoutine() => checkTeleportAreaRoutine?.Stop();

    public Vector3 GetRandomPointInPlinkoSpawnArea() => RandomPointIn(plinkoSpawnAreaCenter, plinkoSpawnAreaSize);

    /// <summary>
    /// Pulls X towards the machine's centre: with the centre at 0, a score at 8 and a narrowing of
    /// 0.75, the chunk comes out at 6. A value of 1 keeps X as it was.
    /// </summary>
    public Vector3 GetWormholeExit(Vector3 scoredAt) =>
        new(float.Lerp(Transform.Position.X, scoredAt.X, wormholeNarrowing), wormholeOreYPos, scoredAt.Z);

    /// <summary>Makes a new chunk appear among the pegs. The caller adds it to the in-machine count.</summary>
    public OreChunkPlinko SpawnOnBoard(OreType oreType, Vector3 position)
    {
        var chunk = pool.Spawn(oreType, position);
        PutOnBoard(chunk);
        chunk.PlayHitMaterial();
        return chunk;
    }

    private void PutOnBoard(OreChunkPlinko chunk)
    {
        chunk.body.Material = bouncyPhysicsMaterial;
        chunk.body.GravityScale = plinkoGravity;
        chunk.body.Enabled = true;
        // From here on JoltIfStuck may knock the chunk loose.
        chunk.isOnBoard = true;
    }

    private IEnumerator<Wait> RunIntake()
    {
        while (true)
        {
            TakeFromCollector();
            DebugLogManager.Log(LogCategory, "Checking teleport area");
            // Worked out anew each round, so a changed drop time or artifact bonus counts from the
            // next wait.
            var interval = GameStats.instance.timeBetweenPlinkoDrops - ArtifactManager.instance.BonusPlinkoSpeed();
            yield return Wait.Seconds(interval);
        }
    }

    private void TakeFromCollector()
    {
        Physics2D.OverlapBox(Transform.Position.XY + areaOffset, areaSize, areaAngle, atIntake);
        // Besides saving work, this keeps the clamp below valid, since an upper bound of -1 would
        // make it throw.
        if (atIntake.Count == 0)
            return;

        PlaySound(AudioManager.instance.takeOre);
        // One chunk is taken besides the bonus: with a bonus of 2, five waiting chunks give three
        // and two give both.
        var bonus = Math.Clamp(GameStats.instance.bonusPlinkoIntake, 0, atIntake.Count - 1);
        for (var i = 0; i <= bonus; i++)
        {
            var chunk = atIntake[i].Object.Require<OreChunkPlinko>();
            chunk.body.Enabled = false;
            sinkingChunks.Enqueue((chunk, chunk.Transform.Position, Time.Now));
            if (i == 0)
                DebugLogManager.Log(LogCategory, $"Teleported {chunk.oreType}");
        }
    }

    private void SinkTakenChunks()
    {
        // Due chunks leave first, so those in the loop below are short of their full time, and a
        // sinking time of 0 never reaches the division.
        while (sinkingChunks.TryPeek(out var first) && Time.Now - first.TakenAt >= collecterTweenDownTime)
        {
            sinkingChunks.Dequeue();
            first.Chunk.Transform.Position = GetRandomPointInPlinkoSpawnArea();
            PutOnBoard(first.Chunk);
        }

        foreach (var (chunk, from, takenAt) in sinkingChunks)
        {
            // Measured from the starting point, so the frame rate does not matter. Halfway through
            // the time, a chunk has sunk a quarter of the distance.
            var sunk = Ease.InQuad.At((float)(Time.Now - takenAt) / collecterTweenDownTime);
            chunk.Transform.Position = from - Vector3.Up * (collecterTweenDownDistance * sunk);
        }
    }

    private void FreeStuckChunks()
    {
        if (Time.Now < nextStuckCheck)
            return;

        // The gap gives a chunk time to move; checked every frame, a slow one would pass for
        // stuck.
        nextStuckCheck = Time.Now + SecondsBetweenStuckChecks;
        foreach (var chunk in pool.activePlinkoOreChunks)
            chunk.JoltIfStuck();
    }
}
