/*
 * Prepares outlines for extrusion in three steps that depend on their order. CounterClockwise has
 * to come first, because Inset takes the left of each edge as inwards and IsEar takes a left turn
 * as convex. Inset keeps the number and order of points, so the indices that Triangulate yields
 * fit the inset outline and any ring built from it.
 */
namespace Vantor.Game;

/// <summary>Plane geometry for extrusions. Outlines are simple polygons, convex or not.</summary>
internal static class Polygon
{
    public static Vector2[] CounterClockwise(IEnumerable<Vector2> outline)
    {
        var points = outline.ToArray();
        // Adds up twice the signed area: the unit square (0,0), (1,0), (1,1), (0,1) gives 0 + 1 +
        // 1 + 0 = 2 and is kept, while a negative sum means clockwise.
        var area = points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum();
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Moves every edge of a counter-clockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = LeftOf(point - points[(i + points.Length - 1) % points.Length]);
            var after = LeftOf(points[(i + 1) % points.Length] - point);
            // Dividing by 1 plus the cosine keeps both edges exactly the distance away: normals
            // (1,0) and (0,1) move a square corner by (d,d), and a straight run moves by d. An
            // edge that doubles back on itself divides by zero.
            return point + (before + after) * distance / (1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Cuts a counter-clockwise outline into triangles by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // ToArray ends the query before the list that it reads loses a point.
            var ears = left
                .Select((b, i) => (A: left[(i + left.Count - 1) % left.Count], B: b, C: left[(i + 1) % left.Count]))
                .Where(corner => IsEar(points, left, corner))
                .Take(1)
                .ToArray();
            if (ears is not [var ear])
                throw new ArgumentException("The outline crosses itself, or its bevel is too wide.", nameof(points));
            left.Remove(ear.B);
            yield return ear;
        }
    }

    private static bool IsEar(Vector2[] points, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        // The small tolerance lets points on a straight edge be clipped as flat ears. A remaining
        // point on the ear's border also blocks it.
        return Turn(a, b, c) > -1e-7f && !left
            .Where(i => i != corner.A && i != corner.B && i != corner.C)
            .Any(i => Turn(a, b, points[i]) >= 0 && Turn(b, c, points[i]) >= 0 && Turn(c, a, points[i]) >= 0);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 LeftOf(Vector2 edge) => Vector2.Normalize(new Vector2(-edge.Y, edge.X));
}
