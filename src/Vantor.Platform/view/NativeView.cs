namespace Vantor.Platform;

/// <summary>Hears a view's events, on whichever thread delivers them, and tells whether it has used them up.</summary>
public interface IMotionListener
{
    bool OnMotion(NativeView view, in MotionEvent motion);
}

/// <summary>A rectangle of the application's window that receives motion events.</summary>
public sealed class NativeView(NativeView? parent = null)
{
    /// <summary>The top left corner, in pixels from the top left of the screen.</summary>
    public Vector2 LocationOnScreen { get; set; }

    public Vector2 Size { get; set; }

    public NativeView RootView => parent?.RootView ?? this;

    /// <summary>Hears sticks, the wheel, single buttons and a pointer that hovers.</summary>
    public IMotionListener? GenericMotionListener { get; set; }

    /// <summary>Hears a pointer go down, drag and come up.</summary>
    public IMotionListener? TouchListener { get; set; }

    /// <summary>Hands the event to its listener, and tells whether that consumed it.</summary>
    public bool Dispatch(in MotionEvent motion)
    {
        var isTouch = motion.Action <= KiwiMouseAction.Cancel && !motion.Source.HasFlag(InputSource.Joystick);
        return (isTouch ? TouchListener : GenericMotionListener)?.OnMotion(this, motion) ?? false;
    }
}

/// <summary>The application's window.</summary>
public sealed class NativeWindow
{
    /// <summary>The view that fills the window.</summary>
    public NativeView DecorView { get; } = new();

    public NativeView? CurrentFocus { get; set; }
}
