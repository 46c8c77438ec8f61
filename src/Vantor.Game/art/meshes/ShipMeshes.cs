using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>The player's ship, about 2.5 long with its nose along z, and the pieces that it breaks into.</summary>
[ProcessWide]
public static class ShipMeshes
{
    private const double EngineX = 0.4;

    // A little light of its own keeps the ship the brightest thing in the field.
    private static readonly Paint Plating = Enamel.Lit(0.14);

    /// <summary>Where the four turrets stand, in the order in which they are unlocked.</summary>
    public static IReadOnlyList<Vector3> GunMounts { get; } =
        [Point(0, 0.44, -0.42), Point(-0.86, 0.26, -0.5), Point(0.86, 0.26, -0.5), Point(0, 0.32, 0.85)];

    /// <summary>Where the two trails begin.</summary>
    public static IReadOnlyList<Vector3> Exhausts { get; } = [Point(-EngineX, 0, -1.25), Point(EngineX, 0, -1.25)];

    public static Mesh Ship => field ??= Shape.Join(Pieces).ToMesh();

    /// <summary>Each piece is centred on itself; at its position it is where it was in the whole ship.</summary>
    public static IReadOnlyList<(Mesh Mesh, Vector3 Position)> Debris =>
        field ??= [.. Pieces.Select((piece, i) => (piece.Centred().ToMesh($"Debris{i}"), piece.Centre))];

    /// <summary>A smooth bubble of radius 1.</summary>
    public static Mesh Shield => field ??=
        new Mesh(nameof(Shield), [.. Icosphere(1, 2).Corners.Select(at => new MeshVertex(at, at, Color.White))]);

    private static Shape[] Pieces => field ??=
        [Nose(), Cabin(), Stern(), Wing(), Wing().Scaled(-1, 1, 1), Engine(), Engine().Scaled(-1, 1, 1)];

    private static Shape Nose()
    {
        var cone = Fuselage((0.55, 0.25, 0.18, -0.14), (1.0, 0.15, 0.11, -0.09), (1.4, 0.02, 0.02, -0.02))
            .Painted(Plating)
            .Painted(ShipBlue, facet => facet.Centre.Z > 1);
        return cone + Socket(GunMounts[3]);
    }

    private static Shape Cabin()
    {
        var body = Fuselage((-0.15, 0.37, 0.25, -0.18), (0.55, 0.25, 0.18, -0.14)).Painted(Plating);
        var frame = Fuselage((-0.12, 0.17, 0.07, 0), (0.2, 0.22, 0.09, 0), (0.68, 0.09, 0.02, 0)).Painted(Navy);
        var canopy = Fuselage((-0.05, 0.1, 0.1, 0), (0.2, 0.16, 0.17, 0), (0.6, 0.05, 0.03, 0)).Painted(Cyan.Lit(0.5));
        return body + frame.At(0, 0.18, 0) + canopy.At(0, 0.21, 0);
    }

    private static Shape Stern()
    {
        var body = Fuselage((-1.0, 0.13, 0.12, -0.08), (-0.7, 0.33, 0.24, -0.18), (-0.15, 0.37, 0.25, -0.18));
        var fin = Hull((0, 0.1, -0.6), (0.05, 0.1, -0.95), (-0.05, 0.1, -0.95), (0, 0.3, -1.2));
        return body.Painted(Plating) + fin.Painted(ShipBlue) + Socket(GunMounts[0]);
    }

    private static Shape Wing()
    {
        var wing = Extrude(0.13, 0.05, (0.2, 0.72), (0.6, 0.2), (1.25, -0.42), (1.25, -1), (0.75, -0.78), (0.2, -0.7));
        var stripe = Extrude(0.16, 0.01, (0.6, 0.1), (1.2, -0.47), (1.2, -0.72), (0.6, -0.14));
        var blade = Fuselage(
            (-1.22, 0.02, 0.02, -0.02), (-0.9, 0.09, 0.12, -0.08), (-0.6, 0.09, 0.12, -0.08), (-0.1, 0, 0, 0));
        var lamp = Box(0.07, 0.06, 0.26).At(0, 0.11, -0.75);
        return wing.Painted(Plating)
            + stripe.Painted(ShipBlue)
            + (blade.Painted(Plating) + lamp.Painted(Amber.Lit())).At(1.26, 0, 0)
            + Socket(GunMounts[2]);
    }

    private static Shape Engine()
    {
        var pod = Lathe(6, (0.15, -1.1), (0.21, -1.0), (0.21, -0.6), (0.12, -0.3)).Painted(Steel);
        var band = Prism(6, 0.225, 0.09).At(0, -0.86, 0).Painted(Amber);
        var flame = Lathe(6, (0, -1.42), (0.14, -1.16), (0.12, -1.08)).Painted(Cyan.Lit(1.6));
        return (pod + band + flame).Lying().At(EngineX, 0.04, 0);
    }

    private static Shape Socket(Vector3 mount) => Prism(8, 0.11, 0.24).At(mount).At(0, -0.12, 0).Painted(Gunmetal);
}
