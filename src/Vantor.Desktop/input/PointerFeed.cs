/*
 * Turns SDL's mouse and finger events into input of a Mouse or a Touchscreen. Whether the mouse
 * acts as a finger is settled at construction, and the mouse methods branch on it. SDL counts from
 * the top left, in window units for the mouse and in fractions for fingers, so positions are
 * converted to pixels from the bottom left before they are queued.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Vantor.Desktop;

/// <summary>Feeds the mouse and the touch screen, in pixels from the bottom left.</summary>
internal sealed class PointerFeed(GameWindow window, bool mouseIsFinger)
{
    /// <summary>
    /// The move, press and release that the mouse makes must share this id to count as one touch.
    /// </summary>
    private const long MouseFinger = -1;

    /// <summary>
    /// Null means that the mouse plays the finger; the code below tests this and not the
    /// constructor's argument.
    /// </summary>
    private readonly Mouse? mouse = mouseIsFinger ? null : new Mouse();
    private readonly Touchscreen touchscreen = new();
    /// <summary>
    /// The last position queued, already converted. PressMouse compares against it and JustOutside
    /// starts from it.
    /// </summary>
    private Vector2 mousePosition;

    /// <summary>
    /// The type argument is spelled out because the two branches are of different device types.
    /// </summary>
    public void Connect() => Input.Add<InputDevice>(mouse is null ? touchscreen : mouse);

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // Movement is scaled like a position, but only its vertical sign is turned, since
                // it has no origin.
                var moved = new Vector2(next.motion.xrel, -next.motion.yrel) * window.PixelDensity;
                MoveMouse(ToScreen(next.motion.x, next.motion.y), moved);
                break;
            // No position comes with this event, so one beyond the edge is made from the last
            // known.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when mouse is not null:
                MoveMouse(JustOutside(mousePosition));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                mouse?.QueueScroll(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(next.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(next.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(next.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(next.tfinger, TouchPhase.Canceled);
                break;
        }
    }

    private void MoveMouse(Vector2 position, Vector2 delta = default)
    {
        mousePosition = position;
        if (mouse is null)
            touchscreen.QueueTouch(MouseFinger, TouchPhase.Moved, position);
        else
            mouse.QueueMove(position, delta);
    }

    private void PressMouse(in SDL_MouseButtonEvent press)
    {
        var position = ToScreen(press.x, press.y);
        if (mouse is null)
        {
            // Only the left button touches; the others do nothing when the mouse is a finger.
            if (press.Button == SDLButton.SDL_BUTTON_LEFT)
                touchscreen.QueueTouch(MouseFinger, press.down ? TouchPhase.Began : TouchPhase.Ended, position);
            return;
        }

        // A press may come at a place no motion event reported, so the pointer is moved there
        // first and the button acts at the right spot.
        if (position != mousePosition)
            MoveMouse(position);
        ButtonOf(mouse, press.Button)?.Queue((bool)press.down);
    }

    private void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A computer has no touch screen, as far as the game knows, until one is touched.
        Input.Add(touchscreen);
        var (width, height) = window.PixelSize;
        // Fractions are scaled by the size in pixels: (0.25, 0.25) in a window of 800 by 600
        // becomes (200, 450).
        touchscreen.QueueTouch((long)finger.fingerID, phase, new Vector2(finger.x * width, (1 - finger.y) * height));
    }

    /// <summary>
    /// The topmost row is height - 1. With a density of 2 and a height of 1200 pixels, y = 100
    /// becomes 1200 - 1 - 200 = 999.
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        new(x * window.PixelDensity, window.PixelSize.Height - 1 - y * window.PixelDensity);

    /// <summary>Crosses the nearest edge, so that a ship which follows the pointer keeps its heading.</summary>
    private Vector2 JustOutside(Vector2 inside)
    {
        var (width, height) = window.PixelSize;
        // In 800 by 600 the point (790, 300) is 10 from a side and 300 from top or bottom, so it
        // leaves at X = 801. A tie goes to the top or bottom edge.
        if (MathF.Min(inside.X, width - inside.X) < MathF.Min(inside.Y, height - inside.Y))
            return inside with { X = inside.X < width / 2f ? -1 : width + 1 };
        return inside with { Y = inside.Y < height / 2f ? -1 : height + 1 };
    }

    private static ButtonControl? ButtonOf(Mouse mouse, SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => mouse.LeftButton,
        SDLButton.SDL_BUTTON_RIGHT => mouse.RightButton,
        SDLButton.SDL_BUTTON_MIDDLE => mouse.MiddleButton,
        SDLButton.SDL_BUTTON_X1 => mouse.BackButton,
        SDLButton.SDL_BUTTON_X2 => mouse.ForwardButton,
        _ => null,
    };
}
