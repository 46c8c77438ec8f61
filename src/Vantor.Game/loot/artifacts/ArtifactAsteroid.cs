namespace Vantor.Game;

/// <summary>The one rock that carries an artifact, and drops it when it breaks.</summary>
public sealed class ArtifactAsteroid : OreRock
{
    /// <summary>How long each hit blinks the artifact out.</summary>
    private const float BlinkSeconds = 0.05f;

    /// <summary>The artifact, which rides on top of the rock without tumbling with it.</summary>
    public required MeshRenderer artifactModel;

    public ArtifactType currentType;

    private double hiddenUntil;

    protected override bool ShrugsOffFirstHitOutsideField => true;

    public void SetArtifactType(ArtifactType type)
    {
        currentType = type;
        artifactModel.Mesh = ArtifactMeshes.Of(type);
    }

    public override void TakeDamage(float damage)
    {
        base.TakeDamage(damage);
        artifactModel.Enabled = false;
        hiddenUntil = Time.Now + BlinkSeconds;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        artifactModel.Object.SetActive(true);
        artifactModel.Enabled = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isDestroyed && Time.Now >= hiddenUntil && GameManager.instance.gameState == GameManager.GameState.Mining)
            artifactModel.Enabled = true;
    }

    protected override void OnBroken()
    {
        PlaySound(AudioManager.instance.asteroidArtifactDestroyed);
        base.OnBroken();
    }

    protected override void OnWrecked()
    {
        base.OnWrecked();
        artifactModel.Object.SetActive(false);
        ArtifactManager.instance.SpawnArtifactCollectable(Transform.Position, currentType);
    }
}
