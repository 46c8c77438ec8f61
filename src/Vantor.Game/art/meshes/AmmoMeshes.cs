/*
 * Builds the pickup models for the bonus ammo out of simple solids, each mesh once on first use. A
 * builder joins painted parts into a Shape, Pickup brings it to the common size, and ToMesh
 * finishes it; Of maps an ammo type to the result. Since Pickup does the sizing, the numbers in
 * the builders matter only in proportion to each other. Pickup does not turn anything, so each
 * builder has to lay its model down itself.
 */
using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>The seven bonus-ammo pickups, each 1.8 at its longest and lying flat.</summary>
[ProcessWide]
public static class AmmoMeshes
{
    public static Mesh Explosive => field ??= Pickup(Bomb()).ToMesh();
    public static Mesh Pierce => field ??= Pickup(PiercedPlate()).ToMesh();
    public static Mesh Chaingun => field ??= Pickup(Belt()).ToMesh();
    public static Mesh Lazer => field ??= Pickup(RayGun()).ToMesh();
    public static Mesh Drill => field ??= Pickup(WeaponMeshes.Auger() + DrillMotor()).ToMesh();
    public static Mesh Plasma => field ??= Pickup(CagedPlasma()).ToMesh();
    /// <summary>
    /// Widening only x and y changes the rocket's proportions, which Pickup's fitting to a size
    /// could not do.
    /// </summary>
    public static Mesh Missile => field ??= Pickup(WeaponMeshes.Rocket().Scaled(1.25, 1.25, 1)).ToMesh();

    /// <summary>
    /// Types without a pickup throw, so callers must ask for bonus ammo only.
    /// </summary>
    public static Mesh Of(AmmoType type) => type switch
    {
        AmmoType.Explosive => Explosive,
        AmmoType.Pierce => Pierce,
        AmmoType.Chaingun => Chaingun,
        AmmoType.Lazer => Lazer,
        AmmoType.Drill => Drill,
        AmmoType.Plasma => Plasma,
        AmmoType.Missile => Missile,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only bonus ammo has a pickup."),
    };

    private static Shape Pickup(Shape model) => model.Fitted(1.8);

    /// <summary>
    /// Modelled standing along y and laid down as a whole by the last call. The collar and cap sit
    /// at 0.63, just above the ball's radius of 0.6, and the fuse ends at (0.26, 1), right beside
    /// the spark at (0.34, 1.02).
    /// </summary>
    private static Shape Bomb() => Shape.Join(
        Icosphere(0.6).Painted(Red).Mottled(0.15),
        Prism(12, 0.63, 0.18).Painted(Soot),
        Prism(6, 0.22, 0.22).At(0, 0.63, 0).Painted(Steel),
        Tube(4, (0, 0.7, 0, 0.06), (0.05, 0.9, 0, 0.06), (0.26, 1, 0, 0.06)).Painted(Enamel),
        Cone(4, 0.08, 0.26).Lying().Around(6).Upright().At(0.34, 1.02, 0).Painted(Amber.Lit(1.5))).Lying();

    /// <summary>
    /// Everything is strung along the y axis: the head above 0, the shaft and two rings below, and
    /// four fins at the tail. The second ring is smaller, with radius 0.32 at y -0.32.
    /// </summary>
    private static Shape PiercedPlate() => Shape.Join(
        Lathe(4, (0.12, 0.2), (0.34, 0.3), (0, 1)).Turned(0, 45, 0).Painted(Cyan.Lit(0.6)),
        Prism(6, 0.09, 1.2).At(0, -0.35, 0).Painted(Enamel),
        Shape.Repeat(2, i => Torus(0.42 - 0.1 * i, 0.08, segments: 8).At(0, -0.32 * i, 0)).Painted(Steel),
        Extrude(0.05, 0, (0, -0.5), (0.3, -0.75), (0.3, -1.05), (0, -0.9))
            .Upright().Around(4).Painted(ShipBlue)).Lying();

    private static Shape Belt()
    {
        var round = Shape.Join(
            Lathe(6, (0.2, -0.6), (0.2, 0.16), (0.14, 0.28)).Painted(Gold),
            Lathe(6, (0.14, 0.28), (0.12, 0.48), (0, 0.72)).Painted(Flame.Lit(0.4)),
            Prism(6, 0.25, 0.24).At(0, -0.22, 0).Painted(Gunmetal));
        // Each round is first moved out by 2.6 and then turned about the origin, so the four fan
        // out along an arc at -15.75, -5.25, 5.25 and 15.75 degrees. At that distance 10.5 degrees
        // is about 0.48, close to the 0.5 width of a round's band, so neighbours about touch.
        return Shape.Repeat(4, i => round.Lying().At(0, 0, 2.6).Turned(0, 10.5 * (i - 1.5), 0));
    }

    /// <summary>
    /// The three rings narrow towards the muzzle, with radii 0.3, 0.25 and 0.2 at heights 0.02,
    /// 0.19 and 0.36.
    /// </summary>
    private static Shape RayGun() => Shape.Join(
        Lathe(8, (0.1, -0.8), (0.3, -0.6), (0.32, -0.3), (0.12, 0.05), (0.08, 0.5)).Painted(Enamel),
        Shape.Repeat(3, i => Prism(8, 0.3 - 0.05 * i, 0.07).At(0, 0.02 + 0.17 * i, 0)).Painted(Red.Lit(0.5)),
        Crystal(4, 0.1, 0.5).At(0, 0.48, 0).Painted(Red.Lit(1.5)),
        Extrude(0.1, 0, (-0.25, -0.2), (-0.5, -0.75), (-0.2, -0.65)).Upright().Painted(Red),
        Box(0.6, 0.26, 0.2, 0.05).Turned(0, 0, -18).At(0.48, -0.54, 0).Painted(Gunmetal)).Turned(90, 90, 0);

    /// <summary>
    /// Laid down here because it is added to the auger afterwards; its axis has to match the one
    /// that WeaponMeshes.Auger uses.
    /// </summary>
    private static Shape DrillMotor() => Lathe(8, (0.45, -1), (0.8, -0.75), (0.8, 0)).Lying().Painted(Amber);

    private static Shape CagedPlasma()
    {
        // The small ball sits at x 0.85, the ring's own radius, so it rides on the ring and tilts
        // with it.
        var orbit = Torus(0.85, 0.05, segments: 14).Painted(Enamel)
            + Icosphere(0.14, 0).At(0.85, 0, 0).Painted(Green.Lit(1.4));
        // The calls bind before the plus, so only the orbit is tilted and repeated three times,
        // while the core stays single and upright.
        return Icosphere(0.42).Painted(Green.Lit(0.9)).Mottled(0.3) + orbit.Turned(62, 0, 0).Around(3);
    }
}
