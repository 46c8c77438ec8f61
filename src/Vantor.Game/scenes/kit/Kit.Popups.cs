namespace Vantor.Game;

public static partial class Kit
{
    /// <summary>Makes a panel modal: hidden at first, with a veil of its own beneath it.</summary>
    public static PopupPanel AddPopup(this IHasRect parent, Func<IHasRect, IHasRect> addPanel)
    {
        var backdrop = parent.AddDimmer().Hidden();
        return parent.Add(new PopupPanel { backdrop = backdrop, panel = addPanel(parent).Hidden().RectTransform });
    }

    /// <summary>Adds a modal question with two answers. The focus starts on the one that changes nothing.</summary>
    public static ConfirmationParts AddConfirmation(
        this IHasRect parent, Caption title, Caption question, Caption yesText, ControlStyle yesStyle, Color accent)
    {
        DialogParts dialog = null!;
        var popup = parent.AddPopup(layer => dialog = layer.AddDialog(title, width: 960, accent));
        var text = dialog.Body.AddParagraph(question, 30);
        var no = dialog.Buttons.AddButton(("Menu", "Menu.Back")).OnClick(popup.Close);
        var yes = dialog.Buttons.AddButton(yesText, yesStyle);
        no.Button.Navigation = Navigation.Explicit(right: yes, left: yes);
        yes.Button.Navigation = Navigation.Explicit(right: no, left: no);
        popup.selectDefault = no.Button.Select;
        return new ConfirmationParts(popup, dialog, text, yes, no);
    }
}

/// <summary>A modal question, whose <paramref name="No"/> already closes it.</summary>
public sealed record ConfirmationParts(
    PopupPanel Popup, DialogParts Dialog, Label Question, ButtonParts Yes, ButtonParts No);
