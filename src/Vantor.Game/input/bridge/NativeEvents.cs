namespace Vantor.Game;

/// <summary>A mouse event on its way to the main thread.</summary>
/// <param name="inRoot">Pixels from the top left of the root view.</param>
/// <param name="rootSize">Zero for an event that has no position.</param>
public readonly record struct NativeMouseEvent(
    KiwiMouseAction action,
    Vector2 inRoot = default,
    Vector2 rootSize = default,
    KiwiMouseButton buttonState = KiwiMouseButton.None,
    KiwiMouseButton actionButton = KiwiMouseButton.None,
    Vector2 scroll = default)
{
    public static NativeMouseEvent Cancel => new(KiwiMouseAction.Cancel);

    public static NativeMouseEvent Capture(NativeView view, in MotionEvent motion, KiwiMouseButton actionButton) => new(
        motion.Action,
        motion.Position + view.LocationOnScreen - view.RootView.LocationOnScreen,
        view.RootView.Size,
        motion.ButtonState,
        actionButton,
        motion.Scroll);
}

/// <summary>The state of a controller's sticks on its way to the main thread.</summary>
/// <param name="centresEveryPad">Set on the record that a lost focus sends after whatever is still on its way.</param>
public readonly record struct NativeControllerEvent(
    Vector2 left, Vector2 right, Peripheral? device, bool centresEveryPad = false)
{
    public static NativeControllerEvent Centre => new(default, default, null, centresEveryPad: true);
}
