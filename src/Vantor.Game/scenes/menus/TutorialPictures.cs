/*
 * Draws the pictures for the tutorial cards into windows that TutorialScene supplies. Each public
 * method fills one window with icons, bars and small models placed at hand-set offsets, and keeps
 * no state afterwards. Ships, rocks and ore go through AddModel, which positions and scales them,
 * while AddControls lays out the row of input icons. Positions and headings depend on each other,
 * so moving one item usually means adjusting its neighbours.
 */
namespace Vantor.Game;

/// <summary>The tutorial's illustrations, staged with the models that the player is about to meet.</summary>
public static class TutorialPictures
{
    public static void Steering(Image window)
    {
        // The dots run from (-14, 38) to (66, 70) and fade from 0.9 to 0.42. Their slope of 20
        // across to 8 up is about 68 degrees from vertical, which is the ship's heading, and it
        // leads on to the target.
        for (var step = 0; step < 5; step++)
        {
            window.AddImage("Course", Palette.Cyan.WithAlpha(0.9f - 0.12f * step), new ImageShape(4, Corners.All))
                .Sized(8).At(-14 + 20 * step, 38 + 8 * step);
        }

        window.AddIcon("target", 52, Palette.Cyan).At(108, 86);
        AddShip(window, -82, 12, heading: 68);
        AddControls(window, "mouse", "keys-move", "pad-stick-left");
    }

    public static void SteeringByTouch(Image window)
    {
        var (stick, knob) = TouchControlsScene.AddStick(window);
        stick.At(-76, -16).LocalScale = new Vector3(0.55f);
        knob.At(72, 52).AddIcon("touch", 150, Color.White).At(16, -52);
        // The knob is pushed 72 across and 52 up, about 54 degrees from vertical, so the ship's
        // heading of 54 agrees with the thumb. Change both together.
        AddShip(window, 92, 56, heading: 54);
    }

    public static void Mining(Image window)
    {
        for (var shot = 0; shot < 3; shot++)
            window.AddImage("Bullet", Palette.Amber, new ImageShape(3, Glow: 8)).Sized(20, 6).At(-48 + 32 * shot, 36);

        AddShip(window, -108, 36, heading: 90);
        var rock = AddModel(window, RockMeshes.Veined[2], ModelMaterials.OutlineOf(OreType.Gold), 92, 36, scale: 58);
        // The two materials follow the mesh's order: stone for the body, then gold for the veins,
        // matching the gold outline.
        rock.Materials = [ModelMaterials.Rock(OreType.Stone), ModelMaterials.Vein(OreType.Gold)];
        rock.Object.Add(new RandomSlowRotation { rotationSpeed = 20 });

        OreType[] haul = [OreType.Copper, OreType.Gold, OreType.Silver, OreType.Gold];
        for (var i = 0; i < haul.Length; i++)
        {
            // The four chunks stand at x -70, -22, 26 and 74, with the outer two 24 units higher,
            // so the haul forms a shallow bowl.
            var (x, y) = (-70 + 48 * i, i is 0 or 3 ? -56 : -80);
            var chunk = AddModel(window, OreMeshes.Of(haul[i]), ModelMaterials.OutlineOf(haul[i]), x, y, scale: 42);
            chunk.Material = ModelMaterials.Ore(haul[i]);
            chunk.Object.Add(new RandomSlowRotation { rotationSpeed = 60 });
        }
    }

    public static void Warping(Image window)
    {
        for (var i = 0; i < 3; i++)
            window.AddIcon("chevron-right", 56, Palette.Cyan.WithAlpha(1 - 0.3f * i)).At(36 + 40 * i, 56);

        AddShip(window, -60, 56, heading: 90);
        window.AddBar("Quota", Palette.Good, 24, segments: 10).Sized(230, 24).At(-22, -28);
        window.AddIcon("check", 36, Palette.Good).At(120, -28);
        // This choice rests on the desktop check, whereas TutorialScene picks the steering picture
        // by virtual joystick support.
        if (GooglePlayGamesPC.IsRunningOnDesktop)
            AddControls(window, "mouse-left", "key-space", "xbox-confirm");
        else
            AddControls(window, "touch", "warp");
    }

    public static void Fuel(Image window)
    {
        window.AddIcon("fuel", 56, Palette.Amber).At(-122, 56);
        window.AddBar("Fuel", Palette.Amber, 32, segments: 5).Sized(230, 32).At(32, 56).Progress.SetAtOnce(0.3f);
        window.AddIcon("ore", 72, Palette.Of(OreType.Copper)).At(-116, -48);
        window.AddIcon("chevron-right", 32, Palette.DimText).At(-58, -48);
        window.AddIcon("credits", 72, Palette.Of(OreType.Gold)).At(0, -48);
        window.AddIcon("chevron-right", 32, Palette.DimText).At(58, -48);
        window.AddIcon("tab-upgrades", 72, Palette.Cyan).At(116, -48);
    }

    private static void AddControls(Image window, params string[] icons)
    {
        var row = window.AddBox("Controls").Across(Anchor.Bottom, 64, 10).Row(28);
        foreach (var icon in icons)
            row.AddIcon(icon, 60, Color.White);
    }

    private static void AddShip(Image window, float x, float y, float heading)
    {
        // The right-hand rotation applies first: the ship turns about its own upright axis, then
        // is tipped to face the viewer. Heading 0 therefore points up the picture and 90 points
        // right.
        AddModel(window, ShipMeshes.Ship, Palette.Cyan, x, y, scale: 32).Transform.LocalRotation =
            Quaternion.Euler(new Vector3(-90, 0, 0)) * Quaternion.Euler(new Vector3(0, heading, 0));
    }

    private static MeshRenderer AddModel(Image window, Mesh mesh, Color outline, float x, float y, float scale)
    {
        var model = window.AddBox("Model").At(x, y).Object.AddPaintedMesh(mesh.Name, mesh, outline);
        model.Transform.LocalScale = new Vector3(scale);
        return model;
    }
}
