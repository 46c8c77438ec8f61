namespace Vantor.Game;

/// <summary>The screen of the test scene. It holds the focus, so that its keys press no button.</summary>
public sealed class TestSceneView : TestSceneScript
{
    public required SceneObject world;
    public required Selectable focusHolder;

    private ISelectionScope? scope;

    protected override void OnEnable()
    {
        world.SetActive(true);
        scope = SelectionScopeManager.Register(Object, focusHolder.Select);
        focusHolder.Select();
    }

    protected override void OnDisable()
    {
        world.SetActive(false);
        SelectionScopeManager.Unregister(scope);
    }

    protected override void OnUpdate()
    {
        if (WasPressed(Key.Escape))
            Object.SetActive(false);
    }
}
