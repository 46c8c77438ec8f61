/*
 * Builds the refinery's cabinet and its loose parts from simple solids, and keeps each mesh after
 * its first read. The cabinet joins five private builders, which place their pieces directly in
 * the machine's coordinates, so a smaller z is nearer the viewer and the bin dividers stand on y =
 * 0. The shared layout supplies walls, bins and peg positions, and the same wall points shape both
 * the back plates and the rails along them. Plaque and Plate turn flat outlines into upright
 * panels, and Mirrored adds the opposite half to what is built on one side.
 */
using static Vantor.Game.MachinePlan;
using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>The refinery's cabinet and its moving parts, facing negative z. Ore falls in the plane z = 0.</summary>
[ProcessWide]
public static class RefineryMeshes
{
    /// <summary>
    /// Midway between the board's edge and the cabinet's, then 0.15 further out. Pillars and bulbs
    /// both use it, so they move together.
    /// </summary>
    private const double Pillar = (HalfWidth + CabinetHalfWidth) / 2 + 0.15;

    private static readonly Paint Body = new(Color.Hex("#263763"));
    /// <summary>
    /// The board's tiles and the hopper's ribs are shades of this paint, so changing it shifts them
    /// too.
    /// </summary>
    private static readonly Paint Well = new(Color.Hex("#0E1733"));

    // From front to back, so that the large plates are not shaded where something hides them.
    public static Mesh Cabinet => field ??= Shape.Join(Marquee(), Feeder(), Hopper(), Board(), Casing()).ToMesh();

    /// <summary>2 across.</summary>
    public static Mesh Cog => field ??= Shape.Join(
        Gear(10, 1, 0.2, 0.3).Painted(Bronze),
        Prism(10, 0.62, 0.34).Painted(Soot),
        Box(0.16, 0.4, 0.6).At(0, 0, 0.36).Around(5).Painted(Gold),
        Prism(6, 0.24, 0.5, 0.06).Painted(Steel)).Upright().ToMesh();

    /// <summary>White, for a tint to light it.</summary>
    public static Mesh Bulb => field ??= Lathe(8, (0.34, 0), (0.2, 0.2)).Upright().Painted(Blank.Lit(1.1)).ToMesh();

    /// <summary>The front of a bin, standing on its origin.</summary>
    public static Mesh Bin => field ??= Shape.Join(
        Plaque(PegSpacing - 0.2, 2.5, 0.4, 0.14).At(0, 1.2, -1).Painted(Gunmetal),
        Plaque(PegSpacing - 0.5, 2.1, 0.3, 0.02).At(0, 1.15, -1.2).Painted(Soot)).ToMesh();

    /// <summary>The lit lip of a bin, white.</summary>
    public static Mesh BinLamp => field ??= Shape.Join(
        Box(PegSpacing - 0.5, 0.3, 0.4, 0.06).At(0, 2.5, -1.4).Painted(Blank.Lit(1)),
        Shape.Repeat(5, i => Box(PegSpacing - 0.4, 0.24, 0.1).At(0, 2.7 + 0.24 * i, 1)
            .Painted(Blank.Shade(0.42 - 0.07 * i).Lit(0.4)))).ToMesh();

    /// <summary>Three arms of a whirl, 2 across.</summary>
    public static Mesh Swirl => field ??= Shape.Repeat(
            7, i => Prism(6, 0.2 - 0.018 * i, 0.1).At(0.22 + 0.12 * i, 0, 0).Turned(0, 24 * i, 0))
        .Around(3).Upright().Painted(Violet.Lit(1.3)).ToMesh();

    /// <summary>Where the bulbs sit on the right pillar, from the top down.</summary>
    public static IEnumerable<Vector3> BulbPlaces =>
        Enumerable.Range(0, 24).Select(i => Point(Pillar, 40 - i * 1.68, -1.3));

    /// <summary>
    /// CabinetBottom has to be negative, because its negation is the height of the front panel that
    /// hangs below y = 0. The stripes centre on index 10 and so run from x = -16 to 16. Each higher
    /// vent is 0.5 wider and sits 0.25 further in, which keeps the outer ends in line at 16.55.
    /// </summary>
    private static Shape Casing() => Shape.Join(
        Plaque(2 * CabinetHalfWidth - 0.6, CabinetTop - 1, 1, 0).At(0, CabinetTop / 2 - 1, 3).Painted(Body),
        Box(2.1, HopperTop + 1, 2, 0.3).At(Pillar, HopperTop / 2, 0).Mirrored().Painted(Gunmetal),
        Box(1.1, HopperTop - 0.8, 0.2).At(Pillar, HopperTop / 2, -1.1).Mirrored().Painted(Soot),
        Plaque(2 * CabinetHalfWidth, -CabinetBottom, 0.5, 0.2).At(0, CabinetBottom / 2, -3).Painted(Gunmetal),
        Box(2 * HalfWidth, 0.8, 0.1).At(0, CabinetBottom / 2, -3.3).Painted(Soot),
        Shape.Repeat(21, i => Stripe().At((i - 10) * 1.6, CabinetBottom / 2, -3.4)),
        Shape.Repeat(4, i => Vent(0.9 + 0.5 * i).At(16.1 - 0.25 * i, 19.6 + 0.75 * i, 2.2)).Mirrored());

    private static Shape Board()
    {
        var outline = BothSides(BoardWall);
        // A divider stands half a spacing past its bin's centre, so the last bin needs none.
        var dividers = Shape.Repeat(
            BinCount - 1, i => Box(0.3, BinHeight, 1, 0.1).At(BinX(i) + PegSpacing / 2, BinHeight / 2, 0));
        var tile = Prism(6, 1.6, 0.1).Turned(0, 30, 0).Upright();
        // Two fewer tiles, counted from i + 1, leave out the first and last peg of a row. At z =
        // 1.7 the tiles lie just in front of the plate at 2, and they darken from row to row.
        var sockets = Shape.Repeat(PegsPerRow.Count, row => Shape.Repeat(
            PegsPerRow[row] - 2,
            i => tile.At(new Vector3(PegPlace(row, i + 1), 1.7f)).Painted(Well.Shade(1.75 - 0.05 * row))));
        return Rail(BoardWall, Cyan).Mirrored() + dividers.Painted(Steel) + sockets + Plate(outline, 2).Painted(Well);
    }

    private static Shape Hopper()
    {
        var ribs = Shape.Repeat(11, i =>
        {
            // The lower end climbs with the funnel, from 31 at the middle rib to 35.65 at the
            // outermost. HopperTop must stay above that, or the box would get a negative height.
            var floor = 31 + Math.Abs(i - 5) * 0.93;
            return Box(0.14, HopperTop - floor, 0.1).At((i - 5) * 3, (HopperTop + floor) / 2, 1.7);
        });
        var marks = Shape.Repeat(
            8, i => Box(i % 2 == 0 ? 1.3 : 0.7, 0.12, 0.1).At(HalfWidth - 0.9, 35.8 + 0.7 * i, 1.6));
        return Shape.Join(
            Plate(BothSides(HopperWall), 2).Painted(Well),
            ribs.Painted(Well.Shade(2)),
            marks.Mirrored().Painted(Amber.Shade(0.6)),
            Rail(HopperWall, Amber).Mirrored());
    }

    /// <summary>The housing in which ore vanishes from the hopper and comes out over the pegs.</summary>
    private static Shape Feeder() => Shape.Join(
        Plate([new(-2.6f, 30.6f), new(2.6f, 30.6f), new(4.4f, 29), new(-4.4f, 29)], -1.2, 0.2).Painted(Steel),
        Plaque(23, 2, 0.6, 0.2).At(0, 28.6, -1.6).Painted(Gunmetal),
        Box(20.4, 0.9, 0.1).At(0, 28.65, -1.95).Painted(Soot),
        Shape.Repeat(13, i => Chevron().At((i - 6) * 1.5, 28.65, -2.1)),
        Box(19.4, 0.16, 0.2).At(0, 27.55, -1.6).Painted(Cyan.Lit(1.2)));

    private static Shape Marquee()
    {
        const double Middle = (HopperTop + CabinetTop) / 2;
        const double Height = CabinetTop - HopperTop;
        // Each lower bar is 1.1 shorter and its centre 0.55 further in, so the inner ends line up
        // at x = 13.1 while the outer ends step from 17.7 to 15.5.
        var wings = Shape.Repeat(
            3, i => Box(4.6 - 1.1 * i, 0.26, 0.1).At(15.4 - 0.55 * i, Middle + 0.62 - 0.62 * i, -2.2));
        return Shape.Join(
            Plaque(2 * CabinetHalfWidth, Height, 0.6, 0.25).At(0, Middle, -1.6).Painted(Gunmetal),
            Plaque(2 * CabinetHalfWidth - 1.2, Height - 0.9, 0.2, 0).At(0, Middle, -1.95).Painted(Soot),
            wings.Mirrored().Painted(Amber.Lit(0.9)));
    }

    /// <summary>
    /// Pairs each wall point with the next, so n points give n - 1 bars and the line stays open.
    /// </summary>
    private static Shape Rail(Vector2[] wall, Paint light) => Shape.Join(wall.Zip(wall.Skip(1), (from, to) =>
    {
        var length = Vector2.Distance(from, to);
        // The extra length carries a bar half a WallRadius past both points, so that neighbours
        // overlap at a bend instead of leaving a notch.
        var bar = Box(2 * WallRadius + 0.1, length + WallRadius, 0.4, 0.1).At(0, 0, 0.9).Painted(Gunmetal)
            + Box(0.18, length, 0.1).At(0, 0, 0.6).Painted(light.Lit(1.2));
        // The bar is built along y, hence the 90 taken off: a wall that goes straight up is not
        // turned, and one that runs towards positive x is turned by -90.
        var degrees = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) - 90;
        return bar.Turned(0, 0, degrees).At(new Vector3((from + to) / 2, 0));
    }));

    /// <summary>
    /// It is 0.8 wide and set 1.6 apart, so gaps and stripes are equal.
    /// </summary>
    private static Shape Stripe() =>
        Plate([new(-0.7f, -0.4f), new(0.1f, -0.4f), new(0.7f, 0.4f), new(-0.1f, 0.4f)], 0).Painted(Amber.Shade(0.9));

    /// <summary>
    /// The tip is at the bottom, pointing the way the ore falls.
    /// </summary>
    private static Shape Chevron() =>
        Plate([new(-0.4f, 0.25f), new(0, -0.3f), new(0.4f, 0.25f)], 0).Painted(Amber.Lit(0.8));

    private static Shape Vent(double width) => Box(width, 0.32, 0.2).Painted(Soot);

    /// <summary>An upright rectangle with cut corners.</summary>
    private static Shape Plaque(double width, double height, double thickness, double bevel)
    {
        // Corners lose 18% of the shorter side, so a plaque 23 by 2 is cut by 0.36. The cap of 0.8
        // takes over once the shorter side passes about 4.4.
        var (x, y, cut) = (width / 2, height / 2, Math.Min(height, width) * 0.18);
        cut = Math.Min(cut, 0.8);
        return Extrude(
            thickness, bevel,
            (cut - x, y), (x - cut, y), (x, y - cut), (x, cut - y),
            (x - cut, -y), (cut - x, -y), (-x, cut - y), (-x, y - cut)).Upright();
    }

    /// <summary>
    /// The outline is already in cabinet coordinates, so only z is left to set. The bevel is added
    /// for both faces to keep 0.1 between them: a bevel of 0.2 makes the plate 0.5 thick.
    /// </summary>
    private static Shape Plate(Vector2[] outline, double z, double bevel = 0) =>
        Extrude(0.1 + 2 * bevel, bevel, [.. outline.Select(point => ((double)point.X, (double)point.Y))])
            .Upright().At(0, 0, z);
}
