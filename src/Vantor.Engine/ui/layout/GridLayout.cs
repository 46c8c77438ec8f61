/*
 * One column count drives the whole grid: ColumnsFor picks it, Extent turns it into the size of
 * the block for measuring as well as arranging, and Arrange shifts that block by Bias inside the
 * room.
 */
namespace Vantor.Engine;

/// <summary>Puts children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>The cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set => SetForLayout(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    protected override float ItemsWidth(List<RectTransform> items) => Extent(items.Count, float.PositiveInfinity).X;

    protected override float ItemsHeight(List<RectTransform> items, float width) => Extent(items.Count, width).Y;

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var columns = ColumnsFor(items.Count, room.X);
        var origin = (room - Extent(items.Count, room.X)) * Bias;
        for (var i = 0; i < items.Count; i++)
            Put(items[i], origin + new Vector2(i % columns, i / columns) * Pitch, CellSize);
    }

    /// <summary>
    /// A row of n cells has only n - 1 gaps, so one spacing is added before dividing: 320 wide with
    /// cells of 100 and spacing 10 gives 330.01 / 110, cut to 3. The 0.01 keeps rounding error from
    /// losing a column that fits exactly. The floor of 1 keeps the column count a valid divisor
    /// when there are no items.
    /// </summary>
    private int ColumnsFor(int count, float width) =>
        (int)MathF.Max(1, MathF.Min(count, Columns > 0 ? Columns : (width + Spacing.X + 0.01f) / Pitch.X));

    private Vector2 Extent(int count, float width)
    {
        var columns = ColumnsFor(count, width);
        // Adding columns - 1 rounds the rows up, so 7 items in 3 columns take 9 / 3 = 3 rows.
        return count == 0 ? Vector2.Zero : new Vector2(columns, (count + columns - 1) / columns) * Pitch - Spacing;
    }
}
