namespace Vantor.Engine;

/// <summary>Moves content that hangs from the top of a viewport up and down, by wheel, drag and flick.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 80;
    private const float SpeedKeptPerSecond = 0.02f;
    private const float RestingSpeed = 10;

    private float speed;
    private float dragged;
    private bool isDragging;
    private SceneObject? followed;

    public required RectTransform Viewport { get; init; }
    public required RectTransform Content { get; init; }

    /// <summary>
    /// A mark that shows, within its parent, which part of the content is in view; it can be dragged.
    /// </summary>
    public RectTransform? Thumb { get; init; }

    /// <summary>Whether a control that gains the focus is scrolled into view.</summary>
    public bool FollowsFocus { get; set; }

    public float MaxOffset => MathF.Max(0, Content.Height - Viewport.Height);

    /// <summary>How far the content has moved up, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public void StopMovement() => speed = 0;

    /// <summary>Scrolls no further than it takes to show an item, clear of the content's padding.</summary>
    public void ScrollIntoView(RectTransform item)
    {
        Layout.Rebuild();
        var padding = Content.LayoutGroup?.Padding ?? default;
        var bounds = item.BoundsIn(Viewport);
        var above = bounds.Max.Y - (Viewport.Rect.Max.Y - padding.Top);
        var below = Viewport.Rect.Min.Y + padding.Bottom - bounds.Min.Y;
        if (above <= 0 && below <= 0)
            return;
        StopMovement();
        Offset += above > 0 ? -above : below;
    }

    void IScrollHandler.OnScroll(Vector2 notches)
    {
        StopMovement();
        Offset -= notches.Y * UnitsPerNotch;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Viewport.TryScreenToLocal(pointer.Position, out var now);
        Viewport.TryScreenToLocal(pointer.Position - pointer.Delta, out var before);
        if (Thumb?.ParentRect is { } track && track.ContainsScreenPoint(pointer.PressPosition))
        {
            Offset -= (now.Y - before.Y) * Content.Height / track.Height;
            return;
        }

        isDragging = true;
        dragged += now.Y - before.Y;
        Offset += now.Y - before.Y;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    protected override void OnLateUpdate()
    {
        Coast();
        if (FollowsFocus && followed != EventSystem.Selected)
        {
            followed = EventSystem.Selected;
            if (followed?.Transform is RectTransform item && followed.IsWithin(Content.Object))
                ScrollIntoView(item);
        }

        ShowThumb();
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    private void Coast()
    {
        if (isDragging && Time.RealDelta > 0)
            speed = float.Lerp(speed, dragged / Time.RealDelta, 0.4f);
        else
            speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedKeptPerSecond, Time.RealDelta);
        dragged = 0;

        // Also at rest, since content that shrinks must not stay scrolled past its end.
        Offset += isDragging ? 0 : speed * Time.RealDelta;
    }

    private void ShowThumb()
    {
        Thumb?.Object.Parent!.SetActive(MaxOffset > 0);
        if (Thumb is null || MaxOffset <= 0)
            return;
        Thumb.AnchorMax = new Vector2(1, 1 - Offset / Content.Height);
        Thumb.AnchorMin = new Vector2(0, (MaxOffset - Offset) / Content.Height);
    }
}
