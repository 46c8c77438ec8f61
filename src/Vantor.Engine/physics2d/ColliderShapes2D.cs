using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vantor.Engine;

/// <summary>
/// A disc that grows with the larger of its object's scales. The only shape that resizes without garbage.
/// </summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkResized();
        }
    } = 0.5f;

    private protected override float Build(Vector2 scale)
    {
        if (Solid.FixtureList.Count == 0)
            Solid.CreateCircle(1, 0);
        var circle = (CircleShape)Solid.FixtureList[0].Shape;
        circle.Position = (Offset * scale).ToAether();
        return circle.Radius = Radius * MathF.Max(scale.X, scale.Y);
    }
}

/// <summary>A rectangle along its object's axes.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; init; } = Vector2.One;

    private protected override float Build(Vector2 scale)
    {
        var size = Size * scale;
        ClearShapes();
        Solid.CreateRectangle(size.X, size.Y, 0, (Offset * scale).ToAether());
        return MathF.Min(size.X, size.Y) / 2;
    }
}

/// <summary>
/// A line with round ends and corners: a capsule when it has two points, and a wall when it has more.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    public required IReadOnlyList<Vector2> Points { get; init; }

    /// <summary>Half the line's width. A heavy pile can press a body through a line much thinner than itself.</summary>
    public float Radius { get; init; } = 0.25f;

    private protected override float Build(Vector2 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Y);
        ClearShapes();
        for (var i = 0; i < Points.Count; i++)
        {
            var point = (Points[i] + Offset) * scale;
            Solid.CreateCircle(radius, 0, point.ToAether());
            if (i > 0 && Points[i] != Points[i - 1])
                AddBar((Points[i - 1] + Offset) * scale, point, radius);
        }

        return radius;
    }

    private void AddBar(Vector2 from, Vector2 to, float radius)
    {
        var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * radius;
        Vector2[] corners = [from - side, to - side, to + side, from + side];
        Solid.CreatePolygon([.. corners.Select(AetherTypes.ToAether)], 0);
    }
}
