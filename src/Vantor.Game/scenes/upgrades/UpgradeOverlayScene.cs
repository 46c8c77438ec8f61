/*
 * Assembles the pieces that accompany the trees and returns handles to them, which the tree scene
 * passes to its manager. All of them sit on the overlay canvas except the tutorial arrow, which
 * hangs on a node and so moves with the tree. The crosshair, the sight, the purchase holder and
 * the touch hint start hidden. Texts that depend on the chosen upgrade are created empty and given
 * to the tooltip component.
 */
namespace Vantor.Game;

/// <summary>
/// What floats over the trees: the tooltip, the crosshairs, the tutorial's arrow and the touch controls.
/// </summary>
public static class UpgradeOverlayScene
{
    private const string Table = UpgradeTreeContent.MainTable;
    private const float TooltipWidth = 540;

    /// <summary>
    /// The component goes on the overlay itself and not on the hidden crosshair, and it takes the
    /// tooltip along, so the caller holds one handle for both.
    /// </summary>
    public static UpgradeHighlight AddHighlight(Canvas overlay)
    {
        var crosshair = overlay.AddBox("Crosshair").Hidden();
        foreach (var corner in (Vector2[])[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
        {
            var lit = new ImageShape(0, Glow: 6);
            // Each corner gets a flat bar and an upright one that meet in an L. They are anchored
            // to the corners, so the brackets follow whatever size the box is given.
            crosshair.AddImage("Bracket", Palette.Text, lit).Sized(22, 4).At(corner);
            crosshair.AddImage("Bracket", Palette.Text, lit).Sized(4, 22).At(corner);
        }

        return overlay.Add(new UpgradeHighlight { crosshair = crosshair, tooltip = AddTooltip(overlay) });
    }

    /// <summary>Adds the mark in the middle of the screen that a controller aims with.</summary>
    public static SceneObject AddSight(Canvas overlay) => overlay.AddIcon("target", 56, Palette.Text).Hidden().Object;

    public static void AddTutorialArrow(UpgradeNodeUI node)
    {
        // The centre lies 92 + 20 = 112 above the node's own. The controller goes on this holder
        // and receives the inner box with glow, icon and text as the arrow.
        var holder = node.AddBox("Tutorial").At(0, UpgradeNodesScene.NodeSize + 20);
        var arrow = holder.AddBox("Arrow");
        arrow.AddGlow(Palette.Amber.WithAlpha(0.3f), 180, 180);
        arrow.AddIcon("arrow-down", 80, Palette.Amber);
        arrow.AddHeading((Table, "Upgrade.FirstHint"), Metrics.BodyText, Palette.Amber).Outlined().Sized(720, 40)
            .At(0, 72);
        holder.Add(new SkillTreeTutorialController { targetUpgrade = node, arrow = arrow });
    }

    public static Button AddPurchaseButton(Canvas overlay)
    {
        // The holder is what gets hidden, and the button must stay its direct child: the tree
        // scene reaches the holder through the button's parent. The centred pivot makes the pop
        // grow from the middle.
        var holder = overlay.AddBox("Purchase").Sized(400, 104).At(Anchor.Bottom, 0, 104).PivotAt(Anchor.Center)
            .Hidden();
        // PlayOnEnable ties the pop to the holder being shown, so nothing here has to start it.
        holder.Add(new FeedbackPlayer { PlayOnEnable = true, RealTime = true, Steps = [ScaleFeedback.PopIn(0.2f)] });
        var style = ControlStyle.Outlined(Palette.Good, Palette.Good.Shade(0.5f), Color.White) with { RestingGlow = 12 };
        var button = holder.AddButton((Table, "Upgrade.Buy"), style, "check").Stretch();
        button.Label.FontSize = Metrics.HeadingText;
        // Keeps the button out of directional navigation between controls.
        button.Button.Navigation = Navigation.None;
        return button;
    }

    public static SceneObject AddTouchHint(Canvas overlay)
    {
        var hint = overlay.AddImage("Touch hint", Palette.Space.WithAlpha(0.8f), new ImageShape(Metrics.ControlCut));
        hint.Sized(800, 56).At(Anchor.Bottom, 0, Metrics.Margin).Hidden();
        hint.AddIcon("touch", 36, Palette.Cyan).At(Anchor.Left, Metrics.Gap);
        // The left inset of 64 keeps the text clear of the icon.
        hint.AddLabel((Table, "Upgrade.TouchHint"), Metrics.SmallText).Stretch(new Insets(64, 4, 16, 4));
        return hint.Object;
    }

    private static UpgradeTooltip AddTooltip(Canvas overlay)
    {
        var card = overlay.AddTooltipPlate("Upgrade tooltip", TooltipWidth);
        // The card has no inset at the top or the sides, so the header runs to its edges; the body
        // below brings its own side insets of 24.
        card.Column(Metrics.Gap, new Insets(0, 0, 0, Metrics.Gap), Anchor.Top, stretch: true);

        var header = card.AddImage("Header", Color.White, new ImageShape(Metrics.PanelCut, Corners.TopLeft));
        header.Sized(TooltipWidth, 96);
        header.Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0.1f), Horizontal: true);
        var body = card.AddBox("Body").Column(12, new Insets(24, 0), stretch: true).FitHeight();
        var description = body.AddParagraph("").Aligned(TextAlignment.Left);
        body.AddDivider();
        // Level and cost share this row: the level takes the left 40 percent and the cost the
        // rest, so a long cost has more room.
        var footer = body.AddBox("Footer").Sized(TooltipWidth, 44);
        var level = footer.AddLabel("", Metrics.SmallText, Palette.DimText).Aligned(TextAlignment.Left);
        var cost = footer.AddLabel("", 32).Bolded().Aligned(TextAlignment.Right);

        // The pop-in player sits on the card and the cost player on the footer, so either can play
        // without the other. The cost player's steps name their targets, because they scale the
        // two labels and not the footer. In the header, the icon ends at 24 + 60 = 84 and both
        // texts begin at 100.
        return card.Add(new UpgradeTooltip
        {
            edge = card.Edge,
            header = header,
            icon = header.AddSprite("Icon", null, 60).At(Anchor.Left, 24),
            branchText = header.AddHeading("", Metrics.SmallText).Aligned(TextAlignment.Left)
                .Stretch(new Insets(100, 10, 16, 54)),
            upgradeNameText = header.AddHeading("", 32).Aligned(TextAlignment.Left)
                .Stretch(new Insets(100, 40, 16, 10)),
            descriptionText = description,
            levelText = level.Span(Anchor.BottomLeft, new Vector2(0.4f, 1)),
            costText = cost.Span(new Vector2(0.4f, 0), Anchor.TopRight, new Insets(0, 0, 8, 0)),
            toolTipFeedbackPlayer = card.Add(new FeedbackPlayer { RealTime = true, Steps = [ScaleFeedback.PopIn(0.16f)] }),
            costFeedbackPlayer = footer.Add(new FeedbackPlayer
            {
                RealTime = true,
                Steps =
                [
                    new ScaleFeedback { Target = level.Transform, Duration = 0.35f },
                    new ScaleFeedback { Target = cost.Transform, Duration = 0.35f },
                ],
            }),
        });
    }
}
