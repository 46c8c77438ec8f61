/*
 * Picks the nearest target in range and swings the turret toward it. HandleTargeting searches,
 * drops a target that no longer qualifies, then turns; the resulting heading feeds Aim, which
 * gives bullets their direction. The search also reads fireTimer, which the firing code counts
 * down, to hold a target just before a shot.
 */
namespace Vantor.Game;

public sealed partial class Gun
{
    /// <summary>A gun whose shot is this close keeps its target, so that it does not fire in mid-swing.</summary>
    private const float CommitTime = 0.36f;

    private const float AlignedDegrees = 0.5f;

    /// <summary>In hundreds of degrees a second.</summary>
    public float rotationSpeed = 5;

    public float targetUpdateInterval = 0.05f;

    private readonly List<Collider> hitsBuffer = new(128);
    private Transform? target;
    private Transform? previousTarget;
    private float targetUpdateTimer;
    private bool isLockedOn;

    /// <summary>Degrees clockwise from the ship's nose.</summary>
    private float heading;

    /// <summary>The level direction of fire.</summary>
    public Quaternion Aim => Ship.Rotation * Quaternion.Euler(0, heading, 0);

    private static Transform Ship => PlayerController.instance.Transform;

    private void HandleTargeting()
    {
        FindBestTarget();
        ValidateTarget();
        if (target is null || isWarping)
        {
            // Clearing the lock first makes the gun swing back to the nose at its limited speed
            // instead of snapping there.
            isLockedOn = false;
            TurnToward(0);
            return;
        }

        // Undoing the ship's rotation gives the offset as seen from the ship, so an offset along
        // +X yields a bearing of 90 and one along +Z yields 0.
        var offset = Quaternion.Conjugate(Ship.Rotation) * (target.Position - Position);
        var bearing = MathF.Atan2(offset.X, offset.Z) * Maths.RadToDeg;
        var isAligned = MathF.Abs(Maths.DeltaAngle(heading, bearing)) < AlignedDegrees;
        // A change of target breaks the lock for at least one frame, even if the gun already
        // points at the new one.
        isLockedOn = target == previousTarget && (isLockedOn || isAligned);
        previousTarget = target;
        TurnToward(bearing);
    }

    private void TurnToward(float bearing)
    {
        var turn = Maths.DeltaAngle(heading, bearing);
        var reach = rotationSpeed * 100 * Time.Delta;
        // A locked gun takes the whole turn at once and so tracks without lag. Otherwise a speed
        // of 5 allows 10 degrees in 0.02 seconds. Repeat wraps the result: 355 plus 10 becomes 5.
        heading = Maths.Repeat(heading + (isLockedOn ? turn : Math.Clamp(turn, -reach, reach)), 360);
        Transform.LocalRotation = Quaternion.Euler(0, heading, 0);
    }

    private void FindBestTarget()
    {
        // The last condition matters for fast guns: with an interval below CommitTime the timer
        // would stay under it between shots, and the gun would cling to its target.
        if (fireTimer < CommitTime && target is not null && Stats.gunFireInterval > CommitTime)
            return;
        targetUpdateTimer -= Time.Delta;
        if (targetUpdateTimer > 0)
            return;
        targetUpdateTimer = targetUpdateInterval;

        var position = Position;
        var nearest = float.PositiveInfinity;
        target = null;
        Physics.OverlapSphere(position, Stats.detectionRange, hitsBuffer, Layers.Targets);
        foreach (var collider in hitsBuffer)
        {
            // Measured to the nearest point of the bounds, so a large target counts by its edge.
            // Squared distances order the same way and need no root.
            var distance = Vector3.DistanceSquared(collider.Bounds.ClosestPoint(position), position);
            if (distance >= nearest)
                continue;
            nearest = distance;
            target = collider.Transform;
        }
    }

    private void ValidateTarget()
    {
        var range = Stats.detectionRange;
        // Runs every frame, also between searches, so a target that is switched off or drifts out
        // of range is let go without waiting for the next search.
        if (target is not { Object.IsActive: true }
            || Vector3.DistanceSquared(target.Position, Position) > range * range)
            target = null;
    }
}
