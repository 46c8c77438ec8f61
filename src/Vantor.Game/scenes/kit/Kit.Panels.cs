/*
 * Builds the kit's composite widgets from plain boxes and images, which the Placement chain then
 * sizes, anchors and arranges. AddPanel is the base of AddDialog, and AddDivider rules off both
 * dialog headers and scroll lists. Where a caller has several pieces to fill or wire up, a Parts
 * record hands them back. AddPopup puts a dimmer and a dialog together, and AddTooltipPlate adapts
 * a panel.
 */
namespace Vantor.Game;

public static partial class Kit
{
    /// <summary>
    /// White and its 0.8 shade carry no hue, so one gradient serves panels and bars of whatever
    /// colour.
    /// </summary>
    private static readonly ImageGradient LitFromAbove = new(Color.White, Color.White.Shade(0.8f));

    /// <summary>Adds a dark plate that stops pointers, its edge catching the accent's light at the top.</summary>
    public static PanelParts AddPanel(
        this IHasRect parent, string name, Color? accent = null, float cut = Metrics.PanelCut)
    {
        var fill = parent.AddImage(name, Palette.Panel.Shade(1.15f).WithAlpha(0.96f), new ImageShape(cut));
        fill.Gradient = LitFromAbove;
        fill.RaycastTarget = true;
        // The edge goes on the fill's own object, not on a child, so sizing or hiding the returned
        // parts affects both graphics together.
        var edge = fill.Add(new Image
        {
            Color = accent ?? Color.Lerp(Palette.PanelEdge, Palette.Cyan, 0.45f),
            Shape = new ImageShape(cut, Stroke: Metrics.EdgeWidth),
            Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0.4f)),
        });
        return new PanelParts(fill, edge);
    }

    /// <summary>
    /// Adds a veil over the whole parent, which also keeps pointers and the focus from what lies behind.
    /// </summary>
    public static Image AddDimmer(this IHasRect parent, float alpha = 0.8f)
    {
        var dimmer = parent.AddImage("Dimmer", Palette.Space.Shade(0.6f).WithAlpha(alpha)).Stretch();
        dimmer.RaycastTarget = true;
        return dimmer;
    }

    /// <summary>Adds a thin rule that fades out toward both ends.</summary>
    public static RectTransform AddDivider(this IHasRect parent, Color? color = null)
    {
        var divider = parent.AddBox("Divider").Sized(Metrics.ControlWidth, Metrics.EdgeWidth);
        var (solid, clear) = (Color.White, Color.White.WithAlpha(0));
        // The halves meet at the parent's middle through their anchors, so they stay equal when a
        // caller widens the rule with Across. Their gradients mirror each other: both are solid
        // where they meet and clear at the outer ends.
        var left = divider.AddImage("Left", color ?? Palette.PanelEdge).Span(Anchor.BottomLeft, Anchor.Top);
        var right = divider.AddImage("Right", color ?? Palette.PanelEdge).Span(Anchor.Bottom, Anchor.TopRight);
        left.Gradient = new ImageGradient(clear, solid, Horizontal: true);
        right.Gradient = new ImageGradient(solid, clear, Horizontal: true);
        return divider;
    }

    /// <summary>Adds the mark for something new on the parent's top right corner.</summary>
    public static Image AddBadge(this IHasRect parent)
    {
        var badge = parent.AddImage("Badge", Palette.Amber, new ImageShape(16, Corners.All, Glow: 12));
        // At makes the top right corner the pivot, so the badge reaches 12 units past its parent's
        // corner and 20 into it. Only then does PivotAt move the pivot to the centre, without
        // moving the badge, so that the pop grows from its middle. IgnoreLayout keeps a parent's
        // row or column from arranging it.
        badge.Sized(32).At(Anchor.TopRight, 12, 12).PivotAt(Anchor.Center).IgnoreLayout();
        badge.AddLabel("!", 22, Palette.Space).Bolded().Stretch();

        // A notice lights while the player looks elsewhere; it pops as it comes into view, so that the eye goes to it.
        badge.Add(new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.35f)], PlayOnEnable = true, RealTime = true });
        return badge;
    }

    /// <summary>
    /// Adds a dialog of fixed width whose height comes from its column of header, body and buttons.
    /// The body and the button row start empty for the caller to fill; both fit their height, so
    /// what is put in them makes the panel taller.
    /// </summary>
    public static DialogParts AddDialog(this IHasRect parent, Caption title, float width = 880, Color? accent = null)
    {
        var color = accent ?? Palette.Cyan;
        var panel = parent.AddPanel($"{title.KeyOrText} dialog", color.Shade(0.85f), cut: 32).Sized(width, 0);
        // The column has no padding at the sides, so the header runs from edge to edge; the body
        // and the buttons bring their own 48.
        panel.Column(Metrics.Margin, new Insets(0, 0, 0, 40), Anchor.Top, stretch: true).FitHeight();
        // AddPanel leaves the fill at an alpha of 0.96; a dialog has to hide what lies behind it.
        panel.Fill.Alpha = 1;
        panel.Edge.Shape = panel.Edge.Shape with { Glow = 20 };
        // The room's ShrinkToFitWidth is looked up once, here, so it must be on the parent before
        // the dialog is added, as AddPopup sees to.
        panel.Add(new ClearOfNotice { room = parent.RectTransform.Object.Get<ShrinkToFitWidth>() });

        var header =
            panel.AddImage("Header", color.WithAlpha(0.16f), new ImageShape(32, Corners.TopLeft)).Sized(width, 104);
        header.Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0.15f));
        header.AddDivider(color).Across(Anchor.Bottom, Metrics.EdgeWidth, inset: Metrics.Gap);
        header.AddImage("Tab", color, new ImageShape(6, Corners.Bottom)).Sized(160, 8).At(Anchor.Top);
        var heading = header.AddHeading(title).Stretch(new Insets(56, 16, 56, 8));

        var body = panel.AddBox("Body").Column(Metrics.Gap, new Insets(48, 0), stretch: true).FitHeight();
        var buttons = panel.AddBox("Buttons").Row(Metrics.Margin, new Insets(48, 0)).FitHeight();
        return new DialogParts(panel.RectTransform, heading, body, buttons);
    }

    /// <summary>Adds a full bar in a dark channel, notched into <paramref name="segments"/> parts.</summary>
    public static BarParts AddBar(this IHasRect parent, string name, Color color, float height = 32, int segments = 1)
    {
        // Both follow the height, so that low bars keep their proportions: 32 gives a cut of 9.6
        // and an inset of 5, while 12 gives 3.6 and 2. Below 12 the inset also thins the frame's
        // stroke, which keeps it within the channel.
        var (cut, inset) = (height * 0.3f, MathF.Min(5, height / 6));
        var frame = parent.AddImage(name, Palette.Space.WithAlpha(0.85f), new ImageShape(cut));
        frame.Sized(Metrics.ControlWidth, height);
        frame.Add(new Image
        {
            Color = Color.Lerp(Palette.PanelEdge, color, 0.4f),
            Shape = new ImageShape(cut, Stroke: MathF.Min(Metrics.EdgeWidth, inset)),
        });

        // The inner corners are cut less than the frame's, 6.6 against 9.6 at a height of 32. The
        // result stays positive, since the inset is at most a sixth of the height.
        var shape = new ImageShape(cut - inset * 0.6f);
        var trail = frame.AddImage("Trail", Palette.Text, shape).Stretch(inset);
        var fill = frame.AddImage("Fill", color, shape with { Glow = inset * 2 }).Stretch(inset);
        fill.Gradient = LitFromAbove;
        // Notches stand between segments only: four segments put them at 0.25, 0.5 and 0.75, and
        // one segment gets none. The anchors span no width, so the insets of -1.5 on either side
        // make a notch 3 units wide.
        for (var notch = 1; notch < segments; notch++)
        {
            var x = (float)notch / segments;
            frame.AddImage("Notch", Palette.Space.WithAlpha(0.7f)).Span(new(x, 0), new(x, 1), new Insets(-1.5f, inset));
        }

        var progress = frame.Add(new ProgressBar { Fill = fill, Trail = trail });
        progress.SetAtOnce(1);
        return new BarParts(frame, fill, progress);
    }

    /// <summary>Adds a list whose content is a column that stretches its rows to its width.</summary>
    public static ScrollView AddScrollView(this IHasRect parent, string name, float spacing = Metrics.Gap)
    {
        const float BarWidth = 24;
        var root = parent.AddBox(name).With(new HitArea());
        var viewport = root.AddBox("Viewport").Stretch().With(new RectMask());
        // Across leaves the pivot at the top, so the content grows downward from there as
        // FitHeight follows its rows.
        var content = viewport.AddBox("Content").Across(Anchor.Top, 0);
        // The side padding equals the bar's width, which keeps the rows out from under the scroll
        // bar.
        content.Column(spacing, new Insets(BarWidth, Metrics.Gap), Anchor.Top, stretch: true).FitHeight();

        root.AddDivider().Across(Anchor.Bottom, Metrics.EdgeWidth);
        var bar = root.AddBox("Scroll bar").Span(Anchor.BottomRight, Anchor.TopRight, new Insets(-BarWidth, 16, 0, 16));
        // Insets of 11 leave the rail 2 of the bar's 24 units; the thumb's insets of 8 leave it 8.
        bar.With(new HitArea()).AddImage("Rail", Palette.PanelEdge).Stretch(new Insets(11, 0));
        var thumb = bar.AddImage("Thumb", Palette.Cyan.Shade(0.8f), new ImageShape(3, Corners.All));
        thumb.Stretch(new Insets(8, 0));
        return root.Add(new ScrollView { Viewport = viewport, Content = content, Thumb = thumb.RectTransform });
    }
}
