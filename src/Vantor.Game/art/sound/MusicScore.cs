namespace Vantor.Game;

/// <summary>A piece of music in four-four time, as it is written down.</summary>
public sealed class MusicScore
{
    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; set; }

    /// <summary>How late every second sixteenth comes, as a share of a sixteenth.</summary>
    public float Swing { get; set; }

    public required float Gain { get; set; }

    /// <summary>The seconds for which the reverb rings.</summary>
    public required float Room { get; set; }

    /// <summary>Each chord's notes, the bass first.</summary>
    public required Dictionary<string, string> Chords { get; set; }

    /// <summary>Lines of bars in the notation of <see cref="ScoreArranger"/>; a short one repeats.</summary>
    public required Dictionary<string, string[]> Patterns { get; set; }

    public required Dictionary<string, ScoreSection> Sections { get; set; }

    /// <summary>The sections' names in the order of playing.</summary>
    public required string Form { get; set; }
}

/// <summary>A stretch of a piece: a chord for each bar, and the pattern that each instrument plays.</summary>
public sealed class ScoreSection
{
    public required string Chords { get; set; }
    public required Dictionary<string, string> Parts { get; set; }
}

/// <summary>The layers that sound for each note of a part, and the part's place in the mix.</summary>
public sealed class MusicInstrument
{
    public required SoundLayer[] Layers { get; set; }
    public float Pan { get; set; }
    public float Reverb { get; set; }
    public float Echo { get; set; }
}
