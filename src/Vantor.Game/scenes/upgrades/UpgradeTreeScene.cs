/*
 * Builds the main and prestige trees on one canvas and their overlay on a second, then wires both
 * to a single UpgradeTreeManager. Each tree gets a pannable panel from AddPanel, and its nodes go
 * into that panel's content. The manager comes last because its initializer takes references to
 * everything made before it. The root must already contain the UIManager, whose reset view
 * receives the reset button.
 */
namespace Vantor.Game;

/// <summary>The two tree panels and their manager.</summary>
public static class UpgradeTreeScene
{
    private const string Tuning = "upgrades/view.json";

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas("Trees", SortOrders.Trees);
        var overlay = root.AddCanvas("Tree overlay", SortOrders.Tooltips);
        // Both AddTree calls append to this list, so the one visualiser covers the lines of both
        // trees.
        var connections = new List<UpgradeTreeVisualiser.Connection>();

        // Drawn a little small, so that the tree of the first hours fits between the tab bar and the bottom controls.
        var main = AddPanel(canvas, "Upgrade tree", Palette.Space, scale: 0.9f);
        var nodes = UpgradeNodesScene.AddTree(main.content, UpgradeTreeContent.LoadMainTree(), connections);
        var prestigeButton = UpgradeNodesScene.AddPrestigeButton(main.content);
        UpgradeOverlayScene.AddTutorialArrow(nodes[0]);

        // The backdrop is partly transparent, so what lies behind the prestige tree shows through.
        var prestige = AddPanel(canvas, "Prestige tree", Palette.Space.WithAlpha(0.72f));
        var perks = UpgradeNodesScene.AddTree(prestige.content, UpgradeTreeContent.LoadPrestigeTree(), connections);

        var buy = UpgradeOverlayScene.AddPurchaseButton(overlay);
        var manager = new UpgradeTreeManager
        {
            nodeUIs = nodes,
            prestigeNodeUIs = perks,
            prestigeButton = prestigeButton,
            dragPan = main,
            prestigeDragPan = prestige,
            upgradeTreeVisualiser = canvas.Add(new UpgradeTreeVisualiser { connections = connections }),
            bursts = AddBursts(canvas.Object),
            mobileUpgradeButton = buy,
            mobileUpgradeButtonHolder = buy.Object.Parent!,
            mobileTutorialInfo = UpgradeOverlayScene.AddTouchHint(overlay),
            controllerCrosshair = UpgradeOverlayScene.AddSight(overlay),
            highlight = UpgradeOverlayScene.AddHighlight(overlay),
        };
        // The values from the "manager" section are applied before the component joins the canvas.
        canvas.Add(Content.Tune(manager, Tuning, "manager"));

        var reset = root.GetInChildren<UIManager>()!.resetView;
        // ShownPan is read at the click, so the button resets whichever tree is open then, and
        // does nothing when there is none.
        reset.AddButton((UpgradeTreeContent.MainTable, "Upgrade.ResetView"), icon: "reset").Stretch()
            .OnClick(() => manager.ShownPan?.ResetPosition()).Button.Navigation = Navigation.None;
    }

    private static DragPan AddPanel(Canvas canvas, string name, Color backdrop, float scale = 1)
    {
        var panel = canvas.AddBox(name).Stretch().Hidden().With(new HitArea());
        panel.AddImage("Backdrop", backdrop).Stretch();

        // Nodes dragged or zoomed up to the tab bar end at its edge, and cannot be pointed at behind it.
        var view = panel.AddBox("View").Stretch(new Insets(0, HomeScene.TabBarHeight, 0, 0)).With(new RectMask());
        // The view starts below the tab bar, so its centre lies half the bar's height under the
        // panel's. Moving up by that half puts the tree's origin back in the middle of the panel.
        var scaleRect = view.AddBox("Zoom").At(0, HomeScene.TabBarHeight / 2);
        var content = scaleRect.AddBox("Content");
        // The starting scale goes on the content, which leaves the zoom box around it at its own
        // scale.
        content.LocalScale = new Vector3(scale);
        // The grid uses the nodes' pitch and must keep doing so, or its pattern and the nodes
        // drift apart. It is added before the nodes.
        content.AddBox("Grid").Sized(4400)
            .Add(new TreeGrid { Pitch = UpgradeNodesScene.Pitch, Color = Palette.PanelEdge });
        var entry = panel.AddBox("Way in").Add(new Button { Navigation = Navigation.None });
        var pan = new DragPan { scaleRect = scaleRect, content = content, entry = entry };
        return panel.Add(Content.Tune(pan, Tuning, "pan"));
    }

    /// <summary>
    /// All nine systems are created up front, six pops and three celebrations, each on its own
    /// child so that several can play at once.
    /// </summary>
    private static UpgradeBursts AddBursts(SceneObject holder)
    {
        return holder.Add(new UpgradeBursts
        {
            pops = Several(RewardEffects.Pop(Color.White), 6),
            celebrations = Several(RewardEffects.Celebration(Color.White), 3),
        });

        ParticleSystem[] Several(ParticleEffect effect, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => holder.CreateChild("Burst").Add(new ParticleSystem { Effect = effect }))];
    }
}
