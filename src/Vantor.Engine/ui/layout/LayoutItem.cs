namespace Vantor.Engine;

/// <summary>Changes how the parent's layout group treats this rectangle.</summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>Keeps the rectangle on its own anchors, as for a backdrop or a badge.</summary>
    public bool Ignore { get; init; }

    /// <summary>Above 0, the rectangle's share of the room that the others leave in a row or a column.</summary>
    public float Flex { get; init; }

    protected override void OnEnable()
    {
        if (RectTransform.ParentRect is { } parent)
            Layout.MarkDirty(parent);
    }
}
