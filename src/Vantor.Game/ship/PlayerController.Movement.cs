/*
 * Steers the ship towards a cursor and leans its model into the turns. HandleMovement turns the
 * ship first and then either coasts it or drives it at the target, and MoveForward does the moving
 * for both and keeps it on the screen. HandleBank compares the rotation that this leaves with
 * lastRotation. The warp code writes lookRot, lastRotation and ignoreNextMovementFrame as well, so
 * that a jump is not taken for flight.
 */
namespace Vantor.Game;

public sealed partial class PlayerController
{
    private const float DrillSpeedBonus = 7;

    public float moveAcceleration;
    public float moveDeceleration;
    public float decelerationLerpFactor;

    /// <summary>The speed aimed for per unit of distance to the cursor.</summary>
    public float speedMultiplier;

    public float minSpeedForward;
    public float stopDistance = 0.5f;

    /// <summary>Degrees a second for each degree that is left to turn.</summary>
    public float rotationMultiplier;

    public float minRotSpeed;
    public float maxRotSpeed;
    public float maxTiltAngle = 70;
    public float tiltSpeed = 4;
    public float tiltMultiplier = 1;
    public float speedTiltInfluence = 10.5f;

    /// <summary>How far the middle of the ship stays from the edge of the screen.</summary>
    public float screenMargin;

    public float currentMoveSpeed;
    public Vector3 currentVelocity;

    private Quaternion lookRot = Quaternion.Identity;
    private Quaternion lastRotation = Quaternion.Identity;
    private Vector3 lastPosition;
    private bool ignoreNextMovementFrame;

    public float maxSpeedForward => GameStats.instance.maxPlayerSpeed + (IsDrilling ? DrillSpeedBonus : 0);

    private float TopSpeed => maxSpeedForward + ArtifactManager.instance.BonusShipSpeed();

    private static bool IsInField => !GameManager.instance.IsFirstTimeTutorialActive && State
        is GameManager.GameState.Mining or GameManager.GameState.EndOfRun
        or GameManager.GameState.PostBossAsteroidPause;

    /// <summary>Half the width and depth of the part of the field that is on the screen.</summary>
    private static Vector3 VisibleExtents => new Vector3(Camera.Main!.Aspect, 0, 1) * Camera.Main.OrthographicSize;

    private void HandleMovement()
    {
        if (!IsInField || isWarping || NextSector.instance.isWarping)
            return;
        // The flag outlives a warp, because the return above comes first. It is used up on the
        // first free frame, where lastPosition catches up; otherwise the jump would show as a huge
        // currentVelocity.
        if (ignoreNextMovementFrame)
        {
            ignoreNextMovementFrame = false;
            lastPosition = Transform.Position;
            return;
        }

        var target = useController || useKeyboard || useVirtualJoystick ? controllerCursor : cursor;
        var offset = (target.Position - Transform.Position) with { Y = 0 };
        var isCoasting = isChargingWarp || State != GameManager.GameState.Mining;
        Turn(offset, isCoasting);
        if (isCoasting)
            Coast();
        else
            Approach(offset.Length());

        // Taken from the distance really covered, so collisions and the screen edge count, unlike
        // in currentMoveSpeed.
        currentVelocity = (Transform.Position - lastPosition) / Time.Delta;
        lastPosition = Transform.Position;
    }

    private void Turn(Vector3 offset, bool keepsHeading)
    {
        if (offset.LengthSquared() <= 0.001f)
            return;
        // A coasting ship finishes the turn to its last heading and no longer follows the cursor.
        if (!keepsHeading)
            lookRot = Quaternion.LookRotation(offset);
        var remaining = Quaternion.Angle(Transform.Rotation, lookRot);
        var turnSpeed = Math.Clamp(remaining * rotationMultiplier, minRotSpeed, maxRotSpeed);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, lookRot, turnSpeed * Time.Delta);
    }

    private void Coast()
    {
        currentMoveSpeed = Maths.Lerp(currentMoveSpeed, 0, Time.Delta * decelerationLerpFactor);
        MoveForward();
    }

    private void Approach(float distance)
    {
        if (distance <= stopDistance)
        {
            // The speed runs down but the ship is not moved, so what is left of it carries over if
            // the cursor moves off again.
            currentMoveSpeed = Maths.MoveTowards(currentMoveSpeed, 0, moveDeceleration * Time.Delta);
            return;
        }

        // The floor is applied last, so it wins even over TopSpeed.
        var targetSpeed = MathF.Max(MathF.Min(distance * speedMultiplier, TopSpeed), minSpeedForward);
        currentMoveSpeed = Maths.MoveTowards(currentMoveSpeed, targetSpeed, moveAcceleration * Time.Delta);
        MoveForward();
    }

    private void MoveForward()
    {
        // A ship that a shrinking window has left outside flies back in; it does not jump.
        var limit = Vector3.Max(VisibleExtents - new Vector3(screenMargin), Vector3.Abs(Transform.Position));
        // The limit has to be taken before this move, or the new position would widen it. With a
        // half width of 16, a margin of 1 and the ship left at x = 18, the limit is 18: the ship
        // can come in but not go further out, and the limit follows it down to 15.
        characterController.Move(Transform.Forward * currentMoveSpeed * Time.Delta);
        Transform.Position = Vector3.Clamp(Transform.Position, -limit, limit) with { Y = 0 };
    }

    private void HandleBank()
    {
        var rotation = Transform.Rotation;
        var side = Vector3.Cross(lastRotation * Vector3.Forward, Transform.Forward).Y >= 0 ? 1 : -1;
        var turned = side * Quaternion.Angle(lastRotation, rotation);
        var pace = Maths.InverseLerp(0, TopSpeed, currentMoveSpeed);
        // With the default factors, a turn of 2 degrees in this frame at half of TopSpeed gives 2
        // * (1 + 10.5 * 0.5) = 12.5 degrees of bank.
        var bank = Math.Clamp(turned * tiltMultiplier * (1 + speedTiltInfluence * pace), -maxTiltAngle, maxTiltAngle);
        tiltTransform.LocalRotation = Quaternion.Slerp(
            tiltTransform.LocalRotation, Quaternion.Euler(0, 0, -bank), Maths.Clamp01(Time.Delta * tiltSpeed));
        lastRotation = rotation;
    }
}
