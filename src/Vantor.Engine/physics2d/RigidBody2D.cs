namespace Vantor.Engine;

/// <summary>
/// Lets the 2D collider on its object fall, bounce and pile up. While that collider is switched off, the object
/// stays wherever its transform is put.
/// </summary>
public sealed class RigidBody2D : Component
{
    // A body that shrinks to nothing for a moment should not hang in the air meanwhile.
    private const float LeastThickness = 0.2f;

    private Vector2 velocity;
    private float angularVelocity;
    private float pendingTorque;
    private bool isDisturbed;

    public float Mass { get; init; } = 1;
    public float Damping { get; init; }
    public float AngularDamping { get; init; } = 0.05f;

    public float GravityScale { get; set => Disturb(ref field, value); } = 1;

    /// <summary>
    /// In units a second. It is held to the collider's radius each step, so that nothing is ever jumped over.
    /// </summary>
    public Vector2 Velocity { get => velocity; set => Disturb(ref velocity, value); }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get => angularVelocity; set => Disturb(ref angularVelocity, value); }

    /// <summary>The surface, in place of the collider's own.</summary>
    public PhysicsMaterial2D? Material
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                OnEnable();
        }
    }

    /// <summary>Applies a force for the length of one physics step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Time.FixedDelta / Mass;

    /// <summary>Applies a torque for the length of one physics step.</summary>
    public void AddTorque(float torque) => Disturb(ref pendingTorque, pendingTorque + torque);

    /// <summary>Zeroes the velocity and the spin.</summary>
    public void Halt() => (Velocity, AngularVelocity, pendingTorque) = (Vector2.Zero, 0, 0);

    protected override void OnEnable() => Object.Get<Collider2D>()?.MarkChanged();

    /// <summary>Hands the solver this step's motion, and says whether the body is awake.</summary>
    internal bool BeforeStep(Collider2D collider)
    {
        var solid = collider.Solid;
        if (isDisturbed)
            solid.Awake = true;
        isDisturbed = false;
        if (!solid.Awake)
            return false;

        var topSpeed = MathF.Max(collider.Thickness, LeastThickness) / Time.FixedDelta;
        var fallen = velocity + Physics2D.Gravity * GravityScale * Time.FixedDelta;
        solid.LinearVelocity = fallen.ClampLength(topSpeed).ToAether();
        solid.AngularVelocity = angularVelocity * Maths.DegToRad;
        solid.ApplyTorque(pendingTorque);
        pendingTorque = 0;
        return true;
    }

    internal void AfterStep(Collider2D collider)
    {
        var solid = collider.Solid;
        var wasMoving = velocity != Vector2.Zero;
        velocity = solid.LinearVelocity.ToVector();
        angularVelocity = solid.AngularVelocity * Maths.RadToDeg;
        if (wasMoving || solid.Awake)
            collider.FollowSolver();
    }

    private void Disturb<T>(ref T setting, T value)
    {
        setting = value;
        isDisturbed = true;
    }
}
