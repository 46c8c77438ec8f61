/*
 * Assembles the refinery machine on a layer of its own, films it with a separate camera and shows
 * the result in a picture on the Processing page. Build gathers the rows, bins, chunk pool, texts
 * and invitation, then passes them to a PlinkoManager that runs the machine. The camera, UI, tab
 * and button managers must already exist beneath the root, because AddView and AddInvitation look
 * them up and write into them. Text spawners draw on world canvases that share LetteringScale.
 */
namespace Vantor.Game;

/// <summary>The refinery: the machine in a world of its own, and the view of it on the Processing page.</summary>
public static class RefineryScene
{
    internal const string Tuning = "refinery.json";

    /// <summary>The canvas units to a world unit of the machine's lettering.</summary>
    internal const float LetteringScale = 20;

    // Wider than the machine, so that its glow fades out before the picture ends.
    private const float ViewWidth = 1000;

    // On screens narrower than this the machine would outgrow the room between the cargo and the start button.
    private const float NarrowestFullSizeAspect = 1.6f;

    public static void Build(SceneObject root)
    {
        var machine = root.CreateChild("Refinery");
        // Set before the children are created, none of which sets a layer here. The camera made in
        // AddView draws only this layer.
        machine.Layer = Layers.Refinery;
        CabinetScene.Add(machine);
        AddView(root, machine);

        var rows = PegsScene.Add(machine.CreateChild("Pegs"));
        var bins = BinsScene.Add(machine.CreateChild("Bins"));
        var (panel, button) = AddInvitation(root);
        var pool = machine.CreateChild("Chunks").Add(
            new PlinkoOreChunkPool { templateObject = Chunk(), poolSize = 100 });
        // Both halves begin with the middle bin and run outwards. With five bins the first holds
        // 2, 1, 0 and the second 2, 3, 4, so the middle one is in both.
        var manager = new PlinkoManager
        {
            pool = pool,
            plinkoRows = rows,
            allPegs = [.. rows.SelectMany(row => row.Pegs)],
            allScoreZones = bins,
            scoreZones = new ScoreZones
            {
                scoreZones1 = [.. bins[..(bins.Length / 2 + 1)].Reverse()],
                scoreZones2 = bins[(bins.Length / 2)..],
            },
            pegTexts = AddTexts(machine, "Peg texts", 26, Palette.Text, rise: 30, capacity: 20),
            scoreZoneTexts = AddTexts(machine, "Bin texts", 30, Palette.Amber, rise: 64, capacity: 12),
            noticeTexts = AddNotices(machine),
            creditCashUpgradeFeedbackTransform = machine.AddProp("Cash anchor", new Vector3(0, 14, 0)).Transform,
            oreLootUpgradeFeedbackTransform = machine.AddProp("Ore anchor", new Vector3(0, 26, 0)).Transform,
            plinkoSpeedLootUpgradeFeedbackTransform = machine.AddProp("Speed anchor", new Vector3(0, 30, 0)).Transform,
            beginProcessingParent = panel,
            beginProccessingOreButton = button,
        };
        // Tuning comes after the initializer, so values in the file's machine section can replace
        // those set above. The click handler is attached to this same manager.
        machine.Add(Content.Tune(manager, Tuning, "machine"));
        button.Clicked += manager.BeginProccessingOre;
    }

    /// <summary>
    /// A scale of 1/20 makes 20 canvas units one world unit: text that rises by 64 climbs 3.2
    /// units. Sizes and offsets on these canvases are in canvas units, but the position is in the
    /// parent's own units.
    /// </summary>
    internal static Canvas AddLettering(this SceneObject parent, string name, Vector3 position, int sortOrder = 0)
    {
        var canvas = parent.AddWorldCanvas(name, 1 / LetteringScale, sortOrder);
        canvas.Transform.LocalPosition = position;
        return canvas;
    }

    private static void AddView(SceneObject root, SceneObject machine)
    {
        const float Border = 0.7f;
        var middle = (MachinePlan.CabinetTop + MachinePlan.CabinetBottom) / 2;
        // An orthographic size is half the visible height, so this is half the cabinet plus a
        // border. If the cabinet ran from 0 to 30, the middle would be 15 and the size 15.7. The
        // clear background lets the page show through around the machine.
        var camera = machine.AddProp("Camera", new Vector3(0, middle, -30)).Add(new Camera
        {
            OrthographicSize = MachinePlan.CabinetTop - middle + Border,
            FarClipPlane = 40,
            BackgroundColor = new Color(0, 0, 0, 0),
            CullingMask = LayerMask.Of(Layers.Refinery),
        });
        var fit = camera.Object.Add(
            new CameraAdjustOnAspectRatio { camera = camera, referenceAspect = NarrowestFullSizeAspect });
        // The lookup is not checked for null, so building the refinery before the camera manager
        // fails here.
        root.GetInChildren<CameraManager>()!.plinkoCamera = camera;

        // Both anchors lie on the centre line, so negative side insets of 500 open a strip 1000
        // wide. The upper inset is 8 less than the tab bar, letting the picture reach slightly
        // beneath it.
        var insets = new Insets(-ViewWidth / 2, HomeScene.TabBarHeight - 8, -ViewWidth / 2, 0);
        var frame = root.GetInChildren<UIManager>()!.plinkoRawImageObject.AddBox("Machine")
            .Span(new(0.5f, 0), new(0.5f, 1), insets);
        var picture = frame.Add(new RawImage());
        ViewsScene.AddView(root, "Refinery", camera, picture);
        var cabinet = Bounds.Between(
            new Vector3(-MachinePlan.CabinetHalfWidth, MachinePlan.CabinetBottom, -1),
            new Vector3(MachinePlan.CabinetHalfWidth, MachinePlan.CabinetTop, 1));
        // The cabinet's bounds tell this component what must stay in view; it shares the camera
        // and the aspect fit with the lines above.
        camera.Object.Add(new FramingClearOfNotice { camera = camera, fit = fit, view = frame }).exhibits.Add(cabinet);

        root.GetInChildren<UIManager>()!.beginExUI.Add(
            new BeginExpeditionContainerPositioner { rightEdgePadding = Metrics.Margin });
    }

    private static (SceneObject Panel, Button Button) AddInvitation(SceneObject root)
    {
        var slot = root.GetInChildren<TabManager>()!.beginProcButton;
        // The height of 0 is only a start, since FitHeight takes it from the content. The button's
        // 496 is the panel's 560 less 32 of padding on both sides.
        var panel = slot.AddPanel("Invitation", Palette.Amber).Sized(560, 0);
        panel.Column(24, padding: 32, stretch: true).FitHeight();
        panel.AddParagraph(("Refinery", "Refinery.Invitation"));
        var begin = panel.AddButton(("Refinery", "Refinery.Begin"), ControlStyle.Primary, icon: "play").Large(496);
        root.GetInChildren<ButtonSelectorManager>()!.beginProcFB = begin.Button;
        return (panel.Object, begin.Button);
    }

    /// <summary>
    /// At z -6 these texts stand nearer the camera than the cabinet's sign at -2.4, and sort order
    /// 1 puts them above lettering left at 0. Rise and Scatter are in canvas units.
    /// </summary>
    private static FloatingTextSpawner AddTexts(
        SceneObject machine, string name, float size, Color color, float rise, int capacity, float seconds = 0.8f) =>
        machine.AddLettering(name, new Vector3(0, 0, -6), sortOrder: 1).Object.Add(new FloatingTextSpawner
        {
            Style = label => (label.FontSize, label.Color) = (size, color),
            Capacity = capacity,
            Seconds = seconds,
            Rise = rise,
            Scatter = 10,
        });

    /// <summary>
    /// What the cards change, said where it happens: inside the machine's walls, and never over another notice, for
    /// the cards of several chests arrive together.
    /// </summary>
    private static FloatingTextSpawner AddNotices(SceneObject machine) =>
        machine.AddLettering("Notices", new Vector3(0, 0, -6), sortOrder: 1).Object.Add(new FloatingTextSpawner
        {
            Style = label => (label.FontSize, label.Color) = (40, Palette.Text),
            Capacity = 8,
            Seconds = 1.5f,
            Rise = 64,
            Room = Rect.Between(
                new Vector2(-MachinePlan.HalfWidth, MachinePlan.CabinetBottom + MachinePlan.BinHeight) * LetteringScale,
                new Vector2(MachinePlan.HalfWidth, MachinePlan.HopperTop) * LetteringScale),
            KeepsApart = true,
        });

    /// <summary>
    /// The body sits on the chunk and the animation on the model below it, so a pulse changes the
    /// look but not the collision radius. The renderer has no mesh yet; OreChunkPlinko receives it
    /// along with the outline.
    /// </summary>
    private static Template<OreChunkPlinko> Chunk() => new("Chunk", chunk =>
    {
        const float ModelScale = 1.45f;
        var look = chunk.AddProp("Model", scale: ModelScale);

        // Ore is modelled to be seen from above, and each piece is tipped its own way so that a pile is not a pattern.
        look.Transform.LocalEulerAngles = new Vector3(-90, 0, 0) + Rng.Looks.InsideUnitSphere() * 25;
        var model = look.Add(new MeshRenderer());
        var body = new RigidBody2D { Radius = MachinePlan.ChunkRadius, Damping = 0.25f, AngularDamping = 0.6f };
        return chunk.Add(new OreChunkPlinko
        {
            body = chunk.Add(body),
            model = model,
            outline = look.Add(new Outline { Width = 1.6f }),
            feedback = look.Add(new FeedbackPlayer
            {
                Steps =
                [
                    new ScaleFeedback { Amount = new Vector3(0.7f), Duration = 0.4f },
                    new FlashFeedback { Targets = [model], Duration = 0.2f },
                ],
            }),
        });
    });
}
