/*
 * Checks what the screen and the ship do when the device in use changes or the pointer disappears.
 * The first test switches from mouse to pad and then pauses, watching the upgrade tree's reset
 * button and pad hint trade places; the second moves the mouse out of the window in flight.
 */
namespace Vantor.Game.Tests;

public sealed class ControllerViewTests
{
    [Fact]
    public void The_tree_offers_its_reset_button_to_a_mouse_and_hints_to_a_pad_and_neither_under_the_pause_menu()
    {
        using var game = TestGame.AtHome();
        game.OpenUpgradeTree(0);
        GameInputService.Instance.SelectControlMode(ShipControlMode.Mouse, savePreference: false);
        var (reset, hint) = (UIManager.instance.resetView.Object, UTControllerButtons.instance.X1);
        Assert.Equal((true, false), (reset.IsActive, hint.IsActive));

        game.Press(game.Pad.LeftStickPress);
        Assert.Equal((false, true), (reset.IsActive, hint.IsActive));

        MainMenu.instance.OpenPauseMenu();
        game.RunFrames(2);
        Assert.Equal((false, false), (reset.IsActive, hint.IsActive));
    }

    [Fact]
    public void A_ship_whose_pointer_leaves_the_window_keeps_to_the_last_point_and_not_to_a_corner()
    {
        using var game = TestGame.InOpenSpace();
        var lastPoint = new Vector3(20, 0, 10);
        game.PointAtField(lastPoint);

        game.MoveMouse(PointerDevice.Outside);
        game.RunSeconds(4);

        // The outside position must not be turned into a field point; the ship still has to arrive
        // within one unit of the last valid one.
        Assert.InRange(Vector3.Distance(TestGame.Ship.Transform.Position, lastPoint), 0, 1);
        Assert.True(Cursor.Visible);
    }
}
