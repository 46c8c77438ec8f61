using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Vantor.Engine;

/// <summary>
/// Keeps the 2D solver in step with the scene, and reports the contacts that began once a step is over.
/// </summary>
internal sealed class PhysicsWorld2D
{
    // Gravity is scaled body by body, so the solver has none of its own.
    private readonly World solver = new(Vector2.Zero.ToAether());
    private readonly List<Collider2D> colliders = [];
    private readonly List<Collider2D> awaitingSync = [];
    private readonly List<ContactPair2D> touches = [];

    public PhysicsWorld2D()
    {
        // Continuous collision makes kilobytes of garbage a step; the bodies' speed limit does its job instead.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        solver.ContactManager.BeginContact = RecordTouch;
        solver.ContactManager.PreSolve = LetTriggersPass;
    }

    public void Add(Collider2D collider)
    {
        collider.Solid.Tag = collider;
        solver.Add(collider.Solid);
        colliders.Add(collider);
    }

    public void Remove(Collider2D collider)
    {
        if (colliders.Remove(collider))
            solver.Remove(collider.Solid);
    }

    public void QueueSync(Collider2D collider) => awaitingSync.Add(collider);

    /// <summary>Every collider that was ever switched on, each as the scene has it now.</summary>
    public List<Collider2D> Synced()
    {
        foreach (var collider in awaitingSync)
            collider.Sync();
        awaitingSync.Clear();
        return colliders;
    }

    public void Step()
    {
        var isAnythingAwake = false;
        foreach (var collider in Synced())
        {
            if (collider is { Body: { } body, IsActiveAndEnabled: true })
                isAnythingAwake |= body.BeforeStep(collider);
        }

        if (!isAnythingAwake)
            return;

        solver.Step(Time.FixedDelta);
        foreach (var collider in colliders)
        {
            if (collider is { Body: { } body, IsActiveAndEnabled: true })
                body.AfterStep(collider);
        }

        foreach (var touch in touches)
            touch.Announce();
        touches.Clear();
    }

    private static Collider2D OwnerOf(Fixture fixture) => (Collider2D)fixture.Body.Tag;

    // The solver's own sensors make garbage in every step of an overlap, so triggers are contacts that do not push.
    private static void LetTriggersPass(Contact contact, ref Manifold before)
    {
        if (OwnerOf(contact.FixtureA).IsTrigger || OwnerOf(contact.FixtureB).IsTrigger)
            contact.Enabled = false;
    }

    private static bool WereTouchingAlready(Contact contact, Body mover, Body other)
    {
        for (var edge = mover.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other == other && edge.Contact != contact && edge.Contact.IsTouching)
                return true;
        }

        return false;
    }

    private bool RecordTouch(Contact contact)
    {
        var (a, b) = (contact.FixtureA.Body, contact.FixtureB.Body);

        // Rolling from one piece of a wall onto the next is still the same contact.
        if (!WereTouchingAlready(contact, b, a))
        {
            var relativeVelocity = (b.LinearVelocity - a.LinearVelocity).ToVector();
            touches.Add(new ContactPair2D(OwnerOf(contact.FixtureA), OwnerOf(contact.FixtureB), relativeVelocity));
        }

        return true;
    }
}
