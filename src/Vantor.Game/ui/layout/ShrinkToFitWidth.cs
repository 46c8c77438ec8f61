namespace Vantor.Game;

/// <summary>
/// Shrinks its rectangle evenly, text and all, when the parent is narrower than the rectangle and the room kept free on
/// either side of it, as the canvas of a portrait window is. It is never grown.
/// </summary>
public sealed class ShrinkToFitWidth : UiComponent
{
    /// <summary>The room kept free on each side, for the controls in the parent's corners.</summary>
    public float sideRoom;

    /// <summary>
    /// The width that has to fit the parent, for a rectangle whose children spread beyond it; 0 for its own. Beside
    /// <see cref="KeptRight"/>, only the narrower of it and the rectangle's own width has to fit.
    /// </summary>
    public float width;

    /// <summary>How far it has been moved left to keep <see cref="KeptRight"/> free.</summary>
    private float shift;

    /// <summary>
    /// The room kept free on the right, for something that stands beside the rectangle there. The rectangle moves left
    /// into the spare room on its other side first, and shrinks only when that is not enough.
    /// </summary>
    public float KeptRight
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsActiveAndEnabled)
                Apply();
        }
    }

    protected override void OnEnable()
    {
        RectTransform.ParentRect!.Resized += Apply;
        RectTransform.Resized += Apply;
        Apply();
    }

    protected override void OnDisable()
    {
        RectTransform.ParentRect?.Resized -= Apply;
        RectTransform.Resized -= Apply;
    }

    private void Apply()
    {
        var half = RectTransform.ParentRect!.Size.X / 2;
        var (left, right) = (-half + sideRoom, half - MathF.Max(sideRoom, KeptRight));
        var whole = width > 0 ? width : RectTransform.Width;

        // Where the rectangle is narrower, as cards laid out in the middle of their room are, only it keeps clear.
        var own = RectTransform.Width > 0 ? MathF.Min(RectTransform.Width, whole) : whole;
        var scale = MathF.Min(Fit(2 * (half - sideRoom), whole), Fit(right - left, own));
        RectTransform.LocalScale = new Vector3(scale, scale, 1);

        var moved = KeptRight > sideRoom ? MathF.Max(0, scale * own / 2 - right) : 0;
        RectTransform.AnchoredPosition -= new Vector2(moved - shift, 0);
        shift = moved;
    }

    private static float Fit(float room, float needed) => needed > 0 ? Math.Clamp(room / needed, 0.1f, 1) : 1;
}
