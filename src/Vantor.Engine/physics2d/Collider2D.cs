namespace Vantor.Engine;

/// <summary>
/// A shape in the world's xy plane: a <see cref="RigidBody2D"/> that moves, or a <see cref="FixedCollider2D"/> for
/// bodies to run into. Sizes are in world units, whatever the object's scale.
/// </summary>
public abstract class Collider2D : Component
{
    private static int lastLife;

    public PhysicsMaterial2D Material { get; set; } = PhysicsMaterial2D.Default;

    /// <summary>New each time that a collider is switched on, which tells a pooled object's lives apart.</summary>
    internal int Life { get; private set; }

    protected override void OnEnable() => Life = ++lastLife;

    protected override void OnDisable() => Life = 0;
}

/// <summary>A collider that nothing pushes. It follows its object's place and turn about z.</summary>
public abstract class FixedCollider2D : Collider2D
{
    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Adds the parts of the shape, each placed in the object's own space.</summary>
    internal abstract void AddParts(List<RoundedBox2D> parts);

    protected override void OnEnable()
    {
        base.OnEnable();
        Transform.Changed += MarkChanged;
        Physics2D.World.Obstacles.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Transform.Changed -= MarkChanged;
        Physics2D.World.Obstacles.Remove(this);
    }

    private protected static void MarkChanged() => Physics2D.World.Obstacles.MarkChanged();
}
