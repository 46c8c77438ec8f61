/*
 * Fills three belts below the field with rocks, all under one "Title rocks" object. Each belt is a
 * grid of seven columns, and each rock is jittered inside its own cell, then given a size, ore,
 * mesh, tint and drift from the belt's figures and the shared generator. Find leads back from a
 * drifting rock to that common parent, so it needs Build to have run.
 */
namespace Vantor.Game;

/// <summary>The rocks that drift behind the title, under one object that switches them all off.</summary>
public static class TitleRocksScene
{
    /// <summary>
    /// With 6, 4 and 3 rows the belts hold 42, 28 and 21 rocks, 91 in all.
    /// </summary>
    private const int Columns = 7;
    private const int Seed = 3;

    /// <summary>
    /// Half the extent on X and Z: the grid covers -50 to 50 and -29 to 29.
    /// </summary>
    private static readonly Vector2 Reach = new(50, 29);
    private static readonly Vector3 Heading = Vector3.Normalize(new Vector3(-1, 0, -0.3f));

    private static readonly OreType[] Veins =
        [OreType.Cobalt, OreType.Gold, OreType.Ruby, OreType.Unobtainium, OreType.Emerald, OreType.Copper];

    private static readonly Belt[] Belts =
    [
        new(Rows: 6, Depth: 36, Radius: 0.55f, Speed: 0.25f, Brightness: 0.36f),
        new(Rows: 4, Depth: 24, Radius: 1.25f, Speed: 0.5f, Brightness: 0.75f),
        new(Rows: 3, Depth: 10, Radius: 2.4f, Speed: 0.9f, Brightness: 1),
    ];

    public static void Build(SceneObject root)
    {
        var rocks = root.CreateChild("Title rocks");

        // A generator of its own keeps the composition the same at every launch.
        var rng = new Rng(Seed);
        // The belts draw from one generator in turn, so another row or an extra draw changes every
        // rock built after it.
        foreach (var belt in Belts)
        {
            for (var i = 0; i < belt.Rows * Columns; i++)
                BuildRock(rocks.CreateChild("Rock"), belt, i, rng);
        }
    }

    public static SceneObject Find(SceneObject root) => root.GetInChildren<DriftingScenery>()!.Object.Parent!;

    private static void BuildRock(SceneObject rock, Belt belt, int index, Rng rng)
    {
        // One rock to a cell, and one speed to a belt, so that rocks of a belt never run into each other.
        var cell = new Vector2(index % Columns + rng.Range(0.25f, 0.75f), index / Columns + rng.Range(0.2f, 0.8f));
        // Index 9 in a belt of three rows is column 2, row 1. With a jitter of 0.5 the cell is
        // (2.5, 1.5), which gives x = (2.5 / 7 * 2 - 1) * 50, about -14.3, and z = 0.
        var place = (cell / new Vector2(Columns, belt.Rows) * 2 - Vector2.One) * Reach;
        rock.Transform.LocalPosition = new Vector3(place.X, -belt.Depth, place.Y);
        rock.Transform.LocalRotation = rng.Rotation();
        rock.Transform.LocalScale = new Vector3(belt.Radius * rng.Range(0.7f, 1.3f));

        // Ore appears only in belts with a radius above 1, on even indices: 0 is cobalt, 2 is
        // gold, and 12 comes round to cobalt again.
        var ore = belt.Radius > 1 && index % 2 == 0 ? Veins[index / 2 % Veins.Length] : OreType.Stone;
        var haze = Color.Lerp(Palette.PanelEdge, Color.White, belt.Brightness);
        rock.Add(new MeshRenderer
        {
            Mesh = rng.Pick(ore == OreType.Stone ? RockMeshes.Plain : RockMeshes.Veined),
            Materials = [ModelMaterials.Rock(OreType.Stone), ModelMaterials.Vein(ore)],
            Tint = haze,
        });
        rock.Add(new Outline { Color = ModelMaterials.OutlineOf(ore) * haze, Width = 1 + 1.8f * belt.Brightness });
        rock.Add(new RandomSlowRotation { rotationSpeed = rng.Range(5f, 14f) });
        rock.Add(new DriftingScenery { velocity = Heading * belt.Speed, reach = Reach });
    }

    private sealed record Belt(int Rows, float Depth, float Radius, float Speed, float Brightness);
}
