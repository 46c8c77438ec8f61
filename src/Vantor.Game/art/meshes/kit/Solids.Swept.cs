/*
 * Builds solids by joining rings of points. Most methods only work out rings and hand them to
 * Loft, which covers the sides with Skin and the ends with Fan; Torus has no ends, and Extrude
 * cuts its own caps because its outline may be concave. Outward comes last and turns the whole
 * solid the right way out. Zero-area facets from tips or a zero bevel need no special case, since
 * the Shape constructor drops them.
 */
namespace Vantor.Game;

public static partial class Solids
{
    /// <summary>A profile spun round the y axis, with a flat side towards z.</summary>
    public static Shape Lathe(int sides, params (double Radius, double Y)[] profile) =>
        Loft(profile.Select(step => Circle(sides, step.Radius, step.Y)));

    /// <summary>
    /// The height is centred on the origin, unlike Cone and Crystal. The bevel cuts only the two
    /// rims, not the upright edges; at 0 the paired rings coincide and their facets vanish.
    /// </summary>
    public static Shape Prism(int sides, double radius, double height, double bevel = 0)
    {
        var top = height / 2;
        return Lathe(
            sides, (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top));
    }

    /// <summary>A cone that stands on the origin.</summary>
    public static Shape Cone(int sides, double radius, double height) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A pointed crystal that grows from the origin.</summary>
    public static Shape Crystal(int sides, double radius, double height) =>
        Lathe(sides, (radius * 0.7, 0), (radius, height * 0.65), (0, height));

    public static Shape Torus(double radius, double thickness, int segments = 16, int sides = 4)
    {
        // The remainder makes the last ring repeat the first one exactly, which closes the loop
        // without caps: 4 sides give angles of 0, 90, 180, 270 and 0 degrees.
        var rings = Enumerable.Range(0, sides + 1)
            .Select(i => Math.Tau * (i % sides) / sides)
            .Select(angle => Circle(segments, radius + thickness * Math.Cos(angle), thickness * Math.Sin(angle)));
        return Outward(Skin([.. rings]));
    }

    /// <summary>A rod that bends through some points, with a radius at each: horns, bones, cables.</summary>
    public static Shape Tube(int sides, params (double X, double Y, double Z, double Radius)[] path)
    {
        var points = path.Select(step => Point(step.X, step.Y, step.Z)).ToArray();
        // Tilted slightly off vertical, so that the cross product with a path running straight up
        // is not zero.
        var across = Point(0.013, 1, 0.007);
        var rings = new List<Vector3[]>();
        for (var i = 0; i < points.Length; i++)
        {
            var centre = points[i];
            // Inner points take the direction between their two neighbours, and the ends use their
            // only segment. If those two points coincide, there is no direction to normalise.
            var along = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            var side = Vector3.Normalize(Vector3.Cross(across, along));
            // Carried over to the next ring, so that each frame starts from the last one and the
            // rod does not twist between rings.
            across = Vector3.Cross(along, side);
            rings.Add([.. Circle(sides, path[i].Radius, 0).Select(p => centre + side * p.X + across * p.Z)]);
        }

        return Loft(rings);
    }

    /// <summary>A body along z through six-sided sections, each with a flat deck and a flat keel.</summary>
    public static Shape Fuselage(params (double Z, double HalfWidth, double Top, double Bottom)[] sections) =>
        Loft(sections.Select(s => new[]
        {
            Point(s.HalfWidth, 0, s.Z), Point(s.HalfWidth / 2, s.Top, s.Z), Point(-s.HalfWidth / 2, s.Top, s.Z),
            Point(-s.HalfWidth, 0, s.Z), Point(-s.HalfWidth / 2, s.Bottom, s.Z), Point(s.HalfWidth / 2, s.Bottom, s.Z),
        }));

    /// <summary>An outline drawn in plan, which may be concave, given a thickness and bevelled on both faces.</summary>
    public static Shape Extrude(double thickness, double bevel, params (double X, double Z)[] outline)
    {
        var edge = Polygon.CounterClockwise(outline.Select(point => new Vector2((float)point.X, (float)point.Z)));
        var face = Polygon.Inset(edge, (float)bevel);
        var top = thickness / 2;
        // A bevel deeper than half the thickness would make the shoulders cross. With thickness 1,
        // a bevel of 0.1 puts them at ±0.4, while 0.6 puts both at 0 and the upright wall
        // disappears.
        var shoulder = Math.Max(0, top - bevel);
        Vector3[] Ring(Vector2[] points, double y) => [.. points.Select(point => Point(point.X, y, point.Y))];

        Vector3[][] rings = [Ring(face, -top), Ring(edge, -shoulder), Ring(edge, shoulder), Ring(face, top)];
        // Both faces use the same triangles, with the top ones reversed so that they wind
        // consistently with the skin. Outward can only flip everything together.
        var caps = Polygon.Triangulate(face).SelectMany(t => new Facet[]
        {
            new(rings[0][t.A], rings[0][t.B], rings[0][t.C]),
            new(rings[3][t.A], rings[3][t.C], rings[3][t.B]),
        });
        return Outward(Skin(rings).Concat(caps));
    }

    /// <summary>A toothed wheel.</summary>
    public static Shape Gear(int teeth, double radius, double toothDepth, double thickness)
    {
        (double Turn, double Radius)[] tooth =
            [(-0.3, radius - toothDepth), (-0.17, radius), (0.17, radius), (0.3, radius - toothDepth)];
        // Turns are fractions of one tooth's pitch. With 12 teeth the pitch is 30 degrees, so a
        // tooth spans ±9 degrees at its root and ±5.1 at its tip. The points run clockwise in
        // plan, which Extrude puts right.
        var outline =
            from i in Enumerable.Range(0, teeth)
            from corner in tooth
            let angle = Math.Tau * (i + corner.Turn) / teeth
            select (corner.Radius * Math.Sin(angle), corner.Radius * Math.Cos(angle));
        return Extrude(thickness, toothDepth / 6, [.. outline]);
    }

    /// <summary>A skin over convex rings of equally many points, closed at both ends.</summary>
    public static Shape Loft(IEnumerable<Vector3[]> sections)
    {
        Vector3[][] rings = [.. sections];
        // The end fans wind opposite ways, because the two ends face opposite ways. At least one
        // ring is required.
        return Outward([.. Skin(rings), .. Fan(rings[0]), .. Fan(rings[^1]).Select(facet => facet.Flipped)]);
    }

    /// <summary>
    /// The half step puts the middle of a side on the z axis instead of a corner: 4 sides have
    /// corners at 45, 135, 225 and 315 degrees.
    /// </summary>
    private static Vector3[] Circle(int sides, double radius, double y) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => Math.Tau * (i + 0.5) / sides)
            .Select(angle => Point(radius * Math.Sin(angle), y, radius * Math.Cos(angle))),
    ];

    /// <summary>
    /// Corners are paired by index, so rings must have equally many points in the same order, or
    /// the skin twists or runs out of range. Each step between rings gives two facets per side.
    /// </summary>
    private static IEnumerable<Facet> Skin(Vector3[][] rings)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                yield return new Facet(lower[i], upper[i], upper[next]);
                yield return new Facet(lower[i], upper[next], lower[next]);
            }
        }
    }

    /// <summary>
    /// Triangles share corner 0, which covers a convex ring only; six points give four triangles.
    /// </summary>
    private static IEnumerable<Facet> Fan(Vector3[] ring) =>
        Enumerable.Range(1, ring.Length - 2).Select(i => new Facet(ring[0], ring[i], ring[i + 1]));

    // Spares every caller from caring which way round its points run.
    private static Shape Outward(IEnumerable<Facet> facets)
    {
        // The sign of the volume is meaningful only for a closed surface whose facets already
        // agree with one another, since all of them are flipped or none.
        var shape = new Shape(facets);
        return shape.Volume < 0 ? shape.Select(facet => facet.Flipped) : shape;
    }
}
