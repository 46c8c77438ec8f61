namespace Vantor.Game;

/// <summary>
/// The credits of a quota that ore met after the end of the expedition, on the plate beside the experience: what the
/// expedition earned besides its haul, told side by side.
/// </summary>
public sealed class QuotaCreditsPlate : UiComponent
{
    /// <summary>The width of this plate and of the experience's, so the two stand evenly about the middle.</summary>
    public const float Width = 264;
    private const float Apart = 24;

    public required Label text;

    /// <summary>The experience's plate, which gives up the middle of the band to stand beside this one.</summary>
    public required RectTransform experience;

    public required FeedbackPlayer pop;

    public void Show(int credits)
    {
        text.SetText($"+${credits}");
        var x = (Width + Apart) / 2;
        experience.AnchoredPosition = experience.AnchoredPosition with { X = -x };
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = x };
        Object.SetActive(true);
        pop.Play();
    }

    public void Hide()
    {
        pop.Restore();
        Object.SetActive(false);
        experience.AnchoredPosition = experience.AnchoredPosition with { X = 0 };
    }
}
