/*
 * Queues touches on one Touchscreen from real fingers and, where the mouse is a finger, from the
 * left mouse button and the mouse's motion. Both paths convert SDL's top-left positions to pixels
 * from the bottom left, but from different units. On a computer mouse events pass through here
 * without effect.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Vantor.Desktop;

/// <summary>Feeds the touch screen, in pixels from the bottom left. On a phone the mouse is one more finger.</summary>
internal sealed class TouchFeed(GameWindow window, bool mouseIsFinger)
{
    /// <summary>
    /// One fixed id ties the mouse's press, moves and release together as a single touch.
    /// </summary>
    private const long MouseFinger = -1;

    private readonly Touchscreen touchscreen = new();

    public void Connect()
    {
        // Elsewhere the screen is added by the first real finger, in Touch.
        if (mouseIsFinger)
            Input.Add(touchscreen);
    }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            // Without this condition the same motion would reach the game both as mouse and as
            // touch.
            case SDL_EVENT_MOUSE_MOTION when mouseIsFinger:
                TouchByMouse(TouchPhase.Moved, next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when mouseIsFinger && next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                TouchByMouse(next.button.down ? TouchPhase.Began : TouchPhase.Ended, next.button.x, next.button.y);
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

    /// <summary>
    /// Mouse positions are in window units: with a density of 1.5 and a height of 900 pixels, y =
    /// 200 becomes 900 - 1 - 300 = 599.
    /// </summary>
    private void TouchByMouse(TouchPhase phase, float x, float y) => touchscreen.QueueTouch(
        MouseFinger,
        phase,
        new Vector2(x * window.PixelDensity, window.PixelSize.Height - 1 - y * window.PixelDensity));

    private void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A computer has no touch screen, as far as the game knows, until one is touched.
        Input.Add(touchscreen);
        var (width, height) = window.PixelSize;
        // Finger positions are fractions of the window, so they need its size and not its density:
        // (0.5, 0.9) in 1000 by 500 becomes (500, 50).
        touchscreen.QueueTouch((long)finger.fingerID, phase, new Vector2(finger.x * width, (1 - finger.y) * height));
    }
}
