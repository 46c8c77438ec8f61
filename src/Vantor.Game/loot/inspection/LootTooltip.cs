namespace Vantor.Game;

/// <summary>The panel beside the pointer that explains a card or an artifact.</summary>
public sealed class LootTooltip : UiComponent
{
    private const float PointerGap = 24;

    public required Label nameText;
    public required Label rarityText;
    public required Label descriptionLoot;
    public required Label descriptionRarity;

    /// <summary>The parts that take the rarity's colour.</summary>
    public required Graphic[] rarityImages;

    public required SoundClip appearSound;

    public void ShowTooltip(string name, string rarity, Color color, string description, string amount = "")
    {
        nameText.Text = name;
        rarityText.Text = rarity;
        descriptionLoot.Text = ColorMarkers.Fill(description, color);
        descriptionRarity.Text = ColorMarkers.Fill(amount, color);
        descriptionRarity.Object.SetActive(amount != "");
        foreach (var image in rarityImages)
            image.Color = color;
        Object.SetActive(true);
        Layout.Rebuild();
        AudioManager.instance.PlayClip(appearSound, AudioChannel.UI);
    }

    public void HideTooltip() => Object.SetActive(false);

    /// <summary>Hangs below the point and toward the middle, or as low as it can without leaving the screen.</summary>
    public void Follow(Vector2 screenPoint)
    {
        var point = Canvas.ScreenToWorld(screenPoint);
        var opensRight = point.X < 0;
        var lowest = RectTransform.Height + Metrics.Gap - Canvas.ScreenSize.Y / 2;
        RectTransform.Pivot = opensRight ? Anchor.TopLeft : Anchor.TopRight;
        RectTransform.Position = new Vector3(
            point.X + (opensRight ? PointerGap : -PointerGap), MathF.Max(point.Y - PointerGap, lowest), 0);
    }
}
