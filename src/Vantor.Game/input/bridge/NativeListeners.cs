using static Vantor.Platform.KiwiMouseAction;

namespace Vantor.Game;

/// <summary>Passes on the sticks, and all that the mouse does other than dragging.</summary>
internal sealed class NativeGenericMotionListener(KiwiMouseInputFix owner) : IMotionListener
{
    public bool OnMotion(NativeView view, in MotionEvent motion)
    {
        if (motion.Source.HasFlag(InputSource.Joystick))
        {
            if (motion.Action == Move)
                owner.Enqueue(new NativeControllerEvent(motion.LeftStick, motion.RightStick, motion.Device));
            return false;
        }

        var isWanted = motion.Action
            is Move or HoverMove or HoverEnter or HoverExit or ButtonPress or ButtonRelease or Scroll;
        if (!isWanted || !motion.Source.HasFlag(InputSource.Mouse))
            return false;
        owner.Enqueue(NativeMouseEvent.Capture(view, motion, motion.ActionButton));
        return true;
    }
}

/// <summary>Passes on the presses and drags of the mouse, and leaves fingers to the touch screen.</summary>
internal sealed class NativeTouchListener(KiwiMouseInputFix owner) : IMotionListener
{
    public bool OnMotion(NativeView view, in MotionEvent motion)
    {
        var isDrag = motion.Action == Move && motion.ButtonState != KiwiMouseButton.None;
        if (!motion.Source.HasFlag(InputSource.Mouse) || !(isDrag || motion.Action is Down or Up or Cancel))
            return false;
        owner.Enqueue(NativeMouseEvent.Capture(view, motion, KiwiMouseButton.None));
        return true;
    }
}
