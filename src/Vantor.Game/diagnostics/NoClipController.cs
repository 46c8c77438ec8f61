/*
 * Switches its object between normal physics and free flight on a key press. TurnOn notes the
 * rigid body's settings and the enabled colliders before it overrides them, and TurnOff puts them
 * back, so the two must run in pairs; disabling the component ends a flight for that reason. While
 * flying, each update turns the view, adjusts the speed and then moves, so that the movement
 * follows the new view.
 */
namespace Vantor.Game;

/// <summary>Lets its object be flown freely, through everything, even while the game is paused.</summary>
public sealed class NoClipController : Component
{
    public bool startEnabled;
    public float mouseSensitivity = 2;
    public bool invertY;
    public bool lockCursorWhileNoClip = true;
    public float minPitch = -89;
    public float maxPitch = 89;
    public float moveSpeed = 6;
    public float boostMultiplier = 4;
    public bool scrollSpeedAdjust = true;
    public float scrollStep = 1;
    public float minSpeed = 0.5f;
    public float maxSpeed = 200;

    private float _yaw;
    private float _pitch;
    private RigidBody? _rb;
    private bool _rbWasKinematic;
    private bool _rbUseGravity;
    private List<Collider> _disabledColliders = [];

    public event Action<bool>? Toggled;

    public bool IsFlying { get; private set; }

    private static GameInputService Controls => GameInputService.Instance;

    protected override void OnCreate()
    {
        if (startEnabled)
            TurnOn();
    }

    protected override void OnEnable()
    {
        // Brings the pitch from 0..360 into -180..180: 350 becomes 890 % 360 - 180 = -10. Left at
        // 350, a slight tilt would be clamped to maxPitch at the first look.
        var angles = Transform.EulerAngles;
        (_yaw, _pitch) = (angles.Y, (angles.X + 540) % 360 - 180);
    }

    protected override void OnDisable()
    {
        if (IsFlying)
            TurnOff();
    }

    protected override void OnUpdate()
    {
        if (Controls.ToggleNoClipPressedThisFrame && IsFlying)
            TurnOff();
        else if (Controls.ToggleNoClipPressedThisFrame)
            TurnOn();
        if (!IsFlying)
            return;

        Look();
        if (scrollSpeedAdjust && Controls.DebugSpeedAdjustIsPressed && Controls.ScrollY != 0)
            moveSpeed = Math.Clamp(moveSpeed + Controls.ScrollY * scrollStep, minSpeed, maxSpeed);
        Fly();

        // Again each frame, since the settings free the pointer whenever they are applied.
        LockCursor(true);
    }

    private void TurnOn()
    {
        IsFlying = true;
        // Looked up at each start, so the settings saved below belong to the body that the object
        // has now.
        _rb = Object.Get<RigidBody>();
        if (_rb is not null)
        {
            (_rbWasKinematic, _rbUseGravity) = (_rb.IsKinematic, _rb.UseGravity);
            (_rb.IsKinematic, _rb.UseGravity) = (true, false);
        }

        Object.Get<CharacterController>()?.Enabled = false;
        // Only the enabled colliders are noted, so those that were off before the flight stay off
        // after it.
        _disabledColliders = Object.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled);
        _disabledColliders.ForEach(collider => collider.Enabled = false);
        LockCursor(true);
        Toggled?.Invoke(true);
    }

    private void TurnOff()
    {
        IsFlying = false;
        // A collider may have been destroyed during the flight.
        foreach (var collider in _disabledColliders.Where(collider => !collider.IsDestroyed))
            collider.Enabled = true;
        if (_rb is not null)
            (_rb.IsKinematic, _rb.UseGravity) = (_rbWasKinematic, _rbUseGravity);
        Object.Get<CharacterController>()?.Enabled = true;
        LockCursor(false);
        Toggled?.Invoke(false);
    }

    private void LockCursor(bool isLocked)
    {
        if (lockCursorWhileNoClip)
            (Cursor.IsLocked, Cursor.Visible) = (isLocked, !isLocked);
    }

    private void Look()
    {
        var turn = Controls.DebugLook * mouseSensitivity;
        _yaw += turn.X;
        // The default limits stop just short of straight up and down, so the view cannot tip over
        // backwards.
        _pitch = Math.Clamp(_pitch + (invertY ? turn.Y : -turn.Y), minPitch, maxPitch);
        Transform.Rotation = Quaternion.Euler(_pitch, _yaw, 0);
    }

    private void Fly()
    {
        // Both keys together cancel out to 0.
        var lift = (Controls.DebugAscendIsPressed ? 1 : 0) - (Controls.DebugDescendIsPressed ? 1 : 0);
        var ahead = new Vector3(Controls.DebugMove.X, 0, Controls.DebugMove.Y).Normalized;
        var direction = Transform.Rotation * ahead + Vector3.Up * lift;
        var speed = moveSpeed * (Controls.DebugBoostIsPressed ? boostMultiplier : 1);
        // Shortens a direction longer than 1, so that flying ahead and up at once, length 1.41, is
        // no faster than either alone. The floor of 1 also avoids dividing by zero when no key is
        // held. Real time keeps the flight going during a pause.
        Transform.Position += direction / MathF.Max(1, direction.Length()) * speed * Time.RealDelta;
    }
}
