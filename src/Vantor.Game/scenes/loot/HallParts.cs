namespace Vantor.Game;

/// <summary>What the loot and artifact tabs share: a filmed room, and the tooltip and cursor over it.</summary>
public static class HallParts
{
    /// <summary>A world unit then measures 100 on the canvas.</summary>
    private const float HalfViewHeight = 5.4f;

    public static HomePage PageOf(SceneObject root, HomeTab tab) => root.GetInChildren<TabManager>()!.Page(tab);

    /// <summary>Adds a camera that looks down at a point and films one layer into the whole page.</summary>
    public static Camera AddHallCamera(SceneObject root, HomePage page, int layer, Vector3 focus, float pitch)
    {
        var holder = root.CreateChild($"{page.Object.Name} camera");
        holder.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        holder.Transform.LocalPosition = focus - holder.Transform.Forward * 60;
        var camera = holder.Add(new Camera
        {
            OrthographicSize = HalfViewHeight,
            CullingMask = LayerMask.Of(layer),
            BackgroundColor = Palette.Space,
            Enabled = false,
        });
        holder.Add(new CameraAdjustOnAspectRatio { camera = camera });
        ViewsScene.AddView(root, page.Object.Name, camera, page.AddBox("View").Stretch().Add(new RawImage()));
        return camera;
    }

    /// <summary>Adds a child on its parent's layer.</summary>
    public static SceneObject AddProp(this SceneObject parent, string name, Vector3 position = default, float scale = 1)
    {
        var prop = parent.CreateChild(name);
        prop.Layer = parent.Layer;
        prop.Transform.LocalPosition = position;
        prop.Transform.LocalScale = new Vector3(scale);
        return prop;
    }

    public static MeshRenderer AddMesh(this SceneObject prop, Mesh mesh, Material? material = null) =>
        prop.Add(new MeshRenderer { Mesh = mesh, Material = material ?? ModelMaterials.Painted });

    public static ParticleSystem AddEffect(this SceneObject prop, ParticleEffect effect) =>
        prop.Add(new ParticleSystem { Effect = effect, PlayOnEnable = effect.IsLooping });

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
        var panel = layer.AddPanel("Tooltip", Color.White).Sized(520, 0).Hidden();
        panel.Column(12, new Insets(28, 24), Anchor.TopLeft, stretch: true).FitHeight();
        panel.Fill.RaycastTarget = false;
        panel.Fill.Alpha = 1;
        panel.Edge.Shape = panel.Edge.Shape with { Glow = 12 };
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
