/*
 * Builds the hidden canvas of the ending and hands its pieces to the managers that run it. Build
 * looks up a ButtonSelectorManager and a UIManager below the root, so both must be there before it
 * runs. AddLine gives each line an empty label with a Typewriter of its own, and the EndingView
 * receives them in array order.
 */
namespace Vantor.Game;

/// <summary>The end of the game: the last words over the ship, alone above a planet at dawn.</summary>
public static class EndingScene
{
    public static void Build(SceneObject root)
    {
        var screen = root.AddCanvas("Ending", SortOrders.EndOfRun).Hidden();
        var horizon = screen.AddBox("Horizon").Across(Anchor.Bottom, 600).Add(new RawImage());
        var curtain = screen.AddImage("Black screen", Color.Black).Stretch();
        curtain.RaycastTarget = true;

        var holder = screen.AddBox("Way home").Sized(440, Metrics.LargeButtonHeight).At(Anchor.Bottom);
        var button = holder.AddButton(("Ending", "Ending.Continue"), ControlStyle.Primary, "ship").Large(440);
        button.OnClick(() => UIManager.instance.ReturnFromTIAB());
        root.GetInChildren<ButtonSelectorManager>()!.tiabFB = button;

        // The last two lines reuse the height of the first ones: 340 lies over 330, so the two
        // groups can't be readable at once.
        root.GetInChildren<UIManager>()!.ending = screen.Add(new EndingView
        {
            blackScreen = curtain,
            TIABRect = holder,
            horizon = horizon,
            lines =
            [
                AddLine(screen, 400, 44, Palette.Text),
                AddLine(screen, 330, 44, Palette.Text),
                AddLine(screen, 260, 44, Palette.Text),
                AddLine(screen, 160, 52, Palette.Cyan),
                AddLine(screen, 340, 48, Palette.Text),
                AddLine(screen, 236, 80, Palette.Amber),
            ],
        });
    }

    private static Typewriter AddLine(Canvas screen, float y, float size, Color color)
    {
        // The box is 1.4 times the lettering: size 44 gives 61.6, inside the step of 70 between
        // the first lines.
        var label = screen.AddLabel("", size, color).Bolded().Outlined().Sized(1760, size * 1.4f).At(0, y);
        return label.Add(new Typewriter { Label = label, LettersPerSecond = 28, EraseDuration = 0.6f });
    }
}
