/*
 * Holds one node as Target and keeps the crosshair and tooltip on it every frame, through pans and
 * zooms, until Hide is called or the node goes inactive.
 */
namespace Vantor.Game;

/// <summary>Marks the one hovered or selected node with a crosshair and the tooltip.</summary>
public sealed class UpgradeHighlight : Component
{
    private const float Clearance = 20;

    public required RectTransform crosshair;
    public required UpgradeTooltip tooltip;

    public UpgradeNodeUI? Target { get; private set; }

    public void Show(UpgradeNodeUI node)
    {
        if (node == Target)
            return;
        Target = node;
        tooltip.Show(node);
        // Stops a closing tween from an earlier Hide, which would otherwise shrink the crosshair
        // and switch it off under the new target.
        crosshair.KillTweens();
        crosshair.Object.SetActive(true);
        crosshair.LocalScale = new Vector3(1.5f);
        crosshair.TweenScale(Vector3.One, 0.2f).WithEase(Ease.OutBack).InRealTime();
        AudioManager.instance.PlayClip(AudioManager.instance.buttonHover, AudioChannel.UI);
    }

    public void Hide()
    {
        Target = null;
        tooltip.Object.SetActive(false);
        crosshair.KillTweens();
        crosshair.TweenScale(Vector3.Zero, 0.14f).WithEase(Ease.InBack).InRealTime()
            .OnComplete(() => crosshair.Object.SetActive(false));
    }

    protected override void OnLateUpdate()
    {
        if (Target is null)
            return;
        if (!Target.Object.IsActive)
        {
            Hide();
            return;
        }

        var bounds = Target.RectTransform.BoundsIn(null);
        crosshair.Position = new Vector3(bounds.Center, 0);
        // The margin scales with the node: one 100 wide at world scale 1 gets a crosshair of 140,
        // and at scale 0.5 it is 50 wide and gets 70.
        crosshair.Size = bounds.Size + new Vector2(2 * Clearance * Target.Transform.WorldScale.X);
        tooltip.PlaceBeside(bounds.Center, crosshair.Height / 2);
    }
}
