namespace Vantor.Engine;

/// <summary>A rectangle placed by anchors in its parent's rectangle; its local origin is its pivot.</summary>
public sealed partial class RectTransform : Transform, IHasRect
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;
    private bool placing;

    /// <summary>Raised after the size has changed, whatever changed it.</summary>
    public event Action? Resized;

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public RectTransform? ParentRect => Object is null ? null : Parent as RectTransform;

    /// <summary>The bottom left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The actual size; setting it keeps the anchors and the pivot where they are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The bottom left corner's offset from the bottom left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the top right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    RectTransform IHasRect.RectTransform => this;

    // Layout asks for these on every change, so the components announce themselves instead of being searched for.
    internal LayoutGroup? LayoutGroup { get; set; }
    internal ContentFitter? Fitter { get; set; }
    internal bool IsQueuedForLayout { get; set; }

    private Rect Frame => ParentRect?.Rect ?? default;
    private Vector2 AnchorSpan => Frame.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => Frame.Min + Frame.Size * anchorMin + AnchorSpan * pivot;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Place();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Place();
    }

    /// <summary>Takes a slot that is measured from the parent's top left corner, with y running down.</summary>
    internal void Occupy(Vector2 topLeft, Vector2 size)
    {
        anchorMin = anchorMax = Vector2.UnitY;
        sizeDelta = size;
        anchoredPosition = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * pivot;
        Place();
    }

    protected internal override void OnChildrenChanged() => Layout.MarkDirty(this);

    protected override void OnParentChanged() => Place();

    protected override void OnMoved()
    {
        if (!placing)
            anchoredPosition = LocalPosition.XY - AnchorPoint;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Place();
    }

    private void Place()
    {
        placing = true;
        LocalPosition = new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z);
        placing = false;

        var before = Rect;
        var size = AnchorSpan + sizeDelta;
        Rect = new Rect(-size * pivot, size);
        if (Rect == before || Object is null)
            return;

        foreach (var child in Object.Children)
            (child.Transform as RectTransform)?.Place();
        if (size == before.Size)
            return;
        Layout.MarkDirty(this);
        Log.Guard(Resized, "Answering a rectangle's new size");
    }
}
