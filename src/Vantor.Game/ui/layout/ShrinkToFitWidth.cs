namespace Vantor.Game;

/// <summary>
/// Shrinks its rectangle evenly, text and all, when the parent is narrower than the rectangle and the room kept free on
/// either side of it, as the canvas of a portrait window is. It is never grown.
/// </summary>
public sealed class ShrinkToFitWidth : UiComponent
{
    /// <summary>The room kept free on each side, for the controls in the parent's corners.</summary>
    public float sideRoom;

    /// <summary>The width that has to fit, for a rectangle whose children spread beyond it; 0 for its own.</summary>
    public float width;

    protected override void OnEnable()
    {
        RectTransform.ParentRect!.Resized += Apply;
        Apply();
    }

    protected override void OnDisable() => RectTransform.ParentRect?.Resized -= Apply;

    private void Apply()
    {
        var room = RectTransform.ParentRect!.Size.X - 2 * sideRoom;
        var needed = width > 0 ? width : RectTransform.Width;
        var scale = needed > 0 ? Math.Clamp(room / needed, 0.1f, 1) : 1;
        RectTransform.LocalScale = new Vector3(scale, scale, 1);
    }
}
