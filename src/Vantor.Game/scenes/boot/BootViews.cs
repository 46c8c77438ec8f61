/*
 * Draws the boot scene in code: a starry background, the logo for the splash and the loading view.
 * Each public method builds one of these under the given parent and returns the component that the
 * boot scene's controllers work with. The logo and the loading view are created inactive, so they
 * stay unseen until something activates them. Place and AddEmblem are the shared helpers for
 * layout.
 */
namespace Vantor.Game;

/// <summary>What the boot scene shows: the emblem with the game's name, and the emblem in a turning ring.</summary>
internal static class BootViews
{
    private const int StarCount = 140;
    private const int TickCount = 36;

    private static readonly Sprite EmblemSprite = Emblem.CreateSprite(1024);
    /// <summary>
    /// A soft round spot. The coordinates are moved to -1..1 and the alpha is (1 - d²)³, where d is
    /// the distance from the centre: 1 in the middle, about 0.42 halfway out and 0 at the rim. The
    /// clamp keeps the corners, where d exceeds 1, at 0.
    /// </summary>
    private static readonly Sprite Glow = new(Texture.Paint(128, 128, uv =>
        Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - (2 * uv - Vector2.One).LengthSquared()), 3))));

    public static Image AddBackground(SceneObject parent)
    {
        var sky = parent.CreateRect("Background");
        sky.SetAnchors(Vector2.Zero, Vector2.One);
        sky.SetOffsets(Vector2.Zero, Vector2.Zero);
        var background = sky.Object.Add(new Image { Color = Palette.Space, RaycastTarget = true });

        // The fixed seed gives the same sky on each start. Every star draws from this one
        // sequence, so an added or removed draw moves all the stars after it.
        var scatter = new Rng(seed: 7);
        for (var i = 0; i < StarCount; i++)
        {
            var place = new Vector2(scatter.Value(), scatter.Value());
            // Keeps a box clear, from 0.28 to 0.72 across and 0.18 to 0.42 in height. Stars that
            // fall in it are dropped and not placed again, so StarCount is an upper limit.
            var isBehindText = MathF.Abs(place.X - 0.5f) < 0.22f && place.Y is > 0.18f and < 0.42f;
            if (isBehindText)
                continue;

            // Cubing makes bright stars rare: a draw of 0.5 gives 0.125, hence a size of about 4.6
            // and an alpha of 0.375.
            var brightness = MathF.Pow(scatter.Value(), 3);
            var star = Place(sky.Object, "Star", 0, new Vector2(4 + 5 * brightness));
            // Equal anchors pin the star to a fraction of the sky, so the pattern spreads with the
            // screen's shape while the star keeps its size.
            star.RectTransform.SetAnchors(place, place);
            star.Add(new Image { Sprite = Glow, Color = Palette.Text.WithAlpha(0.3f + 0.6f * brightness) });
        }

        return background;
    }

    public static CanvasGroup AddLogo(SceneObject parent)
    {
        var logo = parent.CreateRect("Logo", active: false).Object;
        AddEmblem(logo, y: 110, size: 400);
        Place(logo, "Name", -200, new Vector2(1200, 170)).Add(new Label
        {
            Text = "VANTOR",
            FontSize = 120,
            Bold = true,
            LetterSpacing = 0.24f,
            Color = Palette.Text,
        });
        foreach (var side in new[] { -1, 1 })
        {
            var rule = Place(logo, "Rule", -300, new Vector2(290, 3));
            rule.RectTransform.AnchoredPosition += new Vector2(side * 169, 0);
            // The gradient fades from left to right, so the left rule is mirrored to keep its
            // solid end beside the stud. The rules begin 169 - 145 = 24 from the centre and the
            // stud ends at 9.
            rule.Transform.LocalScale = new Vector3(side, 1, 1);
            rule.Add(new Image { Gradient = new(Palette.Amber, Palette.Amber.WithAlpha(0), Horizontal: true) });
        }

        Place(logo, "Stud", -300, new Vector2(18))
            .Add(new Image { Color = Palette.Amber, Shape = new ImageShape(Cut: 9, Corners.All) });
        return logo.Add(new CanvasGroup());
    }

    public static LoadingScreenView AddLoadingView(SceneObject parent)
    {
        var view = parent.CreateRect("Loading", active: false).Object;
        AddEmblem(view, y: 70, size: 240);
        AddIndicator(Place(view, "Indicator", 70, Vector2.Zero), radius: 164);
        return view.Add(new LoadingScreenView
        {
            stageText = Place(view, "Stage", -176, new Vector2(1200, 64))
                .Add(new Label { FontSize = 40, Bold = true, LetterSpacing = 0.04f, Color = Palette.Text }),
            firstLaunchHint = Place(view, "Hint", -240, new Vector2(1200, 48))
                .Add(new Label { FontSize = 28, Color = Palette.DimText }).Localise("Menu", "Menu.FirstLaunchHint"),
        });
    }

    private static void AddEmblem(SceneObject parent, float y, float size)
    {
        Place(parent, "Halo", y, new Vector2(size * 3))
            .Add(new Image { Sprite = Glow, Color = Color.Hex("#1B4F9E").WithAlpha(0.45f) });
        Place(parent, "Emblem", y, new Vector2(size)).Add(new Image { Sprite = EmblemSprite });
    }

    /// <summary>
    /// Sets the ticks in a ring, starting at the top. The angle is negative to go clockwise: tick 9
    /// of 36 is turned by -90 degrees, which takes (0, 164) to (164, 0) on the right. The same
    /// rotation points each tick outwards, and the array keeps this order for the LoadingIndicator.
    /// </summary>
    private static void AddIndicator(SceneObject ring, float radius)
    {
        var ticks = new Image[TickCount];
        for (var i = 0; i < TickCount; i++)
        {
            var clockwise = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.Tau * i / TickCount);
            var tick = Place(ring, "Tick", 0, new Vector2(12, 22));
            tick.RectTransform.AnchoredPosition = Vector2.Transform(new Vector2(0, radius), clockwise);
            tick.Transform.LocalRotation = clockwise;
            ticks[i] = tick.Add(new Image { Color = Palette.Cyan, Shape = new ImageShape(Cut: 4) });
        }

        ring.Add(new LoadingIndicator { ticks = ticks });
    }

    /// <summary>
    /// Sets only the vertical offset; a caller that needs a sideways one adds it afterwards, as the
    /// rules and ticks do.
    /// </summary>
    private static SceneObject Place(SceneObject parent, string name, float y, Vector2 size)
    {
        var rect = parent.CreateRect(name);
        rect.Size = size;
        rect.AnchoredPosition = new Vector2(0, y);
        return rect.Object;
    }
}
