/*
 * Builds the cabinet's mesh, its colliders and its moving decoration under one child of the
 * machine. The colliders come from the outlines in MachinePlan, which also places the bins and
 * pegs, so the physics and the layout share their measurements. AddSide runs once for each side,
 * with -1 or 1 mirroring positions and directions of turn.
 */
using static Vantor.Game.MachinePlan;

namespace Vantor.Game;

/// <summary>The refinery's cabinet: its walls, and the sign, lamps and cogs that bring it to life.</summary>
internal static class CabinetScene
{
    // The walls reach far above the window, so that even an overfull hopper spills nothing.
    private const float HopperWallTop = 100;

    public static void Add(SceneObject machine)
    {
        var cabinet = machine.CreateChild("Cabinet");
        cabinet.AddMesh(RefineryMeshes.Cabinet);
        AddWalls(cabinet);
        AddSide(cabinet, -1);
        AddSide(cabinet, 1);

        var sign = cabinet.AddLettering("Sign", new Vector3(0, (HopperTop + CabinetTop) / 2, -2.4f));
        sign.AddGlow(Palette.Amber.WithAlpha(0.3f), 560, 70);
        sign.AddHeading(("Refinery", "Refinery.Title"), 38, Palette.Amber).Sized(480, 50).LetterSpacing = 0.2f;
    }

    private static void AddWalls(SceneObject cabinet)
    {
        AddWall(cabinet, "Hopper", BothSides([new(HalfWidth, HopperWallTop), .. HopperWall[1..]]), WallRadius);
        // Only the height of the first board point changes; its X is kept, so the wall starts two
        // units above the hopper's floor.
        var underHopper = BoardWall[0] with { Y = HopperFloor + 2 };
        AddWall(cabinet, "Board", BothSides([underHopper, .. BoardWall[1..]]), WallRadius);
        // Starting at 1 puts a divider between neighbouring bins only: five bins would get four.
        for (var bin = 1; bin < BinCount; bin++)
        {
            var x = BinX(bin) - PegSpacing / 2;
            // The collider's radius adds 0.15 to the end point, so the rounded top finishes
            // exactly at BinHeight.
            AddWall(cabinet, "Divider", [new(x, 0), new(x, BinHeight - 0.15f)], radius: 0.15f);
        }
    }

    private static void AddWall(SceneObject cabinet, string name, Vector2[] points, float radius)
    {
        var wall = cabinet.CreateChild(name);
        wall.Tag = Tags.PlinkoCollision;
        wall.Add(new EdgeCollider2D { Points = points, Radius = radius });
    }

    private static void AddSide(SceneObject cabinet, int side)
    {
        cabinet.Add(new ChasingLamps
        {
            bulb = RefineryMeshes.Bulb,
            places = [.. RefineryMeshes.BulbPlaces.Select(place => place with { X = place.X * side })],
            color = Palette.Amber,
        });
        // The cogs' centres are about 3.95 apart while their radii add up to 4.2, so the teeth
        // overlap. They must therefore turn in opposite directions.
        AddCog(cabinet, new Vector3(14.3f * side, 30.3f, 2), radius: 2.4f, turn: side);
        AddCog(cabinet, new Vector3(14.9f * side, 26.4f, 1.8f), radius: 1.8f, turn: -side);
    }

    private static void AddCog(SceneObject cabinet, Vector3 position, float radius, int turn)
    {
        var cog = cabinet.AddProp("Cog", position);
        cog.Transform.LocalScale = new Vector3(radius, radius, 1);
        // Dividing by the radius gives both rims the same speed: radius 2.4 turns at about 33
        // degrees a second and radius 1.8 at about 44.
        cog.Add(new SpinningMesh { mesh = RefineryMeshes.Cog, degreesPerSecond = 80 * turn / radius });
    }
}
