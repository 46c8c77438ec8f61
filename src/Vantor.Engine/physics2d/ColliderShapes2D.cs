namespace Vantor.Engine;

/// <summary>A fixed disc.</summary>
public sealed class CircleCollider2D : FixedCollider2D
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = 0.5f;

    internal override void AddParts(List<RoundedBox2D> parts) =>
        parts.Add(new RoundedBox2D(Vector2.Zero, Vector2.UnitX, Vector2.Zero, Radius));
}

/// <summary>A fixed rectangle along its object's axes.</summary>
public sealed class BoxCollider2D : FixedCollider2D
{
    public Vector2 Size { get; init; } = Vector2.One;

    internal override void AddParts(List<RoundedBox2D> parts) =>
        parts.Add(new RoundedBox2D(Vector2.Zero, Vector2.UnitX, Size / 2, 0));
}

/// <summary>A fixed line with round ends and corners: a capsule when it has two points, a wall when more.</summary>
public sealed class EdgeCollider2D : FixedCollider2D
{
    public required IReadOnlyList<Vector2> Points { get; init; }

    /// <summary>Half the line's width. A heavy pile can press a body through a line much thinner than itself.</summary>
    public float Radius { get; init; } = 0.25f;

    internal override void AddParts(List<RoundedBox2D> parts)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var half = (Points[i] - Points[i - 1]) / 2;
            var length = half.Length();
            if (length > 0)
                parts.Add(new RoundedBox2D(Points[i] - half, half / length, new Vector2(length, 0), Radius));
        }
    }
}
