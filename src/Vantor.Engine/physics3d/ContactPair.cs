namespace Vantor.Engine;

/// <summary>Two colliders that touch, each in the life it had then.</summary>
internal readonly struct ContactPair(Collider a, Collider b)
{
    private readonly int lifeOfA = a.Life;
    private readonly int lifeOfB = b.Life;

    public (int, int) Key => lifeOfA < lifeOfB ? (lifeOfA, lifeOfB) : (lifeOfB, lifeOfA);

    /// <summary>False once a callback has put either away, even if its pool has handed it out again since.</summary>
    public bool IsCurrent => a.Life == lifeOfA && b.Life == lifeOfB;

    /// <summary>Tells the components beside each collider, and beside its body where that is further up.</summary>
    public void Announce()
    {
        Tell(a, b);
        Tell(b, a);
    }

    private void Tell(Collider own, Collider other)
    {
        Tell(own.Object, other);
        if (own.Body is { } body && body.Object != own.Object)
            Tell(body.Object, other);
    }

    private void Tell(SceneObject receiver, Collider other)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count && IsCurrent; i++)
        {
            var component = components[i];
            try
            {
                if (!component.IsActiveAndEnabled)
                    continue;
                if (a.IsTrigger || b.IsTrigger)
                    (component as ITriggerEnter)?.OnTriggerEnter(other);
                else
                    (component as ICollisionEnter)?.OnCollisionEnter(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A contact callback of {component.GetType().Name} on '{receiver.Path}'");
            }
        }
    }
}
