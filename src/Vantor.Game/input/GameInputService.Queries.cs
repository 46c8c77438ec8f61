/*
 * Answers what the player is doing now, mostly by reading one action of the shared actions object,
 * so callers poll these members instead of subscribing. Some answers are combined here, such as
 * the ship's steering, the scroll in notches and the device behind a press. The one piece of state
 * is the step of the last Escape pause, which OnPausePerformed writes and
 * KeyboardBackPressedThisFrame compares.
 */
namespace Vantor.Game;

public sealed partial class GameInputService
{
    private const float WindowsMouseScrollStep = 120;
    /// <summary>
    /// Readings of at least this size, in either direction, are taken as raw units; smaller ones
    /// are taken as notches already.
    /// </summary>
    private const float RawScrollNormalizationThreshold = 10;

    /// <summary>
    /// Null until Escape first pauses. It is not cleared afterwards, since it stops matching once
    /// Input.Step moves on.
    /// </summary>
    private uint? keyboardBackUpdate;

    public Vector2 Move => actions.Gameplay.Move.Value;
    public Vector2 PointerPosition => actions.Gameplay.PointerPosition.Value;
    public float ControllerZoom => actions.Gameplay.ControllerZoom.Axis;
    public bool PrimaryPressedThisFrame => actions.Gameplay.Primary.WasPressedThisFrame;
    public bool PrimaryIsPressed => actions.Gameplay.Primary.IsPressed;
    public bool SecondaryIsPressed => actions.Gameplay.Secondary.IsPressed;
    public bool WarpChargeIsPressed => actions.Gameplay.WarpCharge.IsPressed;
    public bool WarpChargeReleasedThisFrame => actions.Gameplay.WarpCharge.WasReleasedThisFrame;
    public bool StartExpeditionPressedThisFrame => actions.Gameplay.StartExpedition.WasPressedThisFrame;
    public bool PausePressedThisFrame => actions.Gameplay.Pause.WasPressedThisFrame;

    /// <summary>
    /// Submit and Cancel carry a binding mask that follows the controller family, so the pad button
    /// behind them can change. South and East below get no such mask.
    /// </summary>
    public bool ConfirmPressedThisFrame => actions.UI.Submit.WasPressedThisFrame;
    public bool CancelPressedThisFrame => actions.UI.Cancel.WasPressedThisFrame;
    public Vector2 FocusMove => actions.UI.Navigate.Value;

    /// <summary>
    /// Also read for the on-screen stick, through GetShipCursorMove.
    /// </summary>
    public Vector2 ControllerMove => actions.Controller.CursorMove.Value;
    public float ControllerHorizontal => actions.Controller.Horizontal.Axis;
    public bool SouthPressedThisFrame => actions.Controller.South.WasPressedThisFrame;
    public bool EastPressedThisFrame => actions.Controller.East.WasPressedThisFrame;
    public bool WestPressedThisFrame => actions.Controller.West.WasPressedThisFrame;
    public bool NorthPressedThisFrame => actions.Controller.North.WasPressedThisFrame;
    public bool PreviousTabPressedThisFrame => actions.Controller.PreviousTab.WasPressedThisFrame;
    public bool NextTabPressedThisFrame => actions.Controller.NextTab.WasPressedThisFrame;

    public Vector2 DebugMove => actions.Debug.Move.Value;
    public Vector2 DebugLook => actions.Debug.Look.Value;
    public bool DebugMenuPressedThisFrame => actions.Debug.ToggleMenu.WasPressedThisFrame;
    public bool DebugResetPressedThisFrame => actions.Debug.Reset.WasPressedThisFrame;
    public bool ToggleNoClipPressedThisFrame => actions.Debug.ToggleNoClip.WasPressedThisFrame;
    public bool DebugAscendIsPressed => actions.Debug.Ascend.IsPressed;
    public bool DebugDescendIsPressed => actions.Debug.Descend.IsPressed;
    public bool DebugBoostIsPressed => actions.Debug.Boost.IsPressed;
    public bool DebugSpeedAdjustIsPressed => actions.Debug.SpeedAdjustModifier.IsPressed;

    public bool AnyControllerFacePressedThisFrame =>
        SouthPressedThisFrame || EastPressedThisFrame || WestPressedThisFrame || NorthPressedThisFrame;

    /// <summary>The device of a face button pressed this frame, or else of the pushed stick.</summary>
    public InputDevice? ControllerPressDevice
    {
        get
        {
            var controller = actions.Controller;
            // The order settles ties: if South and East go down in the same frame, South's device
            // is returned. With no face button pressed, the stick answers, and the result is null
            // if no control drives it.
            var face = controller.South.WasPressedThisFrame ? controller.South
                : controller.East.WasPressedThisFrame ? controller.East
                : controller.West.WasPressedThisFrame ? controller.West
                : controller.North.WasPressedThisFrame ? controller.North
                : controller.CursorMove;
            return face.ActiveControl?.Device;
        }
    }

    /// <summary>
    /// Tests for held buttons, not fresh presses, so it stays true until the last of the four is
    /// released.
    /// </summary>
    public bool MenuActivationIsPressed =>
        actions.Gameplay.Pause.IsPressed
        || actions.UI.Submit.IsPressed
        || actions.UI.Cancel.IsPressed
        || PrimaryIsPressed;

    /// <summary>True when the pause came from Escape, which menus take as "back"; a pad's Start only pauses.</summary>
    public bool KeyboardBackPressedThisFrame => keyboardBackUpdate == Input.Step;

    /// <summary>The wheel's turn this frame in notches, whether the mouse counts a notch as 1 or as 120.</summary>
    public float ScrollY
    {
        get
        {
            var y = actions.Gameplay.Scroll.Value.Y;
            // A raw 120 gives 1 and -240 gives -2, while a reading of 1 is below the threshold and
            // stays 1.
            return MathF.Abs(y) >= RawScrollNormalizationThreshold ? y / WindowsMouseScrollStep : y;
        }
    }

    /// <summary>The movement keys, each axis being -1, 0 or 1; a diagonal is not shortened.</summary>
    public Vector2 KeyboardMove => Keyboard.Current is { } keys
        ? new Vector2(
            Held(keys, Key.D, Key.RightArrow) - Held(keys, Key.A, Key.LeftArrow),
            Held(keys, Key.W, Key.UpArrow) - Held(keys, Key.S, Key.DownArrow))
        : Vector2.Zero;

    /// <summary>
    /// The stick wins over the keyboard if both flags are set. With none set, as in mouse mode, the
    /// result is zero and the cursor rests at the ship.
    /// </summary>
    public Vector2 GetShipCursorMove(bool useController, bool useKeyboard, bool useVirtualJoystick)
    {
        if (useController || useVirtualJoystick)
            return ControllerMove;
        return useKeyboard ? KeyboardMove : Vector2.Zero;
    }

    /// <summary>
    /// SelectControlMode uses this to remember the pad that made a pick. A pick confirmed by key,
    /// or made without Submit in this frame, gives null.
    /// </summary>
    private InputDevice? PadThatSubmits() =>
        actions.UI.Submit is { WasPressedThisFrame: true, ActiveControl.Device: var device } && IsPhysicalController(device)
            ? device
            : null;

    /// <summary>
    /// The two keys of a pair count once, so D with the right arrow is 1 and not 2; KeyboardMove
    /// subtracts the opposite pair, so D with A is 0.
    /// </summary>
    private static int Held(Keyboard keys, Key letter, Key arrow) =>
        keys[letter].IsPressed || keys[arrow].IsPressed ? 1 : 0;

    private void OnPausePerformed(InputAction pause)
    {
        // A pause from any other control leaves the step alone, so PausePressedThisFrame can be
        // true while KeyboardBackPressedThisFrame is false.
        if (pause.ActiveControl is KeyControl { Key: Key.Escape })
            keyboardBackUpdate = Input.Step;
    }
}
