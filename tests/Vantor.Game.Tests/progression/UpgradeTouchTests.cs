/*
 * Plays the upgrade tree on a phone, where a tap selects a node and a separate Buy button spends
 * the credits. The device is chosen when the game is created, before the tree is opened.
 * Tree.selectedMobileUpgradeNode holds the selection that taps, pinches and purchases are checked
 * against.
 */
namespace Vantor.Game.Tests;

public sealed class UpgradeTouchTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(new TestOptions { Device = new(DeviceKind.Phone) });

    private static UpgradeTreeManager Tree => TestGame.Tree;
    private static UpgradeNodeUI Root => Tree.rootUpgrade;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_only_selects_and_the_button_shows_while_the_selection_can_be_bought()
    {
        game.OpenUpgradeTree(credits: 0);
        game.Click(Root);
        Assert.True(Root.isHovering && Tree.mobileTutorialInfo.IsActive);
        Assert.False(Tree.mobileUpgradeButtonHolder.IsActive);

        GameStats.instance.AddCredits(1000);
        // The node can now be paid for, yet a second tap on it must still not buy.
        game.Click(Root);
        Assert.Equal(0, Root.upgradeNode.level);

        game.Click("Buy");
        game.RunFrames(2);
        Assert.Equal(1, Root.upgradeNode.level);
        Assert.Null(Tree.selectedMobileUpgradeNode);

        game.Click(Root);
        // This point has no node under it, so the tap clears the selection.
        game.ClickAt(Screen.Size * new Vector2(0.8f, 0.6f));
        Assert.False(Root.isHovering || Tree.mobileUpgradeButtonHolder.IsActive);
    }

    [Fact]
    public void A_pinch_zooms_and_lifting_the_fingers_selects_nothing()
    {
        game.OpenUpgradeTree(credits: 1000);
        var onRoot = Root.RectTransform.ScreenCenter;

        game.Touch(TouchPhase.Began, onRoot, finger: 0);
        game.Touch(TouchPhase.Began, onRoot + new Vector2(100, 0), finger: 1);
        // The fingers go from 100 to 200 apart, which doubles the zoom. The resting finger is on
        // the root, so the root must stay under it.
        game.Touch(TouchPhase.Moved, onRoot + new Vector2(200, 0), finger: 1);
        game.Touch(TouchPhase.Ended, onRoot + new Vector2(200, 0), finger: 1);
        game.Touch(TouchPhase.Ended, onRoot, finger: 0);

        Assert.Equal(2, Tree.dragPan.currentZoom, 3);
        Assert.InRange(Vector2.Distance(Root.RectTransform.ScreenCenter, onRoot), 0, 0.5f);
        Assert.Null(Tree.selectedMobileUpgradeNode);

        // An ordinary tap must select again, which shows that the pinch left no finger behind.
        game.Click(Root);
        Assert.Same(Root, Tree.selectedMobileUpgradeNode);
    }
}
