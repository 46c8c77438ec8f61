namespace Vantor.Engine;

/// <summary>How a surface grips and bounces. Of two surfaces the bouncier one decides.</summary>
public sealed record PhysicsMaterial2D(float Friction, float Bounciness)
{
    public static readonly PhysicsMaterial2D Default = new(0.4f, 0);
}

/// <summary>A contact with another collider, and that one's velocity relative to ours just before it.</summary>
public readonly record struct Collision2D(Collider2D Other, Vector2 RelativeVelocity);

/// <summary>Told on both sides when a body begins to touch a solid fixed collider.</summary>
public interface ICollisionEnter2D
{
    void OnCollisionEnter2D(Collision2D collision);
}

/// <summary>Told on both sides when a body enters a trigger.</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>A contact that began during a step, kept until the step is over.</summary>
internal readonly struct ContactPair2D(RigidBody2D a, FixedCollider2D b, Vector2 velocityOfBToA)
{
    private readonly int lifeOfA = a.Life;
    private readonly int lifeOfB = b.Life;

    // A callback may put either away, and its pool may even hand it out again at once.
    private bool IsCurrent => a.Life == lifeOfA && b.Life == lifeOfB;

    public void Announce()
    {
        Tell(a.Object, new Collision2D(b, velocityOfBToA));
        Tell(b.Object, new Collision2D(a, -velocityOfBToA));
    }

    private void Tell(SceneObject receiver, Collision2D collision)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count && IsCurrent; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
                continue;
            try
            {
                if (b.IsTrigger)
                    (component as ITriggerEnter2D)?.OnTriggerEnter2D(collision.Other);
                else
                    (component as ICollisionEnter2D)?.OnCollisionEnter2D(collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A contact callback of {component.GetType().Name} on '{receiver.Path}'");
            }
        }
    }
}
