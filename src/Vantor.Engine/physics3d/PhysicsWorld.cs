/*
 * Runs one physics step: awake bodies advance, the collider index is refreshed, touching pairs are
 * gathered in the contact log, and new contacts are announced last. The search narrows from layers
 * to bounding boxes to exact volumes, and pushes solids apart as it finds them. It is skipped
 * while the index's revision stands still.
 */
namespace Vantor.Engine;

/// <summary>Moves the bodies, finds what touches, pushes solids apart and then reports the contacts.</summary>
internal sealed class PhysicsWorld
{
    private readonly uint[] ignoredLayers = new uint[32];
    private readonly List<RigidBody> movingBodies = [];
    private readonly List<ContactPair> bumps = [];
    private readonly List<Collider> candidates = [];
    private readonly ContactLog touches = new();
    private int searchedRevision;

    public ColliderIndex Colliders { get; } = new();

    public LayerMask LayersThatMeet(int layer) => new(~ignoredLayers[layer]);

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        // Both layers get the other's bit, because the search reads only the mask of the lower
        // layer in a pair.
        ignoredLayers[a] = ignore ? ignoredLayers[a] | 1u << b : ignoredLayers[a] & ~(1u << b);
        ignoredLayers[b] = ignore ? ignoredLayers[b] | 1u << a : ignoredLayers[b] & ~(1u << a);
        Colliders.Revision++;
    }

    public void Wake(RigidBody body)
    {
        if (body.IsAwake)
            return;
        body.IsAwake = true;
        movingBodies.Add(body);
    }

    /// <summary>Counts a touch for the next step, by when the other party may have drifted clear.</summary>
    public void AddBump(ContactPair touch)
    {
        bumps.Add(touch);
        Colliders.Revision++;
    }

    public void Step()
    {
        // Advance may set velocities, which calls Wake; IsAwake is still true then, so the list
        // does not grow while it is being filtered.
        movingBodies.RemoveAll(static body => !(body.IsAwake = body.Advance()));

        var layers = Colliders.Refresh();
        if (searchedRevision == Colliders.Revision)
            return;

        // Taken before the callbacks run, so that whatever raises the revision in them brings on
        // another search in the next step.
        searchedRevision = Colliders.Revision;
        FindTouches(layers);
        touches.AnnounceNewContacts();
    }

    private void FindTouches(uint layers)
    {
        touches.BeginStep();
        foreach (var bump in bumps)
        {
            if (bump.IsCurrent)
                touches.Add(bump);
        }

        bumps.Clear();
        for (; layers != 0; layers &= layers - 1)
        {
            var layer = BitOperations.TrailingZeroCount(layers);
            // Starting from the layers that are left visits each pair once: bits 0 and 2 give 0-0,
            // 0-2 and 2-2.
            for (var others = layers & ~ignoredLayers[layer]; others != 0; others &= others - 1)
                FindTouches(Colliders[layer], Colliders[BitOperations.TrailingZeroCount(others)]);
        }
    }

    private void FindTouches(BoundsTable few, BoundsTable many)
    {
        if (few.Count > many.Count)
            (few, many) = (many, few);

        for (var row = 0; row < few.Count; row++)
        {
            var collider = few[row];
            var bounds = collider.Volume.Bounds;
            candidates.Clear();
            many.Collect(bounds.Min, bounds.Max, candidates);
            foreach (var other in candidates)
            {
                // Within one table a pair turns up from both of its rows, and a collider meets
                // itself; only the higher row counts.
                if (few != many || other.Row > row)
                    Test(collider, other);
            }
        }
    }

    private void Test(Collider a, Collider b)
    {
        // Equal bodies are the parts of one object, or two pieces of scenery without any.
        if (a.Body == b.Body || !a.IsTangible || !b.IsTangible)
            return;

        if (a.IsTrigger || b.IsTrigger)
        {
            if (a.Volume.Overlaps(b.Volume))
                touches.Add(new ContactPair(a, b));
        }
        else if (a.Volume.Penetrates(b.Volume, out var wayOut, out var depth))
        {
            touches.Add(new ContactPair(a, b));
            RigidBody.PushApart(a.Body, b.Body, wayOut, depth);
        }
    }
}
