namespace Vantor.Game;

/// <summary>The stack of modal panels; the newest one that is still shown owns the focus.</summary>
public static class SelectionScopeManager
{
    private static readonly List<ISelectionScope> _scopes = [];

    public static bool HasActiveScope => TopActiveScope() is not null;

    public static ISelectionScope Register(SceneObject root, Action? selectLastOrDefault)
    {
        var scope = new SelectionScope(root, selectLastOrDefault);
        Register(scope);
        return scope;
    }

    public static void Register(ISelectionScope? scope)
    {
        if (scope is not null && !_scopes.Contains(scope))
            _scopes.Add(scope);
    }

    public static void Unregister(ISelectionScope? scope)
    {
        if (scope is not null)
            _scopes.Remove(scope);
    }

    /// <summary>Whether the object may take the focus without taking it out of the top scope.</summary>
    public static bool Admits(SceneObject target) => TopActiveScope()?.Contains(target) ?? true;

    /// <summary>Brings the focus into the top scope; false when there is none, and the caller may place it.</summary>
    public static bool TryRestoreActiveScopeSelection()
    {
        if (TopActiveScope() is not { } scope)
            return false;
        if (EventSystem.Selected is not { IsActive: true } selected || !scope.Contains(selected))
            scope.SelectLastOrDefault();
        return true;
    }

    private static ISelectionScope? TopActiveScope()
    {
        while (_scopes is [.., { IsActive: false }])
            _scopes.RemoveAt(_scopes.Count - 1);
        return _scopes is [.., var top] ? top : null;
    }
}
