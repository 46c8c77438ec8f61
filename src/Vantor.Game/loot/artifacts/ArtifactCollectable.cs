/*
 * Carries one artifact from the broken rock to the ship: ArtifactManager sets its type and places
 * it, and BeCollected reports that type back.
 */
namespace Vantor.Game;

/// <summary>The artifact that a broken artifact rock leaves adrift.</summary>
public sealed class ArtifactCollectable : HomingPickup
{
    public required MeshRenderer artifactModel;
    public ArtifactType artifactType;

    protected override bool Tumbles => false;

    public void SetArtifactType(ArtifactType type)
    {
        artifactType = type;
        artifactModel.Mesh = ArtifactMeshes.Of(type);
    }

    public override void BeCollected()
    {
        Log.Info("player detected by artifact");
        PlaySound(AudioManager.instance.artifactPickup);
        ArtifactManager.instance.ArtifactCollected(artifactType);
        // Comes after the report, because ArtifactManager may still read this object's position
        // for its celebration.
        InitialiseAndReturnToPool();
    }

    protected override Vector3 DriftDirection() => TowardsFieldCenter;
}
