/*
 * Fills the box that UIManager holds as beginExUI with a start button and a sector selector, three
 * arrows around a heading. Build looks up UIManager, ButtonSelectorManager and TabManager below
 * root, so they must exist, with beginExUI set, before it runs. Clicks go to the BeginExpedition
 * component, which Build adds last and gives the parts it works on.
 */
namespace Vantor.Game;

/// <summary>The corner of Home from which an expedition starts.</summary>
public static class BeginExpeditionScene
{
    private const float Width = 440;

    /// <summary>The width of the bottom right corner that the panel holds, its margin included.</summary>
    public const float CornerWidth = Width + Metrics.Margin;

    /// <summary>
    /// Read at each click and not during Build, because the component is not created until Build's
    /// last statement.
    /// </summary>
    private static BeginExpedition Panel => BeginExpedition.instance;

    public static void Build(SceneObject root)
    {
        var panel = root.GetInChildren<UIManager>()!.beginExUI.AddBox("Panel").Sized(Width, 216).At(Anchor.BottomRight);

        var begin = panel.AddButton(("Home", "Home.BeginExpedition"), ControlStyle.Primary, "ship");
        begin.Large(Width).At(Anchor.Bottom).PivotAt(Anchor.Center).OnClick(() => Panel.BeginExpeditionMethod());
        begin.Feedback.playExtendedClick = true;
        begin.Feedback.rotationAmount = 3;

        var selector = panel.AddPanel("Selector", cut: Metrics.ControlCut).Across(Anchor.Top, 88);
        var lower = AddArrow(selector, "chevron-left", Anchor.Left, 12).Named("Earlier sector");
        var raise = AddArrow(selector, "chevron-right", Anchor.Right, -84).Named("Later sector");
        var furthest = AddArrow(selector, "chevron-end", Anchor.Right, -12).Named("Furthest sector");
        lower.OnClick(() => Panel.DecreaseSector());
        raise.OnClick(() => Panel.IncreaseSector());
        furthest.OnClick(() => Panel.SelectedSectorToHighestSector()).OnClick(begin.Feedback.PlayScaleTween);
        // The insets clear one arrow on the left and two on the right: 156 is 84 plus the 72
        // between the right-hand arrows, which sit at -84 and -12.
        var sector = selector.AddHeading("", 30).Stretch(new Insets(84, 8, 156, 8));

        var focus = root.GetInChildren<ButtonSelectorManager>()!;
        (focus.NewExpeditionButton, focus.SectorSelectorArrow) = (begin, raise);
        // Up from each arrow leads to the Processing tab and down to the start button. The row of
        // arrows does not wrap at its ends.
        var firstTab = root.GetInChildren<TabManager>()!.Tab(HomeTab.Processing);
        lower.Button.Navigation = Navigation.Explicit(firstTab, begin, right: raise);
        raise.Button.Navigation = Navigation.Explicit(firstTab, begin, left: lower, right: furthest);
        furthest.Button.Navigation = Navigation.Explicit(firstTab, begin, left: raise);

        // On a child of its own, so that hiding the panel's box does not deactivate this
        // component.
        root.CreateChild("Departure").Add(new BeginExpedition
        {
            rectTransform = panel,
            sectorText = sector,
            sectorTextMMFPlayer = sector.Add(new FeedbackPlayer { Steps = [new ScaleFeedback { Duration = 0.3f }] }),
            sectorSelectorHolder = selector.Object,
            sectorSelectorNotifcationObject = raise.AddBadge().Object,
        });
    }

    private static ButtonParts AddArrow(PanelParts selector, string icon, Vector2 side, float x) =>
        selector.AddIconButton(icon).Sized(Metrics.ControlHeight).At(side, x).PivotAt(Anchor.Center);
}
