/*
 * Creates the gamepad hints as hidden plates in one right-aligned column and registers them with a
 * UTControllerButtons component on managers. Each field gets its own plate, so two hints with the
 * same icon and caption can still be switched separately. The glyph is chosen by name when the
 * plate is built, and nothing here changes it afterwards.
 */
namespace Vantor.Game;

/// <summary>The gamepad hints, stacked on the right above the begin-expedition panel.</summary>
public static class ControllerHintsScene
{
    public static void Add(RectTransform shell, SceneObject managers)
    {
        // The box is 272 above the bottom edge and its column is aligned to the bottom right, so
        // the hints gather at the corner nearest the panel below.
        var stack = shell.AddBox("Gamepad hints").Sized(440, 400).At(Anchor.BottomRight, -Metrics.Margin, 272);
        stack.Column(8, align: Anchor.BottomRight);
        managers.Add(new UTControllerButtons
        {
            X1 = AddHint(stack, "xbox-west", "Hint.Browse"),
            L = AddHint(stack, "pad-stick-left", "Hint.Move"),
            R = AddHint(stack, "pad-stick-right", "Hint.Zoom"),
            A = AddHint(stack, "xbox-confirm", "Hint.Buy"),
            Y = AddHint(stack, "xbox-north", "Hint.ResetView"),
            X2 = AddHint(stack, "xbox-west", "Hint.Back"),
            rOpenLootbox = AddHint(stack, "pad-stick-right", "Hint.Move"),
            xOpenLootbox = AddHint(stack, "xbox-west", "Hint.Open"),
            y1OpenLootbox = AddHint(stack, "xbox-north", "Hint.Inspect"),
            y2OpenLootbox = AddHint(stack, "xbox-north", "Hint.Back"),
            xArtifact = AddHint(stack, "xbox-west", "Hint.Inspect"),
            x2Artifact = AddHint(stack, "xbox-west", "Hint.Back"),
            x1Stats = AddHint(stack, "xbox-west", "Hint.Browse"),
            x2Stats = AddHint(stack, "xbox-west", "Hint.Back"),
        });
    }

    private static SceneObject AddHint(RectTransform stack, string glyph, string key)
    {
        // The key serves as the object's name and, in the Hud table, as its caption. FitWidth
        // replaces the width of 0; the caption's limit of 340 plus 84 for icon, gap and insets
        // keeps the plate within the stack's 440.
        var hint = stack.AddImage(key, Palette.Space.WithAlpha(0.8f), new ImageShape(12)).Sized(0, 52).Hidden();
        hint.Row(12, new Insets(20, 0, 12, 0)).FitWidth();
        hint.AddLabel(("Hud", key), Metrics.SmallText).Bolded().FitWidth(max: 340);
        hint.AddIcon(glyph, 40);
        return hint.Object;
    }
}
