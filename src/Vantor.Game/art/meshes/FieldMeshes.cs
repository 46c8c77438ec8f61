using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>The made things that drift among the rocks. They read from any side, so they may tumble.</summary>
[ProcessWide]
public static class FieldMeshes
{
    /// <summary>2.4 across its spikes. The lamps are a mesh of their own so that they can blink.</summary>
    public static Mesh Mine => field ??= BuildMine().ToMesh();

    /// <summary>White and glowing, for a tint to colour and dim; it shares the mine's origin.</summary>
    public static Mesh MineLamps => field ??= OnMineSides(Lathe(6, (0.27, 0.68), (0.22, 0.84), (0, 0.92)))
        .Painted(Blank.Lit(1.1)).ToMesh();

    /// <summary>The chest, shut and 2.3 wide.</summary>
    public static Mesh LootCrate => field ??= ChestMeshes.Shut().Fitted(2.3).ToMesh();

    /// <summary>3.2 long, along x.</summary>
    public static Mesh WeaponsCrate => field ??= BuildWeaponsCrate().ToMesh();

    /// <summary>A shining cube, 1.3 along an edge.</summary>
    public static Mesh WhiteHoleCube => field ??= Box(1.3, 1.3, 1.3, 0.13)
        .Painted(Cyan.Lit(1.2)).Painted(Blank.Lit(0.3), IsCubeFace).ToMesh();

    /// <summary>Rings of light, 3.6 across, that lie flat round the cube and turn about y.</summary>
    public static Mesh WhiteHoleHalo => field ??= BuildHalo().ToMesh();

    /// <summary>A small cube in a ring, 1.4 across.</summary>
    public static Mesh WhiteHolePickup => field ??= Shape.Join(
        Box(0.55, 0.55, 0.55, 0.06).Turned(35, 0, 45).Painted(Blank.Lit(0.5)),
        Torus(0.64, 0.055).Painted(Cyan.Lit(1.2))).ToMesh();

    /// <summary>1.5 long, lying flat with its bit towards x.</summary>
    public static Mesh Key => field ??= BuildKey().ToMesh();

    private static Shape BuildMine()
    {
        var shell = Icosphere(0.76).Painted(Gunmetal).Mottled(0.2);
        var spike = Lathe(5, (0.21, 0.62), (0.16, 0.86)).Painted(Red)
            + Cone(5, 0.125, 0.48).At(0, 0.84, 0).Painted(Enamel);
        var spikes = spike.Turned(0, 0, 90).Around(8) + OnMineSides(spike.Turned(0, 45, 46).Around(4));
        var belt = Prism(12, 0.84, 0.34, 0.09).Painted(Red.Lit(0.3));
        var sockets = OnMineSides(Prism(6, 0.37, 0.16).At(0, 0.68, 0)).Painted(Soot);
        return shell + spikes + belt + sockets;
    }

    private static Shape OnMineSides(Shape top) => top + top.Scaled(1, -1, 1);

    private static Shape BuildWeaponsCrate()
    {
        var body = Box(3, 1.1, 1.1, 0.1).Painted(Olive);
        var cap = Box(0.36, 1.3, 1.3, 0.12).At(1.42, 0, 0).Painted(Gunmetal);
        var strap = Box(0.13, 1.17, 1.17, 0.03).At(1.0, 0, 0).Painted(Amber);
        var round = Extrude(0.04, 0, (0.12, -0.28), (0.12, 0.08), (0, 0.31), (-0.12, 0.08), (-0.12, -0.28));
        var stencil = Box(1.4, 0.03, 0.78).Painted(Soot)
            + Shape.Repeat(3, i => round.At(0.4 * (i - 1), 0.02, 0)).Painted(Amber.Lit(0.7));
        return body + (cap + strap).Mirrored() + Shape.Repeat(4, i => stencil.At(0, 0.55, 0).Turned(90 * i, 0, 0));
    }

    private static bool IsCubeFace(Facet facet) =>
        Vector3.Abs(facet.Normal) is { X: > 0.9f } or { Y: > 0.9f } or { Z: > 0.9f };

    private static Shape BuildHalo()
    {
        var ring = Torus(1.35, 0.06, segments: 28).Painted(Blank.Lit(1.3));
        var streak = Enumerable.Range(0, 7)
            .Select(i => (1.72 * Math.Sin(i * 0.22), 0.0, 1.72 * Math.Cos(i * 0.22), 0.012 + 0.014 * i));
        return ring + Tube(4, [.. streak]).Around(3).Painted(Cyan.Lit(1.1));
    }

    private static Shape BuildKey()
    {
        var bow = Torus(0.27, 0.1, segments: 8).At(-0.42, 0, 0).Painted(Gold.Lit(0.15));
        var jewel = Lathe(4, (0, -0.14), (0.15, 0), (0, 0.14)).Turned(0, 45, 0).At(-0.42, 0, 0).Painted(Cyan.Lit(0.8));
        var bit = Extrude(
            0.14, 0.025,
            (-0.14, 0.08), (0.72, 0.08), (0.72, -0.34), (0.56, -0.34), (0.56, -0.17), (0.46, -0.17),
            (0.46, -0.3), (0.3, -0.3), (0.3, -0.08), (-0.14, -0.08));
        var collar = Box(0.1, 0.22, 0.28, 0.03).Painted(PaleGold);
        return bow + jewel + bit.Painted(Gold.Lit(0.15)) + collar;
    }
}
