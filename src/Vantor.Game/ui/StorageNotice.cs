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

    /// <summary>The width of the notice where nothing stands beside it.</summary>
    public required float width;

    /// <summary>The least width that it keeps beside a dialog, which moves or shrinks for it where room is short.</summary>
    public required float narrowest;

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
            text.Localise("Menu", now.Text, PlatformBase.RequireMountPoint().BasePath, new ToldReason(now.Problem));
            shown = now;
        }

        if (panel.Object.ActiveSelf != isShown)
            panel.Object.SetActive(isShown);
        StandBesideDialogs(isShown);
    }

    /// <summary>
    /// Stands above the dialogs and their veils but beside them, so that the notice is read whole and covers none of
    /// their controls: on the Settings screen above all, where the change that cannot be kept is made. The haul of the
    /// end-of-run screen makes room for it alike.
    /// </summary>
    private void StandBesideDialogs(bool isShown)
    {
        var plate = panel.RectTransform;
        var told = plate.BoundsIn(null);
        var dialogsEnd = float.NegativeInfinity;
        var keptFrom = told.Max.X - narrowest;
        var dialogs = ClearOfNotice.OnScreen;
        for (var i = 0; i < dialogs.Count; i++)
        {
            var dialog = dialogs[i];
            var isBeside = isShown && SharesRows(dialog.RectTransform, told);
            if (dialog.room is { } room)
                room.KeptRight = isBeside ? room.RectTransform.ParentRect!.Width / 2 - keptFrom : 0;
            if (isBeside)
                dialogsEnd = MathF.Max(dialogsEnd, dialog.RectTransform.BoundsIn(null).Max.X);
        }

        plate.Width = Math.Clamp(told.Max.X - dialogsEnd - Metrics.Margin, narrowest, width);
    }

    /// <summary>
    /// Whether the dialog, opened whole and before its room moves or shrinks it, takes some of the notice's rows: in a
    /// tall window it does not, and keeps its size.
    /// </summary>
    private static bool SharesRows(RectTransform dialog, Rect told)
    {
        var (rect, y) = (dialog.Rect, dialog.LocalPosition.Y);
        return y + rect.Min.Y < told.Max.Y && told.Min.Y < y + rect.Max.Y;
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

    private readonly record struct Told(string Heading, string Text, StorageReason Problem);
}
