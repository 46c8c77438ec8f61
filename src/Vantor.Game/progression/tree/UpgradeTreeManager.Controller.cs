namespace Vantor.Game;

public sealed partial class UpgradeTreeManager
{
    /// <summary>The stick pans the view, and the node at the middle of the screen is the hovered one.</summary>
    public bool controllerNavigation;

    public required SceneObject controllerCrosshair;
    public float centerZoneWidthPercent = 0.15f;
    public float centerZoneHeightPercent = 0.15f;

    private UpgradeNodeUI? centerHovered;

    /// <summary>Whether the pause menu or a dialog has the player's attention.</summary>
    public static bool IsCovered =>
        GameManager.instance.BlocksGameplayThisFrame || SelectionScopeManager.HasActiveScope;

    private void HandleControllerInput(DragPan pan)
    {
        var input = GameInputService.Instance;
        var isUsingController = ControllerManager.instance.isUsingController;
        var isListening = isUsingController && !IsCovered;
        controllerNavigation &= isUsingController;

        // The press that ends a dialog or turns the navigation on must not also buy what is under the sight.
        var wasHovered = centerHovered;
        if (isListening && input.WestPressedThisFrame)
            SetControllerNavigation(!controllerNavigation);
        if (isListening && controllerNavigation && input.CancelPressedThisFrame)
            SetControllerNavigation(false);

        var isNavigating = isListening && controllerNavigation;
        if (isNavigating && input.NorthPressedThisFrame)
            pan.ResetPosition();
        HoverAtCenter(isNavigating ? NodeNearestCenter(pan) : null);
        controllerCrosshair.SetActive(isNavigating && (pan.IsStickPanning || centerHovered is null));
        if (input.ConfirmPressedThisFrame && centerHovered == wasHovered)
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

    // The zone is wider than the grid, and one press must never buy two nodes.
    private UpgradeNodeUI? NodeNearestCenter(DragPan pan)
    {
        var reach = Screen.Size * new Vector2(centerZoneWidthPercent, centerZoneHeightPercent) * (pan.currentZoom / 2);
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
            var offset = Vector2.Abs(widget.RectTransform.ScreenCenter - Screen.Size / 2);
            if (offset.X <= reach.X && offset.Y <= reach.Y && offset.Length() < shortest)
                (nearest, shortest) = (widget, offset.Length());
        }
    }
}
