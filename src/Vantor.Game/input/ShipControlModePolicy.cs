/*
 * Settles which control mode to use from platform facts passed in as flags; the properties supply
 * those facts for the current platform. ResolveSavedMode tests a stored number with
 * IsModeAvailable and falls back to GetDefaultMode. The two agree for every pair of flags: the
 * default is itself an available mode, so the fallback needs no further check.
 */
namespace Vantor.Game;

/// <summary>Which control modes this platform has, and what becomes of a choice that it cannot serve.</summary>
public static class ShipControlModePolicy
{
    public static bool SupportsAutomaticSwitching =>
        !SteamPlatformHelper.IsSteamDeck && GooglePlayGamesPC.IsRunningOnDesktop;

    public static bool SupportsVirtualJoystickOnCurrentPlatform => !GooglePlayGamesPC.IsRunningOnDesktop;

    public static bool IsMouseAvailable => GooglePlayGamesPC.IsRunningOnDesktop;

    public static ShipControlMode GetDefaultMode(bool supportsVirtualJoystick, bool isMouseAvailable) =>
        supportsVirtualJoystick && !isMouseAvailable ? ShipControlMode.VirtualJoystick : ShipControlMode.Mouse;

    /// <summary>The modes that the settings offer, in order. Controller is listed even with none connected.</summary>
    public static List<ShipControlMode> GetAvailableModes(bool supportsVirtualJoystick, bool isMouseAvailable) =>
        Enum.GetValues<ShipControlMode>()
            .Where(mode => IsModeAvailable(mode, supportsVirtualJoystick, isMouseAvailable))
            .ToList();

    /// <summary>
    /// Mouse stays available where there is neither a mouse nor a virtual joystick, because
    /// GetDefaultMode returns it there.
    /// </summary>
    public static bool IsModeAvailable(ShipControlMode mode, bool supportsVirtualJoystick, bool isMouseAvailable) =>
        mode switch
        {
            ShipControlMode.Mouse => isMouseAvailable || !supportsVirtualJoystick,
            ShipControlMode.VirtualJoystick => supportsVirtualJoystick,
            ShipControlMode.Keyboard or ShipControlMode.Controller => true,
            _ => false,
        };

    public static ShipControlMode ResolveSavedMode(
        int savedValue, bool supportsVirtualJoystick, bool isMouseAvailable, bool isControllerConnected)
    {
        // Any number survives the cast; 7, say, matches no mode, fails the availability check and
        // gives the default. A saved 2 with no controller connected gives VirtualJoystick if that
        // is supported and there is no mouse.
        var mode = (ShipControlMode)savedValue;
        var usable = IsModeAvailable(mode, supportsVirtualJoystick, isMouseAvailable)
            && (mode != ShipControlMode.Controller || isControllerConnected);
        return usable ? mode : GetDefaultMode(supportsVirtualJoystick, isMouseAvailable);
    }
}
