/*
 * Fills two slots that UIManager already holds, so the main interface must be built first. The
 * warp gauge is made of round sprites stacked around one centre, with a CanvasGroup that fades the
 * whole stack. The ammo gauge is a hidden plate with an icon, a title and a bar for the time left.
 * In both, the builder hands the movable pieces to a component, WarpGauge or AmmoGauge, which
 * drives them later.
 */
namespace Vantor.Game;

/// <summary>The instruments of the warp drive and of the bonus ammo.</summary>
public static class ShipGaugesScene
{
    private const float WarpGaugeSize = 104;

    public static void Build(SceneObject root)
    {
        var ui = root.GetInChildren<UIManager>()!;
        AddWarpGauge(ui.nextSectorUI);
        AddAmmoGauge(ui.ammoSystem);
    }

    private static void AddWarpGauge(RectTransform slot)
    {
        var gauge = slot.AddBox("Warp gauge").Sized(WarpGaugeSize).At(Anchor.Bottom, 0, 160).PivotAt(Anchor.Center);
        var glow = gauge.AddGlow(Palette.Cyan, 240, 240);
        gauge.AddSprite("Face", RoundSprites.Disc, WarpGaugeSize, Palette.Space.WithAlpha(0.8f));
        gauge.AddRing("Track", Palette.PanelEdge, WarpGaugeSize);
        // Has the same size as the track, so the filled part lies exactly over it.
        var charge = gauge.AddRing("Charge", Palette.Cyan, WarpGaugeSize);
        gauge.AddIcon("warp", 56, Palette.Cyan);
        var group = gauge.Add(new CanvasGroup { Alpha = 0 });
        gauge.Add(new WarpGauge { group = group, nextSectorFillImage = charge, glow = glow });
    }

    private static void AddAmmoGauge(RectTransform slot)
    {
        var plate = slot.AddPanel("Bonus ammo", cut: 16).Stretch().Hidden();
        plate.Fill.RaycastTarget = false;
        plate.Fill.Alpha = 0.75f;
        // Plays on enable, so the plate pops in whenever it is shown, with no call from the gauge.
        plate.Add(new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.25f)], PlayOnEnable = true });
        var channel = plate.AddImage("Time", Palette.PanelEdge.WithAlpha(0.7f));
        channel.Sized(280, 12).At(Anchor.BottomLeft, 96, 20);
        // Sits on the slot and not on the plate, so it stays active while the plate is hidden. The
        // icons are looked up once here under names such as "loaded-pierce", and Normal has none.
        // The icon begins without a sprite and ends at 16 + 64 = 80, which leaves 16 before the
        // bar at 96.
        slot.Add(new AmmoGauge
        {
            plate = plate.Object,
            icons = ArsenalScene.BonusTypes.ToDictionary(
                type => type, type => Icons.Get($"loaded-{type}".ToLowerInvariant())),
            icon = plate.AddSprite("Icon", null, 64).At(Anchor.Left, 16),
            edge = plate.Edge,
            fill = channel.AddImage("Left", Palette.Text).Stretch(),
            title = plate.AddHeading("", 26).Aligned(TextAlignment.Left).Stretch(new Insets(96, 12, 24, 40)),
        });
    }
}
