/*
 * Builds the transition canvas and hands its parts to a TransitionManager, which takes its tuning
 * from menus.json before it joins the canvas. Two covers come from the same AddCover recipe. The
 * front one then receives the glow, streaks, dividers and caption as children, so moving its
 * rectangle carries them along. Nothing is animated here.
 */
namespace Vantor.Game;

/// <summary>The cover that sweeps across the screen: a dark arrowhead behind a bright one.</summary>
public static class TransitionScene
{
    /// <summary>How far the cover's points reach beyond the sides of the screen.</summary>
    private const float Point = 560;

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas("Transition", SortOrders.Transition);
        var back = AddCover(canvas, "Back", Palette.Cyan);
        back.Gradient = new ImageGradient(Palette.Amber, Palette.Cyan, Horizontal: true);
        // White replaces the cyan given to AddCover, so that it does not tint the amber end of the
        // gradient.
        back.Color = Color.White;

        var front = AddCover(canvas, "Front", Palette.Space);
        front.RaycastTarget = true;
        front.AddGlow(Palette.PanelEdge.WithAlpha(0.7f), 2400, 1100);
        AddStreaks(front);
        front.AddDivider(Palette.Cyan).Sized(1500, 3).At(0, 300);
        front.AddDivider(Palette.Cyan).Sized(1500, 3).At(0, -300);

        var caption = front.AddLabel("", 112).Bolded().Sized(1500, 160).Named("Caption");
        caption.LetterSpacing = 0.08f;
        var manager = new TransitionManager
        {
            canvas = canvas,
            group = canvas.Add(new CanvasGroup()),
            rect = front.RectTransform,
            rect2 = back.RectTransform,
            typewriter = caption.Add(new Typewriter { Label = caption, LongestTyping = 0.5f, LettersPerSecond = 20 }),
        };
        canvas.Add(Content.Tune(manager, "menus.json", "transitions"));
    }

    /// <summary>
    /// The cover overhangs the screen by 560 units at the sides and 12 at top and bottom. Corners
    /// of 552 stay inside that overhang, so their slant never cuts into the screen at rest.
    /// </summary>
    private static Image AddCover(Canvas canvas, string name, Color color) =>
        canvas.AddImage(name, color, new ImageShape(Point - 8, Corners.All)).Stretch(new Insets(-Point, -12));

    /// <summary>Stars drawn out by speed, above and below the caption's band.</summary>
    private static void AddStreaks(Image cover)
    {
        const int Count = 44;
        // The fixed seed repeats the same pattern on each build; adding or reordering draws below
        // rearranges the streaks.
        var rng = new Rng(7);
        for (var i = 0; i < Count; i++)
        {
            // Starting at 330 keeps streaks beyond the dividers at 300 and -300.
            var y = rng.Range(330f, 700f) * (i % 2 == 0 ? 1 : -1);
            var color = i % 7 == 0 ? Palette.Amber : Palette.Cyan;
            var streak = cover.AddImage("Streak", color.WithAlpha(rng.Range(0.15f, 0.6f)));
            streak.Sized(rng.Range(80f, 360f), 3).At(rng.Range(-800f, 800f), y);
            streak.Gradient = new ImageGradient(Color.White.WithAlpha(0), Color.White, Horizontal: true);
        }
    }
}
