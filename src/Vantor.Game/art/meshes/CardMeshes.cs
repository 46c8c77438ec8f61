/*
 * Builds one emblem for each loot type out of painted solids and keeps the finished meshes. All
 * runs the Designs table once, fits each shape to a length of 2 and names its mesh after its
 * builder; Of picks from that list by the type's number. Peg, Arrow, Chevron, Nugget and Round are
 * shared pieces that the builders scale, turn and place. Faces drawn flat are turned to the viewer
 * by Upright, while things that stand about y are used as they are.
 */
using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>The emblems on the loot cards: 2 at their longest, upright, their faces towards negative z.</summary>
[ProcessWide]
public static class CardMeshes
{
    // In the order of the loot types.
    private static readonly Func<Shape>[] Designs =
        [Pegs, Bin, Coins, Duplipeg, Wormhole, Refiner, Belt, OrePile, Volley, Slug, FuelTank, Missile, Lazer];

    /// <summary>
    /// The first read builds the whole set and later reads return the same list. Renaming a builder
    /// renames its mesh.
    /// </summary>
    public static IReadOnlyList<Mesh> All =>
        field ??= [.. Designs.Select(design => design().Fitted(2).ToMesh(design.Method.Name))];

    /// <summary>
    /// The enum value is the index, so a new loot type needs its builder at the same position in
    /// Designs.
    /// </summary>
    public static Mesh Of(LootType type) => All[(int)type];

    /// <summary>
    /// The narrow end is at positive y, which Upright brings to the front.
    /// </summary>
    private static Shape Peg(Paint paint) => Lathe(8, (0.5, -0.15), (0.5, 0.1), (0.28, 0.3)).Painted(paint).Upright();

    /// <summary>
    /// The tip lies towards positive z, so the finished arrow points up and callers turn it from
    /// there.
    /// </summary>
    private static Shape Arrow(Paint paint) => (
        Extrude(0.22, 0.04, (0, 0.55), (0.45, 0), (-0.45, 0)) + Box(0.34, 0.22, 0.5, 0.04).At(0, 0, -0.2))
        .Painted(paint.Lit(0.3)).Upright();

    /// <summary>
    /// Two slanted bars share the end from x 0.1 to 0.5, which makes the chevron point along
    /// positive x. It comes back upright already.
    /// </summary>
    private static Shape Chevron() =>
        Extrude(0.3, 0.04, (-0.4, 0.7), (0, 0.7), (0.5, 0), (0.1, 0)).Upright()
        + Extrude(0.3, 0.04, (-0.4, -0.7), (0, -0.7), (0.5, 0), (0.1, 0)).Upright();

    private static Shape Nugget(Paint paint) => Icosphere(0.5, 0).Scaled(1, 0.85, 0.9).Painted(paint).Mottled(0.2);

    /// <summary>
    /// Stands along y from -0.9 to 0.95, with the case below 0.2 and the tip above.
    /// </summary>
    private static Shape Round(Paint tip) =>
        Lathe(8, (0.3, -0.9), (0.3, -0.78), (0.25, -0.74), (0.27, 0.2)).Painted(Gold)
        + Lathe(8, (0.24, 0.2), (0.2, 0.6), (0, 0.95)).Painted(tip);

    private static Shape Pegs() =>
        Peg(Green).At(-0.62, -0.55, 0) + Peg(ShipBlue).At(0.62, -0.55, 0) + Peg(Violet).At(0, 0.5, 0)
        + Arrow(Green).Scaled(0.8).At(0.85, 0.6, -0.3);

    private static Shape Bin() => Shape.Join(
        Box(2, 0.9, 0.7, 0.08).At(0, -0.6, 0).Painted(ShipBlue),
        Box(0.18, 1.4, 0.8, 0.04).At(1, -0.35, 0).Mirrored().Painted(Steel),
        Box(0.16, 0.1, 0.75).Around(4).Turned(0, 45, 0).Upright().At(0, -0.6, -0.4).Painted(Enamel.Lit(0.4)),
        Nugget(Gold).Scaled(0.8).At(-0.35, 0.25, 0),
        Arrow(Green).At(0.45, 0.5, 0));

    private static Shape Coins()
    {
        var coin = Prism(12, 0.55, 0.18, 0.04).Painted(Gold) + Prism(12, 0.4, 0.2).Painted(Bronze);
        // Coins are 0.2 apart, the thickness of the bronze core, so the cores touch and the gold
        // rims, 0.18 thick, leave a thin groove between them. Every second coin is pushed aside by
        // 0.04.
        Shape Stack(int count) => Shape.Repeat(count, i => coin.At(0.04 * (i % 2), 0.2 * i, 0));
        var front = (coin + Prism(4, 0.26, 0.26).Painted(PaleGold)).Upright().Turned(20, 0, 0).At(0, 0.35, -0.9);
        // Tipping the group by -22 degrees shows the tops of the stacks. The front coin was leaned
        // 20 the other way beforehand, so it ends only 2 degrees off facing the viewer.
        return (Stack(7).At(-0.5, 0, 0.2) + Stack(4).At(0.62, 0, 0) + front).Turned(-22, 0, 0);
    }

    /// <summary>
    /// The arrow starts out pointing up, so 215 degrees leave it 35 off straight down, aimed at the
    /// nugget on its own side; Mirrored adds the other pair.
    /// </summary>
    private static Shape Duplipeg() => Shape.Join(
        Peg(Cyan).Scaled(1.2).At(0, 0.55, 0),
        Torus(0.62, 0.07).Upright().At(0, 0.55, 0).Painted(Enamel),
        Arrow(Enamel).Scaled(0.5).Turned(0, 0, 215).At(0.42, -0.22, -0.2).Mirrored(),
        Nugget(Gold).Scaled(0.85).At(0.8, -0.8, 0).Mirrored());

    private static Shape Wormhole()
    {
        // The arm winds out from radius 0.25 to 1.02 as it thins from 0.16 to 0.034. The thickness
        // would fall below zero at i = 9, so a longer arm needs a gentler taper.
        var arm = Tube(4, [.. Enumerable.Range(0, 8).Select(i => (
            (0.25 + 0.11 * i) * Math.Cos(0.42 * i), 0.0, (0.25 + 0.11 * i) * Math.Sin(0.42 * i), 0.16 - 0.018 * i))]);
        // Three arms stand 120 degrees apart, and the pink set is turned by half of that to fill
        // the gaps.
        var arms = arm.Around(3).Painted(Violet.Lit(0.4)) + arm.Turned(0, 60, 0).Around(3).Scaled(0.9).Painted(Pink);
        var eye = Prism(10, 0.34, 0.4).Painted(Soot) + Torus(0.36, 0.05).At(0, 0.2, 0).Painted(Enamel.Lit());
        return (arms + eye).Upright();
    }

    /// <summary>
    /// Only the gear and its disc are turned to the viewer; the crystal keeps its upright axis and
    /// sits in front of them.
    /// </summary>
    private static Shape Refiner() =>
        (Gear(8, 1, 0.22, 0.3).Painted(Violet) + Prism(12, 0.62, 0.34).Painted(Soot)).Upright()
        + Lathe(6, (0, -0.5), (0.5, 0.12), (0.3, 0.38)).Painted(Cyan.Lit(0.3)).Mottled(0.3).At(0, 0, -0.3);

    private static Shape Belt() =>
        (Gear(8, 0.85, 0.2, 0.25).Painted(Steel) + Prism(8, 0.3, 0.3).Painted(Navy)).Upright().At(-0.45, 0.1, 0.3)
        + Shape.Repeat(2, i => Chevron().At(0.15 + 0.6 * i, -0.1, -0.1)).Painted(Cyan.Lit(0.3));

    private static Shape OrePile() => Shape.Join(
        Nugget(Steel).Scaled(1.2).Turned(10, 20, 30).At(-0.55, -0.4, 0),
        Nugget(Flame).Scaled(1.15).Turned(40, 0, 10).At(0.55, -0.42, -0.1),
        Nugget(Gold).Scaled(1.25).Turned(0, 50, 60).At(0, 0.4, 0.2),
        Nugget(Cyan).Scaled(0.6).At(0, -0.65, -0.6));

    /// <summary>
    /// The middle round and its streak are both raised by 0.45, which keeps the same gap between
    /// them in all three.
    /// </summary>
    private static Shape Volley() =>
        Shape.Repeat(3, i => Round(Flame).Scaled(0.85).At(0.62 * (i - 1), i == 1 ? 0.35 : -0.1, 0)
            + Box(0.1, 0.4, 0.1).At(0.62 * (i - 1), i == 1 ? -0.75 : -1.2, 0).Painted(Cyan.Lit())).Turned(0, 0, -35);

    /// <summary>
    /// The burst is placed at positive z, behind the round, and does not share its lean.
    /// </summary>
    private static Shape Slug() =>
        Round(Red).Scaled(1.5, 1.1, 1.5).Turned(0, 0, -35)
        + Cone(4, 0.3, 0.75).Lying().At(0, 0, 0.3).Around(9).Upright().At(0.3, 0.35, 0.6).Painted(Flame.Lit(0.4));

    private static Shape FuelTank() => Shape.Join(
        Lathe(10, (0.45, -1), (0.62, -0.85), (0.62, 0.55), (0.3, 0.8)).Painted(Amber),
        Prism(10, 0.66, 0.14).At(0, 0.42, 0).Painted(Gunmetal),
        Prism(10, 0.66, 0.14).At(0, -0.72, 0).Painted(Gunmetal),
        Prism(8, 0.22, 0.3).At(0, 0.92, 0).Painted(Steel),
        Lathe(8, (0.1, -0.3), (0.26, -0.12), (0.22, 0.08), (0, 0.42)).At(0, -0.18, -0.56).Painted(Red))
        .Turned(0, 0, -14);

    /// <summary>
    /// The fins begin at x 0.2, inside the body's radius of 0.28, so no gap shows at their roots.
    /// </summary>
    private static Shape Missile() => Shape.Join(
        Prism(8, 0.28, 1.2).Painted(Enamel),
        Lathe(8, (0.28, 0.6), (0.2, 0.9), (0, 1.2)).Painted(Red),
        Extrude(0.08, 0, (0.2, 0), (0.68, -0.45), (0.68, -0.75), (0.2, -0.55)).Upright().Around(4).Painted(Red),
        Lathe(6, (0, -1.3), (0.22, -0.8), (0.16, -0.6)).Painted(Amber.Lit())).Turned(0, 0, -45);

    /// <summary>
    /// The beam ends at y = 1, where the ring of cones is centred to form the flash.
    /// </summary>
    private static Shape Lazer() => Shape.Join(
        Lathe(8, (0.3, -1.2), (0.46, -1), (0.46, -0.55), (0.2, -0.3), (0.14, 0.1)).Painted(Enamel),
        Shape.Repeat(2, i => Torus(0.34 - 0.08 * i, 0.06).At(0, -0.25 + 0.22 * i, 0)).Painted(Cyan.Lit(0.4)),
        Prism(6, 0.1, 1).At(0, 0.5, 0).Painted(Red.Lit()),
        Cone(4, 0.13, 0.5).Lying().Around(8).Upright().At(0, 1, 0).Painted(Pink.Lit())).Turned(0, 0, -45);
}
