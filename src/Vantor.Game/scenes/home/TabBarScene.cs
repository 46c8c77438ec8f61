namespace Vantor.Game;

/// <summary>The row of tabs along the top of the Home screen, and their manager.</summary>
public static class TabBarScene
{
    private const float TabWidth = 272;

    // Five tabs and the gaps between them.
    private const float RowWidth = 5 * TabWidth + 4 * Metrics.Gap;

    // The pause button's corner, kept free on both sides so that the row stays in the middle.
    private const float CornerRoom = Metrics.Margin + Metrics.ControlHeight + Metrics.Gap;

    private static readonly string[] TabIcons = ["tab-refinery", "tab-upgrades", "tab-loot", "tab-artifacts", "tab-stats"];

    public static TabManager Add(
        RectTransform shell, HomePage[] pages, RectTransform column, RectTransform beginExpedition, SceneObject managers)
    {
        var bar = shell.AddBox("Tabs").Across(Anchor.Top, HomeScene.TabBarHeight).Hidden();
        var shade = bar.AddImage("Shade", Palette.Space.WithAlpha(0.96f)).Stretch(new Insets(-200, -40, -200, 0));
        shade.Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0.85f));
        bar.AddDivider(Palette.Cyan.WithAlpha(0.45f)).Across(Anchor.Bottom, Metrics.EdgeWidth);
        var row = bar.AddBox("Row").Sized(RowWidth, HomeScene.TabBarHeight).Row();
        row.Add(new ShrinkToFitWidth { sideRoom = CornerRoom });
        var buttons = Array.ConvertAll(Enum.GetValues<HomeTab>(), tab => AddTab(row, tab));

        var manager = new TabManager
        {
            tabs = Array.ConvertAll(buttons, tab => tab.Button),
            pages = pages,
            defaultTabColor = Palette.Panel.Shade(1.15f),
            selectedTabColor = Color.Lerp(Palette.Panel, Palette.Cyan, 0.32f),
            rect = bar,
            creditsRect = column,
            beginExUI = beginExpedition,
            beginProcButton = shell.AddBox("Refinery start").At(0, -200).Hidden(),
            upgradeTreeNotificationButton = AddNews(buttons[(int)HomeTab.UpgradeTree]),
            lootTabNotification = AddNews(buttons[(int)HomeTab.Lootbox]),
            artifactsNotificationButton = AddNews(buttons[(int)HomeTab.Artifacts]),
            statsNotificationButton = AddNews(buttons[(int)HomeTab.Stats]),
            sparkleSound = managers.AddSoundSource("lootSparkle"),
        };
        manager.Tab(HomeTab.Processing).Clicked += manager.OnProcessingClick;
        manager.Tab(HomeTab.UpgradeTree).Clicked += () => manager.OnUpgradeTreeClick(reposition: false);
        manager.Tab(HomeTab.Lootbox).Clicked += manager.OnLootBoxClick;
        manager.Tab(HomeTab.Artifacts).Clicked += manager.OnArtifactsButtonClick;
        manager.Tab(HomeTab.Stats).Clicked += manager.OnStatsButtonClick;
        return managers.Add(Content.Tune(manager, "interface.json", "tabs"));
    }

    // Every tab has its slot in the row from the start, so that a tab that unlocks moves none of the others.
    private static ButtonParts AddTab(RectTransform row, HomeTab tab)
    {
        var slot = row.AddBox($"{tab} slot").Sized(TabWidth, Metrics.ButtonHeight);

        // A faint frame holds the place of a tab still locked, so that the row reads as a row and not as holes.
        var frame = new ImageShape(Metrics.ControlCut, Stroke: Metrics.EdgeWidth);
        var locked = slot.AddImage("Locked", Palette.PanelEdge.WithAlpha(0.4f), frame).Stretch();
        locked.RaycastTarget = false;
        locked.AddIcon("lock", 28, Palette.PanelEdge);
        var button = slot.AddButton(("Hud", $"Tab.{tab}"), icon: TabIcons[(int)tab]).Stretch();
        var underline = button.AddImage("Underline", Palette.Cyan, new ImageShape(6, Corners.Top, Glow: 14));
        underline.Across(Anchor.Bottom, 6, -24, inset: 40).Hidden();
        underline.Add(new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.25f)], PlayOnEnable = true, RealTime = true });
        return button.With(new TabMarker { tab = tab, underline = underline.Object, icon = button.Icon });
    }

    private static SceneObject AddNews(ButtonParts tab) => tab.AddBadge().Hidden().Object;
}
