using SDL;
using static SDL.SDL_EventType;

namespace Vantor.Desktop;

/// <summary>Turns the window's mouse into motion events of the platform's view.</summary>
internal sealed class MouseFeed(GameWindow window, NativeView view)
{
    private readonly Mouse mouse = new("Kiwi virtual mouse");
    private Vector2 position;
    private KiwiMouseButton held;
    private bool hasLeft;
    private bool isUnheard;

    public void Connect() => Input.Add(mouse);

    /// <summary>Sends what had to wait for a new frame.</summary>
    public void BeginFrame()
    {
        // The pointer may have come to rest over the window before the game listened.
        if (isUnheard)
            SendMove();

        // The game has now seen the pointer at the edge, so a ship that follows it keeps its heading.
        if (hasLeft && held == KiwiMouseButton.None)
        {
            hasLeft = false;
            Send(KiwiMouseAction.HoverExit);
        }
    }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION when Cursor.IsLocked:
                // A captured pointer has no place in the view, only movement.
                mouse.Delta.Queue(new Vector2(next.motion.xrel, -next.motion.yrel) * window.PixelDensity);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Place(next.motion.x, next.motion.y);
                SendMove();
                break;
            case SDL_EVENT_WINDOW_MOUSE_ENTER:
                hasLeft = false;
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // A window that could not keep the pointer during a drag will never hear of the release.
                (hasLeft, held) = (true, KiwiMouseButton.None);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Place(next.button.x, next.button.y);
                SetButton(ButtonOf(next.button.Button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                view.Dispatch(Describe(KiwiMouseAction.Scroll) with { Scroll = new(next.wheel.x, next.wheel.y) });
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                held = KiwiMouseButton.None;
                break;
        }
    }

    private static KiwiMouseButton ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => KiwiMouseButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => KiwiMouseButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => KiwiMouseButton.Tertiary,
        SDLButton.SDL_BUTTON_X1 => KiwiMouseButton.Back,
        SDLButton.SDL_BUTTON_X2 => KiwiMouseButton.Forward,
        _ => KiwiMouseButton.None,
    };

    /// <summary>Takes the bottom left of the pixel. A drag that has left the window slides along its edge.</summary>
    private void Place(float x, float y)
    {
        var point = new Vector2(x, y) * window.PixelDensity + Vector2.UnitY;
        position = Vector2.Clamp(point, Vector2.Zero, view.Size);

        // A window that keeps the pointer during a drag does not announce that it has left.
        if (held != KiwiMouseButton.None)
            hasLeft = position != point;
    }

    private void SendMove() =>
        isUnheard = !Send(held == KiwiMouseButton.None ? KiwiMouseAction.HoverMove : KiwiMouseAction.Move);

    /// <summary>A gesture goes down with its first button and comes up with its last.</summary>
    private void SetButton(KiwiMouseButton button, bool isDown)
    {
        var before = held;
        held = isDown ? held | button : held & ~button;
        if (held == before)
            return;

        if (before == KiwiMouseButton.None)
            Send(KiwiMouseAction.Down);
        var action = isDown ? KiwiMouseAction.ButtonPress : KiwiMouseAction.ButtonRelease;
        view.Dispatch(Describe(action) with { ActionButton = button });
        if (held == KiwiMouseButton.None)
            Send(KiwiMouseAction.Up);
    }

    private bool Send(KiwiMouseAction action) => view.Dispatch(Describe(action));

    private MotionEvent Describe(KiwiMouseAction action) =>
        new(InputSource.Mouse, action) { Position = position, ButtonState = held };
}
