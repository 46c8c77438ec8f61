namespace Vantor.Engine;

/// <summary>Keeps the mix under full scale by looking one block ahead and turning down before a peak.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const float RecoveryPerBlock = 0.012f;

    private readonly float[] delayed = new float[AudioMixer.BlockSamples];
    private float delayedAllows = 1;
    private float gain = 1;

    /// <summary>Takes a block and puts the previous one, limited, in its place.</summary>
    public void Process(Span<float> block)
    {
        Span<float> incoming = stackalloc float[AudioMixer.BlockSamples];
        block.CopyTo(incoming);
        var incomingAllows = Ceiling / MathF.Max(Ceiling, Peak(incoming));
        var recovered = gain + (1 - gain) * RecoveryPerBlock;
        var nextGain = MathF.Min(recovered, MathF.Min(delayedAllows, incomingAllows));

        block.Clear();
        Ramp.Add(delayed, block, gain, nextGain);

        incoming.CopyTo(delayed);
        delayedAllows = incomingAllows;
        gain = nextGain;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
