/*
 * Builds the relics that look like treasure or remains. The star, the bones and the focus gem are
 * drawn flat and stood up at the end, while the skull, egg and relic are modelled upright from the
 * start, so that only their front details need Upright. The results go through the Designs table
 * to All, which fits them to size.
 */
using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

public static partial class ArtifactMeshes
{
    /// <summary>
    /// The inner star is turned 36 degrees, half of the 72 between points, so its rays come out in
    /// the gaps, from 0.45 to 0.7.
    /// </summary>
    private static Shape Star() => Shape.Join(
        Starburst(5, 1, 0.45, 0.6).Painted(Gold.Lit(0.15)),
        Starburst(5, 0.7, 0.2, 0.2).Turned(0, 36, 0).Painted(PaleGold.Lit(0.9))).Upright();

    private static Shape Skull()
    {
        var cranium = Lathe(8, (0.55, -0.42), (0.82, -0.15), (0.85, 0.35), (0.65, 0.78), (0.3, 0.95)).Painted(Gold);
        var muzzle = Box(0.86, 0.4, 0.8, 0.1).At(0, -0.42, -0.32).Painted(Gold);
        var teeth = Shape.Repeat(4, i => Box(0.16, 0.26, 0.16, 0.03).At(0.19 * (i - 1.5), -0.68, -0.64))
            .Painted(Enamel);
        var jaw = Box(0.8, 0.18, 0.75, 0.06).At(0, -0.9, -0.32).Painted(Bronze);
        var eye = Prism(6, 0.28, 0.2).Painted(Soot) + Jewel(6, 0.12, 0.3, Red.Lit(1.2));
        var nose = Prism(3, 0.15, 0.2).Turned(0, 60, 0).Upright().At(0, -0.3, -0.7).Painted(Soot);
        // Mirrored belongs to the eye alone and comes last, after the eye has been turned and
        // moved off the middle.
        return cranium + muzzle + teeth + jaw + nose + eye.Upright().Turned(0, -20, 0).At(0.35, 0.08, -0.7).Mirrored();
    }

    private static Shape AlienBones()
    {
        var head = Hull((0, 0, 1.25), (0.42, 0, 1), (0.32, 0, 0.7), (0, 0, 0.42), (0, 0.26, 0.9), (0, -0.26, 0.9))
            .Painted(PaleGold);
        var eye = Jewel(6, 0.12, 0.46, Green.Shade(0.7)).Scaled(1.5, 1, 0.9).Turned(0, -35, 0).At(0.19, 0, 0.86);
        // The vertebrae shrink from 0.19 to 0.106 while x grows with the square of i, reaching
        // 0.288 at the last, which bends the tail aside.
        var spine = Shape.Repeat(7, i => Icosphere(0.19 - 0.014 * i, 0).At(0.008 * i * i, 0, 0.36 - 0.22 * i));
        var ribs = Shape.Repeat(3, i => Tube(4,
            (0, 0, 0, 0.1), (0.42, 0.05, 0.08, 0.11), (0.72, 0.2, -0.06, 0.08), (0.74, 0.36, -0.3, 0.01))
            .Scaled(1 - 0.18 * i)
            .At(0, 0, 0.24 - 0.32 * i));
        // The head, eye and ribs are modelled as one half and need Mirrored. The spine stays out
        // of it, or its bent tail would be doubled.
        return ((head + eye + ribs.Painted(Gold)).Mirrored() + spine.Painted(PaleGold)).Upright();
    }

    private static Shape FocusGem() => Shape.Join(
        Torus(0.74, 0.11, segments: 12).Painted(Gold),
        Hull((0, 0, 0.4), (0.17, 0, 0.8), (-0.17, 0, 0.8), (0, 0.18, 0.8), (0, -0.18, 0.8), (0, 0, 1.12))
            .Around(4).Painted(PaleGold),
        Jewel(8, 0.42, 0.7, Red)).Upright();

    /// <summary>
    /// The upper jewels tilt 66 degrees instead of a full 90 to lie on the shell, which there draws
    /// in by 0.2 over a rise of 0.45, a slope of 24 degrees. Their spin about y comes first, while
    /// that is still their own axis.
    /// </summary>
    private static Shape Egg() => Shape.Join(
        Lathe(10, (0.25, -0.85), (0.58, -0.62), (0.72, -0.2), (0.66, 0.25), (0.46, 0.7), (0.22, 0.95), (0, 1.02))
            .Painted(Gold).Mottled(0.1),
        Prism(10, 0.745, 0.26, 0.03).At(0, -0.15, 0).Painted(PaleGold),
        Jewel(4, 0.13, 0.16, Violet).Turned(0, 45, 0).Upright().At(0, -0.15, -0.72).Around(10),
        Jewel(4, 0.11, 0.12, Cyan).Turned(0, 45, 0).Turned(-66, 0, 0).At(0, 0.47, -0.54).Around(5),
        Lathe(10, (0.46, -1), (0.3, -0.82)).Painted(Bronze));

    private static Shape Relic() => Shape.Join(
        Lathe(8, (0.58, -1), (0.55, -0.88), (0.14, -0.7), (0.12, -0.5), (0.24, -0.4), (0.12, -0.28),
            (0.5, -0.02), (0.66, 0.4), (0.68, 0.8))
            .Painted(Gold),
        Torus(0.68, 0.08, segments: 8).At(0, 0.8, 0).Painted(PaleGold),
        Prism(8, 0.62, 0.04).At(0, 0.81, 0).Painted(Violet.Lit(0.9)),
        Tube(4, (0.6, 0.62, 0, 0.07), (0.95, 0.7, 0, 0.07), (1, 0.3, 0, 0.07), (0.45, -0.02, 0, 0.07))
            .Mirrored().Painted(Bronze),
        Jewel(6, 0.17, 0.2, Violet).Upright().At(0, 0.42, -0.61).Around(2));
}
