namespace Vantor.Engine;

/// <summary>Places the active child rectangles of its object, in their order.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutElement
{
    private readonly List<RectTransform> items = [];

    public Insets Padding { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetForLayout(ref field, value); } = Anchor.Center;

    public float PreferredWidth => ItemsWidth(GatherItems()) + Padding.Total.X;

    /// <summary>The share of spare room that lies left of and above the children.</summary>
    protected Vector2 Bias => new(Alignment.X, 1 - Alignment.Y);

    public float PreferredHeight(float width) => ItemsHeight(GatherItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(GatherItems(), RectTransform.Size - Padding.Total);

    protected abstract float ItemsWidth(List<RectTransform> items);

    protected abstract float ItemsHeight(List<RectTransform> items, float width);

    protected abstract void Arrange(List<RectTransform> items, Vector2 room);

    /// <summary>Puts a child in a slot measured from the top left corner inside the padding.</summary>
    protected void Put(RectTransform item, Vector2 topLeft, Vector2 size) =>
        item.Occupy(topLeft + new Vector2(Padding.Left, Padding.Top), size);

    protected override void OnEnable()
    {
        RectTransform.LayoutGroup = this;
        MarkLayoutDirty();
    }

    protected override void OnDisable() => RectTransform.LayoutGroup = null;

    private List<RectTransform> GatherItems()
    {
        items.Clear();
        foreach (var child in Object.Children)
        {
            if (Layout.TakesPart(child))
                items.Add((RectTransform)child.Transform);
        }

        return items;
    }
}
