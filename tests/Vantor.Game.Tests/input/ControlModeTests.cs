/*
 * Checks which control mode is active at launch, after an explicit choice and as devices are used.
 * Tests feed raw device input through TestGame and read CurrentMode or the ModeChanged events of
 * the input service. Several run the same inputs with values on both sides of a threshold, so the
 * data rows together pin down where a device begins to count. Stored modes are plain integers in
 * Preferences, so changing the enum's numbers would break saved choices.
 */
using Mode = Vantor.Game.ShipControlMode;

namespace Vantor.Game.Tests;

public class ControlModeTests
{
    private static readonly Vector2 Middle = new(600, 400);

    private static GameInputService Service => GameInputService.Instance;

    /// <summary>
    /// A stored 2 needs a pad and otherwise gives way to the mouse on a PC. The 3 is the virtual
    /// joystick, which a PC cannot serve, and 7 names no mode a phone can serve, so both end at the
    /// platform's default.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Pc, null, false, Mode.Mouse)]
    [InlineData(DeviceKind.Pc, 3, false, Mode.Mouse)]
    [InlineData(DeviceKind.Pc, 2, false, Mode.Mouse)]
    [InlineData(DeviceKind.Pc, 2, true, Mode.Controller)]
    [InlineData(DeviceKind.Phone, null, true, Mode.VirtualJoystick)]
    [InlineData(DeviceKind.Phone, 0, false, Mode.VirtualJoystick)]
    [InlineData(DeviceKind.Phone, 7, false, Mode.VirtualJoystick)]
    [InlineData(DeviceKind.Phone, 1, false, Mode.Keyboard)]
    public void The_stored_mode_holds_at_launch_if_it_can_be_served(DeviceKind kind, int? stored, bool pad, Mode mode)
    {
        using var folder = new TemporaryFolder();
        var options = new TestOptions { Device = new Device(kind), DataDirectory = folder.Path };
        // The first game exists only to write the preference. It must be disposed before the
        // second starts, which reads the value back because both share one data directory.
        using (new TestGame(options))
        {
            if (stored != null)
                Preferences.SetInt(GameInputService.ControlModePreference, stored.Value);
            Preferences.Save();
        }

        using var game = new TestGame(options with { Pads = pad ? [new Gamepad("Pad")] : [] });

        Assert.Equal(mode, Service.CurrentMode);
    }

    [Fact]
    public void Choosing_a_controller_without_one_stores_the_default()
    {
        using var game = new TestGame(new TestOptions { Device = new Device(DeviceKind.Phone) });
        // Keyboard is selected first so that ending on the virtual joystick is a real change and
        // not just the phone's starting mode.
        Service.SelectControlMode(Mode.Keyboard, savePreference: true);

        Service.SelectControlMode(Mode.Controller, savePreference: true);

        Assert.Equal(Mode.VirtualJoystick, Service.CurrentMode);
        Assert.Equal(3, Preferences.GetInt(GameInputService.ControlModePreference, -1));
    }

    [Theory]
    [InlineData(DeviceKind.Pc, Mode.Keyboard, Mode.Controller, Mode.Mouse)]
    [InlineData(DeviceKind.Phone)]
    public void Only_on_a_pc_does_the_mode_follow_the_device_in_use(DeviceKind kind, params Mode[] expected)
    {
        using var game = TestGame.OnExpedition(new TestOptions { Device = new Device(kind) });
        var changes = new List<Mode>();
        Service.ModeChanged += changes.Add;

        // Left shift comes while the controller is active and must not switch, or a second
        // Keyboard would show up in the list. On a phone the same inputs must raise no change
        // whatever.
        game.Press(Key.LeftCtrl);
        game.Press(Key.A);
        game.Press(game.Pad.LeftTrigger);
        game.Press(Key.LeftShift);
        game.Push(Input.Add(new Gamepad("On screen") { IsSoftware = true }).LeftStick, Vector2.One);
        game.ClickAt(Middle);

        Assert.Equal(expected, changes);
    }

    [Theory]
    [InlineData(0.5f, Mode.Keyboard)]
    [InlineData(2, Mode.Mouse)]
    public void A_drifting_mouse_does_not_take_over(float pixelsPerFrame, Mode expected)
    {
        using var game = new TestGame();
        game.MoveMouse(Middle);
        game.Press(Key.W);

        // At half a pixel a frame the mouse covers 30 pixels in all and still does not switch, so
        // the distance is not simply added up over time; 2 pixels a frame is enough.
        for (var frame = 1; frame <= 60; frame++)
            game.MoveMouse(Middle + new Vector2(frame * pixelsPerFrame, 0));

        Assert.Equal(expected, Service.CurrentMode);
    }

    /// <summary>
    /// The right edge itself, x = 1280, still counts as inside, while one pixel beyond it or a
    /// negative x does not.
    /// </summary>
    [Theory]
    [InlineData(-1, Mode.Keyboard)]
    [InlineData(1280, Mode.Mouse)]
    [InlineData(1281, Mode.Keyboard)]
    public void A_click_counts_only_inside_the_window(float x, Mode expected)
    {
        using var game = new TestGame();
        game.Press(Key.W);

        game.ClickAt(new Vector2(x, 0));

        Assert.Equal(expected, Service.CurrentMode);
    }

    [Theory]
    [InlineData(Mode.Mouse, 0.2f, 0.6f)]
    [InlineData(Mode.Mouse, 0.1f, 0.2f, 0.24f)]
    [InlineData(Mode.Controller, 0.1f, 0.2f, 0.3f)]
    public void A_held_stick_has_to_come_to_rest_before_it_counts_again(Mode expected, params float[] positions)
    {
        using var game = new TestGame();
        // The stick is already tilted when mouse mode is chosen, so it must first fall to rest. A
        // dip to 0.2 is not rest, but 0.1 is; after that 0.24 is still too weak to take over and
        // 0.3 is enough.
        game.Push(game.Pad.RightStick, new Vector2(0.5f, 0));
        Service.SelectControlMode(Mode.Mouse, savePreference: false);

        foreach (var x in positions)
            game.Push(game.Pad.RightStick, new Vector2(x, 0));

        Assert.Equal(expected, Service.CurrentMode);
    }

    [Fact]
    public void A_mouse_that_moved_while_the_window_was_away_does_not_take_over()
    {
        using var game = new TestGame();
        game.Press(Key.W);
        game.LoseFocus();
        game.MoveMouse(Middle);
        game.Scroll(1);
        game.RegainFocus();

        // The first move after the return only sets a new reference point, however long the jump.
        // The next one, 6 pixels from there, switches to the mouse.
        game.MoveMouse(Middle / 2);
        Assert.Equal(Mode.Keyboard, Service.CurrentMode);
        game.MoveMouse((Middle / 2) + new Vector2(6, 0));
        Assert.Equal(Mode.Mouse, Service.CurrentMode);
    }

    [Fact]
    public void Only_unplugging_the_pad_in_use_ends_controller_mode()
    {
        using var game = new TestGame();
        var (idle, spare, used) = (game.PlugPad(), game.PlugPad(), game.PlugPad());
        game.Press(used.LeftTrigger);

        game.Unplug(idle);
        Assert.Equal(Mode.Controller, Service.CurrentMode);
        // The spare pad is still connected, yet losing the pad in use falls back to the mouse
        // instead of moving on to another pad.
        game.Unplug(used);
        Assert.Equal(Mode.Mouse, Service.CurrentMode);
        Assert.True(spare.IsAdded && Service.IsControllerConnected);
    }

    [Theory]
    [InlineData(true, false, Mode.Keyboard, Mode.Controller, Mode.VirtualJoystick)]
    [InlineData(false, true, Mode.Mouse, Mode.Keyboard, Mode.Controller)]
    public void Each_platform_offers_its_own_modes(bool touch, bool mouse, params Mode[] offered) =>
        Assert.Equal(offered, ShipControlModePolicy.GetAvailableModes(touch, mouse));
}
