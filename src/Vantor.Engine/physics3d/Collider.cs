namespace Vantor.Engine;

/// <summary>A shape that follows its object's place, turn and scale, and that queries and contacts find.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what it overlaps and pushes nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The enclosing box in world space, also while the collider is switched off.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>
    /// New each time the collider is switched on and 0 while it is off, which tells a pooled object's lives apart.
    /// </summary>
    internal int Life { get; set; }

    internal RigidBody? Body { get; set; }
    internal Volume Volume { get; set; }
    internal BoundsTable? Table { get; set; }
    internal int Row { get; set; }
    internal bool IsAwaitingRefresh { get; set; }
    internal bool IsTangible => Body is not { DetectCollisions: false };

    protected override void OnCreate() => Transform.Changed += MarkChanged;

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    protected override void OnDestroy() => Transform.Changed -= MarkChanged;

    internal Volume Measure() => Shape(Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));

    private protected abstract Volume Shape(Vector3 center, Vector3 scale);

    private protected void MarkChanged()
    {
        if (Life != 0)
            Physics.Colliders.MarkChanged(this);
    }
}
