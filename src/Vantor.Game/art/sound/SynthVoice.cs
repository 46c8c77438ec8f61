/*
 * Turns one SynthNote into stereo samples and adds them to the caller's dry, reverb and echo
 * buffers. Begin must come first; after that each AddBlock moves the note on by one block, until
 * HasEnded is true. A block goes through oscillator, filter and drive in Run, and is then given
 * its width, pan and level. Begin resets the playing state, so one voice can sound many notes in
 * turn.
 */
namespace Vantor.Game;

/// <summary>Sounds one note, a short block at a time; pitch, cut-off and level are worked out once a block.</summary>
internal sealed class SynthVoice
{
    public const int BlockFrames = 32;

    private const float BlockSeconds = BlockFrames / (float)AudioMixer.SampleRate;
    private const float Crossfeed = 0.25f;

    private readonly float[] leftSamples = new float[BlockFrames];
    private readonly float[] rightSamples = new float[BlockFrames];
    private SynthNote note;
    private Oscillator left;
    private Oscillator right;
    private int blocks;
    private float level;

    /// <summary>
    /// Counts whole blocks, so a note lasting 2.5 blocks ends after its third.
    /// </summary>
    public bool HasEnded => blocks * BlockSeconds >= note.Duration;

    public void Begin(in SynthNote newNote, uint seed)
    {
        note = newNote;
        // The two oscillators get different seeds and phases, so that the sides do not simply
        // match.
        left = new Oscillator(seed * 2654435761, phase: 0);
        right = new Oscillator(seed * 2246822519 + 374761393, phase: 0.17f);
        blocks = 0;
        level = 0;
    }

    public void AddBlock(Span<Vector2> dry, Span<Vector2> toReverb, Span<Vector2> toEcho)
    {
        var patch = note.Patch;
        // The count goes up first, so this is the time at the block's end, which is where the
        // level ramp below arrives.
        var time = ++blocks * BlockSeconds;
        var pitch = PitchAt(time);
        // Noise needs no detuning to be wide. Otherwise one oscillator serves both sides, and the
        // crossfeed below comes to nothing.
        var isWide = patch.Detune > 0 || patch.Wave == Waveform.Noise;
        // Pitch is in semitones and Detune in cents: 10 cents puts the left side 0.1 below the
        // note and the right side 0.1 above.
        Run(ref left, leftSamples, time, pitch - patch.Detune / 100);
        if (isWide)
            Run(ref right, rightSamples, time, pitch + patch.Detune / 100);

        var other = isWide ? rightSamples : leftSamples;
        var pan = Math.Clamp(note.Pan, -1, 1);
        // The squares of both sides add up to 2, which keeps the power even: a pan of 0 gives 1
        // and 1, a pan of -1 gives 1.41 and 0.
        var balance = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        // The level moves in a straight line from the last block's end to this one's, since a jump
        // between blocks would click.
        var levelStep = (LevelAt(time) - level) / BlockFrames;
        var (reverbSend, echoSend) = (note.ReverbSend, note.EchoSend);
        for (var i = 0; i < BlockFrames; i++)
        {
            level += levelStep;
            // Each side becomes three quarters itself and one quarter the other.
            var shared = (other[i] - leftSamples[i]) * Crossfeed;
            var sample = new Vector2(leftSamples[i] + shared, other[i] - shared) * balance * level;
            dry[i] += sample;
            toReverb[i] += sample * reverbSend;
            toEcho[i] += sample * echoSend;
        }
    }

    private void Run(ref Oscillator oscillator, float[] samples, float time, float pitch)
    {
        var patch = note.Patch;
        var modDepth = patch.ModDepth * (patch.ModDecay > 0 ? MathF.Exp(-time / patch.ModDecay) : 1);
        oscillator.Generate(samples, patch, Pitches.Hertz(pitch) / AudioMixer.SampleRate, modDepth);
        if (note.Layer.Cutoff.Length > 0)
            oscillator.Filter(samples, patch, note.Layer.CutoffAt(time / note.Duration));
        if (patch.Drive <= 0)
            return;

        // Full scale stays at 1 while quieter samples rise: with a drive of 1, a sample of 0.5
        // becomes 0.5 * 2 / 1.5 = 0.67.
        foreach (ref var sample in samples.AsSpan())
            sample *= (1 + patch.Drive) / (1 + patch.Drive * MathF.Abs(sample));
    }

    private float PitchAt(float time)
    {
        var patch = note.Patch;
        return note.Pitch
            + note.Layer.Glide * time / note.Duration
            + patch.Drop * MathF.Exp(-time / patch.DropTime)
            + patch.VibratoSemitones * MathF.Sin(MathF.Tau * patch.VibratoRate * time);
    }

    private float LevelAt(float time)
    {
        // Swings between 0 and 1, so tremolo only ever lowers the level: a depth of 0.4 takes it
        // down to 0.6 at the lowest point.
        var dip = 0.5f - 0.5f * MathF.Cos(MathF.Tau * note.Patch.TremoloRate * time);
        return note.Gain * note.Layer.Envelope(time, note.Hold) * (1 - note.Patch.TremoloDepth * dip);
    }
}
