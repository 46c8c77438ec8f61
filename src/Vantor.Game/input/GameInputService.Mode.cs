using static Vantor.Game.ShipControlModePolicy;

namespace Vantor.Game;

public sealed partial class GameInputService
{
    public const string ControlModePreference = "ControlMode";

    private readonly InputActivityDetector activityDetector = new();
    private ShipControlMode? pendingMode;
    private InputDevice? pendingDevice;
    private InputDevice? modeDevice;

    public event Action<ShipControlMode>? ModeChanged;

    public ShipControlMode CurrentMode { get; private set; }

    /// <summary>The mode that the player last picked since the launch, to be kept as a preference.</summary>
    public ShipControlMode? PickedThisLaunch { get; private set; }

    /// <summary>
    /// The pad whose press made the last pick, while it stays connected: its presses that follow, such as the one that
    /// closes the settings, go with the pick rather than against it.
    /// </summary>
    public InputDevice? PickingPad { get; private set; }

    /// <summary>Whether menus are driven by moving a focus, rather than by pointing.</summary>
    public bool UsesNavigation => CurrentMode is ShipControlMode.Keyboard or ShipControlMode.Controller;

    public bool AutomaticSwitchingEnabled => SupportsAutomaticSwitching;

    private static ShipControlMode DefaultMode =>
        GetDefaultMode(SupportsVirtualJoystickOnCurrentPlatform, IsMouseAvailable);

    /// <summary>Makes an explicit choice. One that cannot be served becomes the platform's default.</summary>
    public void SelectControlMode(ShipControlMode mode, bool savePreference)
    {
        var resolved = ResolveMode((int)mode);
        pendingMode = null;
        modeDevice = resolved == ShipControlMode.Controller ? activeGamepad : null;
        ApplyControlMode(resolved);
        if (!savePreference)
            return;
        PickedThisLaunch = resolved;
        PickingPad = PadThatSubmits();
        Preferences.SetInt(ControlModePreference, (int)resolved);
        Preferences.Save();
    }

    /// <summary>Tells the ship and the controller manager the current mode, once the main scene has them.</summary>
    public void SynchronizeControlMode()
    {
        // The service outlives the main scene, so either may be missing, and one does not wait for the other.
        if (PlayerController.instance is { IsDestroyed: false } ship)
        {
            ship.useKeyboard = CurrentMode == ShipControlMode.Keyboard;
            ship.useVirtualJoystick = CurrentMode == ShipControlMode.VirtualJoystick;
        }

        if (ControllerManager.instance is { IsDestroyed: false } manager)
            manager.ApplyControlMode(CurrentMode);
    }

    private ShipControlMode ResolveMode(int wanted) =>
        ResolveSavedMode(wanted, SupportsVirtualJoystickOnCurrentPlatform, IsMouseAvailable, IsControllerConnected);

    private void InitializeControlMode()
    {
        CurrentMode = SteamPlatformHelper.IsSteamDeck && IsControllerConnected
            ? ShipControlMode.Controller
            : ResolveMode(Preferences.GetInt(ControlModePreference, (int)DefaultMode));
        modeDevice = activeGamepad;
    }

    private void ApplyControlMode(ShipControlMode mode)
    {
        if (mode == CurrentMode)
            return;
        CurrentMode = mode;
        SynchronizeControlMode();
        ModeChanged?.Invoke(mode);
    }

    private void DetectControlActivity(InputEvent change)
    {
        if (!SupportsAutomaticSwitching || !Application.HasFocus || Application.IsSuspended)
            return;
        if (activityDetector.Detect(change, IsPhysicalController(change.Device)) is not { } mode)
            return;
        pendingMode = mode;
        pendingDevice = change.Device;
    }

    private void ApplyPendingControlMode()
    {
        if (pendingMode is not { } mode)
            return;
        pendingMode = null;
        modeDevice = pendingDevice;
        ApplyControlMode(mode);
    }

    private void ResetActivityAfterFocusChange(bool _)
    {
        pendingMode = null;
        activityDetector.Reset();
    }

    private void HandleModeDeviceChange(InputDevice device, DeviceChange change)
    {
        if (change == DeviceChange.Added)
            return;

        activityDetector.Forget(device);
        if (device == pendingDevice)
            pendingMode = null;
        if (change == DeviceChange.Removed && device == PickingPad)
            PickingPad = null;

        if (change == DeviceChange.Reset)
        {
            activityDetector.ExpectBaseline(device);
        }
        else if (CurrentMode == ShipControlMode.Controller && (device == modeDevice || !IsControllerConnected))
        {
            // The preference stays, so that the player's choice returns with their controller at the next start.
            modeDevice = null;
            ApplyControlMode(DefaultMode);
        }
    }
}
