using System.Buffers;

namespace Vantor.Engine;

/// <summary>Produces a long clip piece by piece while it plays, so that it is never held in memory.</summary>
public interface IAudioStream
{
    /// <summary>Overwrites the buffer with the next interleaved stereo samples.</summary>
    void Read(Span<float> stereo);
}

/// <summary>A stereo sound whose length is known at once and whose samples are made only when first needed.</summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]>? samples;
    private readonly Func<IAudioStream>? openStream;

    private AudioClip(string name, float length, Lazy<short[]>? samples, Func<IAudioStream>? openStream)
    {
        Name = name;
        Length = length;
        this.samples = samples;
        this.openStream = openStream;
    }

    public string Name { get; }

    /// <summary>Seconds at a pitch of 1.</summary>
    public float Length { get; }

    public int FrameCount => AudioMixer.ToFrames(Length);

    internal short[] Samples => samples?.Value ?? [];

    /// <summary>A clip kept in memory; <paramref name="synthesise"/> fills silent stereo, on any thread.</summary>
    public static AudioClip Sampled(string name, float length, Action<Span<float>> synthesise) =>
        new(name, length, new Lazy<short[]>(() => Record(length, synthesise)), null);

    /// <summary>A clip made while it plays. It always runs once, from its beginning and at its own pitch.</summary>
    public static AudioClip Streamed(string name, float length, Func<IAudioStream> open) =>
        new(name, length, null, open);

    /// <summary>Does the one-off work now, on the calling thread, instead of on the mixer's when first heard.</summary>
    public void Load()
    {
        _ = Samples;
        _ = OpenStream();
    }

    /// <summary>The whole clip as interleaved stereo, for writing it out or measuring it.</summary>
    public float[] ReadAll()
    {
        if (OpenStream() is not { } stream)
            return Array.ConvertAll(Samples, sample => sample / (float)short.MaxValue);

        var stereo = new float[FrameCount * AudioMixer.Channels];
        stream.Read(stereo);
        return stereo;
    }

    internal IAudioStream? OpenStream() => openStream?.Invoke();

    private static short[] Record(float length, Action<Span<float>> synthesise)
    {
        var recorded = new short[AudioMixer.ToFrames(length) * AudioMixer.Channels];

        // Borrowed, because a large array thrown away for each clip would set off collections that stop the game.
        var scratch = ArrayPool<float>.Shared.Rent(recorded.Length);
        Array.Clear(scratch);
        synthesise(scratch.AsSpan(0, recorded.Length));
        for (var i = 0; i < recorded.Length; i++)
            recorded[i] = (short)MathF.Round(Math.Clamp(scratch[i], -1, 1) * short.MaxValue);
        ArrayPool<float>.Shared.Return(scratch);
        return recorded;
    }
}
