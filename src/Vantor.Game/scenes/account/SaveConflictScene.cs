/*
 * Builds the popup with one card for each save and connects both to a SaveConflictChooser. AddCard
 * makes the cards alike and returns the labels and button that the chooser needs as a Side. The
 * figures start empty and the failure text hidden, so the popup means nothing until the chooser
 * has filled it.
 */
namespace Vantor.Game;

/// <summary>The dialog in which the player chooses between this device's save and the cloud's.</summary>
public static class SaveConflictScene
{
    private const string Table = "Menu";
    private const float CardWidth = 520;

    public static SaveConflictChooser Add(Canvas canvas)
    {
        var (popup, dialog) = canvas.AddPopup((Table, "Save.Conflict.Title"), 1184, Palette.Amber);
        dialog.Body.AddParagraph((Table, "Save.Conflict.Text"), 30);
        var failure = dialog.Body.AddParagraph((Table, "Save.Conflict.Failed"), Metrics.BodyText, Palette.Danger)
            .Bolded().Hidden();

        var local = AddCard(dialog.Buttons, "Save.Local", "device", Palette.Amber);
        var cloud = AddCard(dialog.Buttons, "Save.Cloud", "cloud", Palette.Cyan);
        // Left and right both lead to the other card, so the focus goes round in either direction
        // and cannot leave the pair.
        local.Button.Navigation = Navigation.Explicit(left: cloud.Button, right: cloud.Button);
        cloud.Button.Navigation = Navigation.Explicit(left: local.Button, right: local.Button);
        popup.selectDefault = local.Button.Select;

        var chooser = canvas.Add(
            new SaveConflictChooser { popup = popup, local = local, cloud = cloud, failureText = failure });
        // Connected last because the handlers capture the chooser, which itself needs both
        // finished cards.
        local.Button.Clicked += () => chooser.Choose(useCloud: false);
        cloud.Button.Clicked += () => chooser.Choose(useCloud: true);
        return chooser;
    }

    /// <summary>
    /// The key is a prefix: "Save.Local" reads the texts "Save.Local.Title" and
    /// "Save.Local.Choose", so both must be in the Menu table for each card.
    /// </summary>
    private static SaveConflictChooser.Side AddCard(IHasRect row, string key, string icon, Color accent)
    {
        // Leaves 32 free on either side: 520 - 64 = 456.
        const float Inner = CardWidth - 64;
        var card = row.AddPanel(key, accent.Shade(0.7f)).Sized(CardWidth, 520);
        card.Fill.Color = Palette.Space;
        card.AddGlow(accent.WithAlpha(0.28f), 400, 240).At(0, 136);
        card.AddIcon(icon, 120, accent).At(0, 136);
        card.AddHeading((Table, $"{key}.Title"), 32, accent).Sized(Inner, 48).At(0, 56);
        card.AddDivider().Sized(Inner, Metrics.EdgeWidth).At(0, 20);
        var progress = card.AddLabel("", 32).Bolded().Sized(Inner, 48).At(0, -16);
        var flown = card.AddLabel("", Metrics.BodyText).Sized(Inner, 40).At(0, -60);
        var expeditions = card.AddLabel("", Metrics.BodyText).Sized(Inner, 40).At(0, -96);
        var timestamp = card.AddLabel("", Metrics.BodyText, Palette.DimText).Sized(Inner, 40).At(0, -134);

        // Passed on as an object so that the badge can be switched by itself; unlike the failure
        // text, it is not hidden here.
        var further =
            card.AddImage("MoreProgress", Palette.Good, new ImageShape(10)).Sized(232, 40).At(Anchor.TopRight, -16, -16);
        further.AddHeading((Table, "Save.MoreProgress"), Metrics.SmallText, Palette.Space).Stretch(new Insets(8, 2));

        var button =
            card.AddButton((Table, $"{key}.Choose"), ControlStyle.Outlined(accent, Palette.Panel, Palette.Text));
        button.Sized(Inner, Metrics.ButtonHeight).At(0, -204);
        return new SaveConflictChooser.Side(button, timestamp, progress, flown, expeditions, further.Object);
    }
}
