namespace Vantor.Game;

/// <summary>When the on-screen hold-to-warp button appears.</summary>
public static class MobileNextSectorButtonPolicy
{
    public static bool ShouldShow(
        bool supportsVirtualJoystick,
        bool isWarpDriveUnlocked,
        bool isNextSectorActive,
        bool isWarping,
        bool isVirtualJoystickSelected) =>
        supportsVirtualJoystick && isWarpDriveUnlocked && isNextSectorActive && !isWarping && isVirtualJoystickSelected;
}

/// <summary>When a tree node is bought by selecting it first and confirming with a button.</summary>
public static class MobileUpgradePurchasePolicy
{
    public static bool ShouldUseMobilePurchaseFlow(bool supportsVirtualJoystick, bool isVirtualJoystickSelected) =>
        supportsVirtualJoystick && isVirtualJoystickSelected;
}
