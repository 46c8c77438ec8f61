namespace Vantor.Game;

/// <summary>A waveform running through a state-variable filter, which stays stable under fast sweeps.</summary>
internal struct Oscillator(uint seed, float phase)
{
    private const int SineSteps = 2048;

    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, SineSteps + 2).Select(i => (float)Math.Sin(Math.Tau * i / SineSteps))];

    private uint noise = seed | 1;
    private float phase = phase;
    private float modPhase;
    private float band;
    private float low;

    /// <summary>Fills the span with the patch's wave; the step is in cycles a sample.</summary>
    public void Generate(Span<float> output, SynthPatch patch, float step, float modDepth)
    {
        var wave = patch.Wave;
        var modStep = step * patch.ModRatio;
        for (var i = 0; i < output.Length; i++)
        {
            var at = modDepth > 0 ? Wrap(phase + Sine(modPhase) * modDepth) : phase;
            output[i] = wave switch
            {
                Waveform.Sine => Sine(at),
                Waveform.Triangle => 1 - 4 * MathF.Abs(at - 0.5f),
                Waveform.Saw => Saw(at, step),
                Waveform.Square => 0.7f * (Saw(at, step) - Saw(Wrap(at + 0.5f), step)),
                _ => NextNoise(),
            };
            phase = Wrap(phase + step);
            modPhase = Wrap(modPhase + modStep);
        }
    }

    public void Filter(Span<float> samples, SynthPatch patch, float hertz)
    {
        var tuning = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioMixer.SampleRate, 0.45f));
        var damping = 1 / patch.Resonance;
        var scale = 1 / (1 + tuning * (tuning + damping));
        var kind = patch.Filter;

        // Filtering takes most of the energy out of noise; giving it back lets one gain mean one loudness.
        var makeUp = patch.Wave == Waveform.Noise && kind != SynthFilter.HighPass
            ? MathF.Sqrt(1 / (2 * tuning * patch.Resonance) + 1)
            : 1;
        for (var i = 0; i < samples.Length; i++)
        {
            var highOut = (samples[i] - (tuning + damping) * band - low) * scale;
            var bandOut = tuning * highOut + band;
            var lowOut = tuning * bandOut + low;
            band = tuning * highOut + bandOut;
            low = tuning * bandOut + lowOut;
            samples[i] = makeUp * kind switch
            {
                SynthFilter.LowPass => lowOut,
                SynthFilter.BandPass => bandOut,
                _ => highOut,
            };
        }
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    private static float Sine(float cycles)
    {
        var place = cycles * SineSteps;
        var index = (int)place;
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (place - index);
    }

    // The jump is rounded over two samples, or its overtones would fold back as a harsh whistle.
    private static float Saw(float at, float step)
    {
        var value = 2 * at - 1;
        if (at < step)
            return value + (1 - at / step) * (1 - at / step);
        if (at > 1 - step)
            return value - (1 + (at - 1) / step) * (1 + (at - 1) / step);
        return value;
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
