namespace Vantor.Game;

/// <summary>
/// Tells the player, on whatever screen they are, the field included, that their progress or their settings are not
/// being kept, and why, for as long as such writes fail; it goes once one works again.
/// </summary>
public sealed class StorageNotice : Component
{
    public static StorageNotice instance = null!;

    public required Image panel;
    public required Label heading;
    public required Label text;

    /// <summary>What the notice tells, so that it is put into words only when that changes.</summary>
    private Told? shown;

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        var told = Tells();

        // While a question of the menu speaks of the failing saves, it says all there is to say.
        var isShown = told is not null && !MainMenu.instance.IsAskingAboutStorage;
        if (isShown && told is { } now && now != shown)
        {
            heading.Localise("Menu", now.Heading);
            text.Localise("Menu", now.Text, PlatformBase.RequireMountPoint().BasePath, now.Problem);
            shown = now;
        }

        if (panel.Object.ActiveSelf != isShown)
            panel.Object.SetActive(isShown);
    }

    /// <summary>
    /// The saves failing is the weightier news, and what the player does about it keeps the settings too, so one notice
    /// tells of it alone.
    /// </summary>
    private static Told? Tells()
    {
        if (SaveSystem.StorageProblem is { } saves)
            return new("Menu.StorageProblem.Title", "Menu.SaveFailing.Text", saves);
        if (SettingsStorage.Problem is { } settings)
            return new("Menu.SettingsFailing.Title", "Menu.SettingsFailing.Text", settings);
        return null;
    }

    private readonly record struct Told(string Heading, string Text, string Problem);
}
