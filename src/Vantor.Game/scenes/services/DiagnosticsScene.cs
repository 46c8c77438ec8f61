namespace Vantor.Game;

/// <summary>The developer's helpers in the main scene.</summary>
public static class DiagnosticsScene
{
    public static void Build(SceneObject root) =>
        root.CreateChild("DebugLogSettings").Add(Content.Tune(new DebugLogSettings(), "debug-log.json"));
}
