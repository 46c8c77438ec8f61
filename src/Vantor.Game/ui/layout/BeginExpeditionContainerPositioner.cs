namespace Vantor.Game;

/// <summary>
/// Keeps the begin-expedition panel at the safe area's right edge on every tab, in line with the pause button above
/// it and the abort button of the field, however wide the screen.
/// </summary>
public sealed class BeginExpeditionContainerPositioner : UiComponent
{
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

    private void Place() => RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = -rightEdgePadding };
}
