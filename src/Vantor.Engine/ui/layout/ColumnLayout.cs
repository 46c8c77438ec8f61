/*
 * Measures a column of children and places them from the top down. Heights are asked for at the
 * width that WidthOf gives, both when measuring and in Arrange, so the two must keep using it to
 * agree.
 */
namespace Vantor.Engine;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override float ItemsWidth(List<RectTransform> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = MathF.Max(widest, StretchChildren ? Layout.ContentWidth(item) : Layout.OwnWidth(item));
        return widest;
    }

    protected override float ItemsHeight(List<RectTransform> items, float width)
    {
        var height = Gaps(items);
        // Children with flex count with their content height, the others with their own.
        foreach (var item in items)
            height += FlexOf(item) > 0 ? Layout.ContentHeight(item, WidthOf(item, width)) : OwnLength(item, width);
        return height;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var (spare, perFlex) = ShareOut(items, room.Y, room.X);
        // Room left over shifts the whole column: 60 spare with a bias of 0.5 starts it at 30.
        var y = spare * Bias.Y;
        for (var i = 0; i < items.Count; i++)
        {
            var size = new Vector2(WidthOf(items[i], room.X), LengthOf(items[i], room.X, perFlex));
            Put(items[i], new Vector2((room.X - size.X) * Bias.X, y), size);
            y += size.Y + Spacing;
        }
    }

    protected override float OwnLength(RectTransform item, float breadth) =>
        Layout.OwnHeight(item, WidthOf(item, breadth));

    private float WidthOf(RectTransform item, float room) => StretchChildren ? room : Layout.OwnWidth(item);
}
