/*
 * Restyles the reticle in each late update from the control mode, the ship and the warp charge. It
 * first assumes the mouse and sits at its parent's origin, then overrides position and opacity for
 * the other modes, and lastly hides the reticle outside mining gameplay. Only the opacity is
 * eased; position, size and turn are set outright.
 */
namespace Vantor.Game;

/// <summary>The look of the reticle, which marks whichever point the ship is steering toward.</summary>
public sealed class SteeringReticle : Component
{
    private const float FadeSpeed = 8;
    private const float StickSize = 0.6f;
    private const float StickAlpha = 0.55f;

    /// <summary>A stick's cursor rests on the ship, and would hide it there.</summary>
    private const float LeastStickDistance = 2.5f;

    public required CanvasGroup group;

    protected override void OnLateUpdate()
    {
        var ship = PlayerController.instance;
        var usesMouse = GameInputService.Instance.CurrentMode == ShipControlMode.Mouse;
        var alpha = CursorManager.IsMouseInWindow() ? 1f : 0;
        Transform.LocalPosition = Vector3.Zero;
        if (!usesMouse)
        {
            var point = ship.controllerCursor.Position;
            Transform.Position = Canvas.ScreenToWorld(Camera.Main!.WorldToScreenPoint(point).XY);
            var isSteering = Vector3.Distance(point, ship.Transform.Position) > LeastStickDistance && !ship.isWarping;
            alpha = isSteering && !NextSector.instance.isWarping ? StickAlpha : 0;
        }

        if (!GameManager.instance.IsMiningGameplayActive)
            alpha = 0;
        // At 8 per second a full fade takes 0.125 s.
        group.Alpha = Maths.MoveTowards(group.Alpha, alpha, FadeSpeed * Time.RealDelta);
        // A Charge of 1 gives a scale of 1.5 with the mouse or 0.9 without, and half a turn.
        Transform.LocalScale = new Vector3((usesMouse ? 1 : StickSize) * (1 + NextSector.instance.Charge / 2));
        Transform.LocalRotation = Quaternion.Euler(0, 0, -180 * NextSector.instance.Charge);
    }
}
