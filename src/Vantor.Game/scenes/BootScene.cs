namespace Vantor.Game;

/// <summary>The scene that is shown while the main scene is built.</summary>
public static class BootScene
{
    /// <summary>The main scene's end of the boot.</summary>
    public static void AddReadySignal(SceneObject root) =>
        root.CreateChild("Ready signal").Add(new MainSceneStartupReadySignal());
}
