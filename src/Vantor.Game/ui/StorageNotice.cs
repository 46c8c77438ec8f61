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

    /// <summary>The divider and the text, which the compact form leaves out.</summary>
    public required SceneObject[] details;

    /// <summary>Fades the notice out before it changes its form, and the pop of its plate brings it back.</summary>
    public required CanvasGroup fade;

    public required FeedbackPlayer pop;

    /// <summary>Where the whole notice stands: its anchor and offset, both at its bottom right corner.</summary>
    public required (Vector2 Anchor, Vector2 Offset) wholePlace;

    /// <summary>Where the compact form stands in flight, among the instruments and clear of them.</summary>
    public required (Vector2 Anchor, Vector2 Offset) compactPlace;

    /// <summary>The widest that the compact form grows; a longer heading shrinks to fit.</summary>
    public required float compactWidth;

    /// <summary>The room beside the heading in the compact form: the padding, the icon and the gap after it.</summary>
    public required float compactFrame;

    /// <summary>How long the notice takes to fade out before it changes its form.</summary>
    public float fadeSeconds = 0.15f;

    /// <summary>What the notice tells, so that it is put into words only when that changes.</summary>
    private Told? shown;

    private bool isCompact;

    /// <summary>The width that the compact form takes, measured when its heading, its form or the language changes.</summary>
    private float compactFit = float.NaN;

    private Locale? fittedFor;

    /// <summary>Whether the notice stands in its compact form, as it does in flight.</summary>
    public bool IsCompact => isCompact;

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
            compactFit = float.NaN;
        }

        var wasShown = panel.Object.ActiveSelf;
        if (wasShown != isShown)
            panel.Object.SetActive(isShown);
        TakeTheForm(IsInFlight(), changesAtOnce: !wasShown);
        if (isCompact)
            FitCompact();
        else
            StandBesideDialogs(isShown);
    }

    /// <summary>
    /// In flight the field must stay in view, so the notice keeps to the instruments and says no more than that
    /// progress is not kept; wherever the player stops to read, on pause, beside a dialog or off the field, it is whole.
    /// </summary>
    private static bool IsInFlight()
    {
        var game = GameManager.instance;
        return game.gameState is GameManager.GameState.Mining or GameManager.GameState.PostBossAsteroidPause
            && !game.IsGameplayPaused && ClearOfNotice.OnScreen.Count == 0;
    }

    /// <summary>
    /// A notice on screen fades out and pops back in its other form, so that the player sees it change rather than
    /// jump; one that is only now shown takes its form at once.
    /// </summary>
    private void TakeTheForm(bool compact, bool changesAtOnce)
    {
        if (compact == isCompact)
        {
            fade.Alpha = MathF.Min(1, fade.Alpha + Time.RealDelta / fadeSeconds);
            return;
        }

        fade.Alpha = changesAtOnce ? 0 : fade.Alpha - Time.RealDelta / fadeSeconds;
        if (fade.Alpha > 0)
            return;

        isCompact = compact;
        for (var i = 0; i < details.Length; i++)
            details[i].SetActive(!compact);

        // One line keeps the compact form as low as the band of the instruments; a long heading shrinks instead.
        heading.Wrap = !compact;
        var (anchor, offset) = compact ? compactPlace : wholePlace;
        var plate = panel.RectTransform;
        plate.SetAnchors(anchor, anchor);
        plate.Pivot = anchor;
        plate.AnchoredPosition = offset;
        compactFit = float.NaN;
        fade.Alpha = 1;
        if (!changesAtOnce)
            pop.Play();
    }

    /// <summary>As wide as the heading on one line, up to the widest that the compact form may be.</summary>
    private void FitCompact()
    {
        if (float.IsNaN(compactFit) || fittedFor != Localisation.Selected)
        {
            fittedFor = Localisation.Selected;
            compactFit = MathF.Min(compactFrame + MathF.Ceiling(heading.PreferredWidth), compactWidth);
        }

        panel.RectTransform.Width = compactFit;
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
