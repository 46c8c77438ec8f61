/*
 * Builds a canvas with a floating stick and a warp button for touch play. The stick's area starts
 * hidden and is handed to a visibility controller on the canvas, which stays active itself. The
 * button is also hidden and goes to NextSector, so the ship must be built before this. AddStick
 * makes nothing but the picture, and Build adds the input parts to it, so other screens can show
 * the same stick.
 */
namespace Vantor.Game;

/// <summary>The floating stick and the hold-to-warp button.</summary>
public static class TouchControlsScene
{
    /// <summary>
    /// Sets both how far the knob may travel and how large the plate is drawn, so the picture keeps
    /// pace with the control.
    /// </summary>
    private const float StickRange = 104;
    private const float ButtonSize = 240;

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas("Touch controls", SortOrders.TouchControls).With(new CanvasGroup());
        var area = canvas.AddBox("Stick area").Stretch().With(new HitArea()).Hidden();
        var (stick, knob) = AddStick(area);
        // The area receives the touches through its HitArea. The stick's group takes no input and
        // blocks no raycasts, so the picture does not get in the way of the area beneath it.
        area.Add(new VirtualJoystickInputArea
        {
            virtualJoystickRoot = stick,
            onScreenStick = knob.Add(new OnScreenStick { MovementRange = StickRange }),
            virtualJoystickCanvasGroup = stick.Add(new CanvasGroup { Interactable = false, BlocksRaycasts = false }),
        });
        canvas.Add(new VirtualJoystickVisibilityController { inputArea = area.Object });
        root.GetInChildren<NextSector>()!.mobileNextSectorButton = AddWarpButton(canvas.AddSafeArea()).Object;
    }

    /// <summary>Adds the picture of a stick at rest.</summary>
    public static (RectTransform Stick, RectTransform Knob) AddStick(IHasRect parent)
    {
        // Comes to 2 * 104 + 72 = 280, a radius of 140. A knob 120 wide reaches 104 + 60 = 164 at
        // full range, so it overhangs the plate by 24.
        var stick = parent.AddBox("Stick").Sized(2 * StickRange + 72);
        stick.AddSprite("Plate", RoundSprites.Disc, stick.Width, Palette.Space.WithAlpha(0.5f));
        stick.AddSprite("Rim", RoundSprites.ThinRing, stick.Width, Palette.Cyan.WithAlpha(0.7f));
        // Runs for 0, 90, 180 and 270 degrees. Each arm is turned about the centre and its chevron
        // is placed 104 along the arm's own axis, so one offset serves all four sides and the
        // chevrons point outward.
        for (var degrees = 0; degrees < 360; degrees += 90)
        {
            var arm = stick.AddBox("Direction");
            arm.LocalRotation = Quaternion.Euler(0, 0, degrees);
            arm.AddIcon("chevron-right", 36, Palette.Cyan.WithAlpha(0.7f)).At(StickRange, 0);
        }

        var knob = stick.AddBox("Knob").Sized(120);
        knob.AddGlow(Palette.Cyan.WithAlpha(0.4f), 240, 240);
        knob.AddSprite("Edge", RoundSprites.Disc, 120, Palette.Cyan);
        // Is 12 smaller than the edge disc behind it, which leaves a cyan border 6 wide all round.
        var cap = knob.AddSprite("Cap", RoundSprites.Disc, 108, Palette.Cyan.Shade(0.55f));
        cap.Gradient = new ImageGradient(Color.White, Color.White.Shade(0.45f));
        knob.AddSprite("Grip", RoundSprites.Ring, 52, Palette.Cyan);
        return (stick, knob);
    }

    private static RectTransform AddWarpButton(RectTransform parent)
    {
        // Well clear of the abort button below it, which a thumb must not find by mistake.
        var button = parent.AddBox("Warp button").Sized(ButtonSize).At(Anchor.BottomRight, -80, 216).Hidden();
        button.With(new HitArea()).With(new MobileNextSectorHoldButton());

        // The look is kept apart from the button, which holds the hit area and the hold logic.
        // WarpButtonFace can then animate the face without changing the area that a thumb can
        // press.
        var face = button.AddBox("Face").Stretch();
        var glow = face.AddGlow(Palette.Cyan, 1.9f * ButtonSize, 1.9f * ButtonSize);
        var ripple = face.AddSprite("Ripple", RoundSprites.ThinRing, ButtonSize, Palette.Cyan);
        face.AddSprite("Plate", RoundSprites.Disc, ButtonSize, Palette.Panel.Shade(1.3f));
        face.AddSprite("Track", RoundSprites.Ring, ButtonSize, Palette.Cyan.Shade(0.35f));
        // Matches the track's size, so the charge covers the dim ring as it fills.
        var charge = face.AddRing("Charge", Palette.Cyan, ButtonSize);
        face.AddSprite("Rim", RoundSprites.ThinRing, ButtonSize, Palette.Cyan);
        face.AddIcon("warp", 88, Palette.Cyan).At(0, 22);
        face.AddHeading(("Hud", "Hud.Warp"), 28).Sized(136, 40).At(0, -46);
        face.Add(new WarpButtonFace { chargeRing = charge, ripple = ripple, glow = glow });
        return button;
    }
}
