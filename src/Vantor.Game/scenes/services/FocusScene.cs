namespace Vantor.Game;

/// <summary>The focus manager, built early so that each screen's builder can hand it its buttons.</summary>
public static class FocusScene
{
    public static void Build(SceneObject root) => root.CreateChild("Focus").Add(new ButtonSelectorManager());
}
