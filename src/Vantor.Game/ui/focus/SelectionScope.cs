namespace Vantor.Game;

/// <summary>A panel that keeps the focus inside itself for as long as it is shown.</summary>
public interface ISelectionScope
{
    bool IsActive { get; }

    bool Contains(SceneObject? selectedObject);

    void SelectLastOrDefault();
}

/// <summary>The scope of everything on and below one object.</summary>
public sealed class SelectionScope(
    SceneObject root, Action? selectLastOrDefault, Func<SceneObject, bool>? canSelect = null) : ISelectionScope
{
    public bool IsActive => root is { IsDestroyed: false, IsActive: true };

    public bool Contains(SceneObject? selectedObject) =>
        selectedObject is not null && selectedObject.IsWithin(root) && (canSelect?.Invoke(selectedObject) ?? true);

    public void SelectLastOrDefault() => selectLastOrDefault?.Invoke();
}
