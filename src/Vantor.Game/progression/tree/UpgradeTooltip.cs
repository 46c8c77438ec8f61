/*
 * Fills one card from whichever node was shown last and places it beside that node. Show sets the
 * node and refreshes everything, RefreshCost updates only the price, and the highlight calls
 * PlaceBeside each frame. Hiding only deactivates the card, so the node stays remembered.
 */
namespace Vantor.Game;

/// <summary>The card that tells a node's name, effect, level and price.</summary>
public sealed class UpgradeTooltip : UiComponent
{
    /// <summary>The height of the tab bar, which the card keeps clear of.</summary>
    private const float Headroom = 128;

    public required Image edge;
    public required Image header;
    public required Image icon;
    public required Label branchText;
    public required Label upgradeNameText;
    public required Label descriptionText;
    public required Label levelText;
    public required Label costText;
    public required FeedbackPlayer toolTipFeedbackPlayer;
    public required FeedbackPlayer costFeedbackPlayer;

    private UpgradeNodeUI? node;

    public void Show(UpgradeNodeUI shown)
    {
        node = shown;
        Object.SetActive(true);
        Refresh();
        toolTipFeedbackPlayer.Play();
    }

    public void Refresh()
    {
        if (node is null)
            return;
        var accent = node.face.Accent;
        edge.Color = accent;
        header.Color = accent.WithAlpha(0.22f);
        icon.Sprite = node.face.Glyph.Sprite;
        icon.Color = node.face.GlyphColor;
        branchText.Color = accent;
        branchText.Text = Localisation.Get(node.plan.Table, node.plan.Branch.Title);
        upgradeNameText.Text = UpgradeTexts.Name(node.plan);
        descriptionText.Text = UpgradeTexts.Description(node.plan);
        levelText.Text = node.isPrestigeButton ? "" : UpgradeTexts.Level(node.upgradeNode, node.plan);
        RefreshCost();
        // The new texts can change the card's size, which PlaceBeside reads to choose a side and
        // to keep within the screen.
        Layout.Rebuild();
    }

    public void RefreshCost()
    {
        // The remembered node outlives hiding, so the active check is what spares a hidden card
        // the work.
        if (node is null || !Object.IsActive)
            return;
        costText.Color = node.StateColor;
        costText.Text = UpgradeTexts.Cost(node);
    }

    public void Bump() => costFeedbackPlayer.Play();

    /// <summary>
    /// Stands above a point on the canvas, or below it where there is no room, and stays on the screen.
    /// </summary>
    public void PlaceBeside(Vector2 center, float clearance)
    {
        var rect = RectTransform;
        var room = Canvas.ScreenSize / 2 - new Vector2(Metrics.Gap);
        // Coordinates run from the middle of the screen. With room.Y 500, a height of 200 and a
        // clearance of 60, a centre at 111 gives 499 and the card stands above; at 112 it goes
        // below.
        var isAbove = center.Y + clearance + rect.Height + Headroom < room.Y;
        var farthest = room.X - rect.Width / 2;
        // The pivot is the edge that faces the node, so the offset below needs no card height.
        rect.Pivot = isAbove ? Anchor.Bottom : Anchor.Top;
        rect.AnchoredPosition = new Vector2(
            Math.Clamp(center.X, -farthest, farthest),
            center.Y + (clearance + Metrics.Gap / 2) * (isAbove ? 1 : -1));
    }

    /// <summary>
    /// Listens only while active; a language change missed while hidden is made up by the refresh
    /// in Show.
    /// </summary>
    protected override void OnEnable() => Localisation.LocaleChanged += OnLocaleChanged;

    protected override void OnDisable() => Localisation.LocaleChanged -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => Refresh();
}
