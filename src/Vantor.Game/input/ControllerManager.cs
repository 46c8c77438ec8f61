/*
 * Applies the control mode to the scene and moves the point that keys and sticks steer to. OnStart
 * asks GameInputService to synchronise, which calls ApplyControlMode here, as do later mode
 * changes. That call updates isUsingController, which the hints and the cursor both read. Each
 * update then eases the cursor toward a point offset from the ship and kept on screen.
 */
namespace Vantor.Game;

/// <summary>Follows the control mode: the point that keys and sticks steer to, the hints and the focus.</summary>
public sealed partial class ControllerManager : Component
{
    /// <summary>
    /// Not cleared on destruction here, so users that may outlive the scene also test IsDestroyed.
    /// </summary>
    public static ControllerManager instance = null!;

    /// <summary>What the ship steers toward when no mouse does.</summary>
    public required Transform controllerCursor;

    public bool isUsingController;

    /// <summary>How far from the ship a full push of the stick puts the cursor.</summary>
    public float cursorOffset;

    public float cursorMoveSpeed = 15;
    public float cursorReturnSpeed = 8;

    /// <summary>
    /// Null until the first call, so the first mode is applied whatever it is.
    /// </summary>
    private ShipControlMode? appliedMode;

    public Transform playerTransform => PlayerController.instance.Transform;

    public static bool IsControllerConnected() => GameInputService.Instance.IsControllerConnected;

    public void ApplyControlMode(ShipControlMode mode)
    {
        if (appliedMode == mode)
            return;
        appliedMode = mode;
        // Must come before the flag changes: it still describes the old mode, so inspection is
        // left only when coming from a controller.
        if (isUsingController)
            ControllerInspection.Leave();
        isUsingController = mode == ShipControlMode.Controller;
        if (mode != ShipControlMode.Mouse)
            SetControllerCursorToPlayerTransformPosition();
        // ControlView does not hold the device, so an unchanged screen would otherwise keep the
        // old mode's hints.
        lastView = null;
        RefreshControlView();
        ResetFocus();
    }

    public void SetControllerCursorToPlayerTransformPosition()
    {
        if (PlayerController.instance is { IsDestroyed: false } ship)
            controllerCursor.Position = ship.Transform.Position;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Not saved, so the stored preference survives a start on the Steam Deck.
        if (SteamPlatformHelper.IsSteamDeck && IsControllerConnected())
            GameInputService.Instance.SelectControlMode(ShipControlMode.Controller, savePreference: false);
        GameInputService.Instance.SynchronizeControlMode();
    }

    protected override void OnUpdate() => HandleControllerCursorPosition();

    private void HandleControllerCursorPosition()
    {
        var ship = PlayerController.instance;
        var camera = Camera.Main!;
        var push = cursorOffset
            * GameInputService.Instance.GetShipCursorMove(isUsingController, ship.useKeyboard, ship.useVirtualJoystick);
        // The stick's Y runs along world Z: a push of (0, 1) with an offset of 5 aims 5 units
        // along Z from the ship.
        var onScreen = camera.WorldToScreenPoint(playerTransform.Position + new Vector3(push.X, 0, push.Y));
        // Only X and Y are clamped; the depth is kept for the way back to world space.
        var target = camera.ScreenToWorldPoint(
            new Vector3(Vector2.Clamp(onScreen.XY, default, Screen.Size), onScreen.Z));
        // The 0.1 is compared after scaling by cursorOffset, so it is a distance and not a share
        // of the stick's travel.
        var rate = MathF.Max(MathF.Abs(push.X), MathF.Abs(push.Y)) > 0.1f ? cursorMoveSpeed : cursorReturnSpeed;
        // The clamp stops a long frame from overshooting: 15 * 0.1 s is 1.5, cut to 1, which lands
        // on the target.
        controllerCursor.Position = Vector3.Lerp(controllerCursor.Position, target, Maths.Clamp01(rate * Time.Delta));
    }
}
