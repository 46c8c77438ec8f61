namespace Vantor.Game;

/// <summary>The objects that connect the main scene to the player's devices.</summary>
public static class InputScene
{
    public static void Build(SceneObject root)
    {
        root.CreateChild("Event System").Add(new GameInputUIBridge());
        if (GooglePlayGamesPC.IsRunningOnDesktop)
            root.CreateChild("Input Mapping").Add(new GooglePlayInputMappingProvider());
    }
}
