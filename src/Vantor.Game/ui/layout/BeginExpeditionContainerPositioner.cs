namespace Vantor.Game;

/// <summary>Keeps the begin-expedition panel at the safe area's right edge, or beside the refinery if nearer.</summary>
public sealed class BeginExpeditionContainerPositioner : UiComponent
{
    public required Transform processingWorldXTarget;
    public required Camera processingCamera;
    public required RawImage processingRawImage;
    public float rightEdgePadding = 20;

    private SafeAreaRect safeArea = null!;

    protected override void OnCreate() => safeArea = Object.GetInParents<SafeAreaRect>()!;

    protected override void OnEnable()
    {
        TabManager.ScreenChanged += Place;
        DynamicWidthRenderManager.instance.OnResolutionChanged += Place;
        safeArea.Changed += Place;
        Place();
    }

    protected override void OnDisable()
    {
        TabManager.ScreenChanged -= Place;
        DynamicWidthRenderManager.instance.OnResolutionChanged -= Place;
        safeArea.Changed -= Place;
    }

    private void Place()
    {
        var x = -rightEdgePadding;
        if (TabManager.instance.IsShowing(HomeTab.Processing) && TargetX() is { } centre)
            x = MathF.Min(x, centre + RectTransform.Width / 2);
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = x };
    }

    /// <summary>Where the refinery's view shows the target, measured from the safe area's right edge.</summary>
    private float? TargetX()
    {
        var viewport = processingCamera.WorldToViewportPoint(processingWorldXTarget.Position);
        if (viewport.Z < 0)
            return null;

        var view = processingRawImage.RectTransform.BoundsIn(safeArea.RectTransform);
        return view.X + viewport.X * view.Width - safeArea.RectTransform.Rect.Max.X;
    }
}
