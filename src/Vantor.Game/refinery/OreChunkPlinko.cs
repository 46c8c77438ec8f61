namespace Vantor.Game;

/// <summary>A piece of ore on its way through the refinery.</summary>
public sealed class OreChunkPlinko : Component, ICollisionEnter2D
{
    private const float StuckDistance = 0.1f;
    private const float JoltSpeed = 6;

    public required RigidBody2D body;
    public required MeshRenderer model;
    public required Outline outline;
    public required FeedbackPlayer feedback;
    public float moveForceMin = 5;
    public float moveForceMax = 5;
    public float maxRotationSpeed = 30;

    /// <summary>The credits that the chunk has brought in so far.</summary>
    public long amountEarned;

    public bool spawnedAsStone;

    /// <summary>Marks a wormhole's copy, which is never copied again.</summary>
    public bool bannedFromWormhole;

    /// <summary>Set once the chunk has left the hopper, where lying still is no fault.</summary>
    public bool isOnBoard;

    private bool canPlayCollisionSound;
    private Vector3 lastSeenAt;

    public OreType oreType { get; private set; }

    public void SetOreType(OreType type)
    {
        oreType = type;
        model.Mesh = OreMeshes.Of(type);
        model.Material = ModelMaterials.Ore(type);
        outline.Color = ModelMaterials.OutlineOf(type);
    }

    /// <summary>Flashes and pops a chunk that is new or has changed.</summary>
    public void PlayHitMaterial()
    {
        if (PlinkoManager.IsWatched)
            feedback.Play();
    }

    /// <summary>Knocks the chunk loose if it has not moved since the last call, as when two are wedged.</summary>
    public void JoltIfStuck()
    {
        var position = Transform.LocalPosition;
        if (isOnBoard && Vector3.Distance(position, lastSeenAt) < StuckDistance)
            body.Velocity = new Vector2(Rng.Rules.Range(-1f, 1f), 1) * JoltSpeed;
        lastSeenAt = position;
    }

    public void InitialiseAndReturnToPool() => PlinkoOreChunkPool.instance.ReturnObject(this);

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!canPlayCollisionSound
            || collision.Other.Object.Tag != Tags.PlinkoCollision
            || collision.RelativeVelocity.Length() < PlinkoManager.instance.minChunkImpactSpeed)
            return;

        canPlayCollisionSound = false;
        PlinkoManager.PlaySound(AudioManager.instance.oreCollision);
    }

    protected override void OnEnable()
    {
        amountEarned = 0;
        spawnedAsStone = false;
        bannedFromWormhole = false;
        isOnBoard = false;
        canPlayCollisionSound = true;

        body.Enabled = true;
        body.Halt();
        body.AddForce(Rng.Rules.OnUnitCircle() * Rng.Rules.Range(moveForceMin, moveForceMax));
        body.AddTorque(Rng.Rules.Range(-maxRotationSpeed, maxRotationSpeed));
    }
}
