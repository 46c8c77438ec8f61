/*
 * Makes rocks by wrapping scattered points in a convex hull and then moving its corners, and
 * derives veins and crystals from the finished rock's facets. Every random choice comes from the
 * seed, so the same arguments give the same rock. Scatter serves all of it, with a different
 * offset to the seed for lobes, craters, seam axes and crystals, so that these do not fall on the
 * same spots. Veins and Outcrops expect a rock that surrounds the origin, as Lump returns it.
 */
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>Sculpts rocks of about unit radius from a seed, and the veins and crystals that show their ore.</summary>
internal static class RockShapes
{
    /// <summary>A ball of uneven facets, pushed out into lobes, dented by craters and then stretched.</summary>
    public static Shape Lump(int seed, int corners, Vector3 stretch, float roughness = 1)
    {
        // Craters are painted while the ball is still round, before warping shifts the facets'
        // directions. Relief depends on position alone, so facets that share a corner move it
        // alike and no cracks open. Fitting comes last, to undo whatever size the lobes and the
        // stretch have added.
        var ball = ConvexHull.Wrap(Enumerable.Range(0, corners).Select(i => Scatter(seed, i, corners)));
        return ball
            .Select(facet => facet with { Paint = Paints.Blank.Shade(1 - 0.45 * Crater(seed, facet.Centre)) })
            .Warped(corner => corner * (1 + roughness * Relief(seed, corner)) * stretch)
            .Mottled(0.12)
            .Fitted(2);
    }

    /// <summary>Wandering seams that lie just above a rock's surface and girdle it.</summary>
    public static Shape Veins(Shape rock, int seed, int count, float width) =>
        Shape.Repeat(count, i => new Shape(rock.Facets.SelectMany(facet => Seam(facet, seed, i, width)))).Scaled(1.015);

    /// <summary>Pairs of crystals that break out of a rock, spread evenly over it.</summary>
    public static Shape Outcrops(Shape rock, int seed, int count, double height) => Shape.Repeat(count, i =>
    {
        var outward = Scatter(seed + 1, i, count);
        // The facet whose direction from the origin is closest to outward carries the pair.
        var root = rock.Facets.MaxBy(facet => Vector3.Dot(Vector3.Normalize(facet.Centre), outward)).Centre;
        var size = height * (0.8 + 0.4 * Noise.Hash(seed, i));
        var tall = Crystal(4, size * 0.27, size).Pointing(outward + Noise.Direction(seed, i) * 0.3f);
        // The same noise direction with the opposite sign makes the two crystals splay apart.
        var leaning = Crystal(3, size * 0.22, size * 0.8).Pointing(outward - Noise.Direction(seed, i) * 0.75f);
        // Pulling the root 12% towards the origin sinks the crystals' feet into the rock.
        return (tall + leaning).At(root * 0.88f).Mottled(0.3);
    });

    // A jittered golden-angle spiral: even enough to avoid slivers, uneven enough to look broken rather than made.
    private static Vector3 Scatter(int seed, int index, int count)
    {
        // The half step keeps y off the poles: a count of 4 gives 0.75, 0.25, -0.25 and -0.75. The
        // index must be below count, or y passes -1 and the square root below has no real result.
        var y = 1 - 2 * (index + 0.5f) / count;
        var (sin, cos) = MathF.SinCos(index * 2.399963f + seed);
        var even = new Vector3(cos, 0, sin) * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
        // The jitter shrinks as points crowd together, about 0.45 for 4 points and 0.1 for 80.
        return Vector3.Normalize(even + Noise.Direction(seed, index) * 0.9f / MathF.Sqrt(count));
    }

    /// <summary>
    /// Taking the nearest lobe alone, not a sum, stops overlapping lobes from piling up. A seed of
    /// 11 gives six lobes, one of 8 gives three.
    /// </summary>
    private static float Relief(int seed, Vector3 direction)
    {
        var lobeCount = 3 + seed % 4;
        var lobes = Enumerable.Range(0, lobeCount).Max(i => Nearness(direction, Scatter(seed + 2, i, lobeCount), 0.9f));
        return 0.42f * lobes - 0.3f * Crater(seed, direction) + 0.17f * Noise.Hash(direction);
    }

    /// <summary>
    /// Normalizes because facet centres, which lie inside the ball, are passed in as well as
    /// corners.
    /// </summary>
    private static float Crater(int seed, Vector3 direction) =>
        Enumerable.Range(0, 4).Max(i => Nearness(Vector3.Normalize(direction), Scatter(seed + 5, i, 4), 0.55f));

    /// <summary>
    /// 1 at the centre, 0.75 at half the reach, and 0 from the reach outwards.
    /// </summary>
    private static float Nearness(Vector3 direction, Vector3 centre, float reach) =>
        MathF.Max(0, 1 - Vector3.DistanceSquared(direction, centre) / (reach * reach));

    /// <summary>
    /// Cuts from a facet the part where the distance to a wobbling plane is within the seam's
    /// width. The wobble depends on position only, so neighbouring facets agree at shared corners
    /// and the seam runs on across them.
    /// </summary>
    private static IEnumerable<Facet> Seam(Facet facet, int seed, int index, float width)
    {
        // Axes are drawn from a set of five, so the index has to stay below 5.
        var axis = Scatter(seed + 3, index, 5);
        float Across(Vector3 p) => Vector3.Dot(p, axis) + 0.3f * (Noise.Hash(p) - 0.5f) + 0.22f * (index % 3 - 1);
        float Width(Vector3 p) => width * (0.25f + 1.5f * Noise.Hash(p + axis));

        List<SeamPoint> patch =
        [
            .. new[] { facet.A, facet.B, facet.C }.Select(p => new SeamPoint(p, Across(p), Width(p))),
        ];
        patch = Clip(Clip(patch, side: 1), side: -1);
        // Fans the clipped polygon out from its first point. The floor of 0 covers facets that the
        // seam misses, where a negative count would throw.
        return Enumerable.Range(1, Math.Max(0, patch.Count - 2))
            .Select(i => new Facet(patch[0].Position, patch[i].Position, patch[i + 1].Position));
    }

    /// <summary>
    /// Keeps the part of a convex polygon on one side of the seam's edge, in order. Where an edge
    /// crosses, a point is added: values of 0.3 and -0.1 put it 0.75 of the way along. An empty
    /// patch stays empty.
    /// </summary>
    private static List<SeamPoint> Clip(List<SeamPoint> patch, int side)
    {
        var kept = new List<SeamPoint>();
        for (var i = 0; i < patch.Count; i++)
        {
            var (from, to) = (patch[i], patch[(i + 1) % patch.Count]);
            var (start, end) = (from.Width - side * from.Across, to.Width - side * to.Across);
            if (start >= 0)
                kept.Add(from);
            if (start >= 0 != end >= 0)
                kept.Add(from.Towards(to, start / (start - end)));
        }

        return kept;
    }

    /// <summary>
    /// Across and Width are blended along with the position, so the second clip can work on points
    /// that the first one made.
    /// </summary>
    private readonly record struct SeamPoint(Vector3 Position, float Across, float Width)
    {
        public SeamPoint Towards(SeamPoint other, float t) => new(
            Vector3.Lerp(Position, other.Position, t),
            float.Lerp(Across, other.Across, t),
            float.Lerp(Width, other.Width, t));
    }
}
