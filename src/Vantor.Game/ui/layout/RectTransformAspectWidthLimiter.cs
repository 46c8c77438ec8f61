/*
 * Sets the panel's width again whenever its parent is resized, from the lesser of the parent's
 * width and its height times aspectRatio.
 */
namespace Vantor.Game;

/// <summary>Keeps a full-height panel from spreading across a very wide screen.</summary>
public sealed class RectTransformAspectWidthLimiter : UiComponent
{
    private const float SideMargins = 80;

    public float aspectRatio = 16f / 9;

    protected override void OnEnable()
    {
        RectTransform.ParentRect!.Resized += Apply;
        Apply();
    }

    protected override void OnDisable() => RectTransform.ParentRect?.Resized -= Apply;

    private void Apply()
    {
        var room = RectTransform.ParentRect!.Size;
        RectTransform.SetAnchors(Anchor.Bottom, Anchor.Top);
        RectTransform.Pivot = Anchor.Center;
        // In a parent of 2560 by 1080 this gives min(2560, 1920) - 80 = 1840.
        RectTransform.SizeDelta = new Vector2(MathF.Min(room.X, room.Y * aspectRatio) - SideMargins, 0);
    }
}
