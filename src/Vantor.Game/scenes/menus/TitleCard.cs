namespace Vantor.Game;

/// <summary>The game's name in three pieces: VAN, TOR, and a rule along which the ship flies.</summary>
public static class TitleCard
{
    private const float LetterSize = 250;
    private const float WordsY = 250;
    private const float Seam = 8;

    public static TitleCardIntro Add(RectTransform title)
    {
        title.AddGlow(Palette.Space.WithAlpha(0.95f), 2300, 1700).Additive = false;
        title.AddGlow(Palette.Cyan.WithAlpha(0.2f), 1900, 620).At(0, WordsY);
        AddFootnotes(title);

        // On the parent, so that the intro plays out even when the player leaves the title before it is over.
        return title.ParentRect!.Add(new TitleCardIntro
        {
            pieces =
            [
                AddSyllable(title, "VAN", Palette.Text, Palette.Cyan, Anchor.Right),
                AddSyllable(title, "TOR", Palette.Amber, Color.Hex("#D9781A"), Anchor.Left),
                AddRule(title),
            ],
        });
    }

    private static CanvasGroup AddSyllable(RectTransform title, string letters, Color face, Color side, Vector2 seam)
    {
        const int Depth = 5;
        var piece = title.AddBox(letters).Sized(700, LetterSize * 1.4f);
        piece.Pivot = seam;
        piece.AnchoredPosition = new Vector2(Seam + (seam == Anchor.Left ? 9 : -9), WordsY);

        // Copies stepping down to the right give the letters a side.
        for (var layer = Depth; layer >= 0; layer--)
        {
            var color = layer == 0 ? face : side.Shade(0.75f - 0.08f * layer);
            var label = piece.AddLabel(letters, LetterSize, color).Bolded().Stretch();
            label.Aligned(seam == Anchor.Left ? TextAlignment.Left : TextAlignment.Right).LetterSpacing = 0.07f;
            label.RectTransform.AnchoredPosition = new Vector2(1.2f, -2.6f) * layer;
        }

        return piece.Add(new CanvasGroup());
    }

    private static CanvasGroup AddRule(RectTransform title)
    {
        var piece = title.AddBox("Rule").Sized(1100, 120).At(0, 84);
        var wake = piece.AddImage("Wake", Palette.Cyan, new ImageShape(2, Glow: 10)).Sized(1000, 6).At(Anchor.Left);
        wake.Gradient = new ImageGradient(Color.White.WithAlpha(0), Color.White, Horizontal: true);
        piece.AddHeading(("Menu", "Menu.Tagline"), 30, Palette.DimText).Sized(900, 44).At(0, -48).LetterSpacing = 0.3f;

        var ship = piece.AddBox("Berth").At(490, 0).Object.CreateChild("Ship");
        ship.Transform.LocalScale = new Vector3(40);
        ship.Transform.LocalRotation = Quaternion.Euler(-65, 0, 0) * Quaternion.Euler(0, 90, 0);
        ship.AddMesh(ShipMeshes.Ship);
        ship.Add(new Outline { Color = Palette.Cyan });
        return piece.Add(new CanvasGroup());
    }

    private static void AddFootnotes(RectTransform title)
    {
        if (!GooglePlayGamesPC.IsRunningOnDesktop)
            return;

        // The hint is faint on purpose, so it sits on a plate of its own: a bright rock drifting behind it would
        // otherwise wash it out.
        var plate = title.AddImage("Quit hint", Palette.Space.WithAlpha(0.82f), new ImageShape(Metrics.ControlCut))
            .At(Anchor.BottomLeft, Metrics.Margin - 8, Metrics.Margin - 8).Sized(0, 64)
            .Row(12, new Insets(8, 8, 16, 8)).FitWidth();
        plate.AddIcon("key-escape", 48, Palette.DimText);
        plate.AddLabel(("Menu", "Menu.QuitHint"), Metrics.SmallText, Palette.DimText)
            .Aligned(TextAlignment.Left).Sized(0, 48).FitWidth(max: 240);
    }
}
