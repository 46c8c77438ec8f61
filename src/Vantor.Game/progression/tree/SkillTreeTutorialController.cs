/*
 * Shows the arrow whenever this is enabled, as long as the hint has not been dismissed and the
 * node has no level, and saves the dismissal at the first press.
 */
namespace Vantor.Game;

/// <summary>An arrow that bobs over a node until the player first presses it.</summary>
public sealed class SkillTreeTutorialController : Component
{
    private const float BobDepth = 10;

    public required UpgradeNodeUI targetUpgrade;
    public required RectTransform arrow;

    protected override void OnCreate() => targetUpgrade.UpgradePressed += Dismiss;

    protected override void OnEnable()
    {
        var isNeeded = !GameStats.instance.hasDismissedSkillTreeTutorial && targetUpgrade.upgradeNode.level <= 0;
        arrow.Object.SetActive(isNeeded);
        if (!isNeeded)
            return;
        // A tween killed on disabling can leave the arrow partway down, so the bob starts again
        // from zero.
        arrow.AnchoredPosition = Vector2.Zero;
        arrow.TweenAnchoredPosition(new Vector2(0, -BobDepth), 0.5f).WithEase(Ease.InOutSine)
            .Looping(Tween.Forever, backAndForth: true);
    }

    protected override void OnDisable() => arrow.KillTweens();

    private void Dismiss()
    {
        // The subscription outlives the arrow, so later presses end here and do not save again.
        if (!arrow.Object.ActiveSelf)
            return;
        GameStats.instance.hasDismissedSkillTreeTutorial = true;
        arrow.KillTweens();
        arrow.Object.SetActive(false);
        SaveSystem.Save();
    }
}
