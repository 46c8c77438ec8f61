/*
 * Plays one of three short animations on the shield's model and material. Each starts with Show,
 * which puts the look back to a known state and replaces the running sequence, and then appends
 * its own steps to the sequence that it gets back. When those are over, the model is switched off,
 * so isVisible is true just while an animation plays.
 */
namespace Vantor.Game;

/// <summary>The bubble that shows on arrival, pulses when it is hit and bursts with the last of its layers.</summary>
public sealed class Shield : Component
{
    private const string Alpha = "_Alpha";
    private const string Swell = "_VertOffsetAmount";
    private const float ShownAlpha = 0.7f;

    public static Shield instance = null!;

    public required SceneObject child;
    public required Material mat;
    public required ParticleSystem ps;

    private Sequence? playing;

    public bool isVisible => child.ActiveSelf;

    public void ShieldIntroAnimation()
    {
        var steps = Show(AudioManager.instance.shieldOn);
        // Has to follow Show, which sets the full scale.
        child.Transform.LocalScale = Vector3.Zero;
        steps.Append(child.Transform.TweenScale(Vector3.One, 0.25f).WithEase(Ease.OutBack))
            .AppendInterval(1)
            .Append(Blend(Alpha, ShownAlpha, 0, 0.5f));
    }

    public void ShieldHit()
    {
        ps.Play();
        Show(AudioManager.instance.shieldHit)
            .Append(Blend(Swell, 0, 0.75f, 0.05f))
            .Append(Blend(Swell, 0.75f, 0, 0.05f))
            .AppendInterval(0.95f)
            .Append(Blend(Alpha, ShownAlpha, 0, 0.5f));
    }

    public void ShieldDestroyed()
    {
        ps.Play();
        // Join runs the fade alongside the swelling. The bubble is switched off while still at 0.4
        // alpha, so it bursts rather than fades out.
        Show(AudioManager.instance.shieldDestroyed)
            .Append(Blend(Swell, 0, 2, 0.15f))
            .Join(Blend(Alpha, ShownAlpha, 0.4f, 0.15f));
    }

    protected override void OnCreate() => instance = this;

    private Sequence Show(SoundClip sound)
    {
        AudioManager.instance.PlayClip(sound, AudioChannel.SFX);
        mat.SetFloat(Swell, 0);
        mat.SetFloat(Alpha, ShownAlpha);
        child.Transform.LocalScale = Vector3.One;
        child.SetActive(true);

        // Without this, the old sequence would go on writing to the same material properties as
        // the new one.
        playing?.Kill();
        playing = new Sequence();
        playing.OnComplete(() => child.SetActive(false));
        return playing;
    }

    private Tween Blend(string property, float from, float to, float seconds) =>
        Tweens.Number(from, to, seconds, value => mat.SetFloat(property, value)).WithEase(Ease.Linear);
}
