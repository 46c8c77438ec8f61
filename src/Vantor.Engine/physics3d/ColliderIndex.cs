namespace Vantor.Engine;

/// <summary>All enabled colliders by layer. Those that moved are measured again just before anyone looks.</summary>
internal sealed class ColliderIndex
{
    private readonly BoundsTable[] tables = [.. Enumerable.Range(0, 32).Select(_ => new BoundsTable())];
    private readonly List<Collider> changed = [];
    private readonly List<Collider> candidates = [];
    private uint layersInUse;
    private int lives;

    /// <summary>Grows with everything that could make or break a contact.</summary>
    public int Revision { get; set; }

    public BoundsTable this[int layer] => tables[layer];

    public void Add(Collider collider)
    {
        collider.Life = ++lives;
        MarkChanged(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Table?.Remove(collider);
        collider.Table = null;
        collider.Life = 0;
        Revision++;
    }

    public void MarkChanged(Collider collider)
    {
        if (collider.IsAwaitingRefresh)
            return;
        collider.IsAwaitingRefresh = true;
        changed.Add(collider);
    }

    /// <summary>Brings the tables up to date and gives the layers that may hold colliders, as bits.</summary>
    public uint Refresh()
    {
        foreach (var collider in changed)
        {
            collider.IsAwaitingRefresh = false;
            if (collider.Life != 0)
                Place(collider);
        }

        changed.Clear();
        return layersInUse;
    }

    /// <summary>The colliders whose bounds meet a box, in a list that the next call reuses.</summary>
    public List<Collider> Near(Bounds box, LayerMask mask)
    {
        candidates.Clear();
        for (var layers = Refresh() & mask.Bits; layers != 0; layers &= layers - 1)
            tables[BitOperations.TrailingZeroCount(layers)].Collect(box.Min, box.Max, candidates);
        return candidates;
    }

    private void Place(Collider collider)
    {
        var table = tables[collider.Object.Layer];
        if (collider.Table != table)
        {
            collider.Table?.Remove(collider);
            collider.Table = table;
            collider.Body = collider.Object.GetInParents<RigidBody>();
            table.Add(collider);
            layersInUse |= 1u << collider.Object.Layer;
        }

        collider.Volume = collider.Measure();
        var bounds = collider.Volume.Bounds;
        table.Write(collider.Row, bounds.Min, bounds.Max);
        Revision++;
    }
}
