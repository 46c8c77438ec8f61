namespace Vantor.Game;

/// <summary>The display of an expedition and the shell of the Home screen, with the managers that drive them.</summary>
public static class HudScene
{
    public static void Build(SceneObject root)
    {
        // The widgets come and go with the game's state, so their managers live on an object of their own.
        var managers = root.CreateChild("Interface");
        var display = root.AddCanvas("HUD", SortOrders.Hud).AddSafeArea().AddBox("Display").Stretch();
        var jolt = new ShakeFeedback { Range = new Vector3(10, 8, 0), Duration = 0.35f };
        var (mining, runLines) = MiningHudScene.Add(display, managers);
        var (home, totalLines) = HomeScene.Add(root, managers);

        managers.Add(new CurrencyStats { runOreTexts = runLines, totalOreTexts = totalLines });
        var manager = new UIManager
        {
            mining = mining,
            home = home,
            feedbackPlayer = display.Add(new FeedbackPlayer { Steps = [jolt] }),
        };
        managers.Add(Content.Tune(manager, "interface.json", "hud"));
    }

    /// <summary>Adds a line for each ore to a column; they show once their ore is unlocked.</summary>
    public static OreLine[] AddOreLines(RectTransform column, bool overField = false) =>
        Array.ConvertAll(Enum.GetValues<OreType>(), ore => AddOreLine(column, ore, overField));

    private static OreLine AddOreLine(RectTransform column, OreType ore, bool overField)
    {
        var line = column.AddBox($"{ore} count").Sized(288, 44).Hidden();
        if (overField)
        {
            // The plate tells the line's model from the ore that drifts past behind it.
            var plate = line.AddImage("Plate", Palette.Space.WithAlpha(0.9f), new ImageShape(10, Corners.TopLeft));
            plate.Stretch(new Insets(-4, 0, -24, 0));
            plate.Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0), Horizontal: true);
        }

        var holder = line.AddBox("Ore").Sized(44).At(Anchor.Left).PivotAt(Anchor.Center);
        holder.AddOreModel(ore, 34, spin: 30);
        var label = line.AddLabel("", 26).Bolded().Outlined().Aligned(TextAlignment.Left)
            .Stretch(new Insets(56, 0, 0, 0));
        var pop = new FeedbackPlayer { Steps = [new ScaleFeedback { Amount = new Vector3(0.5f), Duration = 0.3f }] };
        return line.Add(new OreLine { ore = ore, label = label, feedbackPlayer = holder.Add(pop) });
    }
}
