namespace Vantor.Game;

/// <summary>The one rock that carries an artifact, and drops it when it breaks.</summary>
public sealed class ArtifactAsteroid : OreRock
{
    /// <summary>The artifact, which rides on top of the rock without tumbling with it.</summary>
    public required MeshRenderer artifactModel;

    public ArtifactType currentType;

    protected override bool ShrugsOffFirstHitOutsideField => true;

    public void SetArtifactType(ArtifactType type)
    {
        currentType = type;
        artifactModel.Mesh = ArtifactMeshes.Of(type);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        artifactModel.Object.SetActive(true);
    }

    protected override void OnWrecked()
    {
        base.OnWrecked();
        artifactModel.Object.SetActive(false);
        ArtifactManager.instance.SpawnArtifactCollectable(Transform.Position, currentType);
    }
}
