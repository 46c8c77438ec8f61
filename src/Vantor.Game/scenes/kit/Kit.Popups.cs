namespace Vantor.Game;

public static partial class Kit
{
    /// <summary>Adds a modal dialog: hidden at first, with a veil of its own beneath it.</summary>
    public static (PopupPanel Popup, DialogParts Dialog) AddPopup(
        this IHasRect parent, Caption title, float width, Color? accent = null)
    {
        var backdrop = parent.AddDimmer().Hidden();

        // The dialog's own scale is its opening; a narrow screen shrinks the room that it opens in instead.
        var room = parent.AddBox($"{title.KeyOrText} room").Stretch()
            .With(new ShrinkToFitWidth { width = width + 2 * Metrics.Margin });
        var dialog = room.AddDialog(title, width, accent).Hidden();
        return (parent.Add(new PopupPanel { backdrop = backdrop, panel = dialog.RectTransform }), dialog);
    }

    /// <summary>Adds a hidden, solid plate that lets pointers through and grows with what is put in it.</summary>
    public static PanelParts AddTooltipPlate(this IHasRect parent, string name, float width, Color? accent = null)
    {
        var plate = parent.AddPanel(name, accent).Sized(width, 0).Hidden().FitHeight();
        plate.Fill.RaycastTarget = false;
        plate.Fill.Alpha = 1;
        plate.Edge.Shape = plate.Edge.Shape with { Glow = 14 };
        return plate;
    }

    /// <summary>Adds a modal question with two answers. The focus starts on the one that changes nothing.</summary>
    public static ConfirmationParts AddConfirmation(
        this IHasRect parent, Caption title, Caption question, Caption yesText, ControlStyle yesStyle, Color accent)
    {
        var (popup, dialog) = parent.AddPopup(title, width: 960, accent);
        var text = dialog.Body.AddParagraph(question, 30);
        var no = dialog.Buttons.AddButton(("Menu", "Menu.Back")).OnClick(popup.Close);
        var yes = dialog.Buttons.AddButton(yesText, yesStyle);
        no.Button.Navigation = Navigation.Explicit(right: yes, left: yes);
        yes.Button.Navigation = Navigation.Explicit(right: no, left: no);
        popup.selectDefault = no.Button.Select;
        return new ConfirmationParts(popup, text, yes, no);
    }
}

/// <summary>A modal question, whose <paramref name="No"/> already closes it.</summary>
public sealed record ConfirmationParts(PopupPanel Popup, Label Question, ButtonParts Yes, ButtonParts No);
