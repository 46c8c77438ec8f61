namespace Vantor.Engine;

/// <summary>What a finger did.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Ended,

    /// <summary>The system took the touch away. It ends outside the window, so that it taps nothing.</summary>
    Canceled,
}

/// <summary>One of a touch screen's slots, which a finger occupies from landing to lifting.</summary>
public sealed class Touch
{
    internal Touch(Touchscreen screen, int slot)
    {
        Id = slot + 1;
        Position = new VectorControl(screen, $"touch{slot}/position", AxisKind.Position);
        Press = new ButtonControl(screen, $"touch{slot}/press");
    }

    /// <summary>Positive, and unique among the fingers that are down together.</summary>
    public int Id { get; }

    public VectorControl Position { get; }

    public ButtonControl Press { get; }

    /// <summary>The finger that holds this slot once everything queued has been applied.</summary>
    internal long? QueuedFinger { get; set; }
}

/// <summary>A multi-touch screen. As a pointer it follows the primary touch: the finger that landed first.</summary>
public sealed class Touchscreen : PointerDevice
{
    private const int SlotCount = 10;

    private readonly Touch[] touches = new Touch[SlotCount];
    private Touch? queuedPrimary;

    public Touchscreen()
        : base("Touchscreen")
    {
        for (int slot = 0; slot < SlotCount; slot++)
            touches[slot] = new Touch(this, slot);
    }

    public static Touchscreen? Current => Input.MostRecent<Touchscreen>();

    /// <summary>Every slot; a finger is on the screen while its slot's <see cref="Touch.Press"/> is pressed.</summary>
    public ReadOnlySpan<Touch> Touches => touches;

    public void QueueTouch(long finger, TouchPhase phase, Vector2 position)
    {
        var touch = SlotOf(finger) ?? (phase == TouchPhase.Began ? Occupy(finger) : null);
        if (touch == null)
            return;

        bool lifted = phase is TouchPhase.Ended or TouchPhase.Canceled;
        float press = lifted ? 0 : 1;
        var at = phase == TouchPhase.Canceled ? Outside : position;
        ReadOnlySpan<ControlChange> changes =
        [
            new(touch.Position.X, at.X), new(touch.Position.Y, at.Y), new(touch.Press, press),
            new(Position.X, at.X), new(Position.Y, at.Y), new(Press, press),
        ];
        Input.Queue(touch == queuedPrimary ? changes : changes[..3]);
        if (lifted)
            Vacate(touch);
    }

    internal override void Reset()
    {
        foreach (var touch in touches)
            Vacate(touch);
        base.Reset();
    }

    internal override bool WouldHideEdge(ControlChange change)
    {
        foreach (var touch in touches)
        {
            if (MovesAfterEdge(change, touch.Position, touch.Press))
                return true;
        }

        return base.WouldHideEdge(change);
    }

    private Touch? SlotOf(long? finger)
    {
        foreach (var touch in touches)
        {
            if (touch.QueuedFinger == finger)
                return touch;
        }

        return null;
    }

    private Touch? Occupy(long finger)
    {
        if (SlotOf(null) is not { } free)
            return null;
        if (Array.TrueForAll(touches, static touch => touch.QueuedFinger == null))
            queuedPrimary = free;
        free.QueuedFinger = finger;
        return free;
    }

    private void Vacate(Touch touch)
    {
        touch.QueuedFinger = null;
        if (touch == queuedPrimary)
            queuedPrimary = null;
    }
}
