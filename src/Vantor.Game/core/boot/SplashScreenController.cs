namespace Vantor.Game;

/// <summary>One logo of the splash. It grows all the time and fades after a fraction of its duration.</summary>
public sealed record SplashScreenEntry(
    CanvasGroup Logo, Color BackgroundColor, float Duration, float TargetScale = 1.1f, float FadeOutStart = 0.5f);

/// <summary>Shows logos one after another, in real time, over a background that blends between them.</summary>
public sealed class SplashScreenController : Component
{
    public required Image _backgroundImage;
    public required SplashScreenEntry[] _splashScreens;
    public float _backgroundBlendDuration = 1;

    private Routine? routine;

    public bool IsPlaying => routine is { IsRunning: true };

    public void Play()
    {
        if (IsActiveAndEnabled && !IsPlaying)
            routine = StartRoutine(ShowLogos());
    }

    protected override void OnDisable()
    {
        routine?.Stop();
        HideLogos();
    }

    private IEnumerator<Wait> ShowLogos()
    {
        HideLogos();
        for (var index = 0; index < _splashScreens.Length; index++)
            yield return Wait.For(ShowLogo(index));
    }

    private IEnumerator<Wait> ShowLogo(int index)
    {
        var entry = _splashScreens[index];
        var visibleAlpha = entry.Logo.Alpha;
        entry.Logo.Object.SetActive(true);
        Pose(index, 0, visibleAlpha);
        try
        {
            if (entry.Duration <= 0)
                yield break;

            // The first frame of a launch is a long one, and would eat into the logo's time.
            yield return Wait.NextFrame;
            var start = Time.RealNow;
            for (var progress = 0f; progress < 1;)
            {
                progress = Maths.Clamp01((float)(Time.RealNow - start) / entry.Duration);
                Pose(index, progress, visibleAlpha);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            entry.Logo.Object.SetActive(false);
            entry.Logo.Alpha = visibleAlpha;
        }
    }

    private void Pose(int index, float progress, float visibleAlpha)
    {
        var entry = _splashScreens[index];
        entry.Logo.Transform.LocalScale = new Vector3(Maths.Lerp(1, entry.TargetScale, progress));
        entry.Logo.Alpha = visibleAlpha * (1 - Maths.InverseLerp(entry.FadeOutStart, 1, progress));
        _backgroundImage.Color = BackgroundAt(index, MathF.Max(0, entry.Duration) * progress);
    }

    /// <summary>Two neighbours meet at the colour half-way between theirs just as the logo changes.</summary>
    private Color BackgroundAt(int index, float elapsed)
    {
        var entry = _splashScreens[index];
        return BlendedWith(index - 1, elapsed)
            ?? BlendedWith(index + 1, entry.Duration - elapsed)
            ?? entry.BackgroundColor;

        Color? BlendedWith(int neighbourIndex, float secondsFromChange)
        {
            if (_splashScreens.ElementAtOrDefault(neighbourIndex) is not { } neighbour)
                return null;

            var half = MathF.Min(_backgroundBlendDuration, MathF.Min(entry.Duration, neighbour.Duration)) / 2;
            return half > 0 && secondsFromChange < half
                ? Color.Lerp(entry.BackgroundColor, neighbour.BackgroundColor, (1 - secondsFromChange / half) / 2)
                : null;
        }
    }

    private void HideLogos()
    {
        foreach (var entry in _splashScreens)
            entry.Logo.Object.SetActive(false);
    }
}
