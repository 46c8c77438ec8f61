/*
 * Walks the sections in the order of the form, counting bars, and writes out each part as timed
 * notes for a Performance to play. Words cuts a pattern into words placed in bars from the start
 * of the section; AddPart turns each into seconds, finds its pitches in the chord of its bar, and
 * adds a note for every pitch of every layer. Unknown names and bars that do not fit throw a
 * FormatException.
 */
using System.Globalization;

namespace Vantor.Game;

/// <summary>Turns a score into notes.</summary>
/// <remarks>
/// Bars are parted by "|", and the words of a bar share its time evenly. A word is a note ("E5"), a note of the bar's
/// chord by its place ("0" is the bass, "2+12" an octave over the second above it), the chord without its bass ("*"),
/// a drum stroke ("x"), a rest ("."), or "-" to hold the word before. A trailing "'" plays it softly.
/// </remarks>
internal sealed class ScoreArranger(
    MusicScore score,
    IReadOnlyDictionary<string, MusicInstrument> instruments,
    Func<string, SynthPatch> findPatch)
{
    private const string Tie = "-";
    private const string Stroke = "x";
    private const float SoftGain = 0.5f;
    private const float EchoBeats = 0.75f;

    /// <summary>
    /// AddPart fills this and nothing empties it, so an arranger is good for one call of Arrange.
    /// </summary>
    private readonly List<SynthNote> notes = [];
    private readonly float barSeconds = 4 * 60 / score.Tempo;

    // No player strikes twice alike; the fixed seed keeps the piece the same at every hearing.
    private readonly Rng touch = new(1);

    /// <summary>
    /// The room's time is added after the last bar so that the reverb can ring out. Arrange uses
    /// the same time for the fade, which therefore begins as the last bar ends.
    /// </summary>
    public float Length() => score.Room + barSeconds * Sections().Sum(section => Pitches.Words(section.Chords).Length);

    public Arrangement Arrange()
    {
        var firstBar = 0;
        foreach (var section in Sections())
        {
            var chords = Array.ConvertAll(Pitches.Words(section.Chords), ChordNotes);
            foreach (var (instrument, pattern) in section.Parts)
                AddPart(Find(instruments, instrument, "instrument"), Words(pattern, chords.Length), chords, firstBar);
            firstBar += chords.Length;
        }

        SynthNote[] ordered = [.. notes.OrderBy(note => note.Start)];
        // The echo comes three sixteenths late: at a tempo of 120 a bar lasts 2 seconds, so 0.75 *
        // 2 / 4 = 0.375 seconds.
        return new Arrangement(ordered, Length(), score.Room, EchoBeats * barSeconds / 4, FadeOut: score.Room);
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"There is no {kind} '{name}'.");

    /// <summary>
    /// With the chord 48, 52, 55, "0" gives 48, "2+12" gives 55 + 12 = 67 and "*" gives 52 and 55.
    /// A place beyond the chord's notes falls through to Pitches.Parse, which throws. A stroke
    /// ignores the chord and takes the pitches written in the layer.
    /// </summary>
    private static int[] PitchesOf(string word, int[] chord, SoundLayer layer) => word switch
    {
        Stroke => Array.ConvertAll(Pitches.Words(layer.Notes), Pitches.Parse),
        "*" => chord[1..],
        [>= '0' and <= '9' and var place, .. var shift] when place - '0' < chord.Length =>
            [chord[place - '0'] + (shift == "" ? 0 : int.Parse(shift, CultureInfo.InvariantCulture))],
        _ => [Pitches.Parse(word)],
    };

    private IEnumerable<ScoreSection> Sections() =>
        Pitches.Words(score.Form).Select(name => Find(score.Sections, name, "section"));

    private int[] ChordNotes(string name) =>
        Array.ConvertAll(Pitches.Words(Find(score.Chords, name, "chord")), Pitches.Parse);

    private List<Word> Words(string pattern, int barCount)
    {
        var bars = Find(score.Patterns, pattern, "pattern").SelectMany(line => line.Split('|')).ToArray();
        // The pattern must repeat a whole number of times, or it would be cut off at the section's
        // end.
        if (barCount % bars.Length != 0)
            throw new FormatException($"The {bars.Length} bars of '{pattern}' do not fit a section of {barCount}.");

        List<Word> words = [];
        for (var bar = 0; bar < barCount; bar++)
        {
            var texts = Pitches.Words(bars[bar % bars.Length]);
            // Lets through 1, 2, 3, 4, 6, 8, 12 or 16 words, which covers straight notes and
            // triplets.
            if (16 % texts.Length != 0 && 12 % texts.Length != 0)
                throw new FormatException($"A bar of '{pattern}' cannot be divided into {texts.Length}.");

            foreach (var (index, text) in texts.Index())
            {
                var end = bar + (index + 1f) / texts.Length;
                // A tie lengthens the word before it, even across a bar line, and may lengthen a
                // rest. In "E5 - . G5" the E5 lasts from 0 to 0.5 of the bar. A tie that opens the
                // section has nothing to hold and is later rejected as a note.
                if (text == Tie && words.Count > 0)
                    words[^1] = words[^1] with { End = end };
                else
                    words.Add(new Word(text, bar + (float)index / texts.Length, end));
            }
        }

        return words;
    }

    private void AddPart(MusicInstrument instrument, List<Word> words, int[][] chords, int firstBar)
    {
        foreach (var word in words.Where(word => word.Text != Pitches.Rest))
        {
            var start = Seconds(firstBar + word.Start);
            var length = Seconds(firstBar + word.End) - start;
            // Drawn once a word, so that all its layers are struck equally hard. The draws come
            // from one sequence, so adding a word changes the touch of those after it.
            var gain = score.Gain * (word.Text.EndsWith('\'') ? SoftGain : 1) * touch.Range(0.88f, 1);
            foreach (var layer in instrument.Layers)
            {
                // The chord is that of the bar where the word starts, even if ties carry it into
                // the next.
                var pitches = PitchesOf(word.Text.TrimEnd('\''), chords[(int)word.Start], layer);
                // A layer with a decay keeps its own hold; any other lasts as long as the word is
                // written, less its attack.
                var hold = layer.Decay > 0 ? layer.Hold : MathF.Max(0, length - layer.Attack);
                foreach (var (index, pitch) in pitches.Index())
                {
                    notes.Add(new SynthNote(
                        layer,
                        findPatch(layer.Patch),
                        start + layer.At + index * layer.Step,
                        hold,
                        pitch + layer.Transpose,
                        gain * layer.Gain,
                        instrument.Pan + touch.Range(-layer.Spread, layer.Spread),
                        instrument.Reverb,
                        instrument.Echo));
                }
            }
        }
    }

    private float Seconds(float bars)
    {
        // Only odd sixteenths are moved: 3/16 of a bar gives 3 % 2 - 1 = 0, while the triplet at
        // 1/12 gives about 0.33 and stays put. The margin absorbs rounding. Ends pass through here
        // too, so a note before a late one is stretched to meet it.
        var isOffBeat = MathF.Abs(bars * 16 % 2 - 1) < 0.01f;
        return (bars + (isOffBeat ? score.Swing / 16 : 0)) * barSeconds;
    }

    private readonly record struct Word(string Text, float Start, float End);
}
