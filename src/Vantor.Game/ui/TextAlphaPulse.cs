namespace Vantor.Game;

/// <summary>Makes a prompt breathe, and fades it out once the warp that it asked for has begun.</summary>
public sealed class TextAlphaPulse : Component
{
    public required Label pulseLabel;
    public float pulseSpeed = 2;
    public float minAlpha = 0.3f;
    public float maxAlpha = 1;
    public float fadeSpeed = 1;
    public bool isWarping;

    protected override void OnUpdate() => pulseLabel.Alpha = isWarping
        ? pulseLabel.Alpha * (1 - Maths.Clamp01(Time.Delta * fadeSpeed))
        : Maths.Lerp(minAlpha, maxAlpha, (MathF.Sin((float)Time.Now * pulseSpeed) + 1) / 2);
}
