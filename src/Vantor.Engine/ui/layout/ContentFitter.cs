/*
 * Registers itself as its rectangle's Fitter while enabled, and carries the axes to fit and the
 * size limit.
 */
namespace Vantor.Engine;

/// <summary>Sizes its rectangle to the <see cref="ILayoutElement"/> on the same object.</summary>
public sealed class ContentFitter : UiComponent
{
    public bool FitsWidth { get; set => SetForLayout(ref field, value); }
    public bool FitsHeight { get; set => SetForLayout(ref field, value); }
    /// <summary>
    /// Infinity sets no limit on either axis.
    /// </summary>
    public Vector2 MaxSize { get; set => SetForLayout(ref field, value); } = Vector2.PositiveInfinity;

    protected override void OnEnable()
    {
        RectTransform.Fitter = this;
        MarkLayoutDirty();
    }

    protected override void OnDisable() => RectTransform.Fitter = null;
}
