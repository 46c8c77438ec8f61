namespace Vantor.Game;

/// <summary>The closed, unpainted building blocks of every model, each made round the y axis.</summary>
public static partial class Solids
{
    public static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>A box whose twelve edges are cut back by <paramref name="bevel"/>.</summary>
    public static Shape Box(double width, double height, double depth, double bevel = 0)
    {
        var inner = Point(width, height, depth) / 2 - new Vector3((float)bevel);
        Vector3[] cuts = [Point(bevel, 0, 0), Point(0, bevel, 0), Point(0, 0, bevel)];
        int[] signs = [-1, 1];
        return ConvexHull.Wrap(
            from x in signs
            from y in signs
            from z in signs
            from cut in cuts
            select (inner + cut) * Point(x, y, z));
    }

    /// <summary>The tightest convex skin round some points.</summary>
    public static Shape Hull(params (double X, double Y, double Z)[] points) =>
        ConvexHull.Wrap(points.Select(point => Point(point.X, point.Y, point.Z)));

    /// <summary>A ball of 20 facets, and four times as many for each level of detail.</summary>
    public static Shape Icosphere(double radius, int detail = 1)
    {
        var ball = ConvexHull.Wrap(IcosahedronCorners);
        for (var level = 0; level < detail; level++)
            ball = new Shape(ball.Facets.SelectMany(Quarter));
        return ball.Warped(corner => Vector3.Normalize(corner) * (float)radius);
    }

    /// <summary>The twelve evenly spread directions, of unit length.</summary>
    public static IEnumerable<Vector3> IcosahedronCorners =>
        from a in new[] { -0.5257311, 0.5257311 }
        from b in new[] { -0.8506508, 0.8506508 }
        from corner in new[] { Point(0, a, b), Point(a, b, 0), Point(b, 0, a) }
        select corner;

    private static Facet[] Quarter(Facet facet)
    {
        var (ab, bc, ca) = ((facet.A + facet.B) / 2, (facet.B + facet.C) / 2, (facet.C + facet.A) / 2);
        return [new(facet.A, ab, ca), new(ab, facet.B, bc), new(ca, bc, facet.C), new(ab, bc, ca)];
    }
}
