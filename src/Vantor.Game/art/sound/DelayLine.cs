namespace Vantor.Game;

/// <summary>Gives back what was put in a fixed time ago, a little duller.</summary>
internal sealed class DelayLine(float seconds, float brightness = 1)
{
    // Without it a tail that dies away ends up computing with slow subnormal numbers.
    private const float SubnormalGuard = 1e-15f;

    private readonly float[] samples = new float[Math.Max(1, AudioMixer.ToFrames(seconds))];
    private int cursor;

    public float Output { get; private set; }

    public void Push(float sample)
    {
        samples[cursor] = sample + SubnormalGuard;
        cursor = cursor + 1 == samples.Length ? 0 : cursor + 1;
        Output += (samples[cursor] - Output) * brightness;
    }

    /// <summary>Smears a sample in time without colouring it.</summary>
    public float Diffuse(float sample)
    {
        const float Amount = 0.62f;
        var fed = sample + Output * Amount;
        var result = Output - fed * Amount;
        Push(fed);
        return result;
    }
}
