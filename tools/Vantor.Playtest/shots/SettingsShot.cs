/*
 * Opens the settings from the title by the button's localised label.
 */
namespace Vantor.Playtest;

internal sealed class SettingsShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.RunSeconds(2);
        game.Click(Localisation.Get("Menu", "Menu.Settings"));
        game.RunSeconds(0.5f);
    }
}
