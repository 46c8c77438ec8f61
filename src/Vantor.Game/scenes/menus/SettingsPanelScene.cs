/*
 * Builds the settings popup as a scrolling list of rows, each with an icon and caption on the left
 * and one control on the right. Add creates the popup, lets AddRows fill the list, appends the
 * bloom row, marks the rows for focus and wires the Back button. Most controls get a companion
 * component on their own object that ties them to the SettingsRuntime; the bloom one sits on the
 * popup instead. The caller gets the popup, while ButtonSelectorManager gets the navigation.
 */
namespace Vantor.Game;

/// <summary>The settings screen: one row for each thing that the player can change.</summary>
public static class SettingsPanelScene
{
    private const string Table = "Menu";
    private const float Width = 1120;
    private const float ControlWidth = 440;
    private const float RowSpacing = 8;

    public static PopupPanel Add(Canvas dialogs, SettingsRuntime runtime, ButtonSelectorManager focus)
    {
        var (popup, dialog) = dialogs.AddPopup((Table, "Menu.Settings"), Width);
        var view = dialog.Body.AddScrollView("Settings", RowSpacing).Sized(Width, 680);
        // The list shows 680 at a time, so it has to scroll along when focus moves to a row
        // outside that.
        view.FollowsFocus = true;
        AddRows(view.Content, runtime);

        // The stored choice has to hold from the start, not only once the panel has been opened.
        popup.Object.Add(new BloomToggle { toggle = AddToggle(view.Content, "Menu.Bloom", "star") });
        // This runs after the last row is added, since a row added later would get no mark. Each
        // child of the list must contain a Selectable, because AddFocusMark does not check for
        // null.
        foreach (var row in view.Content.Object.Children)
            AddFocusMark(row.RectTransform);

        var back = dialog.Buttons.AddButton((Table, "Menu.Back")).OnClick(popup.Close);
        focus._settingsPanelNavigation = dialog.Add(new SettingsNavigation { scrollView = view, goBackButton = back });
        popup.selectDefault = focus.SetCurrentOrFirstSettingsFB;
        return popup;
    }

    private static void AddRows(RectTransform rows, SettingsRuntime runtime)
    {
        var language = AddDropdown(rows, "Menu.Language", "globe");
        language.Add(new LanguageDropdown { runtime = runtime, control = language });

        // The choice of control mode is offered only where the game cannot switch by itself, so
        // the list has nine rows with automatic switching and ten without.
        if (!ShipControlModePolicy.SupportsAutomaticSwitching)
        {
            var mode = AddDropdown(rows, "Menu.ControlMode", "gamepad");
            mode.Add(new SettingsControllerDropdown { runtime = runtime, control = mode });
        }

        AddVolume(rows, runtime, SettingsVolume.Master, "speaker");
        AddVolume(rows, runtime, SettingsVolume.Music, "note");
        AddVolume(rows, runtime, SettingsVolume.SFX, "wave");
        AddVolume(rows, runtime, SettingsVolume.UI, "bell");

        var numbers = AddToggle(rows, "Menu.DamageNumbers", "hash");
        numbers.Add(new FloatingDamageTextToggle { runtime = runtime, control = numbers });
        var shake = AddToggle(rows, "Menu.Screenshake", "tremor");
        shake.Add(new ToggleScreenshake { runtime = runtime, control = shake });
        var crt = AddToggle(rows, "Menu.CRT", "tube");
        crt.Add(new RenderFeatureToggleDropdown { runtime = runtime, control = crt });
    }

    private static void AddVolume(RectTransform rows, SettingsRuntime runtime, SettingsVolume channel, string icon)
    {
        // The caption's key is made from the enum name, so Master looks up Menu.MasterVolume.
        // Renaming a SettingsVolume member needs the same change in the text table.
        var slider = AddRow(rows, $"Menu.{channel}Volume", icon).AddSlider($"{channel} volume");
        slider.Sized(ControlWidth, Metrics.ControlHeight).At(Anchor.Right);
        slider.Add(new VolumeSlider { runtime = runtime, control = slider, channel = channel });
    }

    private static Toggle AddToggle(RectTransform rows, string key, string icon) =>
        AddRow(rows, key, icon).AddToggle(key).At(Anchor.Right);

    private static Dropdown AddDropdown(RectTransform rows, string key, string icon) =>
        AddRow(rows, key, icon).AddDropdown(key).Sized(ControlWidth, Metrics.ControlHeight).At(Anchor.Right);

    /// <summary>Ties the control in focus to its caption, which is a long way off on the left.</summary>
    private static void AddFocusMark(RectTransform row)
    {
        var mark = row.AddImage("Focus", Palette.Cyan.WithAlpha(0.2f), new ImageShape(Metrics.ControlCut));
        // The inset on the right leaves the control's 440 uncovered, so the mark spans the first
        // 680 of the row's 1120 and fades out towards the control.
        mark.Stretch(new Insets(0, 0, ControlWidth, 0));
        mark.Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0), Horizontal: true);
        // The border component sits on the control, which receives the focus, but points to the
        // mark on the row.
        row.Object.GetInChildren<Selectable>()!.Add(new SelectableBorder { border = mark.Object });
    }

    private static Image AddRow(RectTransform rows, string key, string icon)
    {
        var row = rows.AddImage("Row", Palette.Space.WithAlpha(0.35f), new ImageShape(Metrics.ControlCut));
        row.Sized(Width, Metrics.ControlHeight);
        row.AddIcon(icon, 36, Palette.Cyan).At(Anchor.Left, 24);
        // The caption runs from 80, past the icon that ends at 60, to 664, which leaves a gap of
        // 16 before a control of full width.
        row.AddLabel((Table, key), Metrics.BodyText).Aligned(TextAlignment.Left)
            .Stretch(new Insets(80, 4, ControlWidth + 16, 4));
        return row;
    }
}
