/*
 * Adds the managers of sectors, quota and bonus counter on one holder, and builds the HUD widgets
 * that they drive. Build takes its slots from the UIManager and the transition cover, and the
 * helpers fill these slots and return views with references to the finished parts. The UI, the
 * transition manager, the nebula and the field objects must therefore exist first. Texts start
 * empty and most widgets hidden, as the managers fill them in during play.
 */
namespace Vantor.Game;

/// <summary>The keepers of the sector and its quota, and what they show on the HUD.</summary>
public static class SectorScene
{
    public static void Build(SceneObject root)
    {
        var ui = root.GetInChildren<UIManager>()!;
        var cover = root.GetInChildren<TransitionManager>()!.rect;
        var holder = root.CreateChild("Sectors");
        var sectors = new SectorManager
        {
            runObjects = FieldScene.Objects(root).Transform,
            nebula = root.GetInChildren<Nebula>()!,
            skies = Skies.Load(),
        };
        holder.Add(Content.Tune(sectors, FieldScene.Tuning, "sectors"));
        holder.Add(BuildSectorInfo(ui.sectorInfoUI, ui.sectorRarityUI));
        holder.Add(new QuotaManager { view = BuildQuota(ui.quotaUI) });
        // The two rows are built alike, one on the HUD and a larger one on the transition cover,
        // so an index means the same pip in both arrays.
        holder.Add(new SectorBonusCounterParent
        {
            bonusUIArray = BuildPips(ui.bonusCounterUI, size: 24),
            bonusTransitionUIArray = BuildPips(cover.AddBox("Pips").At(0, -210), size: 44),
        });
    }

    private static SectorInfoView BuildSectorInfo(RectTransform numberSlot, RectTransform raritySlot)
    {
        var number = numberSlot.AddHeading("", 46).Named("Sector").Aligned(TextAlignment.Right).Outlined().Stretch();
        var plate = raritySlot.AddImage("Plate", Palette.Space.WithAlpha(0.85f)).Stretch();
        var rule = raritySlot.AddImage("Rule", Color.White).Across(Anchor.Top, 3, y: 4);
        var band = raritySlot.AddImage("Band", Color.White.WithAlpha(0.2f)).Stretch();
        // One white fade serves all three images, clear at the left and full at the right, where
        // the text is aligned.
        var fade = new ImageGradient(Color.White.WithAlpha(0), Color.White, Horizontal: true);
        plate.Gradient = rule.Gradient = band.Gradient = fade;
        var rarity = raritySlot.AddHeading("", 26).Named("Rarity").Aligned(TextAlignment.Right).Outlined();
        rarity.Stretch(new Insets(0, 0, 12, 0));
        // Only the rule and the band are handed over as accents. They start white so that they can
        // take a colour, while the plate keeps its dark one.
        return new SectorInfoView { sectorInfoText = number, sectorRarityText = rarity, accents = [rule, band] };
    }

    /// <summary>
    /// The bar is made with the same fillColor that the view receives, so the view can tell the
    /// normal colour from the one for a met quota.
    /// </summary>
    private static QuotaView BuildQuota(RectTransform slot)
    {
        var fillColor = Palette.Cyan;
        var root = slot.AddBox("Quota").Stretch().Hidden();
        var bar = root.AddBar("Bar", fillColor, height: 52).Stretch(new Insets(0, 2));
        bar.Fill.Gradient = new ImageGradient(Color.White.Shade(0.72f), Color.White.Shade(0.42f));
        // Invisible at alpha 0 until completeFeedback plays, which sets it to 0.9 and fades it out
        // in the same half second as the bar's punch.
        var flash = bar.AddImage("Flash", Color.White.WithAlpha(0), new ImageShape(16, Glow: 28)).Stretch();

        var count = bar.AddLabel("", 32).Named("Count").Bolded().Outlined().Stretch();
        // Both icons are children of the count, so they are hidden with it and grow with its bump.
        count.AddIcon("ore", 32, Palette.Text).At(Anchor.Left, 20);
        count.AddIcon("warp", 32, Palette.Text).At(Anchor.Right, -20);
        bar.Progress.Bump = count.Add(new FeedbackPlayer { Steps = [Punch(0.04f, 0.2f)] });
        // Lies over the same bar as the count and starts hidden, so the two should not be shown
        // together.
        var prompt = bar.AddLabel("", 30).Named("Warp prompt").Bolded().Outlined().Stretch(new Insets(24, 4)).Hidden();
        prompt.Add(new ControllerSpriteSwapperTMPText { prompt = ControllerPrompt.FaceWest });

        var bonus = root.AddBox("Bonus").At(0, 48);
        // A capacity of 1 keeps a single bonus text on screen at a time.
        var texts = bonus.Add(
            new FloatingTextSpawner { Style = label => label.FontSize = 52, Capacity = 1, Seconds = 1.6f });
        return root.Add(new QuotaView
        {
            quotaProgressBar = bar.Progress,
            quotaText = count,
            holdDezarTypewriter = prompt.Add(new Typewriter { Label = prompt }),
            promptPulse = prompt.Add(new TextAlphaPulse { pulseLabel = prompt, minAlpha = 0.85f }),
            completeFeedback = bar.Add(new FeedbackPlayer
            {
                Steps = [Punch(0.16f, 0.5f), new AlphaFeedback(flash) { From = 0.9f, To = 0, Duration = 0.5f }],
            }),
            bonusTextPlayer = bonus.Add(new FeedbackPlayer { Steps = [new FloatingTextFeedback { Spawner = texts }] }),
            fillColor = fillColor,
            metColor = Palette.Good,
        });
    }

    /// <summary>
    /// Pips are made from left to right, so the array index is the place in the row and the last
    /// entry is the bonus pip.
    /// </summary>
    private static SectorBonusCounterUI[] BuildPips(RectTransform row, float size) =>
        [.. Enumerable.Range(0, SectorManager.bonusSectorFrequency).Select(index => BuildPip(row, index, size))];

    private static SectorBonusCounterUI BuildPip(RectTransform row, int index, float size)
    {
        var isBonus = index == SectorManager.bonusSectorFrequency - 1;
        var color = isBonus ? Palette.Amber : Palette.Cyan;
        // Centres the row around 0 with steps of 1.8 sizes. With a frequency of 5 and a size of
        // 24, x runs -86.4, -43.2, 0, 43.2, 86.4. Dividing by 2f matters for an even count, where
        // whole-number division would shift the row by half a step.
        var x = (index - (SectorManager.bonusSectorFrequency - 1) / 2f) * size * 1.8f;
        var pip = row.AddBox("Pip").Sized(size * (isBonus ? 1.4f : 1)).At(x, 0).Hidden();
        // Half the width makes an ordinary pip a circle. The bonus pip is 1.4 times as wide, and
        // its 0.3 gives a rounded square: at size 24, a corner of about 10 on a width of 33.6.
        var shape = new ImageShape(pip.Width * (isBonus ? 0.3f : 0.5f), Corners.All);

        pip.AddImage("Socket", Palette.Space.WithAlpha(0.85f), shape).Stretch();
        pip.AddImage("Rim", color.Shade(0.8f), shape with { Stroke = Metrics.EdgeWidth }).Stretch();
        if (isBonus)
            pip.AddIcon("star", size, color.Shade(0.8f));
        // Starts hidden and covers the socket, the rim and the first star when shown, so the bonus
        // pip needs a second, dark star on the fill.
        var fill = pip.AddImage("Fill", color, shape with { Glow = size / 3 }).Stretch().Hidden();
        if (isBonus)
            fill.AddIcon("star", size, Palette.Space);

        var pop = pip.Add(new FeedbackPlayer { Steps = [Punch(0.7f, 0.45f)] });
        return pip.Add(new SectorBonusCounterUI { fillImage = fill, mmfPlayer = pop });
    }

    private static ScaleFeedback Punch(float amount, float seconds) =>
        new() { Amount = new(amount), Duration = seconds };
}
