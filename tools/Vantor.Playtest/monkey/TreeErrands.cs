/*
 * Carries out purchases in the upgrade tree the way a player would, by bringing a node within
 * reach and pressing it. The public errands choose the candidates, BuyOneOf picks one that is
 * active and affordable, and Press takes the route that suits the current grip. A press may miss,
 * so success is judged by the node's level afterwards.
 */
namespace Vantor.Playtest;

/// <summary>Pans to a node of the tree on show and buys it, with a pointer or a pad.</summary>
internal sealed class TreeErrands(TestGame game, Paws paws, Rng whims, Findings findings)
{
    private const int MostDrags = 12;
    private const int MostPanFrames = 300;

    private static UpgradeTreeManager Tree => TestGame.Tree;

    public void BuyUpgrade() => BuyOneOf(Tree.nodeUIs, "upgrade bought");

    public void BuyPerk() => BuyOneOf(Tree.prestigeNodeUIs, "perk bought");

    public void BuyEnding() =>
        BuyOneOf(Tree.nodeUIs.Where(node => node.upgradeNode.upgradeDefinition is UD_TIAB), "upgrade bought");

    public void AskForPrestige()
    {
        if (Tree.prestigeButton.IsAffordable)
            Press(Tree.prestigeButton);
    }

    /// <summary>
    /// The way from the middle of the screen to the node, which is also the way the view has to
    /// pan.
    /// </summary>
    private static Vector2 OffCentre(UpgradeNodeUI node) => node.RectTransform.ScreenCenter - Screen.Size / 2;

    private void BuyOneOf(IEnumerable<UpgradeNodeUI> nodes, string sight)
    {
        if (nodes.Where(node => node.IsAffordable && node.Object.IsActive).ToList() is not [_, ..] affordable)
            return;
        var node = whims.Pick(affordable);
        // Remembered before the press, because only a rise in level shows that the purchase went
        // through.
        var level = node.upgradeNode.level;
        Press(node);
        if (node.upgradeNode.level > level)
            findings.Reach(sight);
    }

    private void Press(UpgradeNodeUI node)
    {
        findings.Note($"goes for node {node.upgradeID} with the {paws.Grip}");
        if (paws.Grip == Grip.Pad)
            PressWithPad(node);
        else
            PressWithPointer(node);
    }

    private void PressWithPointer(UpgradeNodeUI node)
    {
        var (middle, stride) = (Screen.Size / 2, Screen.Size / 5);
        for (var drags = 0; drags < MostDrags && Reach.PointOn(node.Object) is null; drags++)
        {
            // The drag runs from one side of the middle to the other, twice this half. A node 300
            // pixels to the right gives a drag of 300 to the left, and the clamp limits one drag
            // to two fifths of the screen.
            var half = Vector2.Clamp(OffCentre(node) / 2, -stride, stride);
            game.Drag(middle + half, middle - half, frames: 6);
        }

        paws.Click(node.Object);
        game.RunFrames(whims.Range(1, 15));
        paws.Click(Tree.mobileUpgradeButton.Object);
    }

    private void PressWithPad(UpgradeNodeUI node)
    {
        if (!Tree.controllerNavigation)
            game.Press(game.Pad.West);
        // Gives up after 300 frames, or as soon as navigation is switched off, since the stick
        // then no longer steers towards the node.
        for (var frames = 0; frames < MostPanFrames && Tree.controllerNavigation && !node.isHovering; frames++)
            game.Push(game.Pad.LeftStick, OffCentre(node).Normalized);
        // Centres the stick first, so that the pan does not carry on under the confirmation.
        game.Push(game.Pad.LeftStick, Vector2.Zero);
        game.Confirm(Navigator.Pad);
        // Leaves navigation on about half the time, so that later moves start from either mode.
        if (Tree.controllerNavigation && whims.Chance(0.5f))
            game.Press(game.Pad.West);
    }
}
