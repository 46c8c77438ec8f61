namespace Vantor.Game;

/// <summary>Slides instruments off the nearest edge of the screen, and puts them back.</summary>
public sealed class HudSlide(RectTransform[] upward, RectTransform[] downward)
{
    private const float Distance = 200;
    private const float Seconds = 0.5f;

    private readonly List<(RectTransform Rect, Vector2 Place)> moved = [];

    public void HideExpeditionUI()
    {
        Restore();
        Slide(upward, Distance);
        Slide(downward, -Distance);
    }

    public void Restore()
    {
        foreach (var (rect, place) in moved)
        {
            rect.KillTweens();
            rect.AnchoredPosition = place;
        }

        moved.Clear();
    }

    private void Slide(RectTransform[] instruments, float rise)
    {
        foreach (var rect in instruments)
        {
            moved.Add((rect, rect.AnchoredPosition));
            rect.TweenAnchoredPosition(rect.AnchoredPosition + new Vector2(0, rise), Seconds).WithEase(Ease.InBack);
        }
    }
}
