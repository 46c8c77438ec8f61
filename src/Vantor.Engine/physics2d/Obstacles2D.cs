using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>The fixed colliders, in level bands so that a body only looks at those at its own height.</summary>
internal sealed class Obstacles2D
{
    private const int BandCount = 128;

    private readonly List<FixedCollider2D> colliders = [];
    private readonly List<Obstacle>[] bands = [.. Enumerable.Range(0, BandCount).Select(_ => new List<Obstacle>())];
    private readonly List<RoundedBox2D> parts = [];
    private bool hasChanged;
    private float reach;

    public void Add(FixedCollider2D collider)
    {
        colliders.Add(collider);
        MarkChanged();
    }

    public void Remove(FixedCollider2D collider)
    {
        colliders.Remove(collider);
        MarkChanged();
    }

    public void MarkChanged() => hasChanged = true;

    /// <summary>Brings the bands up to date for bodies that reach this far from their middles.</summary>
    public void Refresh(float bodyReach)
    {
        if (!hasChanged && bodyReach <= reach)
            return;

        hasChanged = false;
        reach = MathF.Max(reach, bodyReach);
        foreach (var band in bands)
            band.Clear();
        foreach (var collider in colliders)
            Enter(collider);
    }

    public ReadOnlySpan<Obstacle> AtHeight(float y) => CollectionsMarshal.AsSpan(Band(Level(y)));

    private static int Level(float y) => (int)MathF.Floor(y);

    // The bands repeat up and down, so the world needs no limits.
    private List<Obstacle> Band(int level) => bands[level & (BandCount - 1)];

    private void Enter(FixedCollider2D collider)
    {
        var origin = collider.Transform.LocalToWorld.Translation.XY;
        var right = collider.Transform.Right.XY;
        parts.Clear();
        collider.AddParts(parts);
        for (var part = 0; part < parts.Count; part++)
        {
            var shape = parts[part].PlacedAt(origin, right);
            var min = shape.Center - shape.Extents - new Vector2(reach);
            var max = shape.Center + shape.Extents + new Vector2(reach);
            var top = Math.Min(Level(max.Y), Level(min.Y) + BandCount - 1);
            for (var level = Level(min.Y); level <= top; level++)
                Band(level).Add(new Obstacle(min.X, max.X, shape, collider, part));
        }
    }

    /// <summary>One part of a collider, which only a body with its middle between the two x values can touch.</summary>
    internal readonly record struct Obstacle(
        float MinX, float MaxX, RoundedBox2D Shape, FixedCollider2D Collider, int Part);
}
