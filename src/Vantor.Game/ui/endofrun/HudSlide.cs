namespace Vantor.Game;

/// <summary>Slides instruments off the nearest edge of the screen, and puts them back.</summary>
public sealed class HudSlide(RectTransform fuelBar, RectTransform sectorRarity, RectTransform[] downward)
{
    private const float Distance = 200;
    private const float Seconds = 0.5f;

    private readonly List<(RectTransform Rect, Vector2 Place)> moved = [];

    public void HideExpeditionUI()
    {
        Restore();
        // The rarity ends as high above the fuel bar's place as the fuel bar above its own: both well out of sight.
        var besideFuel = fuelBar.LocalPosition.Y + Distance - sectorRarity.LocalPosition.Y;
        Slide(sectorRarity, besideFuel);
        Slide(fuelBar, Distance);
        foreach (var rect in downward)
            Slide(rect, -Distance);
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

    private void Slide(RectTransform rect, float rise)
    {
        moved.Add((rect, rect.AnchoredPosition));
        rect.TweenAnchoredPosition(rect.AnchoredPosition + new Vector2(0, rise), Seconds).WithEase(Ease.InBack);
    }
}
