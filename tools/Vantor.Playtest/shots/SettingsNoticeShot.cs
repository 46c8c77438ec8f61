namespace Vantor.Playtest;

/// <summary>
/// A folder takes the place of the settings' file after the title, and the title tells so once the switch that was
/// flipped in the settings could not be kept.
/// </summary>
internal sealed class SettingsNoticeShot : Shot
{
    public override void Stage(TestGame game)
    {
        SettingsUnsavedShot.FlipASwitchThatCannotBeKept(game);
        game.Cancel();
        game.RunSeconds(1);
    }
}
