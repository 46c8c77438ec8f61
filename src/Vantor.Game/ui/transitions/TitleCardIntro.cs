namespace Vantor.Game;

/// <summary>Slides the three pieces of the title in, one after another and each with a sound.</summary>
public sealed class TitleCardIntro : Component
{
    private const float Offset = 80;
    private const float TweenDuration = 0.5f;
    private const float TweenInterval = 0.2f;

    public required CanvasGroup[] pieces;

    private Queue<CanvasGroup> waitingPieces = [];

    public void StartIntroTweens() => StartRoutine(SlideIn());

    protected override void OnCreate()
    {
        foreach (var piece in pieces)
        {
            piece.RectTransform.AnchoredPosition -= new Vector2(Offset, 0);
            piece.Alpha = 0;
        }
    }

    // A game begun before the intro has ended must not leave the title without its name.
    protected override void OnDisable()
    {
        while (waitingPieces.TryDequeue(out var piece))
        {
            piece.RectTransform.AnchoredPosition += new Vector2(Offset, 0);
            piece.Alpha = 1;
        }
    }

    private IEnumerator<Wait> SlideIn()
    {
        waitingPieces = new Queue<CanvasGroup>(pieces);
        while (waitingPieces.Count > 0)
        {
            yield return Wait.RealSeconds(TweenInterval);
            var piece = waitingPieces.Dequeue();
            var place = piece.RectTransform.AnchoredPosition + new Vector2(Offset, 0);
            piece.RectTransform.TweenAnchoredPosition(place, TweenDuration).WithEase(Ease.OutBack).InRealTime();
            piece.TweenAlpha(1, TweenInterval).InRealTime();
            AudioManager.instance.PlayClip(AudioManager.instance.titleCardIntro, AudioChannel.UI);
        }
    }
}
