/*
 * Drives the game through simulated input devices. Most methods queue a change on a control and
 * then run frames so that the game reads it. The pointer methods build on these and pick mouse or
 * finger by whether the mouse was added, which ConnectDevices decides and so must do first. A
 * hold, push or touch lasts across calls until a later call ends it.
 */
namespace Vantor.Harness;

// Each of these runs the frames in which the game sees what was done.
public sealed partial class TestGame
{
    /// <summary>
    /// Still refers to a pad after it is unplugged, so Pad checks IsAdded as well as null.
    /// </summary>
    private Gamepad? pad;

    public Keyboard Keyboard { get; } = new();

    /// <summary>Connected only on a PC.</summary>
    public Mouse Mouse { get; } = new();

    public Touchscreen Touchscreen { get; } = new();

    /// <summary>The gamepad plugged in last; when there is none, asking plugs one in.</summary>
    public Gamepad Pad => pad is { IsAdded: true } ? pad : PlugPad();

    public void Press(Key key) => Press(Keyboard[key]);

    public void Hold(Key key) => Hold(Keyboard[key]);

    public void Release(Key key) => Release(Keyboard[key]);

    public void Press(ButtonControl button)
    {
        // Hold runs its frames before the release is queued, so the game sees the button down in
        // between.
        Hold(button);
        Release(button);
    }

    public void Hold(ButtonControl button)
    {
        button.Queue(true);
        RunFrames();
    }

    public void Release(ButtonControl button)
    {
        button.Queue(false);
        RunFrames();
    }

    /// <summary>Pushes a stick and leaves it there.</summary>
    public void Push(VectorControl stick, Vector2 value)
    {
        stick.Queue(value);
        RunFrames();
    }

    /// <summary>
    /// Runs no frames itself. An earlier pad stays connected, but Pad no longer returns it.
    /// </summary>
    public Gamepad PlugPad(GamepadMake make = GamepadMake.Xbox, string name = "Test pad") =>
        pad = Input.Add(new Gamepad(name, make));

    public void Unplug(InputDevice device)
    {
        Input.Remove(device);
        RunFrames();
    }

    public void MoveMouse(Vector2 screenPoint)
    {
        // The second argument is the movement from the present position: from (100, 50) to (130,
        // 50) it is (30, 0).
        Mouse.QueueMove(screenPoint, screenPoint - Mouse.Position.Value);
        RunFrames();
    }

    public void Scroll(float notches)
    {
        Mouse.QueueScroll(new Vector2(0, notches));
        RunFrames();
    }

    public void Touch(TouchPhase phase, Vector2 screenPoint, int finger = 0)
    {
        Touchscreen.QueueTouch(finger, phase, screenPoint);
        RunFrames();
    }

    /// <summary>Presses at a point: with the mouse on a PC, with a finger on a phone.</summary>
    public void PointerDown(Vector2 screenPoint)
    {
        if (Mouse.IsAdded)
        {
            MoveMouse(screenPoint);
            Hold(Mouse.LeftButton);
        }
        else
        {
            Touch(TouchPhase.Began, screenPoint);
        }
    }

    public void PointerMove(Vector2 screenPoint)
    {
        if (Mouse.IsAdded)
            MoveMouse(screenPoint);
        else
            Touch(TouchPhase.Moved, screenPoint);
    }

    /// <summary>
    /// A finger lifts at the touchscreen's current position, so no point is needed.
    /// </summary>
    public void PointerUp()
    {
        if (Mouse.IsAdded)
            Release(Mouse.LeftButton);
        else
            Touch(TouchPhase.Ended, Touchscreen.Position.Value);
    }

    public void ClickAt(Vector2 screenPoint)
    {
        PointerDown(screenPoint);
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        // Starts at 1 because the pointer is already down at the start; ten steps go 0.1, 0.2 and
        // so on to exactly 1. With zero frames it is released where it went down.
        for (var frame = 1; frame <= frames; frame++)
            PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        PointerUp();
    }

    public void LoseFocus()
    {
        Host.SetFocus(false);
        RunFrames();
    }

    public void RegainFocus()
    {
        Host.SetFocus(true);
        RunFrames();
    }

    private void ConnectDevices(TestOptions options)
    {
        Input.Add(Keyboard);
        Input.Add(Touchscreen);
        if (!options.Device.IsMobilePlatform)
            Input.Add(Mouse);
        // The last pad listed becomes the current one.
        foreach (var gamepad in options.Pads)
            pad = Input.Add(gamepad);
    }
}
