namespace Vantor.Game;

/// <summary>
/// Shares the main camera's view out: the backdrop alone, the shaking field, and what must not shake.
/// </summary>
public static class CamerasScene
{
    public static void Build(SceneObject root)
    {
        var main = Camera.Main!;
        var field = LayerMask.Of(
            Layers.Default, Layers.Player, Layers.Interactable, Layers.Collectable, Layers.Projectile, Layers.Nebula);
        var nebula = AddCopy(root.CreateChild("Nebula camera"), main, LayerMask.Of(Layers.Nebula), main.Depth - 2);
        // The warp throws the field's view after the ship; the shake moves the camera within this holder.
        var lurch = root.CreateChild("Camera effect");
        var copy = AddCopy(lurch.CreateChild("Copy camera"), main, field, main.Depth - 1);
        copy.Object.Add(Content.Tune(new CopyCameraShaker(), "interface.json", "shake"));

        main.CullingMask = LayerMask.Of(Layers.MiscCam);
        main.BackgroundColor = null;
        root.CreateChild("Cameras").Add(new CameraManager { copyCamera = copy, nebulaCamera = nebula });
    }

    /// <summary>Adds a camera that sees what the main one sees from where it stands, on the layers given.</summary>
    public static Camera AddCopy(SceneObject holder, Camera main, LayerMask films, float depth)
    {
        holder.Transform.LocalPosition = main.Transform.LocalPosition;
        holder.Transform.LocalRotation = main.Transform.LocalRotation;
        var camera = holder.Add(new Camera
        {
            OrthographicSize = main.OrthographicSize,
            FarClipPlane = main.FarClipPlane,
            BackgroundColor = main.BackgroundColor,
            CullingMask = films,
            Depth = depth,
        });
        holder.Add(new CameraAdjustOnAspectRatio { camera = camera });
        return camera;
    }
}
