namespace Vantor.Game;

/// <summary>How one effect is made and how loudly it is played.</summary>
public sealed class SoundRecipe
{
    // The last part of a reverb's tail is too quiet to be worth its memory.
    private const float AudibleTail = 0.6f;

    /// <summary>Effects are brought to one peak, so this alone sets their place in the mix.</summary>
    public required float Volume { get; set; }

    /// <summary>Lowered only for a sound whose owner sets the volume itself.</summary>
    public float Peak { get; set; } = 0.9f;

    public required SoundLayer[] Layers { get; set; }
    public bool RandomPitch { get; set; }
    public float Delay { get; set; }
    public float StartTime { get; set; }

    /// <summary>How much reverb is added, and for how many seconds it rings.</summary>
    public float Reverb { get; set; }

    public float Room { get; set; } = 0.8f;

    /// <summary>The seconds after which a looping sound repeats; what sounds later wraps to the start.</summary>
    public float Loop { get; set; }

    internal SoundClip Build(string name, Func<string, SynthPatch> findPatch)
    {
        var notes = Layers.SelectMany(layer => NotesOf(layer, findPatch(layer.Patch))).OrderBy(note => note.Start);
        var sounding = notes.Max(note => note.End) + (Reverb > 0 ? Room * AudibleTail : 0);
        var fadeOut = Reverb > 0 ? Room * 0.25f : 0.01f;
        var arrangement = new Arrangement([.. notes], sounding, Room, EchoTime: 0, fadeOut);
        var length = Loop > 0 ? Loop : sounding;
        var seed = name.Aggregate(17u, (hash, letter) => hash * 31 + letter);
        return new SoundClip
        {
            clip = AudioClip.Sampled(name, length, samples => Record(arrangement, seed, samples)),
            volume = Volume,
            delay = Delay,
            startTime = StartTime,
            isRandomPitch = RandomPitch,
        };
    }

    private void Record(Arrangement arrangement, uint seed, Span<float> samples)
    {
        var performance = new Performance(arrangement, seed);
        Span<float> frame = stackalloc float[AudioMixer.Channels];
        var total = AudioMixer.ToFrames(arrangement.Length) * AudioMixer.Channels;
        for (var i = 0; i < total; i += AudioMixer.Channels)
        {
            performance.Read(frame);
            samples[i % samples.Length] += frame[0];
            samples[i % samples.Length + 1] += frame[1];
        }

        var loudest = float.Epsilon;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in samples)
            sample = sample / loudest * Peak;
    }

    private IEnumerable<SynthNote> NotesOf(SoundLayer layer, SynthPatch patch) =>
        from note in Pitches.Words(layer.Notes).Index()
        where note.Item != Pitches.Rest
        select new SynthNote(
            layer,
            patch,
            Start: layer.At + note.Index * layer.Step,
            layer.Hold,
            Pitches.Parse(note.Item),
            Gain: layer.Gain * MathF.Pow(layer.Swell, note.Index),
            Pan: note.Index % 2 == 0 ? -layer.Spread : layer.Spread,
            Reverb,
            EchoSend: 0);
}
