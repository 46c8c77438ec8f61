namespace Vantor.Engine;

/// <summary>
/// Lines children up along one axis. Each keeps its size unless it fits its content, flexes or is stretched.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Makes the children as high as a row or as wide as a column.</summary>
    public bool StretchChildren { get; set => SetForLayout(ref field, value); }

    protected static float FlexOf(RectTransform item) => item.Object.Get<LayoutItem>()?.Flex ?? 0;

    protected float Gaps(List<RectTransform> items) => Spacing * Math.Max(0, items.Count - 1);

    /// <summary>The room that the children of fixed length leave, and how much of it one share of flex gets.</summary>
    protected (float Spare, float PerFlex) ShareOut(List<RectTransform> items, float length, float breadth)
    {
        var spare = length - Gaps(items);
        var flex = 0f;
        foreach (var item in items)
        {
            flex += FlexOf(item);
            spare -= LengthOf(item, breadth, perFlex: 0);
        }

        return flex > 0 ? (0, MathF.Max(0, spare) / flex) : (spare, 0);
    }

    protected float LengthOf(RectTransform item, float breadth, float perFlex) =>
        FlexOf(item) is > 0 and var flex ? flex * perFlex : OwnLength(item, breadth);

    protected abstract float OwnLength(RectTransform item, float breadth);
}
