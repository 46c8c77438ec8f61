/*
 * Renders one clip into its group's input, one block per call. The source sets the volatile fields
 * and calls Prepare before it hands the voice to the mixer, whose Render calls then move the play
 * position and the gain. Once the voice has both ended and been released, the mixer keeps it as a
 * spare for another clip.
 */
namespace Vantor.Engine;

/// <summary>One sounding clip. Its source steers it from the main thread; the mixer's thread renders it.</summary>
internal sealed class Voice
{
    private const float GainFollow = 0.4f;
    private const float Inaudible = 1e-4f;

    public volatile float Volume;
    public volatile float Pitch;
    public volatile bool IsHeld;

    private readonly float[] block = new float[AudioMixer.BlockSamples];
    private volatile bool isStopping;
    private volatile bool isReleased;
    private AudioClip clip = null!;
    private IAudioStream? stream;
    private MixerGroup group = null!;
    private double frame;
    private float gain;
    private bool loops;
    private bool hasBegun;
    private bool hasEnded;

    /// <summary>
    /// Both are needed: an ended voice may still be steered by its source, and a released one may
    /// still be fading.
    /// </summary>
    public bool CanBeReused => hasEnded && isReleased;

    public void Prepare(AudioClip newClip, MixerGroup output, float time, bool loop)
    {
        clip = newClip;
        group = output;
        frame = time * AudioMixer.SampleRate;
        loops = loop;
        isStopping = isReleased = hasBegun = hasEnded = false;
    }

    /// <summary>The source lets go: the voice fades out, or plays what the output has not yet reached.</summary>
    public void Release(bool fadeOut)
    {
        isStopping = fadeOut;
        isReleased = true;
    }

    public void Render()
    {
        if (hasEnded)
            return;

        var target = isStopping || IsHeld ? 0 : Volume;
        if (!hasBegun)
            Begin(target);

        // A held voice returns without moving its frame, so it resumes where it fell silent; a
        // stopping one ends here.
        if (gain < Inaudible && (isStopping || IsHeld))
        {
            hasEnded = isStopping;
            return;
        }

        if (stream is null)
            ReadSamples();
        else
            ReadStream(stream);

        // Covers 40% of the gap per block, then snaps to the target: a fade from 1 goes 0.6, 0.36
        // and so on, and is inaudible after 19 blocks, about 50 ms.
        var nextGain = MathF.Abs(target - gain) < Inaudible ? target : gain + (target - gain) * GainFollow;
        Ramp.Add(block, group.Input, gain, nextGain);
        gain = nextGain;
    }

    private void Begin(float target)
    {
        hasBegun = true;
        stream = clip.OpenStream();
        // A stream can only be read from its beginning, so the prepared time is dropped.
        if (stream is not null)
            frame = 0;

        // A clip played from its start brings its own attack; anywhere else the wave is met mid-swing.
        gain = frame == 0 && !loops ? target : 0;
    }

    private void ReadStream(IAudioStream source)
    {
        source.Read(block);
        frame += AudioMixer.BlockFrames;
        hasEnded = frame >= clip.FrameCount;
    }

    private void ReadSamples()
    {
        const float Scale = 1f / short.MaxValue;
        var samples = clip.Samples;
        var frames = samples.Length / AudioMixer.Channels;
        var step = Pitch;
        for (var i = 0; i < block.Length; i += AudioMixer.Channels)
        {
            // The remainder keeps the fraction by which the step overshot the end, so the loop
            // stays in time.
            if (frame >= frames && loops && frames > 0)
                frame %= frames;

            if (frame >= frames)
            {
                // The rest of the block still holds the previous render's samples.
                block.AsSpan(i).Clear();
                hasEnded = true;
                return;
            }

            var whole = (int)frame;
            var fraction = (float)(frame - whole);
            var here = whole * AudioMixer.Channels;
            // The last frame blends towards the first when looping, otherwise towards itself.
            var next = whole + 1 < frames ? here + AudioMixer.Channels : loops ? 0 : here;
            block[i] = float.Lerp(samples[here], samples[next], fraction) * Scale;
            block[i + 1] = float.Lerp(samples[here + 1], samples[next + 1], fraction) * Scale;
            frame += step;
        }
    }
}
