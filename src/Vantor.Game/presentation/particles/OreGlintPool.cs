namespace Vantor.Game;

/// <summary>
/// Lets ore adrift glint now and then, so that it reads as something to pick up. A few stars are lent in turn to
/// chunks picked at random, and each rides on its chunk until it fades. A chunk glints as often as if it had a star
/// of its own, until every star is out: then a crowded field costs no more than one with a screenful of ore.
/// </summary>
public sealed class OreGlintPool : PoolBaseClass<ParticleSystem>
{
    // Picks that may land on a chunk out of sight before a glint is given up.
    private const int Picks = 4;

    public required OreChunkPool ore;

    /// <summary>How often each chunk glints, while stars are left.</summary>
    public float perChunkPerSecond = 0.9f;

    private float owed;

    protected override void OnUpdate()
    {
        // A chunk that was gathered or left the field took its star out of sight with it.
        var lent = ActiveObjects;
        for (var i = lent.Count - 1; i >= 0; i--)
        {
            if (!lent[i].Object.IsActive)
                Return(lent[i]);
        }

        owed += perChunkPerSecond * ore.activeOreChunks.Count * Time.Delta;
        var count = (int)owed;
        owed -= count;
        if (count == 0)
            return;

        var reach = FieldArea.Size / 2 + FieldArea.Overscan;
        for (; count > 0 && ActiveObjects.Count < poolSize; count--)
        {
            if (Pick(reach) is { } chunk)
                Lend(chunk);
        }
    }

    protected override ParticleSystem MakeObject()
    {
        var star = base.MakeObject();
        star.Stopped += () => Return(star);
        return star;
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
        star.Object.SetParent(chunk.Object, keepWorldPlacement: false);
        star.Object.Layer = chunk.Object.Layer;
        star.Object.SetActive(true);
        star.Play();
    }

    private void Return(ParticleSystem star)
    {
        // It went down with the chunk that it was lent to.
        if (star.IsDestroyed)
            return;

        ReturnObject(star);
        star.Object.SetParent(Object, keepWorldPlacement: false);
    }
}
