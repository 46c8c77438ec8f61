/*
 * Once a frame this drains SDL's queue and offers each event to the window handling and to every
 * feed, which pick out the types they know. Connect must come first, as it registers the devices;
 * it ends with a pump of its own. Size changes reach the view and the host before any event is
 * handled.
 */
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Hands the window's events to the game's devices and its host.</summary>
internal sealed class EventPump(GameWindow window, Device device)
{
    private readonly KeyboardFeed keyboard = new();
    /// <summary>
    /// Exactly one feed takes the mouse: this one on a computer, or the touch feed as a finger on a
    /// mobile platform.
    /// </summary>
    private readonly MouseFeed? mouse = device.IsMobilePlatform ? null : new(window, device.Activity.Window.DecorView);
    private readonly TouchFeed touches = new(window, mouseIsFinger: device.IsMobilePlatform);
    private readonly ControllerFeed controllers = new(device);

    /// <summary>Gives a new game the devices that are already there.</summary>
    public void Connect(GameHost host)
    {
        keyboard.Connect();
        mouse?.Connect();
        touches.Connect();
        ControllerFeed.StartListening();
        // Listening queues an event for each controller already plugged in, and this pump handles
        // them at once.
        Pump(host);
    }

    public unsafe void Pump(GameHost host)
    {
        // Before the events, so that the view and the game's screen agree on where the pointer is.
        SDL_PumpEvents();
        var (width, height) = window.PixelSize;
        device.Activity.Window.DecorView.Size = new Vector2(width, height);
        // Sizes are compared each frame instead of waiting for a resize event, and the host hears
        // only of a real change.
        if (width != Screen.Width || height != Screen.Height)
            host.Resize(width, height);

        // Must precede the new events, as it sends what was held back until the last ones had been
        // seen.
        mouse?.BeginFrame();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next.Type, host);
            keyboard.Handle(next);
            mouse?.Handle(next);
            touches.Handle(next);
            controllers.Handle(next);
        }
    }

    private static void HandleWindowEvent(SDL_EventType type, GameHost host)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                host.SetSuspended(true);
                break;
            // A minimised window can come back maximised, so either event ends the suspension.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetSuspended(false);
                break;
        }
    }
}
