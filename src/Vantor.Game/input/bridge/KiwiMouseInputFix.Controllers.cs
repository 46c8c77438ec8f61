namespace Vantor.Game;

public sealed partial class KiwiMouseInputFix
{
    private const double ControllerIdentityRefreshInterval = 1;
    private const float LeastDeliberatePush = 0.25f;

    private double _nextControllerIdentityRefreshTime;
    private string? _reportedControllerIdentity;

    protected override void OnUpdate()
    {
        if (Time.RealNow < _nextControllerIdentityRefreshTime)
            return;
        _nextControllerIdentityRefreshTime = Time.RealNow + ControllerIdentityRefreshInterval;

        var name = QueryControllerIdentity();
        if (name is not null || _reportedControllerIdentity is not null)
            GameInputService.Current?.ReportNativeControllerIdentity(name);
        _reportedControllerIdentity = name;
    }

    private static string? QueryControllerIdentity()
    {
        foreach (var device in Device.Current.Activity.Peripherals.Connected)
        {
            var isController = device.Sources.HasFlag(InputSource.Gamepad)
                || device.Sources.HasFlag(InputSource.Joystick);
            if (isController && ControllerFamilyPolicy.ResolveIdentity(device.Name) != ControllerFamily.Unknown)
                return device.Name;
        }

        return null;
    }

    private static void Apply(NativeControllerEvent sticks)
    {
        if (sticks.centresEveryPad)
        {
            CentreEveryPad();
            return;
        }

        if (FindPhysicalGamepad(sticks.device) is not { } gamepad)
            return;

        // The jitter of a second pad lying on the table must not change the prompts for the one in hand.
        if (MathF.Max(sticks.left.Length(), sticks.right.Length()) > LeastDeliberatePush)
            GameInputService.Current?.ReportNativeControllerIdentity(sticks.device?.Name);
        GooglePlayControllerAxisBridge.QueueNativeAxes(gamepad, sticks.left, sticks.right);
    }

    /// <summary>
    /// Each stick record goes to the pad that sent it, so a push still on its way from any pad would outlast a centring
    /// of the preferred one alone, and the engine's own at the loss of focus.
    /// </summary>
    private static void CentreEveryPad()
    {
        foreach (var device in Input.Devices)
        {
            if (device is Gamepad gamepad && GameInputService.IsPhysicalController(gamepad))
                GooglePlayControllerAxisBridge.QueueNativeAxes(gamepad, Vector2.Zero, Vector2.Zero);
        }
    }

    /// <summary>The sender's own gamepad if known: written to another, its stick could stay pushed there.</summary>
    private static Gamepad? FindPhysicalGamepad(Peripheral? sender)
    {
        foreach (var device in Input.Devices)
        {
            if (sender is not null && device is Gamepad gamepad && gamepad.PlatformId == sender.Id)
                return gamepad;
        }

        return GameInputService.FindPreferredGamepad(excludedDevice: null);
    }
}
