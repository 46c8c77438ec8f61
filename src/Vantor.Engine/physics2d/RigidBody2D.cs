namespace Vantor.Engine;

/// <summary>
/// A disc that falls, bounces, rolls and piles up; all weigh the same. Moving the transform teleports it, and while
/// it is switched off its object stays wherever it is put.
/// </summary>
public sealed class RigidBody2D : Collider2D
{
    /// <summary>The middle in the world, as of the last <see cref="ReadTransform"/> or step.</summary>
    internal Vector2 Position;

    /// <summary>Where the body's contacts start in the list of the last step.</summary>
    internal int FirstContact;

    private Vector3? followedPosition;
    private float depth;
    private float angle;

    public float Radius { get; init; } = 0.5f;
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Damping { get; init; }

    public float AngularDamping { get; init; } = 0.05f;

    /// <summary>In units a second. It is held to one radius a step, so that nothing is ever jumped over.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In radians a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Time.FixedDelta;

    /// <summary>Applies a torque for the length of one physics step.</summary>
    public void AddTorque(float torque) => AngularVelocity += torque * Time.FixedDelta * 2 / (Radius * Radius);

    /// <summary>Zeroes the velocity and the spin.</summary>
    public void Halt() => (Velocity, AngularVelocity) = (Vector2.Zero, 0);

    internal void ReadTransform()
    {
        if (Transform.LocalPosition == followedPosition)
            return;

        var place = Transform.Position;
        (Position, depth) = (place.XY, place.Z);
        followedPosition = Transform.LocalPosition;
    }

    internal Disc2D BeginStep()
    {
        var fallen = Velocity + Physics2D.Gravity * (GravityScale * Time.FixedDelta);
        return new Disc2D
        {
            Position = Position,
            Radius = Radius,
            Velocity = fallen / (1 + Damping * Time.FixedDelta),
            RimSpeed = AngularVelocity * Radius / (1 + AngularDamping * Time.FixedDelta),
            Mobility = 1,
        };
    }

    internal void EndStep(in Disc2D disc)
    {
        Position += disc.Shift;
        Velocity = disc.Velocity;
        AngularVelocity = disc.RimSpeed / Radius;
        angle = (angle + AngularVelocity * Time.FixedDelta) % MathF.Tau;

        var (sine, cosine) = MathF.SinCos(angle / 2);
        Transform.Position = new Vector3(Position, depth);
        Transform.LocalRotation = new Quaternion(0, 0, sine, cosine);
        followedPosition = Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        followedPosition = null;
        FirstContact = Contact2D.None;
        Physics2D.World.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Physics2D.World.Bodies.Remove(this);
    }
}
