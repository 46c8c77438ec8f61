/*
 * Checks that settings reach the parts of the game that use them, at once and after a relaunch.
 * Changes go through the SettingsRuntime of the main menu, and the results are read from the
 * mixer, the post-processing, the stats and the localisation. Both launches share a data folder,
 * which carries the stored preferences across.
 */
using Vantor.Settings;

namespace Vantor.Game.Tests;

public sealed class SettingsRuntimeTests
{
    private static SettingsRuntime Runtime => MainMenu.instance.settingsRuntime;

    [Fact]
    public void Settings_take_effect_at_once_and_again_at_the_next_launch()
    {
        using var data = new TemporaryFolder();
        var options = new TestOptions { DataDirectory = data.Path };
        using (new TestGame(options))
        {
            Runtime.Settings.SetVolume(SettingsVolume.Music, -12);
            Runtime.Settings.SetBoolean(SettingsBoolean.CRT, false);
            Runtime.Settings.SetBoolean(SettingsBoolean.FloatingDamageText, false);
            Runtime.SetLanguage("de");
            // No such language exists, so this call must leave the German chosen just before in
            // place.
            Runtime.SetLanguage("xx");
            AssertApplied();
        }

        // Goes straight into an expedition, so the settings must apply without a visit to the
        // settings screen.
        using (TestGame.OnExpedition(options))
            AssertApplied();

        static void AssertApplied()
        {
            Assert.Equal(-12, AudioMixer.Main.GetFloat("MusicVolume"));
            // Never changed above, so it shows that the music volume does not spill over to the
            // effects.
            Assert.Equal(0, AudioMixer.Main.GetFloat("SFXVolume"));
            Assert.False(PostProcessing.Crt);
            Assert.False(GameStats.instance.showFloatingDamageText);
            Assert.Equal("de", Localisation.Selected.Code);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("xx")]
    public void Without_a_usable_stored_language_that_of_the_system_stands_and_is_not_stored(string stored)
    {
        using var data = new TemporaryFolder();
        var options = new TestOptions { DataDirectory = data.Path, Language = "fr" };
        // Written while a game runs, for the next launch to find.
        using (new TestGame(options))
            new PreferenceSettingsStore().SaveLanguage(stored);

        using var game = new TestGame(options);

        Assert.Equal(("fr", "fr"), (Runtime.Settings.Language, Localisation.Selected.Code));
        Assert.Equal(stored, Preferences.GetString("SelectedLanguage", ""));
        // The unknown code must be reported in the log, and the other case must not produce that
        // warning.
        Assert.Equal(stored is "xx", game.Log.Lines(LogLevel.Warning).Contains("Saved locale is unavailable: xx"));
    }
}
