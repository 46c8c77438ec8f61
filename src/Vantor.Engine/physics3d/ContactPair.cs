namespace Vantor.Engine;

internal enum ContactPhase { Enter, Stay, Exit }

/// <summary>Two colliders that touch, each in the life it had then.</summary>
internal readonly struct ContactPair(Collider a, Collider b)
{
    private readonly int lifeOfA = a.Life;
    private readonly int lifeOfB = b.Life;

    public (int, int) Key => lifeOfA < lifeOfB ? (lifeOfA, lifeOfB) : (lifeOfB, lifeOfA);
    public bool IsTrigger => a.IsTrigger || b.IsTrigger;

    /// <summary>False once a callback has put either away, even if its pool has handed it out again since.</summary>
    public bool IsCurrent => a.Life == lifeOfA && b.Life == lifeOfB;

    /// <summary>Tells the components beside each collider, and beside its body where that is further up.</summary>
    public void Announce(ContactPhase phase)
    {
        Tell(a, b, phase);
        Tell(b, a, phase);
    }

    private void Tell(Collider own, Collider other, ContactPhase phase)
    {
        Tell(own.Object, other, phase);
        if (own.Body is { } body && body.Object != own.Object)
            Tell(body.Object, other, phase);
    }

    private void Tell(SceneObject receiver, Collider other, ContactPhase phase)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count && IsCurrent; i++)
        {
            var component = components[i];
            try
            {
                if (component.IsActiveAndEnabled)
                    Call(component, other, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A contact callback of {component.GetType().Name} on '{receiver.Path}'");
            }
        }
    }

    private void Call(Component listener, Collider other, ContactPhase phase)
    {
        switch (phase, IsTrigger)
        {
            case (ContactPhase.Enter, true): (listener as ITriggerEnter)?.OnTriggerEnter(other); break;
            case (ContactPhase.Stay, true): (listener as ITriggerStay)?.OnTriggerStay(other); break;
            case (ContactPhase.Exit, true): (listener as ITriggerExit)?.OnTriggerExit(other); break;
            case (ContactPhase.Enter, false): (listener as ICollisionEnter)?.OnCollisionEnter(other); break;
            case (ContactPhase.Exit, false): (listener as ICollisionExit)?.OnCollisionExit(other); break;
        }
    }
}
