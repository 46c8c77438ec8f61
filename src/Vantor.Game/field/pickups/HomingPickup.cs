namespace Vantor.Game;

/// <summary>
/// A pickup that drifts until the collector touches it, hops away and then homes in on the ship. Activating it
/// resets it and pushes it off, so place it first.
/// </summary>
public abstract class HomingPickup : Component, ICollectable, IKillBoxTarget, ITriggerEnter
{
    /// <summary>Played when the collector touches it.</summary>
    public required FeedbackPlayer player;

    /// <summary>What spins; the whole pickup unless set.</summary>
    public Transform? transformToRotate;

    public float moveForceMin = 5;
    public float moveForceMax = 5;
    public float maxRotationSpeed = 30;
    public bool isDampingVelocity = true;

    /// <summary>The share of its drift that it keeps each frame.</summary>
    public float damping = 0.95f;

    public float distance = 2;
    public float awayDuration = 0.25f;
    public float increaseRotationSpeedWhenCollected = 2;
    public float accelerationWhenTrackingPlayer = 110;
    public float maxSpeedWhenTrackingPlayer = 70;

    public Vector3 velocity;
    public Vector3 angularVelocity;
    public bool isAcceleratingTowardsPlayer;

    private bool isBeingCollected;
    private Vector3 hop;
    private float hopProgress;
    private float currentSpeed;

    public bool IsBeingCollected
    {
        get => isBeingCollected;
        set
        {
            var isNew = value && !isBeingCollected;
            isBeingCollected = value;
            if (isNew)
                StartCollection();
        }
    }

    /// <summary>Whether the collector takes it while the ship is warping.</summary>
    public virtual bool IsCollectedDuringWarp => false;

    /// <summary>A flat pickup turns about the vertical only, so that it keeps its face to the camera.</summary>
    protected virtual bool Tumbles => true;

    protected Vector3 TowardsFieldCenter => (-Transform.Position).Normalized;

    private static Transform? Ship => ReferenceManager.instance.playerTransform;

    public abstract void BeCollected();

    /// <summary>Puts it into the field afresh, even if it is there already.</summary>
    public void PlaceAt(Vector3 position)
    {
        Object.SetActive(false);
        Transform.Position = position with { Y = 0 };
        Object.SetActive(true);
    }

    /// <summary>Takes it out of the field. A pooled kind hands itself to its pool instead.</summary>
    public virtual void InitialiseAndReturnToPool() => Object.SetActive(false);

    public virtual void OnHitKillBox() => InitialiseAndReturnToPool();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            BeCollected();
    }

    protected static void PlaySound(SoundClip sound) => AudioManager.instance.PlayClip(sound, AudioChannel.SFX);

    /// <summary>The way that it sets off when placed; any way unless overridden.</summary>
    protected virtual Vector3 DriftDirection() => FieldArea.RandomOffset(Vector3.One).Normalized;

    protected virtual void OnTouchedByCollector()
    {
    }

    protected override void OnEnable()
    {
        isBeingCollected = isAcceleratingTowardsPlayer = false;
        currentSpeed = 0;
        velocity = DriftDirection() * Rng.Rules.Range(moveForceMin, moveForceMax);
        angularVelocity = maxRotationSpeed
            * (Tumbles ? Rng.Looks.OnUnitSphere() : Vector3.Up * Rng.Looks.Range(0.5f, 1));
        (transformToRotate ?? Transform).LocalRotation = Quaternion.Euler(0, Rng.Looks.Range(0f, 360f), 0);
    }

    protected override void OnUpdate()
    {
        if (GameManager.instance.BlocksGameplayThisFrame)
            return;

        Transform.LocalPosition += velocity * Time.Delta;
        (transformToRotate ?? Transform).Rotate(angularVelocity * Time.Delta);
        if (isDampingVelocity)
            velocity = velocity.LengthSquared() < 1e-6f ? Vector3.Zero : velocity * damping;

        if (isAcceleratingTowardsPlayer)
            HomeIn();
        else if (isBeingCollected)
            Hop();
    }

    private void StartCollection()
    {
        OnTouchedByCollector();
        PlaySound(AudioManager.instance.collectableTouched);
        player.Play();
        var fromShip = Transform.Position - (Ship ?? Transform).Position;
        hop = (fromShip with { Y = 0 }).Normalized * distance;
        hopProgress = 0;
    }

    // Stepped by hand, because a tween for each of a thousand chunks would be garbage.
    private void Hop()
    {
        var before = Ease.OutQuad.At(hopProgress);
        hopProgress = MathF.Min(1, hopProgress + Time.Delta / awayDuration);
        Transform.LocalPosition += hop * (Ease.OutQuad.At(hopProgress) - before);
        if (hopProgress < 1)
            return;
        isAcceleratingTowardsPlayer = true;
        angularVelocity *= increaseRotationSpeedWhenCollected;
    }

    private void HomeIn()
    {
        if (Ship is null)
            return;
        currentSpeed += accelerationWhenTrackingPlayer * Time.Delta;
        currentSpeed = MathF.Min(currentSpeed, maxSpeedWhenTrackingPlayer);
        Transform.Position = Vector3.MoveTowards(Transform.Position, Ship.Position, currentSpeed * Time.Delta);
    }
}
