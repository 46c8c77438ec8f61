namespace Vantor.Game;

/// <summary>The ore chunks of the field.</summary>
public sealed class OreChunkPool : PoolBaseClass<OreChunk>
{
    public static OreChunkPool instance = null!;

    /// <summary>Raised as a chunk leaves the field, before it can be handed out again.</summary>
    public event Action<OreChunk>? Returned;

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

    public override void ReturnObject(OreChunk item)
    {
        base.ReturnObject(item);
        Returned?.Invoke(item);
    }

    public void InitialiseAndReturnToPoolActiveOreChunks() =>
        ForEachActive(static chunk => chunk.InitialiseAndReturnToPool());

    protected override void OnCreate() => instance = this;
}
