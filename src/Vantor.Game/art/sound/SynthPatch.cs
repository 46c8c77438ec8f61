namespace Vantor.Game;

public enum Waveform { Sine, Triangle, Saw, Square, Noise }

public enum SynthFilter { LowPass, BandPass, HighPass }

/// <summary>A timbre, shared by effects and instruments; a layer says what is played with it.</summary>
public sealed class SynthPatch
{
    public Waveform Wave { get; set; }

    /// <summary>A sine at this multiple of the note bends the wave's phase: whole is reedy, odd is metallic.</summary>
    public float ModRatio { get; set; }

    /// <summary>How far the phase is bent, in cycles.</summary>
    public float ModDepth { get; set; }

    /// <summary>Seconds in which the bend falls to about a third; 0 keeps it.</summary>
    public float ModDecay { get; set; }

    /// <summary>Cents by which a left and a right oscillator stand off the note.</summary>
    public float Detune { get; set; }

    /// <summary>Semitones above the note at which it begins, falling away over <see cref="DropTime"/>.</summary>
    public float Drop { get; set; }

    public float DropTime { get; set; } = 0.03f;
    public float VibratoRate { get; set; }
    public float VibratoSemitones { get; set; }
    public float TremoloRate { get; set; }
    public float TremoloDepth { get; set; }

    /// <summary>Soft saturation after the filter; 0 is clean.</summary>
    public float Drive { get; set; }

    public SynthFilter Filter { get; set; }
    public float Resonance { get; set; } = 0.7f;
}
