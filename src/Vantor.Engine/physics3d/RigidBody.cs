namespace Vantor.Engine;

/// <summary>
/// Makes the colliders on and below its object take part in contacts. Rules may move the transform freely; unless
/// the body is kinematic it also follows its velocity and gives way to solids, without friction or bounce.
/// </summary>
public class RigidBody : Component
{
    /// <summary>The overlap that is left, so that a lasting touch is one contact rather than one every step.</summary>
    private protected const float Slop = 0.01f;

    // Objects that were placed inside one another slide apart instead of jumping.
    private const float LongestPush = 0.25f;
    private const float RestSpeed = 0.001f;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed and spin that the body loses each second, roughly.</summary>
    public float Damping { get; init; }

    /// <summary>Keeps physics from changing the body's height.</summary>
    public bool IsPlaneLocked { get; init; }

    public bool IsKinematic { get; set => Change(ref field, value); }
    public bool UseGravity { get; set => Change(ref field, value); }
    public Vector3 Velocity { get; set => Change(ref field, value); }

    /// <summary>In degrees a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => Change(ref field, value); }

    /// <summary>While false, neither contacts nor queries find the body's colliders.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            field = value;
            Physics.Colliders.Revision++;
        }
    } = true;

    internal bool IsAwake { get; set; }

    private float Mobility => IsKinematic || !IsActiveAndEnabled ? 0 : 1 / Mass;

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>Zeroes the velocity and the spin.</summary>
    public void Halt() => Velocity = AngularVelocity = Vector3.Zero;

    protected override void OnEnable() => Physics.World.Wake(this);

    /// <summary>Moves by one step and says whether there is any motion left.</summary>
    internal bool Advance()
    {
        if (Mobility == 0)
            return false;
        if (!UseGravity && Velocity.Length() < RestSpeed && AngularVelocity.Length() < RestSpeed)
        {
            Halt();
            return false;
        }

        var kept = 1 / (1 + Damping * Time.FixedDelta);
        Velocity = Constrain(UseGravity ? Velocity + Physics.Gravity * Time.FixedDelta : Velocity) * kept;
        AngularVelocity *= kept;
        Transform.Position += Velocity * Time.FixedDelta;
        if (AngularVelocity != Vector3.Zero)
            Transform.RotateInWorld(AngularVelocity * Time.FixedDelta);
        return true;
    }

    /// <summary>Shares the way out of an overlap by mass, and stops the two from closing in further.</summary>
    internal static void PushApart(RigidBody? a, RigidBody? b, Vector3 wayOutForA, float depth)
    {
        var mobility = (a?.Mobility ?? 0) + (b?.Mobility ?? 0);
        if (mobility == 0)
            return;

        var closingSpeed = Vector3.Dot((b?.Velocity ?? default) - (a?.Velocity ?? default), wayOutForA);
        var shove = wayOutForA * Math.Clamp(depth - Slop, 0, LongestPush) / mobility;
        var impulse = wayOutForA * MathF.Max(0, closingSpeed) / mobility;
        a?.Yield(shove, impulse);
        b?.Yield(-shove, -impulse);
    }

    private protected Vector3 Constrain(Vector3 motion) => IsPlaneLocked ? motion with { Y = 0 } : motion;

    private void Yield(Vector3 shove, Vector3 impulse)
    {
        if (Mobility == 0 || (shove.Length() < RestSpeed && impulse.Length() < RestSpeed))
            return;
        Velocity += Constrain(impulse) * Mobility;
        Transform.Position += Constrain(shove) * Mobility;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsActiveAndEnabled)
            Physics.World.Wake(this);
    }
}
