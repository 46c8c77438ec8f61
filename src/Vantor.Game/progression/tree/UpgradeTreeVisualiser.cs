namespace Vantor.Game;

/// <summary>Shows the line between two nodes while both are shown, and lights it once both are bought.</summary>
public sealed class UpgradeTreeVisualiser : Component
{
    public required List<Connection> connections;

    public void DrawConnections()
    {
        foreach (var (parent, child, line) in connections)
        {
            line.Object.SetActive(parent.Object.ActiveSelf && child.Object.ActiveSelf);
            var isLit = parent.upgradeNode.level > 0 && child.upgradeNode.level > 0;
            line.Color = Color.Lerp(Palette.PanelEdge, child.face.Accent, isLit ? 1 : 0.25f);
            line.Shape = new ImageShape(0, Glow: isLit ? 10 : 0);
        }
    }

    public sealed record Connection(UpgradeNodeUI Parent, UpgradeNodeUI Child, Image Line);
}
