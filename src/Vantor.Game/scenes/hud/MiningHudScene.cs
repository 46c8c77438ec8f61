/*
 * Builds the display of an expedition under a hidden root and returns the MiningHud that holds its
 * pieces, together with the ore lines. Add lays out two layers: the instruments, which share a
 * CanvasGroup, and the pieces that hang straight from the root. The private helpers build the
 * larger widgets; the fuel gauge and the experience strip put their driving components on the
 * managers object, so those don't go inactive with the hidden root.
 */
namespace Vantor.Game;

/// <summary>The instruments around the edge of the field; the middle stays clear.</summary>
public static class MiningHudScene
{
    private const float Margin = Metrics.Margin;
    private const float SectorWidth = 340;
    private const float PauseButtonRoom = 128;
    /// <summary>
    /// The sector box starts 24 down and is 64 high, so it ends at 88 and leaves 8 free above the
    /// rarity. Move one and the other must follow.
    /// </summary>
    private const float RarityTop = 96;
    private const float RarityHeight = 40;

    /// <summary>How far the readouts of the sector and its rarity reach down from the top right corner.</summary>
    public const float ReadoutsDepth = RarityTop + RarityHeight;

    public static (MiningHud Hud, OreLine[] OreLines) Add(RectTransform display, SceneObject managers)
    {
        var root = display.AddBox("Expedition").Stretch().Hidden();
        var instruments = root.AddBox("Instruments").Stretch();
        var ores = instruments.AddBox("Ore counts").Sized(288, 528).At(Anchor.TopLeft, Margin, -160);
        ores.Column(4, align: Anchor.TopLeft);
        AddXpStrip(instruments, managers);

        // The parent of each piece matters: fuel, quota, bonus counter, rarity and the abort
        // button hang from the root, outside the CanvasGroup, so fading the instruments leaves
        // them as they are.
        var hud = new MiningHud
        {
            root = root,
            instruments = instruments.Add(new CanvasGroup()),
            hull = AddHull(instruments),
            fuelbarUI = AddFuelBar(root, managers),
            quotaUI = root.AddBox("Quota").Sized(640, 56).At(Anchor.Bottom, 0, 80),
            bonusCounterUI = root.AddBox("Bonus counter").Sized(280, 36).At(Anchor.Bottom, 0, Margin),
            sectorInfoUI = instruments.AddBox("Sector").Sized(SectorWidth, 64)
                .At(Anchor.TopRight, -PauseButtonRoom, -24),
            sectorRarityUI = root.AddBox("Rarity").Sized(SectorWidth, RarityHeight)
                .At(Anchor.TopRight, -PauseButtonRoom, -RarityTop),
            nextSectorUI = instruments.AddBox("Warp drive").Stretch(),
            ammoSystem = instruments.AddBox("Ammo").Sized(400, 96).At(Anchor.BottomLeft, Margin, 72),
            endRunButton = AddAbortButton(root),
        };
        return (hud, HudScene.AddOreLines(ores, overField: true));
    }

    private static RectTransform AddFuelBar(RectTransform root, SceneObject managers)
    {
        var bounds = root.AddBox("Fuel");
        var leftToTheSector = SectorWidth + PauseButtonRoom + Margin;
        // Both anchors lie on the top edge, so the insets alone make the height: from Margin down
        // to 80. The right inset adds up the sector readout, the pause button's room and a margin,
        // which keeps the bar clear of that corner.
        bounds.Span(Anchor.TopLeft, Anchor.TopRight, new Insets(Margin, Margin, leftToTheSector, -80));
        bounds.AddIcon("fuel", 44, Palette.Amber).At(Anchor.Left);
        var border = new UIImageBorder { borderThickness = 2, borderGap = 4, borderColor = Palette.Amber.Shade(0.75f) };
        var frame = bounds.AddImage("Gauge", Palette.Space).Sized(420, 36).At(Anchor.Left, 62);

        // The gauge is solid out to its border, so that nothing of the field is seen through an instrument.
        frame.AddImage("Backing", Palette.Space).Stretch(-border.Overhang);
        var fill = frame.AddImage("Fill", Palette.Amber).Stretch();
        fill.Gradient = new ImageGradient(Color.White, new Color(0.9f, 0.7f, 0.5f));
        // Nine marks divide the gauge into tenths; the ends at 0 and 1 get none, since the border
        // stands there.
        for (var tenth = 1; tenth < 10; tenth++)
        {
            var mark = frame.AddImage("Mark", Palette.Space.WithAlpha(0.55f));
            // Both anchors share one x, so the mark has no width until the inset of -1 widens it
            // by one on each side. The third mark stands at 0.3 of the width, 2 wide and a quarter
            // of the gauge high.
            mark.Span(new Vector2(tenth / 10f, 0), new Vector2(tenth / 10f, 0.25f), new Insets(-1, 0));
        }

        var text = frame.AddLabel("", 26).Bolded().Outlined().Aligned(TextAlignment.Right).Stretch(new Insets(12, 0));
        var gauge = new FuelBar
        {
            fuelBarUIRect = frame.RectTransform,
            fuelBarLayoutBounds = bounds,
            fuelFillImage = fill,
            uiImageBorder = frame.Add(border),
            fuelRemainingText = text,
            warningIcon = frame.AddIcon("warning", 30, Palette.Danger.WithAlpha(0)),
        };
        managers.Add(Content.Tune(gauge, "interface.json", "fuelBar"));
        return bounds;
    }

    private static HullReadout AddHull(RectTransform parent)
    {
        // The readout stands on a plate as long as its text, so that rocks and the numbers over them pass under it.
        var plate = parent.AddPanel("Hull", cut: 10).At(Anchor.TopLeft, Margin - 4, -96).Sized(0, 44);
        plate.Fill.RaycastTarget = false;
        plate.Fill.Alpha = 1;
        // The plate is created with no width and takes it from this row, so it grows and shrinks
        // with the text.
        plate.Row(Metrics.Gap, new Insets(6, 0, 16, 0), align: Anchor.Left).FitWidth();
        var icon = plate.AddIcon("hull", 40, Palette.Cyan);
        var bar = plate.AddBar("Points", Palette.Cyan, 24).Sized(200, 24);
        var text = plate.AddLabel("", 26).Bolded().Outlined().Aligned(TextAlignment.Left).Sized(0, 44).FitWidth(248);
        return plate.Add(new HullReadout { healthText = text, bar = bar.Progress, icon = icon });
    }

    private static void AddXpStrip(RectTransform parent, SceneObject managers)
    {
        var strip = parent.AddImage("Experience", Palette.PanelEdge).Across(Anchor.Bottom, 10);
        var fill = strip.AddImage("Fill", Palette.Cyan).Stretch();
        fill.Gradient = new ImageGradient(Color.White.Shade(0.45f), Color.White, Horizontal: true);
        // The icon and the text belong to the strip but stand above it: the strip is 10 high and
        // they start at 24.
        strip.AddIcon("xp", 32, Palette.Cyan).At(Anchor.BottomLeft, Margin + 6, 24);
        var text = strip.AddLabel("", Metrics.SmallText).Bolded().Outlined().Aligned(TextAlignment.Left);
        text.Sized(360, 32).At(Anchor.BottomLeft, Margin + 56, 24);
        managers.Add(new XPBar { xpText = text, xpFillImage = fill });
    }

    private static RectTransform AddAbortButton(RectTransform parent)
    {
        // The holder carries the place and size and is what MiningHud receives, so showing or
        // hiding it takes the button and its glyph along.
        var holder = parent.AddBox("Abort").Sized(248, Metrics.ControlHeight).At(Anchor.BottomRight, -Margin, 40);
        var abort = holder.AddButton(("Hud", "Hud.Abort"), ControlStyle.Danger, "close").Stretch();
        // Focus can't move onto this button; a gamepad works it through the ControllerButton
        // below, whose glyph shows the Cancel prompt.
        abort.Button.Navigation = Navigation.None;
        // At -56 and 44 wide, the glyph stands outside the button and leaves 12 between them.
        var glyph = abort.AddIcon("gamepad", 44).At(Anchor.Left, -56);
        glyph.With(new ControllerSpriteSwapper { prompt = ControllerPrompt.Cancel });
        abort.Add(new ControllerButton { glyphs = [glyph] });
        abort.Add(new EndRunButtonController { button = abort });
        abort.Add(new AbortGuard { button = abort, label = abort.Label });
        return holder;
    }
}
