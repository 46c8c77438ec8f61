namespace Vantor.Game;

/// <summary>
/// Moves a rectangle that is centred at the bottom of its parent to the left, as far as it must, to keep clear of the
/// corner held at the parent's bottom right, as the start button's is. On a wide screen it stays in the middle.
/// </summary>
public sealed class KeepClearOfCorner : UiComponent
{
    /// <summary>How much of the parent's width the corner takes, its margin included.</summary>
    public float cornerWidth;

    protected override void OnEnable()
    {
        RectTransform.ParentRect!.Resized += Apply;
        Apply();
    }

    protected override void OnDisable() => RectTransform.ParentRect?.Resized -= Apply;

    private void Apply()
    {
        var room = RectTransform.ParentRect!.Width / 2 - cornerWidth - Metrics.Gap - RectTransform.Width / 2;
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = MathF.Min(0, room) };
    }
}
