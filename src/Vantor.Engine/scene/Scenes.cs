namespace Vantor.Engine;

/// <summary>A named scene: the steps that build it, each given the scene's root while that is still inactive.</summary>
public sealed record SceneDefinition(string Name, IReadOnlyList<Action<SceneObject>> Steps);

/// <summary>The two roots of the scene tree, and the loading that replaces one scene with the next.</summary>
public static class Scenes
{
    private static SceneLoad? loading;

    /// <summary>The root of the current scene.</summary>
    public static SceneObject Root { get; private set; } = null!;

    /// <summary>The root of everything that outlives a change of scene.</summary>
    public static SceneObject Persistent { get; private set; } = null!;

    public static void KeepAcrossScenes(SceneObject target) => target.SetParent(Persistent);

    /// <summary>Builds a scene and makes it the current one at once.</summary>
    public static void Load(SceneDefinition scene)
    {
        var load = new SceneLoad(scene);
        while (!load.IsDone)
            load.Advance();
    }

    /// <summary>Builds a scene a step each frame while the current one goes on.</summary>
    public static SceneLoad LoadInBackground(SceneDefinition scene) => loading = new SceneLoad(scene);

    internal static void Open()
    {
        Root = new SceneObject("Empty", new Transform(), active: true);
        Persistent = new SceneObject("Persistent", new Transform(), active: true);
    }

    internal static void AdvanceLoading()
    {
        loading?.Advance();
        if (loading is { IsDone: true })
            loading = null;
    }

    internal static void Activate(SceneObject root)
    {
        Root.DestroyNow();
        Root = root;
        root.SetActive(true);
    }

    internal static void Close()
    {
        Root.DestroyNow();
        Persistent.DestroyNow();
    }
}
