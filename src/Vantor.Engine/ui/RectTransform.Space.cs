namespace Vantor.Engine;

public sealed partial class RectTransform
{
    public Vector3 WorldCenter => TransformPoint(new Vector3(Rect.Center, 0));

    /// <summary>The centre in screen pixels, for a rectangle on a screen canvas.</summary>
    public Vector2 ScreenCenter => Canvas.WorldToScreen(WorldCenter);

    /// <summary>Fills in the corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = TransformPoint(new Vector3(min, 0));
        corners[1] = TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = TransformPoint(new Vector3(max, 0));
        corners[3] = TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    /// <summary>The upright box around this rectangle in another transform's space, or in the world's.</summary>
    public Rect BoundsIn(Transform? space)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in corners)
        {
            var point = (space?.InverseTransformPoint(corner) ?? corner).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    /// <summary>A screen pixel in this rectangle's space; false while the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        ref readonly var matrix = ref LocalToWorld;
        var flat = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        var isInvertible = Matrix3x2.Invert(flat, out var inverse);
        local = isInvertible ? Vector2.Transform(Canvas.ScreenToWorld(screenPoint).XY, inverse) : default;
        return isInvertible;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out var local) && Rect.Contains(local);
}
