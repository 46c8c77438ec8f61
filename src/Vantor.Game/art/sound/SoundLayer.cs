namespace Vantor.Game;

/// <summary>One strand of a sound: a patch with its notes, envelope and sweeps. Times are in seconds.</summary>
public sealed class SoundLayer
{
    public required string Patch { get; set; }

    /// <summary>Such as "A4 C5 E5": a run when there is a <see cref="Step"/>, else a chord. A dot is a rest.</summary>
    public string Notes { get; set; } = "A4";

    public float At { get; set; }
    public float Step { get; set; }
    public float Attack { get; set; } = 0.003f;
    public float Hold { get; set; }

    /// <summary>Dies away like something struck.</summary>
    public float Decay { get; set; }

    /// <summary>Fades evenly, for a layer without a <see cref="Decay"/>.</summary>
    public float Release { get; set; } = 0.02f;

    /// <summary>Semitones that the pitch travels over the note's life.</summary>
    public float Glide { get; set; }

    /// <summary>The filter's cut-off in hertz, passing through these values over the note's life.</summary>
    public float[] Cutoff { get; set; } = [];

    public float Gain { get; set; } = 1;

    /// <summary>The level of each note of a run against the one before.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>How far the notes alternate to the left and the right, up to 1.</summary>
    public float Spread { get; set; }

    /// <summary>Semitones added to the notes that a score gives an instrument.</summary>
    public int Transpose { get; set; }

    internal float Tail => Decay > 0 ? Decay : Release;

    /// <summary>The level, from 0 to 1, of a note that is held for <paramref name="hold"/> after its attack.</summary>
    internal float Envelope(float time, float hold)
    {
        const float Steepness = 4.5f;
        if (time < Attack)
            return Ease(time / Attack);

        var faded = Maths.Clamp01((time - Attack - hold) / Tail);
        return Decay > 0 ? MathF.Exp(-Steepness * faded) * (1 - faded * faded * faded) : Ease(1 - faded);
    }

    internal float CutoffAt(float progress)
    {
        var place = Maths.Clamp01(progress) * (Cutoff.Length - 1);
        var from = Cutoff[(int)place];
        var to = Cutoff[Math.Min((int)place + 1, Cutoff.Length - 1)];
        return from * MathF.Pow(to / from, place % 1);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
