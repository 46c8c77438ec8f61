/*
 * Builds the tutorial page hidden and leaves showing it to a FirstTimeTutorialController, which
 * receives the page's canvas group and the launch button. Build makes the dialog, then adds four
 * cards from left to right. AddCard writes the words and returns an empty window, which a
 * TutorialPictures method fills.
 */
namespace Vantor.Game;

/// <summary>The page that explains an expedition in four pictures.</summary>
public static class TutorialScene
{
    private const string Table = "Tutorial";
    private const float CardWidth = 376;

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas("Tutorial", SortOrders.Prompts);
        var page = canvas.AddDimmer(0.7f).Named("Page").Hidden();
        // Four cards, three gaps of 24 and 96 for the dialog's sides: 1504 + 72 + 96 = 1672. A
        // fifth card or another row gap must be counted here too.
        const float Width = 4 * CardWidth + 3 * 24 + 96;
        var room = page.AddBox("Room").Stretch().With(new ShrinkToFitWidth { width = Width + 2 * Metrics.Margin });
        var dialog = room.AddDialog((Table, "Tutorial.Title"), Width);
        var cards = dialog.Body.AddBox("Cards").Row(24).FitHeight();
        if (ShipControlModePolicy.SupportsVirtualJoystickOnCurrentPlatform)
            TutorialPictures.SteeringByTouch(AddCard(cards, "Steer", Palette.Cyan, text: "TouchText"));
        else
            TutorialPictures.Steering(AddCard(cards, "Steer", Palette.Cyan));
        TutorialPictures.Mining(AddCard(cards, "Mine", Palette.Of(OreType.Gold)));
        TutorialPictures.Warping(AddCard(cards, "Warp", Palette.Good));
        TutorialPictures.Fuel(AddCard(cards, "Fuel", Palette.Amber));

        var button = dialog.Buttons.AddButton((Table, "Tutorial.Launch"), ControlStyle.Primary).Sized(480, 80);
        // No neighbours are named, so directional navigation has nowhere to leave the button for.
        button.Button.Navigation = Navigation.Explicit();
        button.Label.FontSize = 34;
        var group = page.Add(new CanvasGroup());
        // The controller sits on the canvas, not on the page, so hiding the page does not hide it
        // as well.
        canvas.Add(new FirstTimeTutorialController { presentationGroup = group, tutorialButton = button });
    }

    /// <summary>Adds a card with its words, and returns the window for its picture.</summary>
    private static Image AddCard(RectTransform cards, string topic, Color accent, string text = "Text")
    {
        // Measured from the top, the picture ends at 276, the title fills 296 to 344 and the text
        // starts at 356. Changing one height means moving whatever lies below it.
        var card = cards.AddPanel(topic, accent.Shade(0.6f)).Sized(CardWidth, 532);
        var window = card.AddImage("Picture", Palette.Space, new ImageShape(16))
            .Across(Anchor.Top, 260, -16, inset: 16);
        window.AddGlow(accent.WithAlpha(0.2f), 340, 260);
        card.AddHeading((Table, $"Tutorial.{topic}.Title"), 34, accent).Across(Anchor.Top, 48, -296, inset: 24);
        card.AddLabel((Table, $"Tutorial.{topic}.{text}"), 26).Wrapped().Aligned(TextAlignment.Top)
            .Stretch(new Insets(24, 356, 24, 20));
        return window;
    }
}
