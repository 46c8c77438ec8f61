/*
 * Measures a row and places its children in one pass from left to right, with the flex arithmetic
 * taken from LineLayout. Height depends on width, so ItemsHeight and Arrange both share out the
 * width first and then ask each child how high it is at its resulting length.
 */
namespace Vantor.Engine;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    protected override float ItemsWidth(List<RectTransform> items)
    {
        var width = Gaps(items);
        // A flexing child counts with its content width, because its current width is only the
        // result of an earlier sharing.
        foreach (var item in items)
            width += FlexOf(item) > 0 ? Layout.ContentWidth(item) : Layout.OwnWidth(item);
        return width;
    }

    protected override float ItemsHeight(List<RectTransform> items, float width)
    {
        // The breadth can be 0 here because OwnLength ignores it in a row.
        var perFlex = ShareOut(items, width, 0).PerFlex;
        var tallest = 0f;
        foreach (var item in items)
        {
            var length = LengthOf(item, 0, perFlex);
            var height = StretchChildren ? Layout.ContentHeight(item, length) : Layout.OwnHeight(item, length);
            tallest = MathF.Max(tallest, height);
        }

        return tallest;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var (spare, perFlex) = ShareOut(items, room.X, room.Y);
        // Spare is 0 as soon as one child flexes, so Bias only shifts rows without flex. With 300
        // of room, spacing 10, one child fixed at 100 and two with flex 1 and 2, 180 is left, and
        // they get 60 and 120.
        var x = spare * Bias.X;
        for (var i = 0; i < items.Count; i++)
        {
            var width = LengthOf(items[i], room.Y, perFlex);
            var height = StretchChildren ? room.Y : Layout.OwnHeight(items[i], width);
            Put(items[i], new Vector2(x, (room.Y - height) * Bias.Y), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    protected override float OwnLength(RectTransform item, float breadth) => Layout.OwnWidth(item);
}
