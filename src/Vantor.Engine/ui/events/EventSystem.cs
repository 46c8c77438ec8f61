namespace Vantor.Engine;

/// <summary>
/// Holds the focus, and hands each frame's pointer and navigation input to the interface, in real time.
/// </summary>
public static class EventSystem
{
    private static InputModule? input;
    private static SceneObject? selected;

    /// <summary>The object with the focus. It keeps it while hidden, until the player tries to move on.</summary>
    public static SceneObject? Selected => selected is { IsDestroyed: false } ? selected : null;

    /// <summary>True while a change of focus is being announced; no other change is accepted meanwhile.</summary>
    public static bool IsChangingSelection { get; private set; }

    /// <summary>Starts listening to the map "UI" of an asset, or stops listening when there is none.</summary>
    public static void BindActions(InputActionAsset? actions)
    {
        if (actions == input?.Actions)
            return;
        input?.ReleasePointers();
        input = actions is null ? null : new InputModule(actions);
    }

    public static void Select(SceneObject? target)
    {
        if (IsChangingSelection || target == selected)
            return;

        IsChangingSelection = true;
        var previous = selected;
        selected = target;
        Dispatch.Send<ISelectHandler>(previous, static handler => handler.OnDeselect());
        Dispatch.Send<ISelectHandler>(target, static handler => handler.OnSelect());
        IsChangingSelection = false;
    }

    /// <summary>Ends every press without a click.</summary>
    internal static void ReleasePointers() => input?.ReleasePointers();

    internal static void Update() => input?.Update();
}
