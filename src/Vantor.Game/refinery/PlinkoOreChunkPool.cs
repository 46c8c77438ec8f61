/*
 * Hands out ore chunks from the shared pool base, set up with type and position, and takes the
 * active ones back together when the machine is emptied.
 */
namespace Vantor.Game;

/// <summary>Lends the refinery its chunks.</summary>
public sealed class PlinkoOreChunkPool : PoolBaseClass<OreChunkPlinko>
{
    public static PlinkoOreChunkPool instance = null!;

    /// <summary>Every chunk in the machine.</summary>
    public ListView<OreChunkPlinko> activePlinkoOreChunks => ActiveObjects;

    public OreChunkPlinko Spawn(OreType oreType, Vector3 position)
    {
        var chunk = GetObject();
        chunk.SetOreType(oreType);
        chunk.Transform.Position = position;
        // Switched on last, so the chunk already has its ore type and place by then.
        chunk.Object.SetActive(true);
        return chunk;
    }

    public void InitialiseAndReturnToPoolActiveOreChunks() => ForEachActive(ReturnObject);

    protected override void OnCreate() => instance = this;
}
