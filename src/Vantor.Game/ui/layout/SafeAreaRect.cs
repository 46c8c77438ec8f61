/*
 * Turns the screen's safe area into anchors within the parent. ApplySafeAreaNow takes the area's
 * padded corners in screen pixels, converts each to a fraction of the parent from 0 to 1, and
 * anchors the rectangle there with no offsets. OnUpdate repeats this when the area, screen or
 * parent differs from what was last applied, and Changed lets dependants place themselves again.
 */
namespace Vantor.Game;

/// <summary>Fits its rectangle to the part of the screen that no notch hides.</summary>
public sealed class SafeAreaRect : UiComponent
{
    public bool applyHorizontal = true;
    public bool applyVertical = true;

    /// <summary>Further room to keep clear, in screen pixels.</summary>
    public Insets padding;

    private (Rect? SafeArea, Vector2 Screen, Rect Parent) applied;

    public event Action? Changed;

    /// <summary>
    /// Padding and the two apply flags are not compared, so after changing them call
    /// ApplySafeAreaNow.
    /// </summary>
    private (Rect?, Vector2, Rect) Current => (Screen.SafeArea, Screen.Size, RectTransform.ParentRect!.Rect);

    public void ApplySafeAreaNow()
    {
        var (low, high) = PaddedCorners();
        if (TryAnchor(low, out var min) && TryAnchor(high, out var max))
        {
            var applies = new Vector2(applyHorizontal ? 1 : 0, applyVertical ? 1 : 0);
            // An axis that is switched off gets anchors 0 and 1, the parent's full extent.
            RectTransform.SetAnchors(min * applies, Vector2.One - (Vector2.One - max) * applies);
            RectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
        }

        applied = Current;
        Changed?.Invoke();
    }

    protected override void OnEnable() => ApplySafeAreaNow();

    protected override void OnUpdate()
    {
        if (Current != applied)
            ApplySafeAreaNow();
    }

    private (Vector2 Low, Vector2 High) PaddedCorners()
    {
        var area = Screen.SafeArea ?? default;
        var low = Vector2.Clamp(new Vector2(area.X, area.Y), Vector2.Zero, Screen.Size);
        var high = Vector2.Clamp(new Vector2(area.X + area.Width, area.Y + area.Height), Vector2.Zero, Screen.Size);
        // A missing or empty area counts as the whole screen.
        if (low.X >= high.X || low.Y >= high.Y)
            (low, high) = (Vector2.Zero, Screen.Size);

        // Each corner is held at the other, so excessive padding leaves an empty rectangle, not an
        // inverted one.
        low = Vector2.Min(low + new Vector2(padding.Left, padding.Bottom), high);
        return (low, Vector2.Max(high - new Vector2(padding.Right, padding.Top), low));
    }

    private bool TryAnchor(Vector2 screenPoint, out Vector2 anchor)
    {
        var parent = RectTransform.ParentRect!;
        anchor = default;
        if (MathF.Min(parent.Width, parent.Height) <= float.Epsilon
            || !parent.TryScreenToLocal(screenPoint, out var local))
            return false;

        anchor = Vector2.Clamp((local - parent.Rect.Min) / parent.Size, Vector2.Zero, Vector2.One);
        return true;
    }
}
