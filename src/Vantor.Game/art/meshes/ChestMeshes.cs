/*
 * Builds the chest from a body and a lid that are separate meshes, so that the lid can swing. Both
 * are modelled in place on one origin; Lid is then shifted so that its own origin is the hinge,
 * and has to be placed at Hinge to meet Body. Shut joins the two unshifted, without the contents
 * that a closed lid hides.
 */
using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>The loot chest: 3 wide and 2 deep, standing on its origin, with its lock towards negative z.</summary>
[ProcessWide]
public static class ChestMeshes
{
    /// <summary>
    /// The rim, posts, lock, contents and lid follow this height, but the planks and bands have
    /// fixed sizes and must be changed along with it.
    /// </summary>
    private const double Rim = 1.3;

    /// <summary>Where the lid sits on the body. A positive turn about x opens it.</summary>
    public static readonly Vector3 Hinge = Point(0, Rim, 1);

    public static Mesh Body => field ??= (BuildBody() + Contents()).ToMesh();

    public static Mesh Lid => field ??= BuildLid().At(-Hinge).ToMesh();

    internal static Shape Shut() => BuildBody() + BuildLid();

    private static Shape BuildBody()
    {
        var planks = Shape.Repeat(3, i =>
            Box(2.8, 0.36, 1.8, 0.035).At(0, 0.28 + 0.35 * i, 0).Painted(Timber.Shade(0.8 + 0.1 * i)));
        var plinth = Box(3, 0.2, 2, 0.05).At(0, 0.1, 0).Painted(Bronze);
        var bands = Box(0.3, 1.16, 1.92, 0.03).At(0.85, 0.57, 0).Mirrored().Painted(Gold);
        // Mirrored makes two posts and the half turn makes the other two; the rim below is
        // completed from two sides in the same way.
        var posts = Box(0.24, Rim - 0.1, 0.24, 0.04).At(1.36, Rim / 2, 0.86).Mirrored().Around(2).Painted(Gunmetal);
        var rim = (Box(3, 0.2, 0.2, 0.04).At(0, 0, 0.9) + Box(0.2, 0.2, 1.9, 0.04).At(1.4, 0, 0)).Around(2);
        var handles = Torus(0.22, 0.05, segments: 6).Turned(0, 0, 90).At(1.45, 0.7, 0).Mirrored().Painted(Gold);
        return planks + plinth + bands + posts + rim.At(0, Rim - 0.1, 0).Painted(Gold) + handles + Lock();
    }

    /// <summary>
    /// The planks are solid up to 1.16, so the glowing sheet lies just above them at 1.19. It is
    /// 2.62 by 1.62 to tuck under the rim, whose opening is 2.6 by 1.6. The heap rises to 1.5,
    /// above the rim.
    /// </summary>
    private static Shape Contents() =>
        Icosphere(1).Scaled(1.3, 0.3, 0.82).Painted(Gold.Lit(0.9)).Mottled(0.35).At(0, Rim - 0.1, 0)
        + Box(2.62, 0.02, 1.62).At(0, Rim - 0.11, 0).Painted(Flame.Lit(0.6));

    private static Shape Lock()
    {
        var plate = Extrude(0.16, 0.04, (-0.36, 0.34), (0.36, 0.34), (0.36, -0.14), (0, -0.46), (-0.36, -0.14));
        var keyhole = Prism(8, 0.115, 0.2).At(0, 0, 0.07)
            + Extrude(0.2, 0, (-0.04, 0), (0.04, 0), (0.08, -0.22), (-0.08, -0.22));
        return (plate.Painted(PaleGold) + keyhole.Painted(Cyan.Lit(1.1))).Upright().At(0, Rim - 0.38, -1);
    }

    private static Shape BuildLid()
    {
        var planks = Vault(2.8, 0.92, 0.76).Painted(Timber).Mottled(0.18);
        var bands = Vault(0.3, 0.98, 0.83).At(0.85, 0, 0).Mirrored().Painted(Gold);
        var ends = Vault(0.16, 0.97, 0.82).At(1.4, 0, 0).Mirrored().Painted(Gunmetal);
        var rim = Box(3.04, 0.18, 2.04, 0.04).At(0, 0.09, 0).Painted(Gold);
        // Lies across the lid's underside and reaches 0.01 below its rim, so it shows when the lid
        // is open.
        var lining = Box(2.6, 0.02, 1.6).Painted(Red.Shade(0.6).Lit(0.4));
        var hasp = Box(0.34, 0.36, 0.14, 0.04).At(0, 0.14, -1.04).Painted(PaleGold);
        var jewel = Lathe(4, (0.36, 0), (0.3, 0.1)).Painted(Gold)
            + Cone(4, 0.24, 0.26).At(0, 0.06, 0).Painted(Cyan.Lit(0.7));
        return ((planks + bands + ends).At(0, 0.08, 0) + rim + lining + hasp + jewel.Turned(0, 45, 0).At(0, 0.8, 0))
            .At(0, Rim, 0);
    }

    /// <summary>
    /// Wraps two half-rings of six points each, 36 degrees apart. None falls at 90 degrees, so the
    /// top is flat at 0.951 of the height: 0.723 for the planks, on which the lid's jewel sits.
    /// </summary>
    private static Shape Vault(double width, double halfDepth, double height) => ConvexHull.Wrap(
        from side in new[] { -0.5, 0.5 }
        from step in Enumerable.Range(0, 6)
        select Point(side * width, height * Math.Sin(step * Math.PI / 5), halfDepth * Math.Cos(step * Math.PI / 5)));
}
