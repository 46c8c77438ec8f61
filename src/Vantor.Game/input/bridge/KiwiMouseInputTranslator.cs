/*
 * Computes the next mouse state from the previous one and a single native event. It keeps nothing
 * itself, so the caller must feed each result back in and keep the events in order.
 * ConvertPosition supplies the place and ButtonsAfter the buttons, while the movement is the
 * difference between the new and the old position.
 */
namespace Vantor.Game;

/// <summary>The rules that turn the platform's mouse events into states of the game's mouse.</summary>
public static class KiwiMouseInputTranslator
{
    public static MouseState ApplyNativeEvent(MouseState state, in NativeMouseEvent native, Vector2 screenSize)
    {
        // Nothing carries over from the previous state, so a button held when focus is lost does
        // not stay down.
        if (native.action == KiwiMouseAction.Cancel)
            return new MouseState(PointerDevice.Outside);

        // An event without a usable position leaves the pointer where it was, whereas leaving the
        // view puts it outside.
        var position = native.action == KiwiMouseAction.HoverExit
            ? PointerDevice.Outside
            : ConvertPosition(native.inRoot, native.rootSize, screenSize) ?? state.Position;
        var scroll = native.action == KiwiMouseAction.Scroll ? native.scroll : Vector2.Zero;
        return new MouseState(position, position - state.Position, scroll, ButtonsAfter(state.Buttons, native));
    }

    /// <summary>
    /// Flags are picked out one at a time because ButtonMask matches a single flag; a combination
    /// passed to it gives None.
    /// </summary>
    public static MouseButtons TranslateAndroidButtonState(KiwiMouseButton buttons) =>
        ButtonMask(buttons & KiwiMouseButton.Primary)
        | ButtonMask(buttons & KiwiMouseButton.Secondary)
        | ButtonMask(buttons & KiwiMouseButton.Tertiary)
        | ButtonMask(buttons & KiwiMouseButton.Forward)
        | ButtonMask(buttons & KiwiMouseButton.Back);

    public static MouseButtons ButtonMask(KiwiMouseButton button) => button switch
    {
        KiwiMouseButton.Primary => MouseButtons.Left,
        KiwiMouseButton.Secondary => MouseButtons.Right,
        KiwiMouseButton.Tertiary => MouseButtons.Middle,
        KiwiMouseButton.Forward => MouseButtons.Forward,
        KiwiMouseButton.Back => MouseButtons.Back,
        _ => MouseButtons.None,
    };

    /// <summary>The point of the game's screen, unless it lies to the left of that screen or below it.</summary>
    public static Vector2? ConvertPosition(Vector2 inRoot, Vector2 rootSize, Vector2 screenSize)
    {
        // An event that has no position carries a zero root size and stops here, before the
        // division.
        if (rootSize.X < 1 || rootSize.Y < 1 || screenSize.X <= 0 || screenSize.Y <= 0)
            return null;
        // Scales to the screen, then turns Y to count from the bottom. With a root of 1000 by 500
        // and a screen of 2000 by 1000, the point (250, 100) becomes (500, 200) from the top and
        // ends as (500, 800).
        var fromTop = screenSize * inRoot / rootSize;
        var position = new Vector2(fromTop.X, screenSize.Y - fromTop.Y);
        return position is { X: >= 0, Y: >= 0 } ? position : null;
    }

    private static MouseButtons ButtonsAfter(MouseButtons before, in NativeMouseEvent native)
    {
        // Events that name their button edit the previous state: Left held plus a press of
        // Secondary gives Left and Right. Moves and other events take the reported buttons whole.
        var reported = TranslateAndroidButtonState(native.buttonState);
        var changed = ButtonMask(native.actionButton);
        return native.action switch
        {
            // A tap on a touchpad names no button.
            KiwiMouseAction.Down when reported == MouseButtons.None => before | MouseButtons.Left,
            KiwiMouseAction.Up when reported == MouseButtons.None => before & ~MouseButtons.Left,
            KiwiMouseAction.ButtonPress when changed != MouseButtons.None => before | changed,
            KiwiMouseAction.ButtonRelease when changed != MouseButtons.None => before & ~changed,
            _ => reported,
        };
    }
}
