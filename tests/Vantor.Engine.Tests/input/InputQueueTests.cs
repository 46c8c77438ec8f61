/*
 * Checks how queued device events are spread over frames and what a frame then shows. Queue calls
 * only store changes; RunFrames applies them, and a test reads values and edges afterwards. Events
 * that would hide an earlier edge wait for a later frame, while scroll steps add up in one. Each
 * test adds its own devices, so the queue starts without foreign input.
 */
namespace Vantor.Engine.Tests;

public class InputQueueTests : EngineTest
{
    [Fact]
    public void Clicks_faster_than_a_frame_are_each_seen_where_they_happened()
    {
        var mouse = Input.Add(new Mouse());
        foreach (var x in new[] { 10, 20 })
        {
            mouse.QueueMove(new Vector2(x, 0));
            mouse.LeftButton.Queue(true);
            mouse.LeftButton.Queue(false);
        }

        mouse.QueueMove(new Vector2(99, 0));

        var seen = new List<string>();
        // The first frame takes the move to 10 and the press, the second only the release. The
        // move to 20 waits for the third, or the release would be seen at 20. The move to 99
        // likewise waits for the fifth.
        for (var frame = 0; frame < 5; frame++)
        {
            RunFrames();
            var edge = mouse.Press.WasPressedThisFrame ? "down" : mouse.Press.WasReleasedThisFrame ? "up" : "rest";
            seen.Add($"{edge} {mouse.Position.Value.X}");
        }

        Assert.Equal(["down 10", "up 10", "down 20", "up 20", "rest 99"], seen);
    }

    [Fact]
    public void The_wheel_adds_up_within_a_frame_and_is_still_in_the_next()
    {
        var mouse = Input.Add(new Mouse());
        mouse.QueueScroll(Vector2.UnitY);
        mouse.QueueScroll(Vector2.UnitY);

        RunFrames();
        Assert.Equal(2, mouse.Scroll.Value.Y);
        // Scroll is an amount per frame: two steps give 2, and a frame without new steps gives 0
        // again.
        RunFrames();
        Assert.Equal(0, mouse.Scroll.Value.Y);
    }

    [Fact]
    public void An_event_queued_before_the_update_is_announced_in_that_frame_ahead_of_its_effect()
    {
        var key = Input.Add(new Keyboard())[Key.W];
        var seen = new List<string>();
        Input.BeforeUpdate += () => key.Queue(true);
        // The key still has its old value here, while the change already carries the new one,
        // hence "0 to 1".
        Input.EventArrived += change => seen.Add($"{key.Value} to {change.Read(key)}");
        Input.AfterUpdate += () => seen.Add($"now {key.Value}");

        RunFrames();

        Assert.Equal(["0 to 1", "now 1"], seen);
    }

    [Fact]
    public void The_first_finger_stays_the_pointer_and_no_other_takes_over_when_it_lifts()
    {
        var screen = Input.Add(new Touchscreen());
        screen.QueueTouch(70, TouchPhase.Began, new Vector2(1, 1));
        screen.QueueTouch(80, TouchPhase.Began, new Vector2(2, 2));
        RunFrames();
        Assert.Equal(new Vector2(1, 1), screen.Position.Value);
        Assert.Equal(2, screen.Touches.ToArray().Count(touch => touch.Press.IsPressed));

        // Finger 70 was the pointer. Once it lifts, the screen's own press ends, although 80 is
        // still down and 90 lands.
        screen.QueueTouch(70, TouchPhase.Ended, new Vector2(1, 1));
        screen.QueueTouch(80, TouchPhase.Moved, new Vector2(5, 5));
        screen.QueueTouch(90, TouchPhase.Began, new Vector2(7, 7));
        RunFrames(2);

        Assert.False(screen.Press.IsPressed);
        var down = screen.Touches.ToArray().Where(touch => touch.Press.IsPressed);
        // Sorted, so the test doesn't depend on which touch slot each finger has.
        Assert.Equal([5, 7], down.Select(touch => touch.Position.Value.X).Order());
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_but_leaves_the_pointer_in_place()
    {
        var key = Input.Add(new Keyboard())[Key.W];
        var mouse = Input.Add(new Mouse());
        var pad = Input.Add(new Gamepad("Pad"));
        key.Queue(true);
        mouse.QueueMove(new Vector2(5, 6));
        pad.LeftStick.Queue(Vector2.One);
        RunFrames();

        // No release was queued for the key or the stick, so the loss of focus alone must reset
        // them. The mouse position is no held state and stays.
        Host.SetFocus(false);
        RunFrames();

        Assert.True(key.WasReleasedThisFrame);
        Assert.Equal(Vector2.Zero, pad.LeftStick.Value);
        Assert.Equal(new Vector2(5, 6), mouse.Position.Value);
    }
}
