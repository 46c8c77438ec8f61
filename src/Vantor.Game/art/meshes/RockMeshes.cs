using static Vantor.Game.Paints;

namespace Vantor.Game;

/// <summary>Everything that is mined. Ordinary rocks are 2 across and white, for materials to colour.</summary>
[ProcessWide]
public static class RockMeshes
{
    private const int Corners = 52;

    private static readonly Vector3[] Builds =
    [
        new(1, 0.9f, 0.95f), new(1, 0.72f, 0.74f), new(0.9f, 0.75f, 1), new(1, 0.85f, 0.8f),
        new(0.72f, 0.8f, 1), new(1, 1, 1), new(1, 0.68f, 0.9f), new(0.85f, 0.9f, 1),
    ];

    public static IReadOnlyList<Mesh> Plain => field ??= [.. Lumps.Select((rock, i) => rock.ToMesh($"Rock{i}"))];

    /// <summary>The same rocks with a second sub-mesh of veins and crystals.</summary>
    public static IReadOnlyList<Mesh> Veined =>
        field ??= [.. Lumps.Select((rock, i) => WithOre(rock, SeedOf(i)).ToMesh($"VeinedRock{i}"))];

    /// <summary>Nine units of dark rock, split by glowing essence.</summary>
    public static Mesh Boss => field ??= BuildBoss().ToMesh();

    /// <summary>A dark rock seamed with gold, 4 units across, against which an artifact stands out.</summary>
    public static Mesh ArtifactRock => field ??= BuildArtifactRock().ToMesh();

    private static Shape[] Lumps =>
        field ??= [.. Builds.Select((build, i) => RockShapes.Lump(SeedOf(i), Corners, build))];

    private static int SeedOf(int rock) => 11 + rock * 17;

    private static Shape WithOre(Shape rock, int seed)
    {
        var veins = RockShapes.Veins(rock, seed, count: 3, width: 0.06f).Painted(Blank.Lit(0.45));
        var crystals = RockShapes.Outcrops(rock, seed, count: 4, height: 0.5);

        // Darker than bare stone, or the dull ores would not show against it.
        return rock.Tinted(Blank.Shade(0.74)) + (veins + crystals).InSlot(1);
    }

    private static Shape BuildBoss()
    {
        const int seed = 404;
        var rock = RockShapes.Lump(seed, 190, new Vector3(1, 0.92f, 0.96f), roughness: 0.6f);
        var veins = RockShapes.Veins(rock, seed, count: 5, width: 0.02f).Painted(Violet.Lit(1.1));
        var spires = RockShapes.Outcrops(rock, seed, count: 13, height: 0.44).Painted(Violet.Lit(0.25)).Mottled(0.4);
        var crags = RockShapes.Outcrops(rock, seed + 9, count: 9, height: 0.32);
        return ((rock + crags).Tinted(Basalt) + veins + spires).Scaled(4.1);
    }

    private static Shape BuildArtifactRock()
    {
        const int seed = 77;
        var rock = RockShapes.Lump(seed, 80, Vector3.One, roughness: 0.4f);
        var veins = RockShapes.Veins(rock, seed, count: 3, width: 0.018f).Painted(Gold.Lit(0.6));
        var studs = RockShapes.Outcrops(rock, seed, count: 7, height: 0.28).Tinted(Gold);
        return (rock.Tinted(Gunmetal.Shade(0.8)) + veins + studs).Scaled(2);
    }
}
