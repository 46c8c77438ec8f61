/*
 * Checks the values the input service answers with after raw device input: directions, wheel
 * notches, presses, sticks and the pointer. The order of frames matters, because "this frame"
 * answers hold for one frame and then clear, so the tests query right after an input and again
 * after running on. The last two tests look at allocation and at a service that has been removed.
 */
namespace Vantor.Game.Tests;

public class InputQueryTests
{
    private static GameInputService Service => GameInputService.Instance;

    [Theory]
    [InlineData(0, 1, Key.W, Key.UpArrow)]
    [InlineData(0, 0, Key.W, Key.UpArrow, Key.S)]
    [InlineData(0, -1, Key.A, Key.D, Key.DownArrow)]
    [InlineData(-1, 1, Key.LeftArrow, Key.W)]
    public void Movement_keys_cancel_and_never_add_up(int x, int y, params Key[] held)
    {
        using var game = new TestGame();

        foreach (var key in held)
            game.Hold(key);

        var direction = new Vector2(x, y);
        // W and Up together give 1, not 2, and adding S brings the axis to 0. The diagonal (-1, 1)
        // is scaled to length 1 for Move, with zero kept apart because normalizing it would yield
        // NaN.
        Assert.Equal(direction, Service.KeyboardMove);
        Assert.Equal(direction == Vector2.Zero ? direction : Vector2.Normalize(direction), Service.Move);
    }

    /// <summary>
    /// A raw value of 120 is one notch, so -240 reads as -2, whereas a small value such as 9.5 is
    /// passed on undivided.
    /// </summary>
    [Theory]
    [InlineData(120, 1)]
    [InlineData(-240, -2)]
    [InlineData(9.5f, 9.5f)]
    public void The_wheel_is_read_in_notches_for_one_frame(float raw, float notches)
    {
        using var game = new TestGame();

        game.Scroll(raw);
        Assert.Equal(notches, Service.ScrollY);
        game.RunFrames();
        Assert.Equal(0, Service.ScrollY);
    }

    [Fact]
    public void The_space_bar_launches_charges_and_confirms()
    {
        using var game = new TestGame();

        game.Hold(Key.Space);
        Assert.True(Service.StartExpeditionPressedThisFrame && Service.ConfirmPressedThisFrame);
        // One frame later the key is still held, so the charge goes on, but the launch must not
        // fire a second time.
        game.RunFrames();
        Assert.True(Service.WarpChargeIsPressed && !Service.StartExpeditionPressedThisFrame);
        game.Release(Key.Space);
        Assert.True(Service.WarpChargeReleasedThisFrame && !Service.MenuActivationIsPressed);
    }

    [Fact]
    public void Escape_is_both_pause_and_back_but_start_only_pauses()
    {
        using var game = new TestGame();

        game.Hold(Key.Escape);
        Assert.True(Service.PausePressedThisFrame && Service.KeyboardBackPressedThisFrame);
        game.Release(Key.Escape);
        Assert.False(Service.KeyboardBackPressedThisFrame);
        game.Hold(game.Pad.Start);
        Assert.True(Service.PausePressedThisFrame && !Service.KeyboardBackPressedThisFrame);
    }

    [Fact]
    public void Sticks_and_the_dpad_reach_their_axes()
    {
        using var game = new TestGame();

        game.Push(game.Pad.RightStick, Vector2.UnitY);
        // Zoom runs against the stick: pushing it fully up reads as -1.
        Assert.Equal(-1, Service.ControllerZoom);
        // A tilt of 0.45 already steers the ship but is too small for the stepped horizontal axis,
        // which the D-pad then sets outright.
        game.Push(game.Pad.LeftStick, new Vector2(0.45f, 0));
        Assert.Equal(0, Service.ControllerHorizontal);
        Assert.True(Service.ControllerMove.X > 0);
        game.Hold(game.Pad.Dpad.Left);
        Assert.Equal(-1, Service.ControllerHorizontal);
    }

    [Fact]
    public void The_pointer_is_whichever_of_mouse_and_finger_moved_last()
    {
        using var game = new TestGame();

        game.MoveMouse(new Vector2(900, 600));
        game.Touch(TouchPhase.Began, new Vector2(3, 4));

        Assert.Equal(new Vector2(3, 4), Service.PointerPosition);
    }

    [Fact]
    public void Steering_and_asking_make_no_garbage()
    {
        using var game = new TestGame();
        var pad = game.Pad;
        var allocated = 0L;
        var before = 0L;
        // The count opens before input is queued and closes after the queries, so queuing, the
        // update and the reading are all measured. The values vary between frames to keep the
        // change handling busy.
        Input.BeforeUpdate += () =>
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            pad.LeftStick.Queue(new Vector2(0.5f, Time.Frame % 10 / 10f));
            game.Mouse.QueueMove(new Vector2(Time.Frame * 7, 100), Vector2.UnitX);
            game.Keyboard[Key.W].Queue(Time.Frame % 2 == 0);
        };
        Input.AfterUpdate += () =>
        {
            _ = (Service.Move, Service.KeyboardMove, Service.ScrollY, Service.IsControllerConnected);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        };
        game.RunFrames(20);

        // The first twenty frames absorb one-time costs such as compilation and growing buffers;
        // only the twenty after them have to be free of allocation.
        allocated = 0;
        game.RunFrames(20);

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_destroyed_service_answers_with_neutral_values()
    {
        using var game = new TestGame();
        // The reference is kept from before the removal. With W still held, a service that went on
        // reading the keyboard would answer with a non-zero move.
        var service = Service;
        game.Hold(Key.W);

        service.Remove();

        Assert.Equal(Vector2.Zero, service.Move);
        Assert.Null(GameInputService.Current);
    }
}
