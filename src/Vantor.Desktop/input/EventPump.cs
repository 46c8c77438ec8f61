using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Hands the window's events to the game's devices and its host.</summary>
internal sealed class EventPump(GameWindow window, GameHost host, DeviceKind device)
{
    private readonly KeyboardFeed keyboard = new();
    private readonly PointerFeed pointers = new(window, mouseIsFinger: device == DeviceKind.Phone);
    private readonly ControllerFeed controllers = new();

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next.Type);
            keyboard.Handle(next);
            pointers.Handle(next);
            controllers.Handle(next);
        }

        var (width, height) = window.PixelSize;
        if (width != Screen.Width || height != Screen.Height)
            host.Resize(width, height);
    }

    private void HandleWindowEvent(SDL_EventType type)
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
