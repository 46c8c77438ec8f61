/*
 * Lays out the Home screen on two canvases: one for the pages, one for the shell with the tab bar,
 * purses, cargo and corner boxes. Add first makes a page for each HomeTab, then the shell's boxes,
 * and only then the tab bar, because the tab manager takes the pages, the column and the
 * expedition corner as references. The parts that later code must reach are returned in a HomeHud,
 * together with the ore lines. The pages and the main shell boxes start hidden, and nothing here
 * shows them.
 */
namespace Vantor.Game;

/// <summary>The shell of the Home screen: five pages, the tab bar over them, and the cargo down the left.</summary>
public static class HomeScene
{
    /// <summary>The room that the pages leave to the tab bar.</summary>
    public const float TabBarHeight = 120;

    public const float ColumnWidth = 328;

    private const float Margin = Metrics.Margin;

    public static (HomeHud Hud, OreLine[] OreLines) Add(SceneObject root, SceneObject managers)
    {
        var views = root.AddCanvas("Home pages", SortOrders.Views);
        // The array is indexed below by casting a HomeTab to int. That holds as long as the enum's
        // values run from 0 without gaps, since GetValues returns them in ascending order.
        var pages = Array.ConvertAll(Enum.GetValues<HomeTab>(), tab => AddPage(views, tab));
        var shell = root.AddCanvas("Home", SortOrders.Home).AddSafeArea();

        var column = shell.AddBox("Credits and cargo").Sized(ColumnWidth, 720).Hidden();
        column.At(Anchor.TopLeft, Margin, -TabBarHeight - Metrics.Gap);
        var credits = AddPurse(column, "Credits", ("Hud", "Hud.Credits"), Palette.Amber).At(Anchor.Top);
        credits.Token.AddIcon("credits", 56, Palette.Amber);
        var oreLines = AddCargo(column);

        // Part of the Lootbox page's content, so it shows and hides with that page. The essence
        // purse lies on the shell instead and has to be switched on its own.
        var keys = AddPurse(pages[(int)HomeTab.Lootbox].content, "Keys", ("Hud", "Hud.Keys"), Palette.Amber);
        keys.At(Anchor.TopLeft, Margin, -Metrics.Gap).Token.AddKeyModel(72);
        var essence = AddPurse(shell, "Essence", ("Hud", "Hud.Essence"), Palette.Essence).Hidden();
        essence.At(Anchor.TopLeft, Margin, -Margin).Token.AddEssenceModel(64);

        var beginExpedition = AddCorner(shell, "Expedition start", 220);
        var tabs = TabBarScene.Add(shell, pages, column, beginExpedition, managers);
        ControllerHintsScene.Add(shell, managers);

        var resetView = shell.AddBox("Reset view").Sized(ColumnWidth, Metrics.ControlHeight).Hidden();
        var bump = new ScaleFeedback { Amount = new Vector3(0.12f), Duration = 0.25f };
        // The refinery view is added to the Processing page itself and not to its content, so it
        // fills the page without the inset for the tab bar.
        var hud = new HomeHud
        {
            tabManagerUI = tabs.rect,
            creditsUI = column,
            creditsText = credits.Amount,
            creditsFeedbackPlayer = credits.Amount.Add(new FeedbackPlayer { Steps = [bump] }),
            beginExUI = beginExpedition,
            resetView = resetView.At(Anchor.BottomLeft, Margin, Margin),
            plinkoRawImageObject = pages[(int)HomeTab.Processing].AddBox("Refinery view").Stretch(),
            keyUIModelObject = keys.Token,
            keyAmountTextLootboxTab = keys.Amount,
            essenceAmountObject = essence.RectTransform,
            essenceAmountText = essence.Amount,
            continuePrestigeButtonObject = AddCorner(shell, "Leave prestige", 112),
        };
        return (hud, oreLines);
    }

    private static HomePage AddPage(Canvas views, HomeTab tab)
    {
        var page = views.AddBox($"{tab} page").Stretch().Hidden();
        // Sorted one step below the Home canvas, so that the tab bar and the rest of the shell
        // draw over a page's controls.
        var front = page.Object.AddCanvas("Controls", SortOrders.Home - 1).AddSafeArea();
        return page.Add(new HomePage { content = front.AddBox("Content").Stretch(new Insets(0, TabBarHeight, 0, 0)) });
    }

    /// <summary>
    /// The expedition start and the prestige exit both stand in this corner. They would overlap if
    /// shown together, so both start hidden.
    /// </summary>
    private static RectTransform AddCorner(RectTransform shell, string name, float height) =>
        shell.AddBox(name).Sized(440, height).At(Anchor.BottomRight, -Margin, Margin).Hidden();

    /// <summary>Adds a plate with a currency's token, name and amount.</summary>
    private static Purse AddPurse(IHasRect parent, string name, Caption title, Color accent)
    {
        var plate = parent.AddPanel(name, accent.Shade(0.85f), cut: 20).Sized(ColumnWidth, 104);
        plate.AddGlow(accent.WithAlpha(0.22f), 130, 130).At(Anchor.Left, -13);
        // The token box is 72 square, and callers put in an icon or model of at most that size: 56
        // for credits, 64 for essence, 72 for keys.
        var token = plate.AddBox("Token").Sized(72).At(Anchor.Left, 16).PivotAt(Anchor.Center);
        var heading = plate.AddHeading(title, Metrics.SmallText, Palette.DimText).Aligned(TextAlignment.Right);
        heading.Sized(208, 32).At(Anchor.TopRight, -26, -10);
        var window = plate.AddBox("Amount").Sized(228, 56).At(Anchor.BottomRight, -10, 8).PivotAt(Anchor.Right);
        var amount = window.AddLabel("0", 44, accent).Bolded().Aligned(TextAlignment.Right);
        amount.Sized(228, 56).At(Anchor.Right, -17.5f);
        return new Purse(plate.RectTransform, token, amount);
    }

    private static OreLine[] AddCargo(RectTransform column)
    {
        // Stands 120 down, which leaves 16 below the credits plate of height 104. The height of 0
        // is a start that FitHeight replaces once the rows are in.
        var panel = column.AddPanel("Cargo", cut: 20).Sized(ColumnWidth, 0).At(Anchor.Top, 0, -120);
        panel.Column(4, new Insets(20, 14, 20, 18), Anchor.Top, stretch: true).FitHeight();
        panel.AddHeading(("Hud", "Hud.Cargo"), Metrics.SmallText, Palette.DimText).Aligned(TextAlignment.Left);
        panel.AddDivider();
        return HudScene.AddOreLines(panel.RectTransform);
    }

    /// <summary>
    /// Deriving from Parts lets a caller place or hide the whole plate and still reach the token
    /// and the amount in the same chain.
    /// </summary>
    private sealed record Purse(RectTransform Root, RectTransform Token, Label Amount) : Parts(Root);
}
