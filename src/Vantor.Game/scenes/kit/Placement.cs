namespace Vantor.Game;

/// <summary>Chainable ways to place a rectangle and to arrange its children. Offsets have y up.</summary>
public static class Placement
{
    extension<T>(T item) where T : IHasRect
    {
        /// <summary>Pins a point of the item to the same point of its parent, moved by an offset.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = item.RectTransform;
            var size = rect.Size;
            rect.SetAnchors(anchor, anchor);
            rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return item.Sized(size.X, size.Y);
        }

        /// <summary>Puts the item's centre at an offset from its parent's centre.</summary>
        public T At(float x, float y) => item.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            item.RectTransform.Size = new Vector2(width, height);
            return item;
        }

        public T Sized(float side) => item.Sized(side, side);

        /// <summary>Changes the point that the item scales and turns about, and leaves the item where it is.</summary>
        public T PivotAt(Vector2 pivot)
        {
            var rect = item.RectTransform;
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = pivot;
            rect.SetOffsets(min, max);
            return item;
        }

        /// <summary>Covers the parent, less some insets.</summary>
        public T Stretch(Insets insets = default) => item.Span(Vector2.Zero, Vector2.One, insets);

        /// <summary>Covers the part of the parent between two anchors, less some insets.</summary>
        public T Span(Vector2 anchorMin, Vector2 anchorMax, Insets insets = default)
        {
            item.RectTransform.SetAnchors(anchorMin, anchorMax);
            item.RectTransform.SetOffsets(
                new Vector2(insets.Left, insets.Bottom), -new Vector2(insets.Right, insets.Top));
            return item;
        }

        /// <summary>Makes a strip across the parent's whole width at its top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float inset = 0)
        {
            var rect = item.At(anchor with { X = 0.5f }, 0, y).RectTransform;
            rect.SetAnchors(anchor with { X = 0 }, anchor with { X = 1 });
            rect.SizeDelta = new Vector2(-2 * inset, height);
            return item;
        }

        public T Row(
            float spacing = Metrics.Gap, Insets padding = default, Vector2? align = null, bool stretch = false) =>
            item.Line(new RowLayout(), spacing, padding, align, stretch);

        public T Column(
            float spacing = Metrics.Gap, Insets padding = default, Vector2? align = null, bool stretch = false) =>
            item.Line(new ColumnLayout(), spacing, padding, align, stretch);

        public T Grid(int columns, float cellWidth, float cellHeight, float spacing = Metrics.Gap) =>
            item.With(new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(spacing),
            });

        /// <summary>Takes the width of its text or its arranged children.</summary>
        public T FitWidth(float max = float.PositiveInfinity)
        {
            var fitter = FitterOf(item);
            fitter.FitsWidth = true;
            fitter.MaxSize = fitter.MaxSize with { X = max };
            return item;
        }

        /// <summary>Takes the height of its text or its arranged children.</summary>
        public T FitHeight()
        {
            FitterOf(item).FitsHeight = true;
            return item;
        }

        /// <summary>Takes a share of the room that is left in the parent's row or column.</summary>
        public T Flex(float share = 1) => item.With(new LayoutItem { Flex = share });

        public T IgnoreLayout() => item.With(new LayoutItem { Ignore = true });

        public T Named(string name)
        {
            item.RectTransform.Object.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.RectTransform.Object.SetActive(false);
            return item;
        }

        /// <summary>Adds a component and carries on with the item.</summary>
        public T With(Component component)
        {
            item.Add(component);
            return item;
        }

        private T Line(LineLayout layout, float spacing, Insets padding, Vector2? align, bool stretch)
        {
            layout.Spacing = spacing;
            layout.Padding = padding;
            layout.Alignment = align ?? Anchor.Center;
            layout.StretchChildren = stretch;
            return item.With(layout);
        }
    }

    /// <summary>Adds a component to the item's object and carries on with the component.</summary>
    public static TComponent Add<TComponent>(this IHasRect item, TComponent component) where TComponent : Component =>
        item.RectTransform.Object.Add(component);

    private static ContentFitter FitterOf(IHasRect item) =>
        item.RectTransform.Object.Get<ContentFitter>() ?? item.Add(new ContentFitter());
}
