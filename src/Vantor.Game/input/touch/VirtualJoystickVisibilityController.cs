/*
 * Switches the stick's input area on or off by asking for the conditions at every update, so that
 * a change of control mode, game state, pause menu or warp needs no notice of its own. Until
 * Initialize supplies the input service, Refresh leaves the area as it is.
 */
namespace Vantor.Game;

/// <summary>Offers the floating stick only while there is a ship to steer with it.</summary>
public sealed class VirtualJoystickVisibilityController : Component
{
    public static VirtualJoystickVisibilityController instance = null!;

    public required SceneObject inputArea;

    private GameInputService? input;

    public void Initialize(GameInputService service)
    {
        input = service;
        Refresh();
    }

    public void Refresh()
    {
        if (input is null)
            return;
        inputArea.SetActive(
            input.CurrentMode == ShipControlMode.VirtualJoystick
            && ShipControlModePolicy.SupportsVirtualJoystickOnCurrentPlatform
            && GameManager.instance.gameState == GameManager.GameState.Mining
            && !MainMenu.instance.isPauseMenuActive
            && !PlayerController.instance.isWarping);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate() => Refresh();
}
