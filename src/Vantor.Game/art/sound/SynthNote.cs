namespace Vantor.Game;

/// <summary>One note of one layer, placed in time; the sends are its shares for the reverb and the echo.</summary>
internal readonly record struct SynthNote(
    SoundLayer Layer,
    SynthPatch Patch,
    float Start,
    float Hold,
    int Pitch,
    float Gain,
    float Pan,
    float ReverbSend,
    float EchoSend)
{
    public float Duration => Layer.Attack + Hold + Layer.Tail;
    public float End => Start + Duration;
}
