namespace Vantor.Game;

/// <summary>The ore chunks of the field.</summary>
public sealed class OreChunkPool : PoolBaseClass<OreChunk>
{
    public static OreChunkPool instance = null!;

    public ListView<OreChunk> activeOreChunks => ActiveObjects;

    /// <summary>Sets a chunk adrift away from its source, or any way when it lies right on it.</summary>
    public OreChunk Release(OreType ore, Vector3 position, Vector3 source)
    {
        var chunk = GetObject();
        chunk.SetOreType(ore);
        chunk.positionToMoveAwayFrom = source;
        chunk.PlaceAt(position);
        return chunk;
    }

    public void InitialiseAndReturnToPoolActiveOreChunks() =>
        ForEachActive(static chunk => chunk.InitialiseAndReturnToPool());

    protected override void OnCreate() => instance = this;
}
