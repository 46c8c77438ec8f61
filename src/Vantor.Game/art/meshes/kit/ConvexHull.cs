/*
 * Keeps a closed skin of facets around the points handled so far. A point outside the skin removes
 * the facets that it sees and is joined to the rim of the hole; a point inside sees none and
 * changes nothing. The order of a facet's corners matters throughout, as it decides which side is
 * out and how shared edges are matched.
 */
namespace Vantor.Game;

/// <summary>Wraps points in facets: starts from a tetrahedron and stretches it over one point after another.</summary>
internal static class ConvexHull
{
    /// <summary>
    /// Points this close to a facet's plane count as lying on it, so rounding does not make a
    /// corner see its own facets.
    /// </summary>
    private const float Flatness = 1e-5f;

    public static Shape Wrap(IEnumerable<Vector3> cloud)
    {
        var points = cloud.Distinct().ToArray();
        var facets = Tetrahedron(points);
        foreach (var point in points)
        {
            bool Sees(Facet facet) => HeightAbove(facet, point) > Flatness;
            // The list must be filled before RemoveAll, because a lazy query would find the facets
            // gone.
            var edges = facets.Where(Sees)
                .SelectMany(facet => new[] { (facet.A, facet.B), (facet.B, facet.C), (facet.C, facet.A) })
                .ToList();
            facets.RemoveAll(Sees);
            foreach (var (from, to) in edges)
            {
                // An edge between two removed facets occurs in both directions; one on the rim
                // occurs once. Keeping its direction makes the new facet face outwards.
                var isHorizon = !edges.Contains((to, from));
                if (isHorizon)
                    facets.Add(new Facet(from, to, point));
            }
        }

        return new Shape(facets);
    }

    /// <summary>
    /// Picks far-apart points for a sturdy start. It needs at least one point, and four that are
    /// not in one plane to enclose a volume.
    /// </summary>
    private static List<Facet> Tetrahedron(Vector3[] points)
    {
        var a = points[0];
        var b = points.MaxBy(point => Vector3.Distance(a, point));
        var c = points.MaxBy(point => new Facet(a, b, point).Area);
        var d = points.MaxBy(point => MathF.Abs(HeightAbove(new Facet(a, b, c), point)));
        // The fourth point must lie behind the first facet; swapping two corners turns the facet
        // round.
        if (HeightAbove(new Facet(a, b, c), d) > 0)
            (b, c) = (c, b);
        return [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];
    }

    private static float HeightAbove(Facet facet, Vector3 point) => Vector3.Dot(facet.Normal, point - facet.A);
}
