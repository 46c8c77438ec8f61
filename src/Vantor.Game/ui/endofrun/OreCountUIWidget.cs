/*
 * The count is set apart from the reveal: SetCount only writes the number, and Reveal later shows
 * the card, plays its feedback and slides it up into place. The end of that slide starts the
 * typing.
 */
namespace Vantor.Game;

/// <summary>One card of the haul: a turning model, its name, and a count typed in once it has landed.</summary>
public sealed class OreCountUIWidget : UiComponent
{
    public required Typewriter typewriter;
    public required MeshRenderer oreModel;
    public required FeedbackPlayer feedbackPlayer;
    public required RectTransform moverFeedbackTransform;
    public float moverFeedbackDistance = 70;
    public float moverFeedbackDuration = 0.25f;

    public Label countText => typewriter.Label;

    public void SetCount(int count) => countText.SetText($"{count}");

    public void Reveal()
    {
        Object.SetActive(true);
        feedbackPlayer.Play();
        MoverIntroTween();
    }

    private void MoverIntroTween()
    {
        // Hidden until the slide completes, so that the number, already set by then, is not seen
        // before TypeCount types it.
        countText.Enabled = false;
        moverFeedbackTransform.KillTweens();
        moverFeedbackTransform.AnchoredPosition = new Vector2(0, -moverFeedbackDistance);
        moverFeedbackTransform.TweenAnchoredPosition(Vector2.Zero, moverFeedbackDuration)
            .WithEase(Ease.OutBack)
            .OnComplete(TypeCount);
    }

    private void TypeCount()
    {
        countText.Enabled = true;
        typewriter.Type();
    }
}
