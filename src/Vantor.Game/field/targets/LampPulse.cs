namespace Vantor.Game;

/// <summary>Flashes the lamps of a mine or a crate at a steady beat.</summary>
public sealed class LampPulse : Component
{
    /// <summary>Shows a brightness between 0 and 1.</summary>
    public required Action<float> show;

    public float pulseDuration = 0.2f;
    public float pulseInterval = 2;

    private float timer;

    public float Intensity { get; private set; }

    protected override void OnEnable()
    {
        timer = Intensity = 0;
        show(0);
    }

    protected override void OnUpdate()
    {
        timer = (timer + Time.Delta) % MathF.Max(pulseInterval, pulseDuration);
        var intensity = Maths.Clamp01(1 - MathF.Abs(2 * timer / pulseDuration - 1));
        if (intensity != Intensity)
            show(Intensity = intensity);
    }
}
