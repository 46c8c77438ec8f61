namespace Vantor.Engine;

/// <summary>Sums the playing sources through their groups and a limiter, for whoever pulls the samples.</summary>
/// <remarks>
/// The game never waits for the mixer or learns anything from it: sources keep time on the host's clock, so play is
/// the same with an output, without one, and at any speed.
/// </remarks>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;
    internal const int BlockFrames = 128;
    internal const int BlockSamples = BlockFrames * Channels;

    private static AudioMixer? main;

    private readonly Dictionary<string, MixerGroup> groupsByName = [];
    private readonly Dictionary<string, MixerParameter> exposed = [];
    private readonly Lock handover = new();
    private readonly Stack<Voice> spareVoices = [];
    private readonly List<Voice> startingVoices = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly float[] block = new float[BlockSamples];
    private volatile MixerGroup[] groups = [];
    private int blockCursor = BlockSamples;

    public static AudioMixer Main => main ??= new AudioMixer();

    public MixerGroup Master { get; } = new();

    /// <summary>Whether anyone listens. Until then nothing is synthesised or mixed.</summary>
    public bool IsConnected { get; private set; }

    public static int ToFrames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Announces that <see cref="Render"/> will be called from now on.</summary>
    public void Connect() => IsConnected = true;

    /// <summary>The group of that name under the master, made when first asked for.</summary>
    public MixerGroup Group(string name)
    {
        if (groupsByName.TryGetValue(name, out var group))
            return group;

        group = groupsByName[name] = new MixerGroup();
        groups = [.. groups, group];
        return group;
    }

    public void Expose(string name, MixerParameter parameter) => exposed[name] = parameter;

    public void SetFloat(string name, float value) => exposed[name].Value = value;

    public float GetFloat(string name) => exposed[name].Value;

    /// <summary>Fills the buffer with interleaved stereo. One thread may call this beside the game's.</summary>
    public void Render(Span<float> stereo)
    {
        while (!stereo.IsEmpty)
        {
            if (blockCursor == BlockSamples)
                MixBlock();

            var count = Math.Min(stereo.Length, BlockSamples - blockCursor);
            block.AsSpan(blockCursor, count).CopyTo(stereo);
            blockCursor += count;
            stereo = stereo[count..];
        }
    }

    internal Voice TakeVoice()
    {
        lock (handover)
            return spareVoices.TryPop(out var voice) ? voice : new Voice();
    }

    internal void Start(Voice voice)
    {
        lock (handover)
            startingVoices.Add(voice);
    }

    private void MixBlock()
    {
        ExchangeVoices();
        foreach (var voice in voices)
            voice.Render();
        foreach (var group in groups)
            group.DrainInto(Master.Input);

        Array.Clear(block);
        Master.DrainInto(block);
        limiter.Process(block);
        blockCursor = 0;
    }

    private void ExchangeVoices()
    {
        lock (handover)
        {
            voices.AddRange(startingVoices);
            startingVoices.Clear();
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].CanBeReused)
                    continue;

                spareVoices.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
    }
}
