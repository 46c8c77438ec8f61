namespace Vantor.Engine;

/// <summary>
/// A rectangle whose own x runs along <paramref name="Axis"/>, grown by a radius. Discs and capsules are the cases
/// in which it has no width or no height.
/// </summary>
internal readonly record struct RoundedBox2D(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    /// <summary>Half the size of the upright rectangle round the shape.</summary>
    public Vector2 Extents =>
        Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(Left(Axis)) * HalfSize.Y + new Vector2(Radius);

    /// <summary>A direction turned a quarter anticlockwise.</summary>
    public static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>The shape as seen from outside a space that has this origin and this x axis.</summary>
    public RoundedBox2D PlacedAt(Vector2 origin, Vector2 right) =>
        this with { Center = origin + Turned(Center, right), Axis = Turned(Axis, right) };

    /// <summary>How far a point is from the edge, negative inside, and which way leads away from the shape.</summary>
    public float DistanceTo(Vector2 point, out Vector2 away)
    {
        var offset = point - Center;
        var local = new Vector2(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Left(Axis)));
        var beyond = Vector2.Abs(local) - HalfSize;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var distance = outside.Length();
        var isOutside = distance > 0;
        var direction = isOutside ? outside / distance : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        away = Turned(Vector2.CopySign(direction, local), Axis);
        return (isOutside ? distance : MathF.Max(beyond.X, beyond.Y)) - Radius;
    }

    private static Vector2 Turned(Vector2 local, Vector2 right) => right * local.X + Left(right) * local.Y;
}
