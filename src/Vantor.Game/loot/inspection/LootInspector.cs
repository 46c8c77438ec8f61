/*
 * Each frame settles whether the gamepad's cursor is out, takes the point from it or from the
 * pointer, and gives the hover to the first target there, whose tooltip then follows the point.
 * Inspectors share one static field that names the one inspecting by gamepad, so it is never more
 * than one.
 */
namespace Vantor.Game;

/// <summary>Sits on a page, and finds what the pointer or a gamepad's cursor is on there.</summary>
public sealed class LootInspector : Component
{
    public readonly List<IInspectable> targets = [];

    public required LootTooltip tooltip;
    public required RectTransform controllerLootCursor;

    /// <summary>Whether the pad's button for inspecting went down in this frame.</summary>
    public required Func<GameInputService, bool> isTogglePressed;

    private static LootInspector? withCursor;

    private IInspectable? hovered;

    /// <summary>While it is, the stick moves a cursor instead of the focus.</summary>
    public static bool IsInspectingWithController => withCursor is not null;

    private static bool IsCovered => GameManager.instance.IsGameplayPaused || SelectionScopeManager.HasActiveScope;

    public static void StopInspectingWithController() => withCursor?.ShowCursor(false);

    protected override void OnUpdate()
    {
        // Comes first, so that a press of the button already counts for the point chosen below.
        ToggleInspectWithController();
        var usesCursor = withCursor == this;
        var point = usesCursor ? controllerLootCursor.ScreenCenter : GameInputService.Instance.PointerPosition;
        // With a gamepad in use but no cursor out, nothing is hovered.
        var isPointing = !IsCovered && (usesCursor || !ControllerManager.instance.isUsingController);
        Hover(isPointing ? TargetAt(point) : null);
        if (hovered is not null)
            tooltip.Follow(point);
    }

    protected override void OnDisable()
    {
        Hover(null);
        ShowCursor(false);
    }

    private IInspectable? TargetAt(Vector2 point)
    {
        foreach (var target in targets)
        {
            if (target.IsAt(point))
                return target;
        }

        return null;
    }

    private void Hover(IInspectable? target)
    {
        // Keeps Describe to changes of target; otherwise it would run in each frame.
        if (target == hovered)
            return;
        hovered?.IsHovered = false;
        // Must come before Describe, or it would hide what the new target has just shown.
        tooltip.HideTooltip();
        hovered = target;
        target?.IsHovered = true;
        target?.Describe(tooltip);
    }

    private void ToggleInspectWithController()
    {
        var input = GameInputService.Instance;
        var wasInspecting = withCursor == this;
        var hasPad = ControllerManager.instance.isUsingController;
        // A press flips the state; without one, inspecting lasts until cancel is pressed. Putting
        // the gamepad away or covering the page ends it either way.
        var inspects = hasPad && !IsCovered
            && (isTogglePressed(input) ? !wasInspecting : wasInspecting && !input.CancelPressedThisFrame);
        if (inspects == wasInspecting)
            return;

        ShowCursor(inspects);
        if (inspects)
            ButtonSelectorManager.instance.SetNullFB();
        else if (hasPad && !IsCovered)
            ButtonSelectorManager.instance.SetHomeFB();
    }

    private void ShowCursor(bool shown)
    {
        // Hiding leaves the field alone when another inspector holds it, so disabling one page
        // does not end inspecting on another.
        if (shown || withCursor == this)
            withCursor = shown ? this : null;
        controllerLootCursor.AnchoredPosition = Vector2.Zero;
        controllerLootCursor.Object.SetActive(shown);
    }
}
