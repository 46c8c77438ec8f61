/*
 * Keeps one node selected for touch purchases and offers the buy button only while that node can
 * be upgraded. While a tree is shown, each update first drops the selection if a press landed
 * elsewhere; the button is then checked again, so a change in funds needs no event of its own.
 * ClearSelectedMobileUpgrade is the shared way out: it ends the hover, hides the button and stops
 * a clear that is still waiting.
 */
namespace Vantor.Game;

// A finger cannot hover, so a tap only selects a node and a button of its own buys it.
public sealed partial class UpgradeTreeManager
{
    public required SceneObject mobileUpgradeButtonHolder;
    public required Button mobileUpgradeButton;
    public required SceneObject mobileTutorialInfo;
    public UpgradeNodeUI? selectedMobileUpgradeNode;

    private Routine? clearSelectedMobileUpgradeRoutine;

    public static bool ShouldUseMobileUpgradePurchaseFlow() => MobileUpgradePurchasePolicy.ShouldUseMobilePurchaseFlow(
        ShipControlModePolicy.SupportsVirtualJoystickOnCurrentPlatform,
        GameInputService.Instance.CurrentMode == ShipControlMode.VirtualJoystick);

    public bool IsMobilePinchBlockingUpgradeInteraction() => ShownPan?.BlocksPointerInteractions ?? false;

    public void SelectMobileUpgrade(UpgradeNodeUI widget)
    {
        if (widget == selectedMobileUpgradeNode)
            return;
        // Also stops the clear left waiting by a purchase, which would otherwise drop the new
        // selection a frame later.
        ClearSelectedMobileUpgrade();
        selectedMobileUpgradeNode = widget;
        widget.ShowMobileSelection();
        RefreshMobileUpgradeButtonVisibility();
    }

    public void ClearSelectedMobileUpgrade()
    {
        clearSelectedMobileUpgradeRoutine?.Stop();
        selectedMobileUpgradeNode?.EndHover();
        selectedMobileUpgradeNode = null;
        mobileUpgradeButtonHolder.SetActive(false);
    }

    private void PurchaseSelectedMobileUpgrade()
    {
        // While the clear is waiting, further clicks buy nothing, so one selection gives one
        // purchase. A refused purchase keeps the node selected.
        if (clearSelectedMobileUpgradeRoutine is not { IsRunning: true }
            && selectedMobileUpgradeNode?.TryPurchaseUpgrade() == true)
            clearSelectedMobileUpgradeRoutine = After(Wait.NextFrame, ClearSelectedMobileUpgrade);
    }

    private void RefreshMobileUpgradeButtonVisibility()
    {
        if (selectedMobileUpgradeNode is not { } selected)
            return;
        // A node that cannot be afforded stays selected with its button hidden, and the button
        // returns once the funds suffice. Only a hidden node or a change of control mode ends the
        // selection here.
        if (ShouldUseMobileUpgradePurchaseFlow() && selected.Object.IsActive)
            mobileUpgradeButtonHolder.SetActive(CanUpgrade(selected));
        else
            ClearSelectedMobileUpgrade();
    }

    private void RefreshMobileTutorialInfoVisibility() => mobileTutorialInfo.SetActive(
        isUpgradeTreeActive && GameManager.instance.gameState == GameManager.GameState.Home
        && ShouldUseMobileUpgradePurchaseFlow());

    private void DismissMobileSelectionOnOutsidePress()
    {
        if (selectedMobileUpgradeNode is null || PressOfThisFrame() is not { } point)
            return;
        // The buy button is exempt because its own press would otherwise clear the node before the
        // click could buy it. A press that hits nothing counts as outside.
        var hit = Raycaster.Top(point)?.Object;
        if (hit?.GetInParents<UpgradeNodeUI>() != selectedMobileUpgradeNode
            && hit?.GetInParents<Button>() != mobileUpgradeButton)
            ClearSelectedMobileUpgrade();
    }

    private static Vector2? PressOfThisFrame()
    {
        if (Touchscreen.Current is { Press.WasPressedThisFrame: true } screen)
            return screen.Position.Value;
        return GameInputService.Instance.PrimaryPressedThisFrame ? GameInputService.Instance.PointerPosition : null;
    }
}
