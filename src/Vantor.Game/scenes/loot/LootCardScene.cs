/*
 * Assembles the objects of one loot card and hands them to a LootCard component, which is tuned
 * from the card section of loot.json and returned. Back and face are both children of one plate,
 * so moving or turning the plate carries both. Parts are added from the bottom layer up, so the
 * order of the calls, including those inside the LootCard initialiser, decides what covers what.
 */
namespace Vantor.Game;

/// <summary>A loot card: its face, its back and its badge. White parts take the rarity's colour.</summary>
public static class LootCardScene
{
    private const float Cut = 28;
    private const float EmblemY = 50;

    /// <summary>
    /// The root must already have a RectTransform; LootScene's card template supplies one with its
    /// third argument.
    /// </summary>
    public static LootCard Build(SceneObject root)
    {
        var card = root.RectTransform.Sized(LootCard.Size.X, LootCard.Size.Y);
        // The burst hangs on the card and not on the plate, so the plate's own movement and scale
        // do not reach it.
        var particles = root.CreateChild("Burst")
            .AddEffect(RewardEffects.Celebration(Color.White));
        var plate = card.AddBox("Plate").Stretch();
        var back = BuildBack(plate);
        var face = plate.AddBox("Face").Stretch();

        var halo = face.AddGlow(Color.White, 560, 680);
        face.AddImage("Ground", Palette.Panel, new ImageShape(Cut)).Stretch();
        var wash = face.AddImage("Wash", Color.White.WithAlpha(0.4f), new ImageShape(Cut)).Stretch();
        wash.Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0));
        var rays = face.AddBox("Rays").Sized(272).At(0, EmblemY)
            .Add(new Image { Sprite = HallLights.CardRays, Additive = true });
        var stand = face.AddBox("Emblem").At(0, EmblemY);
        // AddModel needs some mesh, and any loot type's will do here; the emblem goes on to
        // LootCard as lootTypeImage.
        var anyEmblem = CardMeshes.Of(LootType.PlinkoPeg);
        var emblem = stand.AddModel(anyEmblem, ModelMaterials.Polished, 132, Palette.Space, spin: 0, tilt: Vector3.Zero);

        face.AddImage("Name plate", Palette.Space.WithAlpha(0.75f), new ImageShape(Cut - 6, Corners.BottomRight))
            .Across(Anchor.Bottom, 136, 8, inset: 8);
        var frame = face.AddImage("Frame", Color.White, new ImageShape(Cut, Stroke: 5, Glow: 14)).Stretch();
        var ribbon = face.AddImage("Ribbon", Color.White, new ImageShape(14, Corners.Bottom))
            .Sized(204, 40).At(Anchor.Top);
        var pipRow = face.AddBox("Pips").Sized(200, 24).At(Anchor.Bottom, 0, 132).Row(2);
        // The count is the enum's number for Legendary. With icons 24 wide and gaps of 2, seven
        // pips fill 180 of the row's 200, and eight would need 206.
        Image[] pips = [.. Enumerable.Range(0, (int)LootRarity.Legendary).Select(_ => pipRow.AddIcon("star", 24))];

        // The pips go in twice: as images, to be tinted with the other white parts, and as objects
        // in rarityPips. The flash follows the texts so that it covers them, and the badge follows
        // the flash.
        var lootCard = new LootCard
        {
            plate = plate,
            face = face.Object,
            back = back.Object,
            lootTypeImage = emblem,
            rarityText = ribbon.AddHeading("", 26, Palette.Space).Stretch(new Insets(10, 0)),
            nameText = face.AddLabel("", 34).Bolded().Wrapped().Sized(252, 56).At(Anchor.Bottom, 0, 76),
            amountText = AddAmountText(face),
            rarityImages = [halo, wash, rays, frame, ribbon, .. pips],
            rarityLight = halo,
            rays = rays,
            rarityPips = Array.ConvertAll(pips, pip => pip.Object),
            flash = face.AddImage("Flash", Color.White.WithAlpha(0), new ImageShape(Cut)).Stretch(),
            notification = BuildBadge(face),
            lootLandingParticles = particles,
        };
        return root.Add(Content.Tune(lootCard, LootScene.Tuning, "card"));
    }

    /// <summary>The line that says what the card does, which a long translation may set a little smaller.</summary>
    private static Label AddAmountText(RectTransform face)
    {
        var label = face.AddLabel("", 26).Wrapped().Sized(244, 62).At(Anchor.Bottom, 0, 16);
        label.MinFontSize = Metrics.SmallText;
        return label;
    }

    private static RectTransform BuildBack(RectTransform plate)
    {
        var back = plate.AddBox("Back").Stretch();
        back.AddGlow(Palette.Amber.WithAlpha(0.45f), 560, 680);
        back.AddImage("Ground", Palette.PanelEdge.Shade(1.5f), new ImageShape(Cut)).Stretch()
            .Gradient = new ImageGradient(Color.White, Color.White.Shade(0.5f));
        back.AddImage("Frame", Palette.Amber, new ImageShape(Cut, Stroke: 6, Glow: 14)).Stretch();
        back.AddImage("Inlay", Palette.Amber.WithAlpha(0.5f), new ImageShape(Cut - 8, Stroke: 2)).Stretch(20);
        back.AddImage("Seal", Palette.Amber, new ImageShape(96, Corners.All, Stroke: 4, Glow: 10)).Sized(192);
        back.AddIcon("tab-loot", 88, Palette.Amber);
        return back;
    }

    private static SceneObject BuildBadge(RectTransform face)
    {
        var badge = face.AddImage("New", Palette.Danger, new ImageShape(10, Glow: 10)).Sized(88, 36).Hidden();
        badge.At(Anchor.TopRight, 14, -44).PivotAt(Anchor.Center).Transform.LocalEulerAngles = new Vector3(0, 0, -12);
        badge.AddHeading(("Loot", "Loot.New"), 26).Stretch(new Insets(6, 0));
        // Played on enable, the pop runs when the hidden badge is shown, and the centred pivot
        // makes it grow from its middle.
        badge.Add(new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.35f)], PlayOnEnable = true });
        return badge.Object;
    }
}
