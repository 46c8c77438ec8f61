/*
 * Turns upgrade plans into node widgets and the lines that join them. A node's place is its grid
 * cell times Pitch, and lines and hazes use the same product, so all three stay aligned. AddTree
 * creates every node first and links them in a second pass, since a parent may name children that
 * come later in the list. Nodes and lines start hidden; the caller gets the nodes back and finds
 * the lines in the connections list.
 */
namespace Vantor.Game;

/// <summary>The nodes of a tree and the lines between them.</summary>
public static class UpgradeNodesScene
{
    /// <summary>The distance between two cells of the grid.</summary>
    public const float Pitch = 136;

    /// <summary>
    /// The overlay scene also uses this to place the tutorial arrow clear of the node.
    /// </summary>
    public const float NodeSize = 92;

    private const float LineWidth = 3;
    private const int MostPips = 10;

    /// <summary>
    /// Connections are appended, never cleared, so one list can collect several trees. The plans
    /// must not be empty, because the first one becomes the root that is made interactable.
    /// </summary>
    public static List<UpgradeNodeUI> AddTree(
        RectTransform content, List<UpgradePlan> plans, List<UpgradeTreeVisualiser.Connection> connections)
    {
        foreach (var branch in plans.Select(plan => plan.Branch).Distinct())
            AddHaze(content, branch);
        var lineHolder = content.AddBox("Lines");
        var nodeHolder = content.AddBox("Nodes");
        var nodes = plans.ConvertAll(plan => AddNode(nodeHolder, plan, NodeSize));
        foreach (var node in nodes)
        {
            // Ids count from 1 and must match the order of the plans: child id 3 is nodes[2].
            node.children.AddRange(node.plan.Node.Children.Select(id => nodes[id - 1]));
            foreach (var child in node.children)
                connections.Add(new(node, child, AddLine(lineHolder, node.plan.Node.Cell, child.plan.Node.Cell)));
        }

        nodes[0].SetInteractable(true);
        return nodes;
    }

    public static UpgradeNodeUI AddPrestigeButton(RectTransform content)
    {
        // Built like any other node but returned on its own, outside the list and the connections
        // of AddTree. Its size is 92 * 1.35 = 124.2.
        var button = AddNode(content, UpgradeTreeContent.LoadPrestigeButton(), NodeSize * 1.35f);
        button.isPrestigeButton = true;
        button.AddGlow(Palette.Essence.WithAlpha(0.3f), 3 * NodeSize, 3 * NodeSize);
        var sparkle = button.Object.AddProp("Sparkle", scale: NodeSize * 0.8f);
        sparkle.AddEffect(RewardEffects.Sparkle(Palette.Essence));
        return button;
    }

    /// <summary>Tints the part of the chart that a branch will grow into.</summary>
    private static void AddHaze(RectTransform content, UpgradeBranch branch)
    {
        var cells = branch.Nodes.Select(node => node.Cell * Pitch).ToList();
        var (min, max) = (cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));
        // The haze reaches three cells past the outermost nodes on each side. Cells (0, 0) and (2,
        // 1) give a middle of (136, 68) and a size of 272 + 816 = 1088 by 136 + 816 = 952.
        var (middle, size) = ((min + max) / 2, max - min + new Vector2(6 * Pitch));
        content.AddGlow(branch.Color.WithAlpha(0.1f), size.X, size.Y).At(middle.X, middle.Y);
    }

    private static UpgradeNodeUI AddNode(RectTransform holder, UpgradePlan plan, float size)
    {
        var place = plan.Node.Cell * Pitch;
        // The face is built on this box before the node component is added, because the component
        // takes the finished face.
        var box = holder.AddBox(plan.NameKey).Sized(size).At(place.X, place.Y).Hidden().With(new HitArea());
        return box.Add(new UpgradeNodeUI
        {
            plan = plan,
            upgradeNode = new UpgradeNode { upgradeDefinition = plan.Definition, upgradeNodeID = plan.Node.Id },
            isPrestigeUpgrade = plan.Table == UpgradeTreeContent.PrestigeTable,
            face = AddFace(box, plan, size),
        });
    }

    private static UpgradeNodeFace AddFace(RectTransform box, UpgradePlan plan, float size)
    {
        var levels = plan.Definition.maxLevel;
        // One level needs no pips, and more than ten would not fit legibly, so both cases give 0:
        // 5 levels show 5 pips, 11 show none.
        var pipCount = levels is > 1 and <= MostPips ? levels : 0;

        // What is bought only once is a new ability, and stands out by its four cut corners.
        var shape = levels == 1 ? new ImageShape(size * 0.2f, Corners.All) : new ImageShape(size * 0.13f);
        var plate = box.AddImage("Plate", Palette.Panel, shape).Sized(size);
        plate.Gradient = new ImageGradient(Color.White, Color.White.Shade(0.55f));
        var outline = plate.Add(new Image());
        // With pips along the bottom edge the glyph is smaller and sits 5 higher to leave them
        // room.
        var glyph = plate.AddIcon(plan.Node.Icon, size * (pipCount > 0 ? 0.62f : 0.68f)).At(0, pipCount > 0 ? 5 : 0);
        var badge = plate.AddImage("Badge", Color.White, new ImageShape(9, Corners.All)).Sized(34)
            .At(Anchor.TopRight, 11, 11);
        return new UpgradeNodeFace
        {
            Plate = plate,
            Outline = outline,
            Glyph = glyph,
            Badge = badge,
            BadgeMark = badge.AddIcon(plan.Node.Badge, 25),
            Pips = [.. Enumerable.Range(0, pipCount).Select(index => AddPip(plate, index, pipCount, size))],
            Accent = plan.Branch.Color,
            GlyphColor = plan.Node.Color ?? plan.Branch.Color,
        };
    }

    private static Image AddPip(Image plate, int index, int count, float size)
    {
        // Pips stand 16 apart until the plate gets too narrow. On a 92 plate, 3 pips keep 16 and
        // sit at -16, 0 and 16; 10 pips shrink to (92 - 26) / 10 = 6.6 apart and 3.6 wide.
        var step = MathF.Min(16, (size - 26) / count);
        return plate.AddImage("Pip", Color.White).Sized(step - 3, 6)
            .At(Anchor.Bottom, (index - (count - 1) / 2f) * step, 11);
    }

    private static Image AddLine(RectTransform holder, Vector2 fromCell, Vector2 toCell)
    {
        // The line is a flat bar as long as the span, centred between the cells and then turned.
        // From (0, 0) to (1, 1) it is centred on (68, 68), about 192 long and turned by 45
        // degrees.
        var (middle, span) = ((fromCell + toCell) * (Pitch / 2), (toCell - fromCell) * Pitch);
        var line = holder.AddImage("Line", Color.White).Sized(span.Length(), LineWidth).At(middle.X, middle.Y).Hidden();
        line.Transform.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
        return line;
    }
}
