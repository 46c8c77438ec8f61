using nkast.Aether.Physics2D.Dynamics;

namespace Vantor.Engine;

/// <summary>
/// A shape in the world's xy plane that follows its object's place, turn about z and scale. It stands fast unless
/// the same object has a <see cref="RigidBody2D"/>. Moving the transform teleports it.
/// </summary>
public abstract class Collider2D : Component
{
    private const float SmallestScale = 0.01f;
    private const float Tolerance = 1e-4f;

    private Vector2 builtScale;
    private bool isAwaitingSync;
    private bool wasSwitchedOff;

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The surface, unless the object's rigid body names one.</summary>
    public PhysicsMaterial2D Material { get; init; } = PhysicsMaterial2D.Default;

    /// <summary>Changes whenever the collider is switched off, which tells a pooled object's lives apart.</summary>
    internal int Life { get; private set; }

    internal Body Solid { get; } = new() { Enabled = false };
    internal RigidBody2D? Body { get; private set; }

    /// <summary>The distance from the middle to the nearest edge, in world units.</summary>
    internal float Thickness { get; private set; }

    protected override void OnCreate() => Transform.Changed += MarkChanged;

    protected override void OnEnable() => MarkChanged();

    protected override void OnDisable()
    {
        Life++;
        wasSwitchedOff = true;
        QueueSync();
    }

    protected override void OnDestroy()
    {
        Transform.Changed -= MarkChanged;
        Physics2D.World.Remove(this);
    }

    internal void MarkChanged()
    {
        if (IsActiveAndEnabled)
            QueueSync();
    }

    /// <summary>Brings the solver's copy in line with the scene.</summary>
    internal void Sync()
    {
        isAwaitingSync = false;
        if (IsDestroyed)
            return;

        // Going off and on within one frame must still end the old contacts.
        if (wasSwitchedOff)
            Solid.Enabled = wasSwitchedOff = false;
        if (!IsActiveAndEnabled)
            return;

        if (Solid.World is null)
            Physics2D.World.Add(this);
        Body = Object.Get<RigidBody2D>();
        Solid.BodyType = Body is null ? BodyType.Static : BodyType.Dynamic;
        SyncPlacement(SyncShape());
        SyncMaterial();
        if (!Solid.Enabled)
            Solid.Enabled = Solid.Awake = true;
    }

    /// <summary>
    /// Moves the transform to where the solver has put the body, without that counting as a teleport.
    /// </summary>
    internal void FollowSolver()
    {
        isAwaitingSync = true;
        Transform.Position = new Vector3(Solid.Position.ToVector(), Transform.Position.Z);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Solid.Rotation % (2 * MathF.Tau));
        Transform.Acknowledge();
        isAwaitingSync = false;
    }

    /// <summary>Gives <see cref="Solid"/> the shape at a scale, and returns its <see cref="Thickness"/>.</summary>
    private protected abstract float Build(Vector2 scale);

    private protected void MarkResized()
    {
        builtScale = default;
        MarkChanged();
    }

    private protected void ClearShapes()
    {
        while (Solid.FixtureList.Count > 0)
            Solid.Remove(Solid.FixtureList[0]);
    }

    private void QueueSync()
    {
        if (isAwaitingSync)
            return;
        isAwaitingSync = true;
        Physics2D.World.QueueSync(this);
    }

    private bool SyncShape()
    {
        var scale = Vector2.Max(Vector2.Abs(Transform.WorldScale.XY), new Vector2(SmallestScale));
        if (scale == builtScale)
            return false;
        builtScale = scale;
        Thickness = Build(scale);
        return true;
    }

    private void SyncPlacement(bool isReshaped)
    {
        var position = Transform.LocalToWorld.Translation.XY;
        var right = Transform.Right;
        var angle = MathF.Atan2(right.Y, right.X);
        var hasMoved = Vector2.Distance(position, Solid.Position.ToVector()) > Tolerance
            || MathF.Abs(MathF.IEEERemainder(angle - Solid.Rotation, MathF.Tau)) > Tolerance;
        if (!hasMoved && !isReshaped)
            return;

        Solid.SetTransform(position.ToAether(), angle);
        Solid.Awake = true;
        for (var edge = Solid.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    private void SyncMaterial()
    {
        var material = Body?.Material ?? Material;
        for (var i = 0; i < Solid.FixtureList.Count; i++)
        {
            Solid.FixtureList[i].Friction = material.Friction;
            Solid.FixtureList[i].Restitution = material.Bounciness;
        }

        if (Body is null)
            return;
        Solid.Mass = Body.Mass;
        Solid.Inertia = Body.Mass * Thickness * Thickness / 2;
        Solid.LinearDamping = Body.Damping;
        Solid.AngularDamping = Body.AngularDamping;
    }
}
