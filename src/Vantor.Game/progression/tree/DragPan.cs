namespace Vantor.Game;

/// <summary>Pans and zooms the tree on its panel by drag, pinch, keys, wheel and sticks.</summary>
public sealed class DragPan : UiComponent, IPressHandler, IDragHandler
{
    private const float ControllerZoomDeadzone = 0.15f;

    private static readonly Vector2 PrestigeView = new(0, 400);

    /// <summary>Scaled by the zoom; <see cref="content"/> moves inside it.</summary>
    public required RectTransform scaleRect;

    public required RectTransform content;

    /// <summary>Has the focus for a moment when the keys come into the tree, which then takes them over.</summary>
    public required Button entry;

    public Vector2 originalPosition;
    public float keyboardPanSpeed = 500;
    public float controllerPanSpeed = 500;
    public float stickDeadzone = 0.2f;
    public float zoomSpeed = 0.1f;
    public float controllerZoomSpeed = 1;
    public float minZoom = 0.5f;
    public float maxZoom = 2.5f;

    private readonly MobileTreePinchGesture pinchGesture = new();

    /// <summary>The screen point that a drag last moved the content from.</summary>
    private Vector2? dragAnchor;

    public float currentZoom => scaleRect.LocalScale.X;
    public bool BlocksPointerInteractions => pinchGesture.BlocksPointerInteractions;
    public bool IsStickPanning { get; private set; }

    private static bool MayPinch =>
        UpgradeTreeManager.ShouldUseMobileUpgradePurchaseFlow() && !UpgradeTreeManager.IsCovered;

    public void ResetPosition() => LookAt(originalPosition);

    /// <summary>Moves the view so that what is at a screen point comes to the middle of the screen.</summary>
    public void BringToMiddle(Vector2 screenPoint) => Drag(screenPoint, Screen.Size / 2);

    /// <summary>The view is given in the content's units, which the scene may draw smaller.</summary>
    public void CenterOnPrestige() => LookAt(PrestigeView * content.LocalScale.X);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => dragAnchor = IsDragBlocked() ? null : pointer.Position;

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        dragAnchor = null;
        if (BlocksPointerInteractions)
            pointer.EligibleForClick = false;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // The node under the pointer travels with it, and would be bought at the end of every drag.
        pointer.EligibleForClick = false;
        var isBlocked = IsDragBlocked();
        if (!isBlocked && dragAnchor is { } anchor)
            Drag(anchor, pointer.Position);
        dragAnchor = isBlocked ? null : pointer.Position;
    }

    protected override void OnDisable()
    {
        dragAnchor = null;
        pinchGesture.Cancel();
    }

    protected override void OnUpdate()
    {
        IsStickPanning = false;
        HandlePinch();
        if (BlocksPointerInteractions || UpgradeTreeManager.IsCovered)
            return;

        var input = GameInputService.Instance;
        // While the keys walk the nodes, they hop instead of gliding.
        if (!UpgradeTreeManager.instance.controllerNavigation)
            Pan(input.KeyboardMove, keyboardPanSpeed);
        if (input.ScrollY != 0)
            ZoomAbout(input.PointerPosition, currentZoom + input.ScrollY * zoomSpeed);
        if (UpgradeTreeManager.instance.controllerNavigation)
            HandleSticks(input.ControllerMove, input.ControllerZoom);
    }

    private void HandleSticks(Vector2 stick, float zoom)
    {
        var move = new Vector2(BeyondDeadzone(stick.X), BeyondDeadzone(stick.Y));
        IsStickPanning = move != Vector2.Zero;
        Pan(move, controllerPanSpeed);
        if (MathF.Abs(zoom) >= ControllerZoomDeadzone)
            ZoomAbout(Screen.Size / 2, currentZoom + zoom * zoomSpeed * controllerZoomSpeed * Time.RealDelta);
    }

    private float BeyondDeadzone(float axis) => MathF.Abs(axis) < stickDeadzone ? 0 : axis;

    private void HandlePinch()
    {
        if (!MayPinch)
        {
            pinchGesture.Cancel();
            return;
        }

        var count = Fingers(out var first, out var second);
        var canStart = RectTransform.ContainsScreenPoint(first.Position)
            && RectTransform.ContainsScreenPoint(second.Position);
        var step = pinchGesture.Update(count, first.Id, first.Position, second.Id, second.Position, canStart);
        if (!step.HasDelta)
            return;
        Drag(step.PreviousMidpoint, step.Midpoint);
        ZoomAbout(step.Midpoint, MobileTreePinchGesture.CalculateZoom(currentZoom, step.ZoomRatio, minZoom, maxZoom));
    }

    private bool IsDragBlocked()
    {
        if (MayPinch && Fingers(out _, out _) >= 2)
            pinchGesture.BeginBlockingPointerInteractions();
        return BlocksPointerInteractions;
    }

    /// <summary>Counts the fingers on the screen, and gives two of them.</summary>
    private static int Fingers(out (int Id, Vector2 Position) first, out (int Id, Vector2 Position) second)
    {
        first = second = default;
        if (Touchscreen.Current is not { } screen)
            return 0;
        var count = 0;
        foreach (var touch in screen.Touches)
        {
            if (!touch.Press.IsPressed)
                continue;
            (first, second) = (second, (touch.Id, touch.Position.Value));
            count++;
        }

        return count;
    }

    private void Pan(Vector2 direction, float speed)
    {
        if (direction != Vector2.Zero)
            content.AnchoredPosition -= Vector2.Normalize(direction) * (speed * Time.Delta);
    }

    private void Drag(Vector2 from, Vector2 to) => content.AnchoredPosition += InView(to) - InView(from);

    /// <summary>Changes the zoom, and keeps what is under a screen point there.</summary>
    private void ZoomAbout(Vector2 screenPoint, float zoom)
    {
        zoom = Math.Clamp(zoom, minZoom, maxZoom);
        content.AnchoredPosition += (currentZoom / zoom - 1) * InView(screenPoint);
        scaleRect.LocalScale = new Vector3(zoom);
    }

    private Vector2 InView(Vector2 screenPoint) =>
        scaleRect.InverseTransformPoint(Canvas.ScreenToWorld(screenPoint)).XY;

    private void LookAt(Vector2 position)
    {
        content.AnchoredPosition = position;
        scaleRect.LocalScale = Vector3.One;
    }
}
