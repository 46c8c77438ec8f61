/*
 * Builds the two rooms, the light strips of the vault and a question mark. Both rooms start from
 * the same Floor and Wall and add their own pieces; Dimmed then runs over the joined room, because
 * it darkens each facet by its final position. VaultTrim is kept out of that and repeats the
 * placing of the dais and door, so the two meshes line up when drawn at the same origin.
 */
using static Vantor.Game.Paints;
using static Vantor.Game.Solids;

namespace Vantor.Game;

/// <summary>The rooms of the loot and artifact tabs, which fade into the dark away from their middle.</summary>
[ProcessWide]
public static class HallMeshes
{
    public const float DaisHeight = 0.4f;
    public const float TerraceHeight = 1.5f;

    private const double WallZ = 7.5;
    /// <summary>
    /// The door's centre. Its radius of 4.7 is greater than this, so the lower part is sunk beneath
    /// the floor.
    /// </summary>
    private const double DoorY = 2.2;

    private static readonly Paint Slate = new(Color.Hex("#27345C"));

    public static Mesh Vault => field ??= Dimmed(Floor() + Wall() + VaultDoor() + Dais()).ToMesh();

    /// <summary>The vault's strips of light, white so that they can take any tint.</summary>
    public static Mesh VaultTrim => field ??= BuildVaultTrim().Painted(Blank.Lit(0.75)).ToMesh();

    public static Mesh Gallery => field ??= Dimmed(Floor() + Wall() + Terrace() + Banners()).ToMesh();

    public static Mesh QuestionMark => field ??= BuildQuestionMark().Painted(Blank).ToMesh();

    /// <summary>
    /// Lays six-sided tiles in rows, with odd rows shifted by half a tile; the &amp; also gives 1
    /// for negative odd rows, so row -9 shifts by 0.92. The &amp; 3 likewise stays within 0 to 3,
    /// for shades from 0.85 to 1.06: column 1 of row 1 gives 10 &amp; 3 = 2, hence 0.99. Where
    /// keeps only the tops of the tiles, and the dark box, added after it, shows through the
    /// joints.
    /// </summary>
    private static Shape Floor() => Shape.Join(
        from row in Enumerable.Range(-10, 16)
        from column in Enumerable.Range(-9, 19)
        select Lathe(6, (1.04, -0.06), (1, 0)).Turned(0, 30, 0).At((column + (row & 1) * 0.5) * 1.84, 0, row * 1.6)
            .Select(facet => facet with { Paint = Slate.Shade(0.85 + 0.07 * ((column * 7 + row * 3) & 3)) }))
        .Where(facet => facet.Normal.Y > 0.9)
        + Box(40, 0.02, 28).At(0, -0.08, -5).Painted(Soot.Shade(0.4));

    private static Shape Wall()
    {
        var panels = Shape.Join(
            from row in Enumerable.Range(0, 4)
            from column in Enumerable.Range(-6, 12)
            select Box(2.94, 2.14, 0.3).At(column * 3 + 1.5, row * 2.2 + 1.1, WallZ + 0.6).Painted(Slate.Shade(0.9)));
        var pillar = Box(0.9, 9, 0.9, 0.14).At(0, 4.5, 0).Painted(Gunmetal.Shade(0.7))
            + Box(1.3, 0.7, 1.3, 0.14).At(0, 0.35, 0).Painted(Gunmetal.Shade(0.8))
            + Box(0.12, 5, 0.1).At(0, 3.6, -0.46).Painted(Amber.Lit(0.6));
        // Pillars stand at 6, 9 and 12 on either side, which leaves the middle free for the door
        // or the banners.
        return panels + Shape.Repeat(3, i => pillar.At(6 + 3 * i, 0, WallZ)).Mirrored();
    }

    /// <summary>
    /// Modelled lying down because Around turns about y. Upright then makes height into depth, so
    /// the blocks at y 0.55 stand 0.55 in front of WallZ.
    /// </summary>
    private static Shape VaultDoor() => Shape.Join(
        Gear(20, 4.7, 0.35, 0.4).Painted(Gunmetal.Shade(0.6)),
        Lathe(20, (4.1, 0.2), (3.9, 0.5), (3.5, 0.5), (3.35, 0.25)).Painted(Navy),
        Box(0.4, 0.3, 1.1, 0.06).At(0, 0.55, 3.75).Around(10).Painted(Bronze.Shade(0.8)),
        Box(0.3, 0.2, 2.2).At(0, 0.35, 2.1).Around(5).Painted(Gunmetal.Shade(0.6)),
        Prism(10, 1.2, 0.9, 0.2).Painted(Gunmetal.Shade(0.55))).Upright().At(0, DoorY, WallZ);

    private static Shape Dais() => Shape.Join(
        Lathe(12, (6.6, 0), (6.45, 0.18)).Painted(Navy),
        Lathe(12, (5.9, 0.18), (5.7, DaisHeight)).Painted(Gunmetal.Shade(0.62)),
        Box(0.5, 0.1, 0.6, 0.03).At(0, 0.24, 6).Around(12).Painted(Bronze.Shade(0.6)),
        Prism(12, 4.9, 0.02).At(0, DaisHeight, 0).Painted(Navy.Shade(0.9))).Scaled(1, 1, 0.85);

    /// <summary>
    /// The squeeze to 0.85 along z must equal that of the dais, or the rings would leave its
    /// outline. The bars on the door are not squeezed.
    /// </summary>
    private static Shape BuildVaultTrim()
    {
        var rings = Torus(5.05, 0.05, segments: 12) + Box(0.9, 0.04, 0.09).At(0, 0, 3.7).Around(16);
        var door = Box(1.1, 0.05, 0.09).At(0, 0.52, 3.1).Around(15).Upright().At(0, DoorY, WallZ);
        return rings.At(0, DaisHeight + 0.02, 0).Scaled(1, 1, 0.85) + door;
    }

    /// <summary>
    /// A disc flattened to half its depth and centred behind the wall, so only its front curve
    /// enters the room, reaching z of about 0.1. The light runs just under the lip.
    /// </summary>
    private static Shape Terrace()
    {
        var step = Lathe(28, (16, 0), (16, TerraceHeight - 0.2), (16.15, TerraceHeight - 0.2), (16.15, TerraceHeight));
        var edge = Torus(16.1, 0.04, segments: 28).At(0, TerraceHeight - 0.3, 0).Painted(Amber.Lit(0.6));
        return (step.Painted(Slate.Shade(1.1)) + edge).Scaled(1.1, 1, 0.5).At(0, 0, 8.2);
    }

    /// <summary>
    /// The banners hang at x -4.5, -1.5, 1.5 and 4.5, their lower tips at a height of 2.9.
    /// </summary>
    private static Shape Banners() => Shape.Repeat(4, i =>
        (Extrude(0.08, 0, (-0.9, 5), (0.9, 5), (0.9, 0.6), (0, 0), (-0.9, 0.6)).Painted(Basalt.Shade(0.75))
            + Prism(4, 0.36, 0.2).At(0, 0, 1.3).Painted(Bronze))
        .Upright().At(3 * i - 4.5, 2.9, WallZ + 0.2));

    private static Shape BuildQuestionMark() =>
        Tube(5, (-0.34, 0.34, 0, 0.1), (-0.22, 0.6, 0, 0.11), (0.08, 0.68, 0, 0.11), (0.33, 0.5, 0, 0.11),
            (0.3, 0.2, 0, 0.11), (0.03, 0, 0, 0.11), (0, -0.24, 0, 0.1))
        + Icosphere(0.14, 0).At(0, -0.58, 0);

    private static Shape Where(this Shape shape, Func<Facet, bool> keeps) => new(shape.Facets.Where(keeps));

    private static Shape Dimmed(Shape room) => room.Select(facet =>
    {
        // Both halves of a flat face must come out alike, so the measure is the middle of the box around the facet.
        var low = Vector3.Min(facet.A, Vector3.Min(facet.B, facet.C));
        var high = Vector3.Max(facet.A, Vector3.Max(facet.B, facet.C));
        // Height counts for more and depth for less than width. Paint keeps its full shade up to a
        // distance of 4.55, falls to about 0.73 at 8 and stops at 0.18 from 15.2 on, so the far
        // ends never go quite black.
        var distance = ((low + high) / 2 * new Vector3(1, 1.1f, 0.85f)).Length();
        return facet with { Paint = facet.Paint.Shade(Math.Clamp(1.35 - distance / 13, 0.18, 1)) };
    });
}
