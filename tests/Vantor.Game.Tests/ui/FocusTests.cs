/*
 * Checks where the focus lies and which control mode is active as players move between keys, touch
 * and a pad. The tests drive menus through simulated devices and then compare the selected control
 * with the one found by its label. Those on a phone also tell apart the mode in use and the mode
 * stored in the preferences, because a pad may take over the first without changing the second.
 */
using Vantor.Settings;

namespace Vantor.Game.Tests;

public sealed class FocusTests
{
    [Fact]
    public void The_newest_panel_that_is_still_shown_keeps_the_focus()
    {
        using var game = TestGame.OnExpedition();
        var canvas = MainMenu.instance.Object.AddCanvas("Panels", SortOrders.Debug);
        Button lower = canvas.AddButton("Lower"), upper = canvas.AddButton("Upper");
        SelectionScopeManager.Register(lower.Object, lower.Select);
        // Registered after the lower panel, so its callback is the one that gets to set the focus.
        SelectionScopeManager.Register(upper.Object, upper.Select);

        ButtonSelectorManager.instance.SetFBForGamestate();
        Assert.True(upper.IsFocused);

        // The panel is hidden but not unregistered. The next move must pass over it and hand the
        // focus to the older panel.
        upper.Object.SetActive(false);
        game.Move(Direction.Down);
        Assert.True(lower.IsFocused);

        lower.Object.SetActive(false);
        // Both panels are still registered, yet hidden ones do not count as an active scope.
        Assert.False(SelectionScopeManager.HasActiveScope);
    }

    [Fact]
    public void The_pause_menu_wraps_and_gets_the_focus_back_from_a_confirmation()
    {
        using var game = TestGame.AtHome();
        game.Press(game.Pad.Start);
        var resume = game.FindControl("Continue");
        Assert.Equal(resume, EventSystem.Selected);

        // Continue is the first entry, so going up from it has to wrap round to the last one.
        game.Move(Direction.Up, Navigator.Pad);
        Assert.Equal(game.FindControl("Main Menu"), EventSystem.Selected);

        game.Choose("New Game", Navigator.Pad);
        Assert.Equal(game.FindControl("Go Back"), EventSystem.Selected);

        game.Cancel(Navigator.Pad);
        // The focus returns to the menu's first entry, not to New Game, from which the
        // confirmation was opened.
        Assert.Equal(resume, EventSystem.Selected);
        Assert.True(MainMenu.instance.isPauseMenuActive);
    }

    [Fact]
    public void The_dpad_brings_back_a_focus_that_a_tap_took_away()
    {
        using var game = TestGame.AtHome(new TestOptions { Device = new(DeviceKind.Phone) });
        game.PlugPad();
        // Sets the mode for this session without storing it as the player's preference.
        GameInputService.Instance.SelectControlMode(ShipControlMode.Controller, savePreference: false);
        game.Press(game.Pad.Start);
        // A tap near the corner, away from the controls, clears the selection, as the next line
        // confirms.
        game.ClickAt(new Vector2(10, 10));
        Assert.Null(EventSystem.Selected);

        // With nothing selected there is no control to move from, so the press brings back the
        // menu's first entry and does not step past it.
        game.Move(Direction.Down, Navigator.Pad);

        Assert.Equal(game.FindControl("Continue"), EventSystem.Selected);
    }

    [Fact]
    public void Without_a_starting_sector_to_pick_the_keys_climb_from_the_departure_to_the_tabs()
    {
        using var game = TestGame.AtHome();
        game.NavigateTo(ButtonSelectorManager.instance.NewExpeditionButton!.Object);

        game.Move(Direction.Up);

        Assert.True(TabManager.instance.Tab(HomeTab.Processing).IsFocused);
    }

    [Fact]
    public void The_shoulder_buttons_step_through_the_visible_tabs_and_stop_at_the_ends()
    {
        using var game = new TestGame();
        game.StartNewGame();
        GameStats.instance.hasBeginProccessingButtonBeenPressed = true;
        GameStats.instance.hasDismissedSkillTreeTutorial = true;
        GameStats.instance.hasUnlockedStats = true;
        // The flags above are set before going home, so that the tabs they unlock are there when
        // the home screen appears.
        game.ReturnHome();

        // The query is lazy, so the buttons are pressed when ToList runs in the assertion, and
        // just once. From Processing, the first step left stays put, two steps right reach Stats,
        // a third stays there, and the last goes back to UpgradeTree.
        var visited = "<>>><".Select(step =>
        {
            game.Press(step == '>' ? game.Pad.RightShoulder : game.Pad.LeftShoulder);
            return TabManager.instance.currentTab;
        });

        Assert.Equal(
            [HomeTab.Processing, HomeTab.UpgradeTree, HomeTab.Stats, HomeTab.Stats, HomeTab.UpgradeTree],
            visited.ToList());
    }

    [Fact]
    public void On_a_phone_a_pad_takes_the_title_over_without_becoming_the_stored_mode()
    {
        using var game = new TestGame(new TestOptions { Device = new Device(DeviceKind.Phone) });
        var newGame = game.FindControl("New Game");

        game.Press(game.Pad.North);

        Assert.Equal(newGame, EventSystem.Selected);
        // The default of -1 stands for nothing stored, so the check holds whether no mode or
        // another mode was saved.
        Assert.NotEqual(
            (int)ShipControlMode.Controller, Preferences.GetInt(GameInputService.ControlModePreference, -1));
    }

    [Theory]
    [InlineData(ShipControlMode.Keyboard, "Keyboard")]
    [InlineData(ShipControlMode.VirtualJoystick, "Touch stick")]
    public void On_a_phone_a_mode_picked_with_the_pad_on_the_title_holds_and_is_stored(
        ShipControlMode mode, string name)
    {
        // Both launches share this folder. It is declared first and therefore disposed last, after
        // the second game has let go of it.
        using var data = new TemporaryFolder();
        var options = new TestOptions { Device = new Device(DeviceKind.Phone), DataDirectory = data.Path };
        // The block closes the first game before the second one starts, so the mode found after
        // the relaunch must come from the stored data.
        using (var game = new TestGame(options))
        {
            game.Press(game.Pad.North);
            game.Choose("Settings", Navigator.Pad);
            game.RunSeconds(0.5f);
            var modes = ModeList();
            game.Choose(modes.Object, Navigator.Pad);
            game.Choose(name, Navigator.Pad);

            // Further presses of the pad on the title answer the menu; they do not take the pick back.
            game.Press(game.Pad.North);
            game.RunSeconds(0.5f);

            Assert.Equal(
                (mode, name, (int)mode),
                (GameInputService.Instance.CurrentMode, modes.Caption,
                    Preferences.GetInt(GameInputService.ControlModePreference, -1)));
        }

        using var relaunched = new TestGame(options);
        Assert.Equal(mode, GameInputService.Instance.CurrentMode);
    }

    [Fact]
    public void On_a_phone_a_pad_plugged_in_after_a_pick_by_touch_takes_the_title_over()
    {
        using var game = new TestGame(new TestOptions { Device = new Device(DeviceKind.Phone) });
        game.RunSeconds(2);
        game.Click("Settings");
        game.RunSeconds(0.5f);
        var modes = ModeList();
        // Two picks in a row make sure that the list has really been used by touch. The last one,
        // the touch stick, is what should remain stored.
        foreach (var name in new[] { "Keyboard", "Touch stick" })
        {
            game.Click(modes.Object);
            game.Click(name);
        }

        game.Click("Go Back");
        game.RunSeconds(0.5f);
        game.PlugPad();
        game.Press(game.Pad.North);

        Assert.Equal(
            (ShipControlMode.Controller, game.FindControl("New Game")),
            (GameInputService.Instance.CurrentMode, EventSystem.Selected));
        // The pad rules the session, but the preference still names the mode picked by touch.
        Assert.Equal(
            (int)ShipControlMode.VirtualJoystick, Preferences.GetInt(GameInputService.ControlModePreference, -1));
    }

    /// <summary>A pad plugged in again is taken as the player's wish to play with it, as any other pad would be.</summary>
    [Fact]
    public void On_a_phone_the_pad_that_picked_the_touch_stick_takes_the_title_over_once_it_comes_back()
    {
        using var game = new TestGame(new TestOptions { Device = new Device(DeviceKind.Phone) });
        game.Press(game.Pad.North);
        game.Choose("Settings", Navigator.Pad);
        game.RunSeconds(0.5f);
        game.Choose(ModeList().Object, Navigator.Pad);
        game.Choose("Touch stick", Navigator.Pad);
        game.Cancel(Navigator.Pad);
        game.RunSeconds(0.5f);
        // The pad is still plugged in here, so the pick made with it has to outlast its own
        // presses.
        Assert.Equal(ShipControlMode.VirtualJoystick, GameInputService.Instance.CurrentMode);

        // Taking the pad out and putting it back makes it count as newly arrived, which lifts the
        // hold that the earlier pick had on the mode.
        game.Unplug(game.Pad);
        game.PlugPad();
        game.Press(game.Pad.North);

        Assert.Equal(
            (ShipControlMode.Controller, game.FindControl("New Game")),
            (GameInputService.Instance.CurrentMode, EventSystem.Selected));
        Assert.Equal(
            (int)ShipControlMode.VirtualJoystick, Preferences.GetInt(GameInputService.ControlModePreference, -1));
    }

    /// <summary>
    /// Looks the list up in the settings panel of the running game, so it has to be called after
    /// the launch. The cast throws if the setting's control is not a Dropdown.
    /// </summary>
    private static Dropdown ModeList() => (Dropdown)MainMenu.instance.settingsPanel.panel.Object
        .GetInChildren<SettingsControllerDropdown>()!.control;
}
