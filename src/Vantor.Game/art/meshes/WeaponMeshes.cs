/*
 * Models turrets, shots, a missile and a drill from simple solids, and keeps each mesh after its
 * first read. Lathes, prisms and tubes grow along y, so most models are assembled upright and laid
 * along z by Lying as a last step; anything arranged around the axis must be added before that.
 * Flat extrusions already lie along z and skip it. The three turrets share one housing and differ
 * in colour and in what sits at BarrelMount.
 */
using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>Turrets and what they fire. Everything points along z; a turret turns about its own origin.</summary>
[ProcessWide]
public static class WeaponMeshes
{
    /// <summary>Where the barrel sits on the turret. It spins about its own z axis.</summary>
    public static readonly Vector3 BarrelMount = Point(0, 0.14, 0.12);

    /// <summary>Where shots leave the turret.</summary>
    public static readonly Vector3 Muzzle = Point(0, 0.14, 0.66);

    /// <summary>
    /// The housing alone, since the barrel is a mesh of its own that can spin.
    /// </summary>
    public static Mesh Turret => field ??= Housing(Amber).ToMesh();

    /// <summary>
    /// Starts at its own origin and reaches 0.5 forwards, so on BarrelMount it ends at z = 0.62,
    /// just short of Muzzle.
    /// </summary>
    public static Mesh Barrel => field ??= Shape.Join(
        Prism(4, 0.04, 0.5).At(0.04, 0.25, 0).Around(4).Painted(Navy),
        Prism(8, 0.1, 0.08).At(0, 0.44, 0).Painted(Amber)).Lying().ToMesh();

    /// <summary>
    /// Only the prongs and the crystal are moved to BarrelMount; the housing stays on the origin.
    /// The extruded prongs need no Lying, but the crystal does.
    /// </summary>
    public static Mesh LazerTurret => field ??= (Housing(Red) + Shape.Join(
        Extrude(0.1, 0.015, (0.05, 0), (0.16, 0), (0.13, 0.42), (0.05, 0.58)).Painted(Gunmetal).Mirrored(),
        Crystal(4, 0.07, 0.5).Lying().Painted(Red.Lit(1.2))).At(BarrelMount)).ToMesh();

    public static Mesh PlasmaTurret => field ??= (Housing(Green) + Shape.Join(
        Prism(6, 0.06, 0.4).At(0, 0.2, 0).Painted(Navy),
        Shape.Repeat(2, i => Prism(6, 0.13, 0.06).At(0, 0.14 + 0.12 * i, 0)).Painted(Steel),
        Icosphere(0.13, 0).At(0, 0.44, 0).Painted(Green.Lit(1.2))).Lying().At(BarrelMount)).ToMesh();

    /// <summary>A glowing white tracer, 0.9 long, for a tint to colour.</summary>
    public static Mesh Bullet =>
        field ??= Lathe(4, (0, -0.6), (0.15, 0.12), (0, 0.3)).Lying().Painted(Blank.Lit(1.3)).ToMesh();

    /// <summary>
    /// A flat arrow, 1.3 from tip to tail, whose barbs sweep back behind the notch at 0.1.
    /// </summary>
    public static Mesh PierceBullet => field ??= Extrude(
        0.1, 0.01, (0, 0.6), (0.24, 0), (0.07, 0.1), (0.03, -0.7), (-0.03, -0.7), (-0.07, 0.1), (-0.24, 0))
        .Painted(Blank.Lit(1.3)).ToMesh();

    /// <summary>A round shot, for explosive and plasma ammo.</summary>
    public static Mesh BallBullet =>
        field ??= Lathe(6, (0, -0.55), (0.24, -0.05), (0.22, 0.14), (0, 0.28)).Lying().Painted(Blank.Lit(1.3)).ToMesh();

    /// <summary>1.2 long.</summary>
    public static Mesh Missile => field ??= Rocket().ToMesh();

    /// <summary>2.4 wide at its collar, which is at the origin, and 2.9 long. It spins about z.</summary>
    public static Mesh Drill => field ??= Auger().ToMesh();

    internal static Shape Rocket()
    {
        var body = Lathe(6, (0.11, -0.45), (0.16, -0.3), (0.16, 0.24)).Painted(Enamel);
        // Slightly wider than the body where they meet, so the joint is covered.
        var warhead = Lathe(6, (0.165, 0.24), (0.12, 0.44), (0, 0.62)).Painted(Red);
        var band = Prism(6, 0.17, 0.07).At(0, 0.08, 0).Painted(Navy);
        // Upright stands the flat fin in a plane with the body's axis, and its inner edge at 0.1
        // is buried in the body.
        var fin = Extrude(0.04, 0, (0.1, -0.05), (0.36, -0.34), (0.36, -0.54), (0.1, -0.4)).Upright().Painted(Red);
        var flame = Lathe(5, (0, -0.72), (0.1, -0.5), (0.07, -0.44)).Painted(Amber.Lit(1.5));
        return (body + warhead + band + fin.Around(4) + flame).Lying();
    }

    internal static Shape Auger()
    {
        const int steps = 9;
        var rings = Enumerable.Range(0, steps + 1).Select(step => step / (double)steps).ToArray();
        var cone = Lathe(10, (0.98, 0.2), (0.2, 2.2), (0, 2.7)).Painted(Gunmetal);
        var flute = Tube(4, [.. rings.Select(Spiral)]).Painted(Enamel);
        var tip = Cone(6, 0.24, 0.6).At(0, 2.15, 0).Painted(Amber.Lit(0.8));
        // The second coat covers the first only where the test holds, so amber has to come first.
        // The test reads normals around y and so must run before Lying.
        var collar = Prism(12, 1.2, 0.42, 0.1).Painted(Amber).Painted(Soot, IsHazardStripe);
        return (cone + flute.Around(3) + tip + collar).Lying();
    }

    /// <summary>
    /// Gives the centre and thickness of the flute for t from 0 to 1, over a little less than a
    /// full turn. The radius shrinks in step with the cone's side and stays about 0.03 inside it,
    /// so the flute is half sunk all the way. Changing the cone means changing these numbers too.
    /// </summary>
    private static (double, double, double, double) Spiral(double t)
    {
        var (sin, cos) = Math.SinCos(t * 5.2);
        var radius = 0.92 - 0.74 * t;
        return (radius * sin, 0.28 + 1.9 * t, radius * cos, 0.24 - 0.15 * t);
    }

    /// <summary>
    /// The first test leaves out the collar's flat ends. Adjacent sides are 30 degrees apart, which
    /// is half a period of the cosine, so its sign flips from one to the next.
    /// </summary>
    private static bool IsHazardStripe(Facet facet) =>
        MathF.Abs(facet.Normal.Y) < 0.1f && MathF.Cos(6 * MathF.Atan2(facet.Normal.X, facet.Normal.Z)) > 0;

    /// <summary>
    /// The base is lifted by half its height so that it stands on y = 0, the plane the turret turns
    /// in.
    /// </summary>
    private static Shape Housing(Paint colour) => Shape.Join(
        Prism(8, 0.22, 0.08).At(0, 0.04, 0).Painted(Navy),
        Fuselage((-0.2, 0.11, 0.1, -0.04), (-0.06, 0.19, 0.16, -0.04), (0.2, 0.14, 0.13, -0.04))
            .At(0, 0.1, 0).Painted(colour.Lit(0.25)));
}
