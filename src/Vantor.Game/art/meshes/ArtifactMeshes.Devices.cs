/*
 * Builds the relics that are devices, weapons or coin as joins of painted solids. Each builder
 * lays its design flat, with x and z as the picture and y as the thickness, then ends with
 * Upright, which turns positive y towards the viewer at negative z. The Designs table calls the
 * builders and All fits each result to a length of 2, so only proportions matter here.
 */
using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

public static partial class ArtifactMeshes
{
    /// <summary>
    /// The boxes are 0.4, 0.46 and 0.5 thick so that each breaks the surface of the one before;
    /// equal thicknesses would put their faces in one plane.
    /// </summary>
    private static Shape AICore() => Shape.Join(
        Box(1.4, 0.4, 1.4, 0.12).Painted(Gold),
        Shape.Repeat(4, i => Box(0.15, 0.12, 0.4, 0.03).At(0.3 * (i - 1.5), 0, 0.8)).Around(4).Painted(PaleGold),
        Box(0.95, 0.46, 0.95, 0.04).Painted(Navy),
        Box(0.06, 0.5, 0.86).Painted(Cyan.Lit(0.6)),
        Box(0.86, 0.5, 0.06).Painted(Cyan.Lit(0.6)),
        Jewel(8, 0.3, 0.8, Cyan)).Upright();

    private static Shape Amplifier()
    {
        var cone = Torus(0.45, 0.07, segments: 12).Painted(PaleGold)
            + Prism(12, 0.44, 0.04).Painted(Navy)
            + Lathe(8, (0.2, 0), (0.12, 0.12)).Painted(Pink.Lit(0.8));
        var front = (cone.At(0, 0, -0.28) + cone.Scaled(0.55).At(0, 0, 0.54)).At(0, 0.4, 0);
        // Five points from -0.48 to 0.48 radians form an arc across the x axis; the fourth number
        // is the tube's radius.
        var wave = (double radius) => Tube(4, [.. Enumerable.Range(-2, 5)
            .Select(i => (radius * Math.Cos(i * 0.24), 0.0, radius * Math.Sin(i * 0.24), 0.05))]);
        var waves = (wave(0.88) + wave(1.1)).Mirrored().Painted(Pink.Lit(0.8));
        return (Box(1.25, 0.8, 1.85, 0.1).Painted(Gold) + front + front.Scaled(1, -1, 1) + waves).Upright();
    }

    private static Shape Accelerant()
    {
        var can = Extrude(0.6, 0.08, (-0.7, -0.9), (0.7, -0.9), (0.7, 0.55), (-0.25, 0.55), (-0.7, 0.15));
        var handle = Tube(4, (-0.15, 0, 0.5, 0.09), (-0.05, 0, 0.85, 0.09), (0.5, 0, 0.85, 0.09), (0.58, 0, 0.5, 0.09));
        // The 42 degrees set the spout square to the can's cut corner, whose edge runs 0.45 across
        // and 0.4 up.
        var spout = Prism(6, 0.17, 0.4).Turned(90, -42, 0).At(-0.57, 0, 0.48);
        var flame = Extrude(
            0.74, 0.02,
            (0.04, 0.5), (0.2, 0.2), (0.32, -0.08), (0.22, -0.36), (0, -0.44), (-0.22, -0.36), (-0.32, -0.1),
            (-0.22, 0.2), (-0.1, 0.06));
        // After scaling, the flame is 0.74 * 0.95 = 0.703 thick against the label's 0.66, so it
        // still shows on both faces.
        var label = Box(0.95, 0.66, 1.05, 0.03).Painted(Navy) + flame.Scaled(0.95).Painted(Flame.Lit(0.9));
        return (can.Painted(Gold) + handle.Painted(PaleGold) + spout.Painted(Bronze) + label.At(0, 0, -0.24)).Upright();
    }

    private static Shape Machinery()
    {
        var cog = (int teeth, double radius, Paint paint) => Gear(teeth, radius, 0.19, 0.3).Painted(paint)
            + Prism(10, radius * 0.52, 0.34).Painted(Navy)
            + Jewel(6, radius * 0.27, 0.56, Cyan);
        // The first two centres are 1.10 apart while their radii add up to 1.24, so the teeth
        // interlock; moving a cog means checking its turn again.
        return Shape.Join(
            cog(10, 0.72, Gold).At(-0.35, 0, -0.3),
            cog(7, 0.52, PaleGold).Turned(0, 12, 0).At(0.36, 0, 0.54),
            cog(6, 0.4, Bronze).Turned(0, 8, 0).At(0.6, 0, -0.56)).Upright();
    }

    private static Shape Coin() => Shape.Join(
        Prism(14, 0.92, 0.2).Painted(Bronze),
        Torus(0.88, 0.16, segments: 14).Painted(Gold),
        Extrude(0.36, 0.04,
            (-0.52, 0.42), (-0.2, 0.42), (0, -0.1), (0.2, 0.42), (0.52, 0.42), (0.14, -0.54), (-0.14, -0.54))
            .Painted(PaleGold)).Upright();

    private static Shape Dagger() => Shape.Join(
        Hull((0, 0, 1.35), (0.25, 0, 0.6), (-0.25, 0, 0.6), (0.17, 0, -0.2), (-0.17, 0, -0.2),
            (0, 0.1, 0.6), (0, -0.1, 0.6), (0, 0.08, -0.2), (0, -0.08, -0.2)).Painted(PaleGold),
        Tube(4, (0, 0, -0.26, 0.14), (0.36, 0, -0.24, 0.11), (0.56, 0, 0.02, 0.02)).Mirrored().Painted(Gold),
        Prism(6, 0.11, 0.6).Lying().At(0, 0, -0.6).Painted(Bronze),
        Jewel(6, 0.15, 0.36, Red).At(0, 0, -0.24),
        Icosphere(0.19, 0).At(0, 0, -0.96).Painted(Gold)).Turned(0, 22, 0).Upright();

    /// <summary>
    /// Around turns about y, so the vanes are stood up, copied into a cross and only then laid back
    /// along the shaft.
    /// </summary>
    private static Shape Arrow() => Shape.Join(
        Hull((0, 0, 1.3), (0.42, 0, 0.4), (0, 0.13, 0.62), (0, -0.13, 0.62)).Mirrored().Painted(PaleGold),
        Prism(6, 0.075, 1.8).Lying().At(0, 0, -0.15).Painted(Gold),
        Prism(6, 0.13, 0.12).Lying().At(0, 0, 0.44).Painted(Bronze),
        Shape.Repeat(2, i => Extrude(0.06, 0, (0.04, 0), (0.34, -0.26), (0.34, -0.48), (0.04, -0.22))
            .At(0, 0, -0.42 - 0.29 * i))
            .Upright().Around(4).Lying().Painted(Green.Lit(0.4))).Turned(0, 40, 0).Upright();
}
