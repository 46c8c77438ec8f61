/*
 * Drives a real game window on a virtual display with synthetic mouse, keyboard, gamepad and touch
 * input, and checks what the input service reports. A test sends input with Do, a virtual pad or
 * Touch, then runs frames with RunUntil until the expected state appears, because input arrives
 * some time after it is sent. Commands measure y down from the top of the window, while the game
 * measures it up from the bottom.
 */
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public class WindowTests(VirtualDisplay display)
{
    private static GameInputService Actions => GameInputService.Instance;

    [Fact]
    public void Clicks_and_keys_reach_their_actions_even_when_they_begin_and_end_between_two_frames()
    {
        using var game = new WindowedGame(display);

        game.Do("mousemove --window {window} 30 59 click 1");
        game.RunUntil(() => Actions.PrimaryPressedThisFrame);
        // The window is 360 high, so row 59 from the top is 359 - 59 = 300 from the bottom.
        Assert.Equal(new Vector2(30, 300), Actions.PointerPosition);
        game.RunUntil(() => !Actions.PrimaryIsPressed);

        // X11 reports a turn of the wheel upwards as button 4.
        game.Do("click 4");
        game.RunUntil(() => Actions.ScrollY > 0);

        // With no delay the key goes down and up at once, so the press must be remembered until a
        // frame can report it.
        game.Do("key --delay 0 space");
        game.RunUntil(() => Actions.ConfirmPressedThisFrame);
    }

    [Fact]
    public void Losing_the_focus_is_announced_and_lets_go_of_held_keys()
    {
        using var game = new WindowedGame(display);
        game.Do("keydown w");
        game.RunUntil(() => Actions.Move == Vector2.UnitY);

        // The window is gone before the key is released, so it does not hear of the release and
        // has to let go of the key by itself.
        game.Do("windowunmap --sync {window} keyup w");

        game.RunUntil(() => !Application.HasFocus && Actions.Move == Vector2.Zero);
    }

    [Theory]
    [InlineData(0x045E, 0x02EA, ControllerFamily.Xbox)]
    [InlineData(0x054C, 0x0CE6, ControllerFamily.PlayStation)]
    [InlineData(0x057E, 0x2009, ControllerFamily.Nintendo)]
    public void A_pad_plugged_in_during_play_is_known_by_its_make_and_reaches_its_actions(
        ushort vendor, ushort product, ControllerFamily family)
    {
        using var game = new WindowedGame(display);
        var pad = new VirtualPad(vendor, product);
        game.RunUntil(() => Actions.IsControllerConnected);

        // SDL counts a stick pushed up as negative y, so the minimum must come out as a full step
        // up.
        pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        pad.Hold(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH);
        // The button was pushed after the stick, so once it is seen the stick's value can be
        // asserted without another wait.
        game.RunUntil(() => Actions.NorthPressedThisFrame);

        Assert.Equal(Vector2.UnitY, Actions.ControllerMove);
        Assert.Equal(family, Actions.ActiveControllerFamily);
        pad.Unplug();
        game.RunUntil(() => !Actions.IsControllerConnected && Actions.ControllerMove == Vector2.Zero);
    }

    [Fact]
    public void On_a_phone_the_mouse_is_a_finger()
    {
        using var game = new WindowedGame(display, DeviceKind.Phone);
        var finger = Touchscreen.Current!;

        game.Do("mousemove --window {window} 10 9 mousedown 1 mousemove --window {window} 40 19");
        // The press and both moves are sent in one command; the finger must end at the last place,
        // (40, 359 - 19).
        game.RunUntil(() => finger.Press.IsPressed && finger.Position.Value == new Vector2(40, 340));
        game.Do("mouseup 1");
        game.RunUntil(() => !finger.Press.IsPressed);

        Assert.Null(Mouse.Current);
    }

    [Fact]
    public void On_a_phone_each_finger_lands_where_it_touches_and_a_pinch_keeps_both()
    {
        using var game = new WindowedGame(display, DeviceKind.Phone);
        var screen = Touchscreen.Current!;

        // Finger coordinates are fractions of the window with y from the top: (0.25, 0.5) of 640
        // by 360 is (160, 180).
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 7, 0.25f, 0.5f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 9, 0.75f, 0.5f);
        game.RunUntil(() => Fingers(screen).Count == 2);
        Assert.Equal([new(160, 180), new(480, 180)], Fingers(screen));
        // With two fingers down, the pointer stays with the one that landed first.
        Assert.Equal(new Vector2(160, 180), Actions.PointerPosition);

        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger: 7, 0, 0.5f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger: 9, 1, 0.25f);
        // Finger 9 moved last, to (1 * 640, 0.75 * 360), so when it has arrived finger 7 has too.
        game.RunUntil(() => Fingers(screen).Contains(new(640, 270)));
        Assert.Equal([new(0, 180), new(640, 270)], Fingers(screen));

        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, finger: 7, 0, 0.5f);
        game.RunUntil(() => Fingers(screen).Count == 1);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, finger: 9, 1, 0.25f);
        game.RunUntil(() => Fingers(screen).Count == 0);
    }

    [Fact]
    public void A_resized_window_moves_the_screen_and_the_pointer_with_it()
    {
        using var game = new WindowedGame(display);

        game.Do("windowmove {window} 0 0 windowsize --sync {window} 800 600");
        game.RunUntil(() => Screen.Size == new Vector2(800, 600));

        // The new height must be used for the flip: 599 - 99 = 500. The later move to 900 is
        // beyond the new width of 800 and so counts as outside.
        game.Do("mousemove --window {window} 790 99");
        game.RunUntil(() => Actions.PointerPosition == new Vector2(790, 500));
        game.Do("mousemove --window {window} 900 99");
        game.RunUntil(() => Actions.PointerPosition == PointerDevice.Outside);
    }

    [Fact]
    public void A_window_asked_larger_than_the_screen_opens_whole_on_it_in_the_shape_asked()
    {
        // Set through SDL because a change made with .NET's Environment does not reach native code
        // on Unix. The Wayland name is one that should not exist, which leaves the X display as
        // the one to open on.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_setenv_unsafe("WAYLAND_DISPLAY", "none", 1);
        using var window = GameWindow.Open(new WindowSize(2560, 1080));

        var size = window.Size;
        Assert.InRange(size.Width, 1200, 1280);
        Assert.InRange(size.Height, 1, 1024);
        // Width and height must shrink together: 1280 wide would give 540 high. The tolerance
        // allows for rounding to whole pixels.
        Assert.Equal(2560f / 1080, (float)size.Width / size.Height, 0.01f);
    }

    [Fact]
    public void A_locked_pointer_goes_on_reporting_movement_beyond_the_edge()
    {
        using var game = new WindowedGame(display);
        game.Do("mousemove --window {window} 300 99");
        game.RunUntil(() => Actions.PointerPosition.X == 300);
        Cursor.IsLocked = true;
        // Waits until movement has settled at zero, so that the earlier move is not taken for the
        // first push.
        game.RunUntil(() => Actions.DebugLook == Vector2.Zero);

        // From x = 300, three pushes of 400 would take a free pointer to 1500, far beyond the
        // window's 640; each one must still be reported as movement.
        for (var push = 0; push < 3; push++)
        {
            game.Do("mousemove_relative 400 0");
            game.RunUntil(() => Actions.DebugLook.X > 0);
        }
    }

    [Fact]
    public void A_drag_out_of_the_window_slides_along_its_edge_and_is_released()
    {
        using var game = new WindowedGame(display);
        game.Do("windowmove --sync {window} 200 200 mousemove --window {window} 50 59 mousedown 3");
        game.RunUntil(() => Actions.SecondaryIsPressed);

        // These are screen coordinates. With the window at (200, 200) the pointer is at (-180, 99)
        // within it, so x is held at the edge, 0, and y becomes 359 - 99 = 260.
        game.Do("mousemove 20 299");
        game.RunUntil(() => Actions.PointerPosition == new Vector2(0, 260));
        Assert.True(Actions.SecondaryIsPressed);

        game.Do("mouseup 3");
        // The held button is what kept the pointer on the edge; once it is released the pointer
        // counts as outside.
        game.RunUntil(() => !Actions.SecondaryIsPressed && Actions.PointerPosition == PointerDevice.Outside);
    }

    /// <summary>
    /// Skips touches that are not pressed, since the screen may list them too, and keeps the
    /// screen's order, on which the comparisons rely.
    /// </summary>
    private static List<Vector2> Fingers(Touchscreen screen)
    {
        var down = new List<Vector2>();
        foreach (var touch in screen.Touches)
        {
            if (touch.Press.IsPressed)
                down.Add(touch.Position.Value);
        }

        return down;
    }

    private static unsafe void Touch(SDL_EventType type, ulong finger, float x, float y)
    {
        // SDL copies the event into its queue, so a pointer to this local is enough. The push
        // fails if SDL's events are not running, hence a WindowedGame must be open first.
        var touch = new SDL_Event { tfinger = { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
        Assert.True(SDL3.SDL_PushEvent(&touch));
    }
}
