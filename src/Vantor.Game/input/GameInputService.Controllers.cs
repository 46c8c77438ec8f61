/*
 * Tracks the active gamepad and its family, and keeps the confirm and cancel bindings in line with
 * them. Connections and performed actions lead to SetActiveGamepad, while a name from the platform
 * enters through ReportNativeControllerIdentity. Both routes set the family in
 * SetActiveControllerFamily, which updates the binding masks before it tells listeners.
 */
namespace Vantor.Game;

public sealed partial class GameInputService
{
    /// <summary>
    /// These names must match the binding groups in the action asset, because the masks select
    /// bindings by them.
    /// </summary>
    private const string KeyboardMouseBindingGroup = "Keyboard&Mouse";
    private const string StandardGamepadBindingGroup = "Gamepad";
    private const string NintendoGamepadBindingGroup = "NintendoGamepad";

    private Gamepad? activeGamepad;
    /// <summary>
    /// The family from the last reported name, or Unknown if that name told nothing. It outlasts a
    /// change of gamepad.
    /// </summary>
    private ControllerFamily nativeControllerFamily;

    /// <summary>Raised with <see cref="IsControllerConnected"/> when a gamepad or joystick comes or goes.</summary>
    public event Action<bool>? ControllerConnectionChanged;

    public event Action<ControllerFamily>? ControllerFamilyChanged;

    public ControllerFamily ActiveControllerFamily { get; private set; }

    public bool IsControllerConnected
    {
        get
        {
            foreach (var device in Input.Devices)
            {
                if (IsPhysicalController(device))
                    return true;
            }

            return false;
        }
    }

    /// <summary>True for a connected gamepad or joystick, but not for the one behind the on-screen stick.</summary>
    public static bool IsPhysicalController(InputDevice? device) =>
        device is (Gamepad or Joystick) and { IsAdded: true, IsSoftware: false };

    /// <summary>Takes the platform's own name for the controller, which counts for more than the driver's.</summary>
    public void ReportNativeControllerIdentity(string? deviceName)
    {
        // An unrecognised name overwrites an earlier good one, and the family then comes from the
        // active gamepad again.
        nativeControllerFamily = ControllerFamilyPolicy.ResolveIdentity(deviceName);
        var family = nativeControllerFamily != ControllerFamily.Unknown
            ? nativeControllerFamily
            : ControllerFamilyPolicy.Resolve(activeGamepad);
        if (family != ActiveControllerFamily)
            SetActiveControllerFamily(family);
    }

    /// <summary>
    /// The excluded device is one that is being removed, which must not be chosen again; null
    /// excludes nothing. The current gamepad is preferred to the first match in the list.
    /// </summary>
    internal static Gamepad? FindPreferredGamepad(InputDevice? excludedDevice)
    {
        if (Gamepad.Current != excludedDevice && IsPhysicalController(Gamepad.Current))
            return Gamepad.Current;
        foreach (var device in Input.Devices)
        {
            if (device is Gamepad gamepad && gamepad != excludedDevice && IsPhysicalController(gamepad))
                return gamepad;
        }

        return null;
    }

    private void SetActiveGamepad(Gamepad? gamepad)
    {
        activeGamepad = gamepad;
        // Here the platform's name outranks the gamepad only on Google Play Games for PC, and
        // there it holds even when the gamepad is null.
        var nativeNameHolds = GooglePlayGamesPC.IsRunningOnDesktop
            && nativeControllerFamily != ControllerFamily.Unknown;
        SetActiveControllerFamily(nativeNameHolds ? nativeControllerFamily : ControllerFamilyPolicy.Resolve(gamepad));
    }

    private void SetActiveControllerFamily(ControllerFamily family)
    {
        var changed = family != ActiveControllerFamily;
        ActiveControllerFamily = family;
        // Runs even when the family is unchanged: a start without a gamepad sets Unknown over
        // Unknown, and the masks must still be given their first value.
        ApplySemanticBindingMasks();
        if (changed)
            ControllerFamilyChanged?.Invoke(family);
    }

    private void ApplySemanticBindingMasks()
    {
        var padGroup = ControllerFamilyPolicy.UsesNintendoConfirmLayout(ActiveControllerFamily)
            ? NintendoGamepadBindingGroup
            : StandardGamepadBindingGroup;
        // The keyboard group is in both masks, so keys confirm and cancel whichever pad is active.
        string[] mask = [KeyboardMouseBindingGroup, padGroup];
        actions.UI.Submit.BindingMask = mask;
        actions.UI.Cancel.BindingMask = mask;
    }

    private void HandleControllerConnection(InputDevice device, DeviceChange change)
    {
        if (device is not (Gamepad or Joystick) || change == DeviceChange.Reset)
            return;

        // Losing the active pad moves to another one or to null. A newcomer is adopted only when
        // no pad is active, and a joystick never is, though it still raises the event below.
        if (change == DeviceChange.Removed && device == activeGamepad)
            SetActiveGamepad(FindPreferredGamepad(device));
        else if (activeGamepad == null && device is Gamepad gamepad && IsPhysicalController(gamepad))
            SetActiveGamepad(gamepad);
        // Sends the overall state, not this device's: unplugging one of two controllers still
        // reports true.
        ControllerConnectionChanged?.Invoke(IsControllerConnected);
    }

    private void OnActionChange(InputAction action)
    {
        // Actions of other assets are ignored. Within this one, the pad that last performed an
        // action becomes the active one.
        if (action.Asset != actions.asset || action.ActiveControl?.Device is not Gamepad gamepad)
            return;
        if (gamepad != activeGamepad && IsPhysicalController(gamepad))
            SetActiveGamepad(gamepad);
    }
}
