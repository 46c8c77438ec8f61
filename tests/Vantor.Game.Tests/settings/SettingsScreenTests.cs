/*
 * Operates the settings panel as a player would, by clicks and keys, and checks both the effect in
 * the game and the state of the controls. OnSettings launches a game and opens the panel. Panel
 * and Settings look up the current main menu at each use, so they follow a restart.
 */
using Vantor.Settings;

namespace Vantor.Game.Tests;

public sealed class SettingsScreenTests
{
    [Fact]
    public void Every_switch_acts_at_once_and_again_after_a_restart()
    {
        using var data = new TemporaryFolder();
        var options = new TestOptions { DataDirectory = data.Path };
        using (var game = OnSettings(options))
        {
            // The switches must start on, so that one click each turns them off and the second
            // check means something.
            Assert.All(Effects(), Assert.True);
            foreach (var toggle in Panel.GetAllInChildren<Toggle>())
                game.Click(toggle.Object);
            Assert.All(Effects(), Assert.False);
        }

        // Started without opening the panel, so the stored values must take effect by themselves.
        using var restarted = new TestGame(options);
        Assert.All(Effects(), Assert.False);

        static bool[] Effects() =>
        [
            GameStats.instance.showFloatingDamageText, CopyCameraShaker.instance.isScreenshakeEnabled,
            PostProcessing.Crt, PostProcessing.Bloom,
        ];
    }

    [Fact]
    public void The_keyboard_reaches_the_rows_and_Escape_closes_a_list_before_the_panel()
    {
        using var game = OnSettings(new TestOptions());
        var language = Panel.GetInChildren<Dropdown>()!;

        // Down leaves the language row for the master volume, and Left then lowers it from its
        // default of 0.
        game.Press(Key.DownArrow);
        game.Press(Key.LeftArrow);
        Assert.True(Settings.GetVolume(SettingsVolume.Master) < 0);

        // Back on the language row, Enter opens the list, Down moves one entry on and Enter picks
        // it, which is French.
        game.Press(Key.UpArrow);
        game.Press(Key.Enter);
        game.Press(Key.DownArrow);
        game.Press(Key.Enter);
        Assert.Equal(("fr", "fr"), (Localisation.Selected.Code, Preferences.GetString("SelectedLanguage")));

        // The list is opened again so that Escape has two things to close. The first press may
        // take only the list, the second the panel.
        game.Press(Key.Enter);
        Assert.True(language.IsExpanded);
        game.Press(Key.Escape);
        Assert.Equal((false, true), (language.IsExpanded, MainMenu.instance.settingsPanel.IsOpen));
        game.Press(Key.Escape);
        Assert.False(MainMenu.instance.settingsPanel.IsOpen);
    }

    [Fact]
    public void A_phone_offers_the_control_mode_and_refuses_a_controller_that_is_not_there()
    {
        using var game = OnSettings(new TestOptions { Device = new(DeviceKind.Phone) });
        var modes = (Dropdown)Panel.GetInChildren<SettingsControllerDropdown>()!.control;

        game.Click(modes.Object);
        game.Click("Controller");
        // No controller is connected, so the list must fall back to showing the mode still in
        // force.
        Assert.Equal("Touch stick", modes.Caption);

        // An accepted choice after the refused one shows that the list still works.
        game.Click(modes.Object);
        game.Click("Keyboard");
        Assert.Equal(ShipControlMode.Keyboard, GameInputService.Instance.CurrentMode);
    }

    private static SceneObject Panel => MainMenu.instance.settingsPanel.panel.Object;
    private static SettingsService Settings => MainMenu.instance.settingsRuntime.Settings;

    /// <summary>
    /// The waits let the title settle before the click and the panel open after it. The caller
    /// disposes the game.
    /// </summary>
    private static TestGame OnSettings(TestOptions options)
    {
        var game = new TestGame(options);
        game.RunSeconds(2);
        game.Click("Settings");
        game.RunSeconds(0.5f);
        return game;
    }
}
