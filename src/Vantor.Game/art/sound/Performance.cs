/*
 * Renders an arrangement into a stereo stream, one block at a time. Read copies frames out and
 * calls RenderBlock whenever the last block is used up; that starts the notes now due, sums the
 * sounding voices, adds echo and reverb, and takes out the slow offset. The frame counter drives
 * both the note starts and the closing fade, so playback only runs forward.
 */
namespace Vantor.Game;

/// <summary>Notes in the order of their starts, with the space that they sound in.</summary>
internal sealed record Arrangement(SynthNote[] Notes, float Length, float ReverbTime, float EchoTime, float FadeOut);

/// <summary>Plays an arrangement from start to end. Effects are recorded from one; music is heard live.</summary>
internal sealed class Performance(Arrangement arrangement, uint seed) : IAudioStream
{
    private const int BlockFrames = SynthVoice.BlockFrames;

    // Takes out the offset and the rumble under 20 Hz that a falling sweep leaves behind.
    private const float OffsetFollow = 0.0026f;

    private readonly List<SynthVoice> sounding = [];
    private readonly Stack<SynthVoice> spare = [];
    private readonly Reverb reverb = new(arrangement.ReverbTime);
    private readonly Echo echo = new(arrangement.EchoTime);
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private readonly Vector2[] toReverb = new Vector2[BlockFrames];
    private readonly Vector2[] toEcho = new Vector2[BlockFrames];
    private readonly int length = AudioMixer.ToFrames(arrangement.Length);
    private readonly float fadeFrames = Math.Max(1, AudioMixer.ToFrames(arrangement.FadeOut));
    private Vector2 offset;
    private int nextNote;
    private int frame;

    public void Read(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += AudioMixer.Channels)
        {
            if (frame % BlockFrames == 0)
                RenderBlock();

            var sample = block[frame % BlockFrames];
            frame++;
            // The counter has already moved on, so the arrangement's last frame has a gain of 0,
            // and reading past it gives silence.
            sample *= Maths.Clamp01((length - frame) / fadeFrames);
            stereo[i] = sample.X;
            stereo[i + 1] = sample.Y;
        }
    }

    private void RenderBlock()
    {
        BeginDueNotes();
        Array.Clear(block);
        Array.Clear(toReverb);
        Array.Clear(toEcho);
        // Backwards, because RemoveAt moves the later voices down and a forward walk would skip
        // one.
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            sounding[i].AddBlock(block, toReverb, toEcho);
            if (!sounding[i].HasEnded)
                continue;

            spare.Push(sounding[i]);
            sounding.RemoveAt(i);
        }

        for (var i = 0; i < BlockFrames; i++)
        {
            var repeats = echo.Process(toEcho[i]);
            var sum = block[i] + repeats + reverb.Process(toReverb[i] + repeats * 0.3f);
            offset += (sum - offset) * OffsetFollow;
            block[i] = sum - offset;
        }
    }

    private void BeginDueNotes()
    {
        var notes = arrangement.Notes;
        // Stops at the first note that is not yet due, so the notes must be sorted by start. A
        // note that falls inside a block waits for the next one.
        while (nextNote < notes.Length && AudioMixer.ToFrames(notes[nextNote].Start) <= frame)
        {
            var voice = spare.TryPop(out var used) ? used : new SynthVoice();
            // The index gives each note a seed of its own that is the same at every playing.
            voice.Begin(notes[nextNote], seed + (uint)nextNote);
            sounding.Add(voice);
            nextNote++;
        }
    }
}
