/*
 * Follows events from the platform's native view into the game's own mouse, pads and controller
 * names. One test calls the mouse translator directly; the others launch a game with a focused
 * view, dispatch motion events to it and run frames until the input service shows the result.
 * Events may come from another thread and wait for the next frame, so the tests look at what
 * happens to those still waiting when the focus is lost. Pads are matched to events by their
 * platform id.
 */
using static Vantor.Platform.KiwiMouseAction;
using static Vantor.Platform.KiwiMouseButton;

namespace Vantor.Game.Tests;

public sealed class NativeBridgeTests
{
    /// <summary>
    /// The id is what ties events to a Gamepad with the same PlatformId; the name is what the
    /// family is worked out from.
    /// </summary>
    private static readonly Peripheral SonyPad = new(1, "Wireless Controller", InputSource.Gamepad);
    private static readonly Peripheral NintendoPad = new(2, "Switch Pro Controller", InputSource.Joystick);

    private static Activity Activity => Device.Current.Activity;
    /// <summary>
    /// There is a focused view only after Launch has set one, so Send and Push cannot be used
    /// before it.
    /// </summary>
    private static NativeView View => Activity.Window.CurrentFocus!;
    private static GameInputService Actions => GameInputService.Instance;

    /// <summary>
    /// A button state sent with the event replaces the old buttons. Without one, Down and Up add or
    /// remove the left button and ButtonPress adds the changed one. An unknown bit such as 32 is
    /// ignored, a released button goes even if the state still lists it, and Cancel clears
    /// everything.
    /// </summary>
    [Theory]
    [InlineData(Down, None, None, MouseButtons.Right, MouseButtons.Left | MouseButtons.Right)]
    [InlineData(Up, None, None, MouseButtons.Left | MouseButtons.Right, MouseButtons.Right)]
    [InlineData(Down, Secondary, None, MouseButtons.Left, MouseButtons.Right)]
    [InlineData(ButtonPress, None, Back, MouseButtons.Left, MouseButtons.Left | MouseButtons.Back)]
    [InlineData(ButtonPress, Tertiary, (KiwiMouseButton)32, MouseButtons.Left, MouseButtons.Middle)]
    [InlineData(ButtonRelease, Forward, Forward, MouseButtons.Forward, MouseButtons.None)]
    [InlineData(HoverExit, Forward | Back, None, MouseButtons.Left, MouseButtons.Forward | MouseButtons.Back)]
    [InlineData(Cancel, Primary, None, MouseButtons.Left, MouseButtons.None)]
    public void Buttons_follow_the_event_and_an_event_without_a_place_moves_nothing(
        KiwiMouseAction action, KiwiMouseButton state, KiwiMouseButton changed, MouseButtons before, MouseButtons after)
    {
        var old = new MouseState(new Vector2(40, 50), Scroll: Vector2.One, Buttons: before);
        var native = new NativeMouseEvent(action, buttonState: state, actionButton: changed, scroll: Vector2.One);

        var next = KiwiMouseInputTranslator.ApplyNativeEvent(old, native, new Vector2(640, 360));

        var position = action is HoverExit or Cancel ? PointerDevice.Outside : old.Position;
        // Leaving counts as a move from (40, 50) to the outside point (-1, -1), hence (-41, -51),
        // whereas Cancel jumps there without a delta. The expected state has no scroll, although
        // both the old state and the event carried some.
        var delta = action == HoverExit ? new Vector2(-41, -51) : Vector2.Zero;
        Assert.Equal(new MouseState(position, delta, Buttons: after), next);
    }

    [Fact]
    public void An_instant_click_from_the_views_thread_arrives_in_the_next_frame_at_its_place()
    {
        using var game = Launch();
        var thread = new Thread(() =>
        {
            Send(Down, 90, 40);
            Send(Up, 90, 40);
            Send(HoverMove, 300, 300);
        });
        thread.Start();
        thread.Join();

        game.RunFrames();
        Assert.True(Actions.PrimaryPressedThisFrame);
        // The point (90, 40) in the view is (100, 60) in the window, doubles to (200, 120) in the
        // game and, with y counted from the bottom of 720, becomes (200, 600).
        Assert.Equal(new Vector2(200, 600), Actions.PointerPosition);
        game.RunFrames();
        Assert.False(Actions.PrimaryIsPressed);
        // The release takes a frame of its own and stays at the click's place; the later hover to
        // (300, 300) must not drag the click along.
        Assert.Equal(new Vector2(200, 600), Actions.PointerPosition);

        View.Dispatch(new MotionEvent(InputSource.Mouse, Scroll) { Scroll = new Vector2(0, -2) });
        game.RunFrames();
        Assert.Equal(-2, Actions.ScrollY);
        game.RunFrames();
        Assert.Equal(0, Actions.ScrollY);

        Assert.False(View.Dispatch(new MotionEvent(InputSource.Touchscreen, Down)));
        Assert.False(Send(Move, 5, 5));
    }

    /// <summary>Whichever pad a push on its way came from, none of them is left pushed.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Losing_the_focus_outlasts_events_that_were_still_on_their_way(int sender)
    {
        using var game = Launch();
        Gamepad[] pads =
        [
            Input.Add(new Gamepad("First") { PlatformId = SonyPad.Id }),
            Input.Add(new Gamepad("Second") { PlatformId = NintendoPad.Id }),
        ];
        Send(Down, 5, 5);
        // A push without a device cannot be matched by id, so it has to be cleared along with
        // those that name their pad.
        Push(null, Vector2.UnitX);
        Push(sender == 0 ? SonyPad : NintendoPad, new Vector2(0.9f, 0.6f));

        game.LoseFocus();
        // The events were dispatched before the focus went but have had no frame yet. This one
        // would deliver them, and they must not press or push anything again.
        game.RunFrames();
        game.RegainFocus();

        Assert.False(game.Mouse.LeftButton.IsPressed);
        Assert.Equal([Vector2.Zero, Vector2.Zero], pads.Select(pad => pad.LeftStick.Value));
    }

    [Fact]
    public void Each_pad_gets_its_own_sticks_made_safe_and_the_one_in_hand_names_the_family()
    {
        using var game = Launch();
        var first = Input.Add(new Gamepad("First") { PlatformId = SonyPad.Id });
        var second = Input.Add(new Gamepad("Second") { PlatformId = NintendoPad.Id });

        Push(SonyPad, new Vector2(1.7f, float.NegativeInfinity));
        Push(NintendoPad, new Vector2(0.01f, 0));
        game.RunFrames();

        // The 1.7 is cut to 1 and the infinity becomes 0. The 0.01 reaches the second pad
        // unchanged but is too slight to make it the pad in use, though it came last.
        Assert.Equal((Vector2.UnitX, 0.01f), (first.LeftStick.Value, second.LeftStick.X.Value));
        Assert.Equal(ControllerFamily.PlayStation, Actions.ActiveControllerFamily);
    }

    [Fact]
    public void The_platforms_name_for_a_controller_holds_until_it_is_unplugged()
    {
        using var game = Launch();
        game.PlugPad(GamepadMake.Xbox);
        Activity.Peripherals.Connect(new Peripheral(7, "Sony mouse", InputSource.Mouse));
        Activity.Peripherals.Connect(NintendoPad);
        // The wait of just over a second gives the service time to notice the change. The mouse,
        // despite its name, must not decide the family.
        game.RunSeconds(1.1f);
        Assert.Equal(ControllerFamily.Nintendo, Actions.ActiveControllerFamily);

        Activity.Peripherals.Disconnect(NintendoPad);
        game.RunSeconds(1.1f);
        Assert.Equal(ControllerFamily.Xbox, Actions.ActiveControllerFamily);
    }

    /// <summary>The focused view lies (10, 20) inside a window of half the game's size.</summary>
    private static TestGame Launch()
    {
        var device = new Device(DeviceKind.Pc);
        var window = device.Activity.Window;
        (window.DecorView.LocationOnScreen, window.DecorView.Size) = (new Vector2(100), new Vector2(640, 360));
        window.CurrentFocus = new NativeView(window.DecorView) { LocationOnScreen = new Vector2(110, 120) };
        return new TestGame(new TestOptions { Device = device, Width = 1280, Height = 720 });
    }

    /// <summary>
    /// Coordinates are those of the focused view, not of the window or the game, and the result is
    /// whatever Dispatch returns.
    /// </summary>
    private static bool Send(KiwiMouseAction action, float x, float y) =>
        View.Dispatch(new MotionEvent(InputSource.Mouse, action) { Position = new Vector2(x, y) });

    private static void Push(Peripheral? pad, Vector2 stick) =>
        View.Dispatch(new MotionEvent(InputSource.Joystick, Move) { LeftStick = stick, Device = pad });
}
