/*
 * Pays out a chunk's rewards when it is collected and then hands it back to OreChunkPool. The
 * pool's Release sets the ore and the source before it places the chunk.
 */
namespace Vantor.Game;

/// <summary>One piece of ore adrift in the field.</summary>
public sealed class OreChunk : HomingPickup
{
    public required MeshRenderer rend;
    public required Outline outline;
    public OreType oreType;
    public Vector3 positionToMoveAwayFrom;

    public override bool IsCollectedDuringWarp => true;

    private bool IsGem => oreType is OreType.Emerald or OreType.Ruby or OreType.Diamond;

    public void SetOreType(OreType ore)
    {
        oreType = ore;
        OreLooks.DressChunk(rend, outline, ore);
    }

    public override void BeCollected()
    {
        PrestigeManager.instance.HandleMoneyPrinter();
        GameStats.instance.AddToOreChunksCount(oreType, 1);
        GameStats.instance.AddXP(GameStats.instance.xpGainPerAsteroid);
        PlaySound(IsGem ? AudioManager.instance.orePickupGem : AudioManager.instance.orePickup);
        Fuel.instance.HandleRefuelOnOreCollected();
        FieldBursts.instance.Glint(Transform.Position, outline.Color);
        // Last, because the sound, the glint's position and its colour are all read from this
        // chunk.
        InitialiseAndReturnToPool();
    }

    public override void InitialiseAndReturnToPool() => OreChunkPool.instance.ReturnObject(this);

    protected override Vector3 DriftDirection()
    {
        // The height is dropped, so the push stays level. Within 0.001 of the source there is no
        // direction to normalise, and the base class chooses one.
        var outward = (Transform.Position - positionToMoveAwayFrom) with { Y = 0 };
        return outward.Length() < 0.001f ? base.DriftDirection() : outward.Normalized;
    }
}
