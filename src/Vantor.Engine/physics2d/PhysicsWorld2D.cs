/*
 * Step sorts the bodies from left to right, turns each into a disc, gathers contacts between
 * bodies and then with fixed colliders, lets Solver2D work on both lists and writes the results
 * back. A body's index in Bodies is also its index in discs and firstContacts, so Bodies must keep
 * its order and length from the sort until the write-back. The contacts of the previous step are
 * kept to tell new touches from old ones and to give the solver its starting impulses.
 */
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Finds what touches what in each step, has it solved, and then reports the contacts that began.</summary>
internal sealed class PhysicsWorld2D
{
    private const float TouchDistance = 0.04f;
    /// <summary>
    /// In units a second. Slower approaches don't bounce, so the little speed that gravity adds in
    /// a step can't keep a resting body hopping.
    /// </summary>
    private const float LeastBounceSpeed = 1;

    private readonly List<Disc2D> discs = [];
    /// <summary>
    /// For each body, the index in contacts of its newest contact; Next leads on from there to the
    /// older ones.
    /// </summary>
    private readonly List<int> firstContacts = [];
    private readonly List<ContactPair2D> touches = [];
    private List<Contact2D> contacts = [];
    private List<Contact2D> lastContacts = [];

    /// <summary>The bodies that are switched on, from left to right as of the last step.</summary>
    public List<RigidBody2D> Bodies { get; } = [];

    public Obstacles2D Obstacles { get; } = new();

    public void Step()
    {
        if (Bodies.Count == 0)
            return;

        SortBodies();
        var reach = GatherDiscs() + TouchDistance;
        (contacts, lastContacts) = (lastContacts, contacts);
        // After the swap this is the older list. The one just filled by the last step is now
        // lastContacts, which each body's FirstContact still points into.
        contacts.Clear();

        // Walls come last in the list, so that they have the last word against a pile.
        FindBodyContacts(reach);
        FindObstacleContacts(reach);
        var solved = CollectionsMarshal.AsSpan(discs);
        Solver2D.Solve(solved, CollectionsMarshal.AsSpan(contacts));
        for (var i = 0; i < Bodies.Count; i++)
        {
            // Not moved over until now, because the searches above needed the old index into
            // lastContacts.
            Bodies[i].FirstContact = firstContacts[i];
            Bodies[i].EndStep(solved[i]);
        }

        // Callbacks may switch bodies on or off and so change Bodies, which is harmless only once
        // the indices are done with.
        foreach (var touch in touches)
            touch.Announce();
        touches.Clear();
    }

    private static bool Touches(List<Contact2D> list, int first, int life)
    {
        for (var i = first; i != Contact2D.None; i = list[i].Next)
        {
            if (list[i].Other.Life == life)
                return true;
        }

        return false;
    }

    // The order hardly changes from step to step, which is where sorting by insertion is fastest.
    private void SortBodies()
    {
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        for (var i = 0; i < bodies.Length; i++)
        {
            bodies[i].ReadTransform();
            for (var at = i; at > 0 && bodies[at - 1].Position.X > bodies[at].Position.X; at--)
                (bodies[at - 1], bodies[at]) = (bodies[at], bodies[at - 1]);
        }
    }

    /// <summary>Makes a disc for each body and a last one for all that is fixed; returns the largest radius.</summary>
    private float GatherDiscs()
    {
        var largest = 0f;
        discs.Clear();
        firstContacts.Clear();
        foreach (var body in Bodies)
        {
            discs.Add(body.BeginStep());
            firstContacts.Add(Contact2D.None);
            largest = float.MaxNative(largest, body.Radius);
        }

        // Its index is Bodies.Count. With zero velocity and zero mobility, no impulse moves it.
        discs.Add(default);
        return largest;
    }

    private void FindBodyContacts(float reach)
    {
        var all = CollectionsMarshal.AsSpan(discs)[..^1];
        for (var i = 0; i < all.Length; i++)
        {
            var (position, radius) = (all[i].Position, all[i].Radius);
            // The discs are sorted by x, so none beyond this can touch: with every radius 0.5,
            // that is 1.04 to the right.
            var limit = position.X + radius + reach;
            for (var j = i + 1; j < all.Length && all[j].Position.X <= limit; j++)
            {
                var offset = position - all[j].Position;
                var apart = radius + all[j].Radius;
                var square = offset.X * offset.X + offset.Y * offset.Y;
                if (square > (apart + TouchDistance) * (apart + TouchDistance))
                    continue;

                // The older body always owns the contact, whichever side it is on now.
                var distance = MathF.Sqrt(square);
                // Coinciding middles give no direction, and dividing by zero would spoil the
                // velocities, so the earlier disc is pushed left.
                var normal = distance > 0 ? offset / distance : -Vector2.UnitX;
                // A contact is remembered only in its owner's chain, so an owner that changed with
                // the sort order would lose the stored impulses.
                if (Bodies[i].Life < Bodies[j].Life)
                    AddContact(i, j, Bodies[j], 0, normal, distance - apart, share: 0.5f);
                else
                    AddContact(j, i, Bodies[i], 0, -normal, distance - apart, share: 0.5f);
            }
        }
    }

    private void FindObstacleContacts(float reach)
    {
        Obstacles.Refresh(reach);
        for (var i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            foreach (ref readonly var obstacle in Obstacles.AtHeight(body.Position.Y))
            {
                if (body.Position.X < obstacle.MinX || body.Position.X > obstacle.MaxX)
                    continue;
                var gap = obstacle.Shape.DistanceTo(body.Position, out var normal) - body.Radius;
                if (gap > TouchDistance)
                    continue;

                // Rolling from one part of a wall onto the next is still the same contact.
                var other = obstacle.Collider;
                // Only the life is compared, not the part, so a corner where two parts touch at
                // once is reported once.
                if (!Touches(lastContacts, body.FirstContact, other.Life)
                    && !Touches(contacts, firstContacts[i], other.Life))
                    touches.Add(new ContactPair2D(body, other, -discs[i].Velocity));
                // A share of 0 keeps every push at zero, yet the contact stays listed so that the
                // trigger isn't announced again next step.
                AddContact(i, Bodies.Count, other, obstacle.Part, normal, gap, share: other.IsTrigger ? 0 : 1);
            }
        }
    }

    private void AddContact(int a, int b, Collider2D other, int part, Vector2 normal, float gap, float share)
    {
        var body = Bodies[a];
        var all = CollectionsMarshal.AsSpan(discs);
        // Positive when closing: a body falling at 3 onto a floor with normal (0, 1) gives 3. With
        // bounciness 0.5 it must then part at 1.5.
        var approach = Vector2.Dot(all[b].Velocity - all[a].Velocity, normal);
        var bounciness = float.MaxNative(body.Material.Bounciness, other.Material.Bounciness);
        var bounces = bounciness > 0 && approach > LeastBounceSpeed;
        var contact = new Contact2D
        {
            A = a,
            B = b,
            Normal = normal,
            Gap = gap,
            Share = share,
            Friction = MathF.Sqrt(body.Material.Friction * other.Material.Friction),
            PartingSpeed = bounces ? approach * bounciness : float.MaxNative(gap, 0) / -Time.FixedDelta,
            Other = (other.Life, part),
            Next = firstContacts[a],
        };

        var last = CollectionsMarshal.AsSpan(lastContacts);
        for (var i = body.FirstContact; i != Contact2D.None; i = last[i].Next)
        {
            if (last[i].Other == contact.Other)
                (contact.Push, contact.Grip) = (last[i].Push, last[i].Grip);
        }

        // The new contact becomes the head of the chain, so the index is taken before the list
        // grows.
        firstContacts[a] = contacts.Count;
        contacts.Add(contact);
    }
}
