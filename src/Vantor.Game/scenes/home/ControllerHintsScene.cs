/*
 * Builds a column of gamepad hints, each a plate with a caption and an icon, and hands them to a
 * UTControllerButtons component on managers. Every hint starts hidden and is an object of its own,
 * even where icon and text repeat, so that each can be shown alone. Hints for a ControllerPrompt
 * get a ControllerSpriteSwapper on their icon, while the stick hints are built with a fixed glyph.
 */
namespace Vantor.Game;

/// <summary>The gamepad hints, stacked on the right above the begin-expedition panel.</summary>
public static class ControllerHintsScene
{
    public static void Add(RectTransform shell, SceneObject managers)
    {
        var stack = shell.AddBox("Gamepad hints").Sized(440, 400).At(Anchor.BottomRight, -Metrics.Margin, 320);
        stack.Column(8, align: Anchor.BottomRight);
        managers.Add(new UTControllerButtons
        {
            X1 = AddHint(stack, ControllerPrompt.FaceWest, "Hint.Browse"),
            L = AddHint(stack, "pad-stick-left", "Hint.Move"),
            R = AddHint(stack, "pad-stick-right", "Hint.Zoom"),
            A = AddHint(stack, ControllerPrompt.Confirm, "Hint.Buy"),
            Y = AddHint(stack, ControllerPrompt.FaceNorth, "Hint.ResetView"),
            X2 = AddHint(stack, ControllerPrompt.FaceWest, "Hint.Back"),
            rOpenLootbox = AddHint(stack, "pad-stick-left", "Hint.Move"),
            xOpenLootbox = AddHint(stack, ControllerPrompt.FaceWest, "Hint.Open"),
            y1OpenLootbox = AddHint(stack, ControllerPrompt.FaceNorth, "Hint.Inspect"),
            y2OpenLootbox = AddHint(stack, ControllerPrompt.FaceNorth, "Hint.Back"),
            xArtifact = AddHint(stack, ControllerPrompt.FaceWest, "Hint.Inspect"),
            x2Artifact = AddHint(stack, ControllerPrompt.FaceWest, "Hint.Back"),
            x1Stats = AddHint(stack, ControllerPrompt.FaceWest, "Hint.Browse"),
            x2Stats = AddHint(stack, ControllerPrompt.FaceWest, "Hint.Back"),
        });
    }

    private static SceneObject AddHint(RectTransform stack, ControllerPrompt prompt, string key)
    {
        var hint = AddHint(stack, "gamepad", key);
        // The other overload adds the icon last, so the last Image is the icon and not the plate.
        // An image added after the icon would receive the swapper instead.
        hint.GetAllInChildren<Image>().Last().Add(new ControllerSpriteSwapper { prompt = prompt });
        return hint;
    }

    private static SceneObject AddHint(RectTransform stack, string glyph, string key)
    {
        // Width 0 is a start that FitWidth replaces. With the longest caption the plate is 20 +
        // 340 + 12 + 40 + 12 = 424 wide, which fits the stack's 440.
        var hint = stack.AddImage(key, Palette.Space.WithAlpha(0.8f), new ImageShape(12)).Sized(0, 52).Hidden();
        hint.Row(12, new Insets(20, 0, 12, 0)).FitWidth();
        hint.AddLabel(("Hud", key), Metrics.SmallText).Bolded().FitWidth(max: 340);
        hint.AddIcon(glyph, 40);
        return hint.Object;
    }
}
