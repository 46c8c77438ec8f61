using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>What rocks leave behind. Ore is about 0.6 across and white: its material colours it.</summary>
[ProcessWide]
public static class OreMeshes
{
    /// <summary>A lump without dents, since a convex mesh is cheap to draw by the thousand.</summary>
    public static Mesh Chunk => field ??= ConvexHull.Wrap(RockShapes.Lump(8, 13, new Vector3(1, 0.9f, 0.95f), 0.6f).Corners)
        .Painted(Blank).Mottled(0.25).Fitted(0.66).ToMesh();

    /// <summary>A step cut: long, with cropped corners.</summary>
    public static Mesh Emerald => field ??= Cut(Extrude(
        0.34, 0.13,
        (0.11, 0.36), (0.26, 0.21), (0.26, -0.21), (0.11, -0.36),
        (-0.11, -0.36), (-0.26, -0.21), (-0.26, 0.21), (-0.11, 0.36))).ToMesh();

    /// <summary>A trillion cut: three-cornered.</summary>
    public static Mesh Ruby => field ??= Cut(ConvexHull.Wrap(Shape.Join(
        Prism(3, 0.42, 0.03), Prism(3, 0.28, 0.1).Turned(0, 60, 0), Prism(3, 0.19, 0.36)).Corners)).ToMesh();

    /// <summary>A brilliant cut, lying on its side so that its profile shows from above.</summary>
    public static Mesh Diamond =>
        field ??= Cut(Lathe(8, (0, -0.36), (0.37, 0.08), (0.37, 0.11), (0.21, 0.27)).Turned(65, 0, 0)).ToMesh();

    /// <summary>A glowing shard among orbiting splinters, 1.4 long and already coloured.</summary>
    public static Mesh Essence => field ??= BuildEssence().ToMesh();

    public static Mesh Of(OreType ore) => ore switch
    {
        OreType.Emerald => Emerald,
        OreType.Ruby => Ruby,
        OreType.Diamond => Diamond,
        _ => Chunk,
    };

    private static Shape Cut(Shape gem) =>
        gem.Mottled(0.45).Select(facet => facet with { Paint = facet.Paint.Shade(1.2) });

    private static Shape BuildEssence()
    {
        var shard = Lathe(5, (0, -0.7), (0.3, -0.15), (0.3, 0.2), (0, 0.7));
        var splinters = shard.Scaled(0.36).Turned(0, 0, -14).At(0.56, 0, 0).Around(4);
        return (shard.Painted(Violet.Lit(0.9)).Mottled(0.3) + splinters.Painted(Pink.Lit(0.9))).Lying();
    }
}
