namespace Vantor.Game;

public sealed partial class UpgradeTreeManager
{
    private const float StepRepeatDelay = 0.45f;
    private const float StepRepeatInterval = 0.15f;

    /// <summary>
    /// The node at the middle of the screen is the hovered one: a pad's stick pans the view, and the arrow keys hop
    /// from node to node. The name is older than the keyboard's share in it.
    /// </summary>
    public bool controllerNavigation;

    public required SceneObject controllerCrosshair;
    public float centerZoneWidthPercent = 0.15f;
    public float centerZoneHeightPercent = 0.15f;

    private UpgradeNodeUI? centerHovered;
    private Direction? heldStep;
    private double nextStep;
    private uint leftOnBackAt;

    /// <summary>Whether the pause menu or a dialog has the player's attention.</summary>
    public static bool IsCovered =>
        GameManager.instance.BlocksGameplayThisFrame || SelectionScopeManager.HasActiveScope;

    /// <summary>Escape, which also pauses, means "out of the tree" while the keys walk it; a pad's Start pauses.</summary>
    public bool TakesBackPress => GameInputService.Instance.KeyboardBackPressedThisFrame
        && (controllerNavigation || leftOnBackAt == Input.Step);

    private void HandleControllerInput(DragPan pan)
    {
        var input = GameInputService.Instance;
        var isListening = input.UsesNavigation && !IsCovered;
        controllerNavigation &= input.UsesNavigation;

        // The press that ends a dialog or turns the navigation on must not also buy what is under the sight.
        var wasHovered = centerHovered;
        if (isListening && ControllerManager.instance.isUsingController && input.WestPressedThisFrame)
            SetControllerNavigation(!controllerNavigation);
        var isEntering = isListening && !controllerNavigation && EventSystem.Selected == pan.entry.Object;
        if (isEntering)
            EnterWithKeys(pan);
        if (isListening && controllerNavigation && input.CancelPressedThisFrame)
        {
            leftOnBackAt = Input.Step;
            SetControllerNavigation(false);
        }

        var isNavigating = isListening && controllerNavigation;
        if (isNavigating && input.NorthPressedThisFrame)
            pan.ResetPosition();
        // The key that brought the focus in lands on the node at the middle, and must not also hop past it.
        StepWithKeys(pan, input.KeyboardMove, isNavigating && !isEntering);
        HoverAtCenter(isNavigating ? NodeNearestCenter(pan) : null);
        controllerCrosshair.SetActive(isNavigating && (pan.IsStickPanning || centerHovered is null));

        // The space bar confirms too, but at Home it sets off on an expedition, and must not also buy.
        var isConfirmed = input.ConfirmPressedThisFrame && !input.StartExpeditionPressedThisFrame;
        if (isConfirmed && centerHovered == wasHovered)
            centerHovered?.OnUpgradeClicked();
    }

    private void SetControllerNavigation(bool isOn)
    {
        controllerNavigation = isOn;
        UTControllerButtons.instance.ToggleControllerNavigation(isOn);
        if (isOn)
            ButtonSelectorManager.instance.SetNullFB();
        else
            ButtonSelectorManager.instance.SetFBForGamestate();
    }

    /// <summary>The focus came down from the tab row (or up from the prestige screen's button) into the tree.</summary>
    private void EnterWithKeys(DragPan pan)
    {
        SetControllerNavigation(true);
        nextStep = Time.RealNow + StepRepeatDelay;
        if (Nearest(pan, Screen.Size / 2, Vector2.Zero) is { } node)
            pan.BringToMiddle(node.RectTransform.ScreenCenter);
    }

    private void LeaveControllerNavigation()
    {
        // The prestige screen turns the navigation on for its own tree, while the other one is put away.
        controllerNavigation &= GameManager.instance.gameState == GameManager.GameState.Prestige;
        controllerCrosshair.SetActive(false);
        HoverAtCenter(null);
    }

    private void HoverAtCenter(UpgradeNodeUI? widget)
    {
        if (widget == centerHovered)
            return;
        centerHovered?.EndHover();
        centerHovered = widget;
        centerHovered?.BeginHover();
    }

    /// <summary>A key held down hops again after a pause, the way the focus repeats in menus.</summary>
    private void StepWithKeys(DragPan pan, Vector2 keys, bool isNavigating)
    {
        var direction = keys == Vector2.Zero ? (Direction?)null
            : MathF.Abs(keys.X) > MathF.Abs(keys.Y) ? (keys.X < 0 ? Direction.Left : Direction.Right)
            : keys.Y < 0 ? Direction.Down : Direction.Up;
        var isNew = direction != heldStep;
        heldStep = direction;
        if (!isNavigating || direction is not { } way || (!isNew && Time.RealNow < nextStep))
            return;

        nextStep = Time.RealNow + (isNew ? StepRepeatDelay : StepRepeatInterval);
        var from = centerHovered?.RectTransform.ScreenCenter ?? Screen.Size / 2;
        var heading = way switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        if (Nearest(pan, from, heading) is { } next)
            pan.BringToMiddle(next.RectTransform.ScreenCenter);
    }

    // The zone is wider than the grid, and one press must never buy two nodes.
    private UpgradeNodeUI? NodeNearestCenter(DragPan pan)
    {
        var reach = Screen.Size * new Vector2(centerZoneWidthPercent, centerZoneHeightPercent) * (pan.currentZoom / 2);
        return Nearest(pan, Screen.Size / 2, Vector2.Zero, reach);
    }

    /// <summary>
    /// The shown node nearest a screen point, within a reach about it; with a heading, the nearest one ahead of
    /// the point, where a step aside counts three times a step ahead, so that the grid's own neighbour wins.
    /// </summary>
    private UpgradeNodeUI? Nearest(DragPan pan, Vector2 point, Vector2 heading, Vector2? reach = null)
    {
        UpgradeNodeUI? nearest = null;
        var shortest = float.PositiveInfinity;
        Consider(prestigeButton);
        foreach (var widget in pan == dragPan ? nodeUIs : prestigeNodeUIs)
            Consider(widget);
        return nearest;

        void Consider(UpgradeNodeUI widget)
        {
            if (!widget.Object.IsActive)
                return;
            var offset = widget.RectTransform.ScreenCenter - point;
            var ahead = Vector2.Dot(offset, heading);
            var aside = MathF.Abs(Vector2.Dot(offset, new Vector2(-heading.Y, heading.X)));
            if (heading != Vector2.Zero && (ahead < 1 || aside > 2 * ahead))
                return;
            if (reach is { } zone && (MathF.Abs(offset.X) > zone.X || MathF.Abs(offset.Y) > zone.Y))
                return;
            var cost = heading == Vector2.Zero ? offset.Length() : ahead + 3 * aside;
            if (cost < shortest)
                (nearest, shortest) = (widget, cost);
        }
    }
}
