using NAudio.Dsp;

namespace Vantor.Engine;

/// <summary>A bus of the mixer: the sum of its sources, filtered and turned down together.</summary>
public sealed class MixerGroup
{
    private const float SilentDecibels = -80;
    private const float LowestHertz = 10;
    private const float HighestHertz = 22000;
    private const float FlatResonance = 0.7071f;
    private const float Follow = 0.25f;

    // Without it a filter that rings out on silence ends up computing with slow subnormal numbers.
    private const float SubnormalGuard = 1e-15f;

    private readonly BiQuadFilter[] lowPasses = [NewLowPass(), NewLowPass()];
    private readonly BiQuadFilter[] highPasses = [NewHighPass(), NewHighPass()];
    private float lowPassHertz = HighestHertz;
    private float highPassHertz = LowestHertz;
    private float? gain;
    private float guard = SubnormalGuard;
    private bool isFiltering;

    internal MixerGroup()
    {
    }

    /// <summary>Decibels, from -80 (silent) to 0: a group never amplifies.</summary>
    public MixerParameter Volume { get; } = new(SilentDecibels, 0, 0);

    /// <summary>The cut-off in hertz above which sound is removed.</summary>
    public MixerParameter LowPass { get; } = new(LowestHertz, HighestHertz, HighestHertz);

    /// <summary>The cut-off in hertz below which sound is removed.</summary>
    public MixerParameter HighPass { get; } = new(LowestHertz, HighestHertz, LowestHertz);

    internal float[] Input { get; } = new float[AudioMixer.BlockSamples];

    internal void DrainInto(Span<float> sum)
    {
        // Once engaged the filters stay in: taking them out again would jump the phase.
        isFiltering |= LowPass.Value < HighestHertz || HighPass.Value > LowestHertz;
        if (isFiltering)
            Filter();

        var decibels = Volume.Value;
        var target = decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);
        var from = gain ?? target;
        var to = MathF.Abs(target - from) < 1e-5f ? target : float.Lerp(from, target, Follow);
        Ramp.Add(Input, sum, from, to);
        gain = to;
        Array.Clear(Input);
    }

    private void Filter()
    {
        lowPassHertz = float.Lerp(lowPassHertz, LowPass.Value, Follow);
        highPassHertz = float.Lerp(highPassHertz, HighPass.Value, Follow);
        guard = -guard;
        for (var channel = 0; channel < AudioMixer.Channels; channel++)
        {
            var lowPass = lowPasses[channel];
            var highPass = highPasses[channel];
            lowPass.UpdateLowPassFilter(AudioMixer.SampleRate, lowPassHertz, FlatResonance);
            highPass.UpdateHighPassFilter(AudioMixer.SampleRate, highPassHertz, FlatResonance);
            for (var i = channel; i < Input.Length; i += AudioMixer.Channels)
                Input[i] = highPass.Transform(lowPass.Transform(Input[i] + guard));
        }
    }

    private static BiQuadFilter NewLowPass() =>
        BiQuadFilter.LowPassFilter(AudioMixer.SampleRate, HighestHertz, FlatResonance);

    private static BiQuadFilter NewHighPass() =>
        BiQuadFilter.HighPassFilter(AudioMixer.SampleRate, LowestHertz, FlatResonance);
}
