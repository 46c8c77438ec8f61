/*
 * Models a gamepad as a fixed set of controls, created once in the constructor and exposed as
 * properties. Each control registers itself with the device while it is constructed, which is what
 * lets a binding find it by path. Values arrive later, as changes queued on the controls.
 */
namespace Vantor.Engine;

/// <summary>Whose layout and button symbols a gamepad has, as far as its driver can tell.</summary>
public enum GamepadMake
{
    Generic,
    Xbox,
    PlayStation,
    Nintendo,
}

/// <summary>A gamepad. Face buttons are named by their place, not by what is printed on them.</summary>
public sealed class Gamepad : InputDevice
{
    public Gamepad(string displayName, GamepadMake make = GamepadMake.Generic)
        : base(displayName)
    {
        Make = make;
        // The path strings are what bindings in content match exactly, so changing one breaks
        // those that name it. A stick also registers its axes, here as leftStick/x and
        // leftStick/y.
        LeftStick = new VectorControl(this, "leftStick");
        RightStick = new VectorControl(this, "rightStick");
        Dpad = new DpadControl(this, "dpad");
        South = new ButtonControl(this, "buttonSouth");
        East = new ButtonControl(this, "buttonEast");
        West = new ButtonControl(this, "buttonWest");
        North = new ButtonControl(this, "buttonNorth");
        LeftShoulder = new ButtonControl(this, "leftShoulder");
        RightShoulder = new ButtonControl(this, "rightShoulder");
        // A trigger keeps its analog number in Value, but actions read it as 0 or 1. Pulled to 0.5
        // it counts as pressed, at 0.4 it still does, and below 0.375 it is released.
        LeftTrigger = new ButtonControl(this, "leftTrigger");
        RightTrigger = new ButtonControl(this, "rightTrigger");
        LeftStickPress = new ButtonControl(this, "leftStickPress");
        RightStickPress = new ButtonControl(this, "rightStickPress");
        Start = new ButtonControl(this, "start");
        Select = new ButtonControl(this, "select");
    }

    /// <summary>The gamepad most recently used or connected.</summary>
    public static Gamepad? Current => Input.MostRecent<Gamepad>();

    public GamepadMake Make { get; }
    public VectorControl LeftStick { get; }
    public VectorControl RightStick { get; }
    public DpadControl Dpad { get; }
    public ButtonControl South { get; }
    public ButtonControl East { get; }
    public ButtonControl West { get; }
    public ButtonControl North { get; }
    public ButtonControl LeftShoulder { get; }
    public ButtonControl RightShoulder { get; }
    public ButtonControl LeftTrigger { get; }
    public ButtonControl RightTrigger { get; }
    public ButtonControl LeftStickPress { get; }
    public ButtonControl RightStickPress { get; }
    public ButtonControl Start { get; }
    public ButtonControl Select { get; }
}
