using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Hands the window's events to the game's devices and its host.</summary>
internal sealed class EventPump(GameWindow window, DeviceKind device)
{
    private readonly KeyboardFeed keyboard = new();
    private readonly PointerFeed pointers = new(window, mouseIsFinger: device == DeviceKind.Phone);
    private readonly ControllerFeed controllers = new();

    /// <summary>Gives a new game the devices that are already there.</summary>
    public void Connect(GameHost host)
    {
        keyboard.Connect();
        pointers.Connect();
        ControllerFeed.StartListening();
        Pump(host);
    }

    public unsafe void Pump(GameHost host)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next.Type, host);
            keyboard.Handle(next);
            pointers.Handle(next);
            controllers.Handle(next);
        }

        var (width, height) = window.PixelSize;
        if (width != Screen.Width || height != Screen.Height)
            host.Resize(width, height);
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
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetSuspended(false);
                break;
        }
    }
}
