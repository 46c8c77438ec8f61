namespace Vantor.Engine;

/// <summary>A scene being built. Its objects sleep until it is complete and allowed to activate.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that lacks nothing but its activation.</summary>
    public const float BuiltProgress = 0.9f;

    private readonly SceneDefinition scene;
    private readonly SceneObject root;
    private int stepsDone;

    internal SceneLoad(SceneDefinition scene)
    {
        this.scene = scene;
        root = new SceneObject(scene.Name, new Transform(), active: false);
    }

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : IsBuilt ? BuiltProgress : BuiltProgress * stepsDone / scene.Steps.Count;

    private bool IsBuilt => stepsDone == scene.Steps.Count;

    internal void Advance()
    {
        if (!IsBuilt)
        {
            BuildNextStep();
        }
        else if (AllowActivation)
        {
            Scenes.Activate(root);
            IsDone = true;
        }
    }

    private void BuildNextStep()
    {
        try
        {
            scene.Steps[stepsDone++](root);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Building the scene '{scene.Name}'");
        }
    }
}
