namespace Vantor.Game;

/// <summary>The menu's buttons, which fade in from the top down wherever the column is asked to stand.</summary>
public sealed class MenuColumn : Component
{
    private const float Interval = 0.12f;
    private const float FadeSeconds = 0.2f;

    public required RectTransform column;

    private Routine? reveal;

    public void Reveal(Vector2 position, float delay, bool withSounds)
    {
        column.AnchoredPosition = position;
        column.Object.SetActive(true);
        RestartRoutine(ref reveal, FadeIn(column.Object.GetAllInChildren<CanvasGroup>().ToList(), delay, withSounds));
    }

    public void Hide()
    {
        reveal?.Stop();
        column.Object.SetActive(false);
    }

    private static IEnumerator<Wait> FadeIn(List<CanvasGroup> buttons, float delay, bool withSounds)
    {
        foreach (var button in buttons)
        {
            Tweens.Kill(button);
            button.Alpha = 0;
        }

        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        foreach (var button in buttons)
        {
            // A hidden button takes its turn too, silently and at once, since it may be offered at any moment.
            button.TweenAlpha(1, FadeSeconds).InRealTime();
            if (!button.Object.ActiveSelf)
                continue;
            if (withSounds)
                AudioManager.instance.PlayClip(AudioManager.instance.buttonAppear, AudioChannel.UI);
            yield return Wait.RealSeconds(Interval);
        }
    }
}
