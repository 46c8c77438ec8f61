using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>The refinery's pegs: 1 across, facing negative z, and in greys for their rarity to colour.</summary>
[ProcessWide]
public static class PegMeshes
{
    public static Mesh Peg => field ??= Stud().Upright().ToMesh();

    /// <summary>Twin studs in one ring.</summary>
    public static Mesh Duplipeg => field ??= Shape.Join(
        Prism(12, 0.46, 0.1).Painted(Blank.Shade(0.18)),
        Torus(0.46, 0.055, segments: 12).At(0, 0.06, 0).Painted(Blank.Lit(0.4)),
        Lathe(4, (0.2, 0), (0.2, 0.1), (0, 0.28)).Turned(0, 45, 0).Scaled(1, 1, 1.45).At(0.19, 0, 0).Mirrored()
            .Painted(Blank.Lit(0.5))).Upright().ToMesh();

    /// <summary>A cog round an arrow that points up.</summary>
    public static Mesh Refiner => field ??= Shape.Join(
        Gear(8, 0.54, 0.14, 0.2),
        Prism(12, 0.33, 0.24).Painted(Blank.Shade(0.18)),
        Extrude(0.32, 0.015, (0, 0.27), (0.23, 0), (0.09, 0), (0.09, -0.22), (-0.09, -0.22), (-0.09, 0), (-0.23, 0))
            .Painted(Blank.Lit(0.7))).Upright().ToMesh();

    private static Mesh[] RankRings =>
        field ??= [.. Enumerable.Range(1, (int)PlinkoPegRarity.Jackpot).Select(BuildRing)];

    public static Mesh Of(PlinkoPegType type) => type switch
    {
        PlinkoPegType.Duplipeg => Duplipeg,
        PlinkoPegType.Refiner => Refiner,
        _ => Peg,
    };

    /// <summary>A ring round a paying peg, in as many segments as the number of its rarity.</summary>
    public static Mesh? RankRing(PlinkoPegRarity rarity) =>
        rarity == PlinkoPegRarity.None ? null : RankRings[rarity - PlinkoPegRarity.Common];

    private static Mesh BuildRing(int segments)
    {
        var steps = Math.Max(3, 14 / segments);
        var sweep = Math.Tau / segments - 0.42;
        IEnumerable<(double, double)> Arc(double radius) => Enumerable.Range(0, steps + 1)
            .Select(step => Math.PI + sweep * step / steps - sweep / 2)
            .Select(angle => (radius * Math.Sin(angle), radius * Math.Cos(angle)));

        return Extrude(0.04, 0, [.. Arc(0.72), .. Arc(0.61).Reverse()])
            .Around(segments).Upright().At(0, 0, 0.6).Painted(Blank).ToMesh();
    }

    private static Shape Stud() =>
        Lathe(10, (0.5, -0.1), (0.5, 0.06), (0.36, 0.2)).Painted(Blank.Shade(0.7))
        + Lathe(10, (0.32, 0.2), (0.2, 0.3)).Painted(Blank.Lit(0.2));
}
