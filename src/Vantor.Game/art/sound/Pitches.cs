/*
 * Splits score text into words, and turns note names into semitone numbers and those into
 * frequencies.
 */
namespace Vantor.Game;

/// <summary>Reads note names into semitone numbers, on which middle C, "C4", is 60.</summary>
public static class Pitches
{
    public const string Rest = ".";

    /// <summary>
    /// A letter's index is its semitones above C; the spaces hold the places of the sharps.
    /// </summary>
    private const string Letters = "C D EF G A B";

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static int Parse(string note) => note switch
    {
        [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave] => Number(letter, octave),
        [>= 'A' and <= 'G' and var letter, '#', >= '0' and <= '8' and var octave] => Number(letter, octave) + 1,
        _ => throw new FormatException($"'{note}' is not a note."),
    };

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>
    /// "C4" gives 0 + 12 * 5 = 60, and "A4" gives 69, which Hertz turns into 440.
    /// </summary>
    private static int Number(char letter, char octave) => Letters.IndexOf(letter) + 12 * (octave - '0' + 1);
}
