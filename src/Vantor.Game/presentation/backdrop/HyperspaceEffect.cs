namespace Vantor.Game;

/// <summary>Space streaming past a jumping ship, from the flash that it leaves until it has arrived again.</summary>
public sealed class HyperspaceEffect : Component
{
    private const float FadeSeconds = 0.35f;

    public required SceneObject visual;
    public required ParticleSystem streaks;
    public required ParticleSystem departure;

    public bool IsShown => visual.ActiveSelf;

    /// <summary>Shows the streaks thrown back against the ship's flight, and the flash where it left.</summary>
    public void Show(Vector3 flight, Vector3 from)
    {
        Tweens.Kill(streaks);
        streaks.Tint = Color.White;
        visual.SetActive(true);
        streaks.Transform.Rotation = Quaternion.LookRotation(-flight);
        streaks.Play();
        departure.Transform.Position = from;
        departure.Play();
    }

    /// <summary>Lets the streaks die away, then hides it.</summary>
    public void Hide()
    {
        if (!IsShown)
            return;

        streaks.Stop();
        Tweens.To(streaks, static s => s.Tint, static (s, tint) => s.Tint = tint, Color.White.WithAlpha(0), FadeSeconds)
            .OnComplete(() => visual.SetActive(false));
    }

    /// <summary>Hides it at once.</summary>
    public void Clear()
    {
        Tweens.Kill(streaks);
        visual.SetActive(false);
    }
}
