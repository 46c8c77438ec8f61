/*
 * Builds the debug canvas with its hidden trigger and panel, and the DebugManager that holds them.
 * The manager is made in every launch, but the trigger, the panel's contents, aim lines, no-clip
 * camera and diagnostics are added only when the debug tools option is on. Build looks up the UI
 * manager, joystick controller, main menu, cursor and cameras under the root, so it has to run
 * after them.
 */
namespace Vantor.Game;

/// <summary>The debug manager and, in a game launched with the debug tools, all that it offers.</summary>
public static class DebugToolsScene
{
    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas("Debug", SortOrders.Debug);
        var trigger = canvas.AddBox("Trigger").Sized(176, 96).At(Anchor.Right, -Metrics.Gap, 120).Hidden();
        var panel = canvas.AddPanel("Debug tools", Palette.Amber).Hidden();
        var ui = root.GetInChildren<UIManager>()!;
        var touchControls = root.GetInChildren<VirtualJoystickVisibilityController>()!;
        // The inner Add calls run first, so the executor and the visibility component are on the
        // canvas before the manager is. The trigger gets a CanvasGroup of its own, since one over
        // its whole canvas would take in the debug panel too.
        var manager = canvas.Add(new DebugManager
        {
            build = !VantorGame.Options.DebugTools,
            debugToolsHolder = panel.Object,
            debugMenuTrigger = trigger.Object,
            recursiveUpgradeExecutor = canvas.Add(new RecursiveUpgradeExecutor()),
            uiVisibility = canvas.Add(new DebugUIVisibility
            {
                uiGroups =
                [
                    CanvasGroupOver(ui.mining.root.Object),
                    CanvasGroupOver(ui.home.tabManagerUI.Object),
                    CanvasGroupOver(root.GetInChildren<MainMenu>()!.pauseButton),
                    CanvasGroupOver(root.GetInChildren<CursorManager>()!.cursorObject),
                ],
                gameplayControls = [CanvasGroupOver(touchControls.Object), trigger.Add(new CanvasGroup())],
            }),
        });
        // The flag build is the opposite of the launch option: true means that the tools were not
        // asked for, and the trigger and panel then stay hidden and empty.
        if (manager.build)
            return;

        FillTrigger(trigger, manager);
        DebugPanelScene.Fill(root, panel, manager);
        // Covers the guns found under the root now; a gun made later gets no aim line.
        manager.debugGunForwardLines = [.. root.GetAllInChildren<Gun>().Select(AddAimLine)];
        AddNoClipCamera(root);
        canvas.Add(new MobilePerformanceDiagnostics());
    }

    /// <summary>
    /// Climbs to the canvas that holds the widget and reuses its CanvasGroup or adds one. The group
    /// therefore covers that whole canvas, not just the widget, and two widgets on one canvas share
    /// a group. A widget outside a canvas makes this throw.
    /// </summary>
    private static CanvasGroup CanvasGroupOver(SceneObject widget)
    {
        var canvas = widget.GetInParents<Canvas>()!.Object;
        return canvas.Get<CanvasGroup>() ?? canvas.Add(new CanvasGroup());
    }

    /// <summary>
    /// The button takes the top 56 and the frame rate the bottom 32 of the trigger's 96, which
    /// leaves 8 between them.
    /// </summary>
    private static void FillTrigger(RectTransform trigger, DebugManager manager)
    {
        var button = trigger.AddButton("Debug").Across(Anchor.Top, 56).OnClick(manager.ToggleDebugMenu);
        button.Button.Navigation = Navigation.None;
        var rate = trigger.AddLabel("", Metrics.SmallText).Outlined().Across(Anchor.Bottom, 32);
        trigger.Add(new UIManagerFrameRate { frameRateText = rate });
    }

    /// <summary>
    /// Both the component and its line start disabled, to match the "Aim lines" switch, which
    /// starts off. The array has room for the two ends of one straight line.
    /// </summary>
    private static DebugGunForwardLine AddAimLine(Gun gun) => gun.Object.Add(new DebugGunForwardLine
    {
        Enabled = false,
        gunPivot = gun.Transform,
        line = gun.Object.Add(new LineRenderer
        {
            Enabled = false,
            Positions = new Vector3[2],
            Width = 0.05f,
            Material = ModelMaterials.Glow(new Color(1, 0, 0), emission: 1),
        }),
    });

    /// <summary>
    /// The culling mask and depth are copied once from the field camera, so later changes to that
    /// camera are not followed. The added 10 draws this view after the field's, over it, and the
    /// camera runs only while the controller reports that it is toggled on.
    /// </summary>
    private static void AddNoClipCamera(SceneObject root)
    {
        var field = root.GetInChildren<CameraManager>()!.copyCamera;
        var rig = root.AddProp("No-clip camera", new Vector3(0, 24, -28));
        rig.Transform.LocalEulerAngles = new Vector3(44, 0, 0);
        var camera = rig.Add(new Camera
        {
            Enabled = false,
            Orthographic = false,
            CullingMask = field.CullingMask,
            BackgroundColor = Palette.Space,
            Depth = field.Depth + 10,
        });
        rig.Add(new NoClipController { mouseSensitivity = 0.15f, moveSpeed = 12 }).Toggled += on => camera.Enabled = on;
    }
}
