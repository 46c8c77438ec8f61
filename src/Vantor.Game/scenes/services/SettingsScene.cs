namespace Vantor.Game;

/// <summary>The owner of the player's settings.</summary>
public static class SettingsScene
{
    public static void Build(SceneObject root) =>
        root.CreateChild("Settings").Add(new SettingsRuntime(new SettingsDefaults()));
}
