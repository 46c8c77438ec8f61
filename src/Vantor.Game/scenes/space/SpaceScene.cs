/*
 * Sets up the camera that films the field and the three things lying under it, each on a child of
 * the root that Build is given. The camera hangs 50 units above the field and looks straight down
 * with an orthographic view, so depth decides only what covers what and never how large it
 * appears. Below the field come the hyperspace streaks at 4, the stars at 55 and the nebula at 60.
 */
namespace Vantor.Game;

/// <summary>The field's camera and the deep space behind everything that it films.</summary>
public static class SpaceScene
{
    /// <summary>
    /// World units visible from top to bottom. The camera's OrthographicSize takes half of it, 18.
    /// </summary>
    private const float FieldHeight = 36;
    private const float CameraHeight = 50;
    /// <summary>
    /// Also sets the camera's far plane: 50 + 60 + 10 = 120, which leaves the nebula, 110 from the
    /// camera, 10 units inside it.
    /// </summary>
    private const float NebulaDepth = 60;
    private const float StarDepth = 55;
    private const float NebulaSize = 400;
    private const float HyperspaceDepth = 4;

    /// <summary>The radius that the streaks start in: the widest screen's field fits inside.</summary>
    private const float HyperspaceReach = 52;

    private static readonly Vector3 LookingDown = new(90, 0, 0);

    public static void Build(SceneObject root)
    {
        BuildCamera(root.CreateChild("Main camera"));
        BuildNebula(root.CreateChild("Nebula"));
        BuildStars(root.CreateChild("Stars"));
        BuildHyperspace(root.CreateChild("Hyperspace"));
    }

    private static void BuildCamera(SceneObject holder)
    {
        holder.Transform.LocalPosition = Vector3.Up * CameraHeight;
        holder.Transform.LocalEulerAngles = LookingDown;
        // Camera.Main is set before the aspect ratio component below reads it.
        Camera.Main = holder.Add(new Camera
        {
            OrthographicSize = FieldHeight / 2,
            FarClipPlane = CameraHeight + NebulaDepth + 10,
            BackgroundColor = Palette.Space,
            CullingMask = LayerMask.Of(
                Layers.Default, Layers.Player, Layers.Interactable, Layers.Collectable, Layers.Projectile,
                Layers.MiscCam, Layers.Nebula),
        });
        holder.Add(new CameraAdjustOnAspectRatio { camera = Camera.Main });
    }

    private static void BuildNebula(SceneObject sheet)
    {
        sheet.Layer = Layers.Nebula;
        sheet.Transform.LocalPosition = -Vector3.Up * NebulaDepth;
        sheet.Transform.LocalEulerAngles = LookingDown;
        sheet.Transform.LocalScale = new Vector3(NebulaSize, NebulaSize, 1);
        sheet.Add(new Nebula()).Show(Skies.Load().Home);
    }

    /// <summary>Under the field, so that the ship and the rocks stay in front of the streaks.</summary>
    private static void BuildHyperspace(SceneObject rig)
    {
        // Only this child starts inactive. The effect component goes on the rig above it and holds
        // the references.
        var visual = rig.CreateChild("Streaming space", active: false);
        visual.Transform.LocalPosition = -Vector3.Up * HyperspaceDepth;
        var streaks = visual.AddProp("Streaks", scale: HyperspaceReach)
            .Add(new ParticleSystem { Effect = ShipEffects.Hyperspace, ShapeScale = new Vector3(1, 0.02f, 1) });
        var departure = visual.AddParticles("Departure", ShipEffects.WarpOut);
        rig.Add(new HyperspaceEffect { visual = visual, streaks = streaks, departure = departure });
    }

    private static void BuildStars(SceneObject stars)
    {
        // Shares the nebula's layer, so the camera films both through the one Layers.Nebula entry
        // in its mask.
        stars.Layer = Layers.Nebula;
        stars.Transform.LocalPosition = -Vector3.Up * StarDepth;
        // An orthographic view gives no parallax from depth, so the sense of distance rests on
        // these numbers: many small, slow stars up to a few large, quicker ones.
        stars.Add(new StarLayer { count = 420, size = 0.18f, brightness = 0.6f, speed = 0.04f });
        stars.Add(new StarLayer { count = 90, size = 0.27f, brightness = 0.8f, speed = 0.11f });
        stars.Add(new StarLayer { count = 14, size = 1.3f, brightness = 0.75f, speed = 0.22f, hasRays = true });
    }
}
