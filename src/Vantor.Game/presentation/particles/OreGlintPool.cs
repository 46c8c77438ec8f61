namespace Vantor.Game;

/// <summary>
/// Lets ore adrift glint now and then, so that it reads as something to pick up. A few stars are lent in turn to
/// chunks picked at random, and each follows its chunk until it fades. A chunk glints as often as if it had a star of
/// its own, until every star is out: then a crowded field costs no more than one with a screenful of ore.
/// </summary>
/// <remarks>
/// A star follows its chunk from beside it rather than as its child, so that lending one touches nothing of the
/// chunk's; the pool's object is therefore left at the scale of the field.
/// </remarks>
public sealed class OreGlintPool : PoolBaseClass<ParticleSystem>
{
    // Picks that may land on a chunk out of sight before a glint is given up.
    private const int Picks = 4;

    public required OreChunkPool ore;

    /// <summary>How often each chunk glints, while stars are left.</summary>
    public float perChunkPerSecond = 0.9f;

    private readonly List<(ParticleSystem Star, OreChunk Chunk)> lent = [];
    private float owed;

    protected override void OnCreate()
    {
        lent.Capacity = poolSize;
        ore.Returned += PutOut;
    }

    protected override void OnDestroy() => ore.Returned -= PutOut;

    protected override void OnUpdate()
    {
        owed += perChunkPerSecond * ore.activeOreChunks.Count * Time.Delta;
        var count = (int)owed;
        owed -= count;
        if (count == 0)
            return;

        var reach = FieldArea.Size / 2 + FieldArea.Overscan;
        for (; count > 0 && lent.Count < poolSize; count--)
        {
            if (Pick(reach) is { } chunk)
                Lend(chunk);
        }
    }

    /// <summary>After the chunks have moved, and before the stars are drawn.</summary>
    protected override void OnLateUpdate()
    {
        foreach (var (star, chunk) in lent)
            Follow(star, chunk);
    }

    protected override ParticleSystem MakeObject()
    {
        var star = base.MakeObject();
        star.Stopped += () => Return(star);
        return star;
    }

    private static void Follow(ParticleSystem star, OreChunk chunk)
    {
        star.Transform.Position = chunk.Transform.Position;
        star.Transform.LocalScale = chunk.Transform.WorldScale;
    }

    private OreChunk? Pick(Vector3 reach)
    {
        var chunks = ore.activeOreChunks;
        for (var pick = 0; pick < Picks && chunks.Count > 0; pick++)
        {
            var chunk = chunks[Rng.Looks.Range(0, chunks.Count)];
            var position = chunk.Transform.Position;
            if (chunk.Object.IsActive && MathF.Abs(position.X) <= reach.X && MathF.Abs(position.Z) <= reach.Z)
                return chunk;
        }

        return null;
    }

    private void Lend(OreChunk chunk)
    {
        var star = GetObject();
        lent.Add((star, chunk));
        Follow(star, chunk);
        star.Object.SetActive(true);
        star.Play();
    }

    /// <summary>A chunk that was gathered or left the field takes its star with it, and not into its next life.</summary>
    private void PutOut(OreChunk chunk)
    {
        for (var i = lent.Count - 1; i >= 0; i--)
        {
            if (lent[i].Chunk == chunk)
                Return(lent[i].Star);
        }
    }

    private void Return(ParticleSystem star)
    {
        for (var i = 0; i < lent.Count; i++)
        {
            if (lent[i].Star == star)
            {
                lent.RemoveAt(i);
                break;
            }
        }

        ReturnObject(star);
    }
}
