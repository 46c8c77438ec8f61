namespace Vantor.Game;

/// <summary>What the loot and artifact tabs share: a filmed room, and the tooltip and cursor over it.</summary>
public static class HallParts
{
    /// <summary>A world unit then measures 100 on the canvas.</summary>
    private const float HalfViewHeight = 5.4f;

    public static HomePage PageOf(SceneObject root, HomeTab tab) => root.GetInChildren<TabManager>()!.Page(tab);

    /// <summary>
    /// Adds a camera that looks down at a point and films one layer into the whole page; a zoom below 1 shows more
    /// of a wide screen's height. The exhibits named to its <see cref="FramingClearOfNotice"/> stay clear of the
    /// notice that saves fail.
    /// </summary>
    public static Camera AddHallCamera(
        SceneObject root, HomePage page, int layer, Vector3 focus, float pitch, float zoom = 1)
    {
        var holder = root.CreateChild($"{page.Object.Name} camera");
        holder.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        holder.Transform.LocalPosition = focus - holder.Transform.Forward * 60;
        var camera = holder.Add(new Camera
        {
            OrthographicSize = HalfViewHeight / zoom,
            CullingMask = LayerMask.Of(layer),
            BackgroundColor = Palette.Space,
            Enabled = false,
        });

        // Narrower screens, on which the width decides how much is seen, show the same width at any zoom.
        var fit = holder.Add(new CameraAdjustOnAspectRatio { camera = camera, referenceAspect = zoom * 16 / 9 });
        var view = page.AddBox("View").Stretch();
        ViewsScene.AddView(root, page.Object.Name, camera, view.Add(new RawImage()));
        holder.Add(new FramingClearOfNotice { camera = camera, fit = fit, view = view });
        return camera;
    }

    public static LootInspector AddInspector(HomePage page, string sound, Func<GameInputService, bool> isTogglePressed)
    {
        var layer = page.Object.AddCanvas("Inspection", SortOrders.Tooltips);
        return page.Add(new LootInspector
        {
            tooltip = AddTooltip(layer, Sounds.Get(sound)),
            controllerLootCursor = AddCursor(layer),
            isTogglePressed = isTogglePressed,
        });
    }

    private static RectTransform AddCursor(Canvas layer)
    {
        var cursor = layer.AddBox("Cursor").Sized(64).Hidden();
        cursor.AddSprite("Shade", RoundSprites.Disc, 60, Palette.Space.WithAlpha(0.55f));
        cursor.AddIcon("target", 64, Palette.Cyan);
        return cursor.With(new ControllerLootCursor { cursor = cursor });
    }

    private static LootTooltip AddTooltip(Canvas layer, SoundClip sound)
    {
        var panel = layer.AddTooltipPlate("Tooltip", 520, Color.White);
        panel.Column(12, new Insets(28, 24), Anchor.TopLeft, stretch: true);
        panel.Add(new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.16f)], PlayOnEnable = true });

        var header = panel.AddBox("Header").Sized(464, 44).Row();
        var name = header.AddHeading("", 32).Aligned(TextAlignment.Left).Flex();
        var badge = header.AddImage("Rarity", Color.White, new ImageShape(10)).Sized(176, 40);
        panel.AddDivider();
        return panel.Add(new LootTooltip
        {
            nameText = name,
            rarityText = badge.AddHeading("", Metrics.SmallText, Palette.Space).Stretch(new Insets(8, 0)),
            descriptionLoot = panel.AddParagraph("").Aligned(TextAlignment.Left),
            descriptionRarity = panel.AddParagraph("").Aligned(TextAlignment.Left).Bolded(),
            rarityImages = [badge, panel.Edge],
            appearSound = sound,
        });
    }
}
