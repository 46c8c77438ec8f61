namespace Vantor.Engine;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class UiComponent : Component, IHasRect
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Has the layouts that depend on this rectangle's content run again before the next drawing.</summary>
    protected void MarkLayoutDirty()
    {
        if (Transform is RectTransform rect)
            Layout.MarkDirty(rect);
    }

    /// <summary>Stores a setting that bears on layout.</summary>
    protected void SetForLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkLayoutDirty();
    }
}
