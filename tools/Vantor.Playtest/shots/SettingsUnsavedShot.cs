namespace Vantor.Playtest;

/// <summary>
/// A folder takes the place of the settings' file after the title, and the switch flipped on the Settings screen
/// cannot be kept: the notice tells so over the screen where the change was made.
/// </summary>
internal sealed class SettingsUnsavedShot : Shot
{
    public override void Stage(TestGame game)
    {
        FlipASwitchThatCannotBeKept(game);
        game.RunSeconds(1);
    }

    public static void FlipASwitchThatCannotBeKept(TestGame game)
    {
        game.RunSeconds(4);
        var preferences = Path.Combine(game.DataDirectory, "preferences.json");
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);
        game.Click(Localisation.Get("Menu", "Menu.Settings"));
        game.Click("Menu.DamageNumbers");
    }
}
