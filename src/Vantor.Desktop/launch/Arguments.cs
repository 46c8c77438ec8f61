/*
 * Parses a command line by removal: each method takes out the words it understands and throws a
 * UsageException for a bad value. The order of calls matters. Take named options first, then
 * positional words, and call RejectTheRest last, when any word still there must be a mistake.
 */
using System.Globalization;

namespace Vantor.Desktop;

/// <summary>A command line that cannot be understood; the message says which part.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command line from which options are taken one by one, so that whatever is left is a mistake.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    /// <summary>
    /// A copy, so that taking words out leaves the caller's sequence alone.
    /// </summary>
    private readonly List<string> words = [.. words];

    /// <summary>
    /// Removes every occurrence, so a flag given twice does no harm, unlike an option with a value.
    /// </summary>
    public bool Flag(string name) => words.RemoveAll(word => word == name) > 0;

    public string? Text(string name)
    {
        int index = words.IndexOf(name);
        if (index < 0)
            return null;

        // In "--size --help" the second word is not swallowed as a value; the error names --size.
        if (index + 1 == words.Count || !IsValue(words[index + 1]))
            throw new UsageException($"{name} needs a value.");

        string value = words[index + 1];
        words.RemoveRange(index, 2);
        // The first pair is already gone, so the name can only be found here if it was repeated.
        return words.Contains(name) ? throw new UsageException($"{name} is given twice.") : value;
    }

    /// <summary>
    /// Digits only: "-5", "+5" and " 5" are refused, and so is a number too large for an int.
    /// </summary>
    public int? Number(string name) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) => number,
        var text => throw new UsageException($"{name} is a whole number, not '{text}'."),
    };

    /// <summary>The next word that is no option. Take the options first, or this may be one's value.</summary>
    public string Positional(string description)
    {
        int index = words.FindIndex(IsValue);
        if (index < 0)
            throw new UsageException($"{description} is missing.");

        string value = words[index];
        words.RemoveAt(index);
        return value;
    }

    public DeviceKind Device() => Text("--device") switch
    {
        null or "pc" => DeviceKind.Pc,
        "phone" => DeviceKind.Phone,
        var other => throw new UsageException($"--device is pc or phone, not '{other}'."),
    };

    public WindowSize Size()
    {
        if (Text("--size") is not { } text)
            return WindowSize.Default;

        // The split must give exactly two parts: "1280x720" passes, while "1280X720", "1280x" and
        // "1280x720x2" fail. Both limits are themselves allowed.
        if (text.Split('x') is [var width, var height] && IsSide(width, out int w) && IsSide(height, out int h))
            return new WindowSize(w, h);

        throw new UsageException($"--size is WxH with sides from {SmallestSide} to {LargestSide}, not '{text}'.");
    }

    /// <summary>
    /// Names just the first word left, in the order they were typed.
    /// </summary>
    public void RejectTheRest()
    {
        if (words.Count > 0)
            throw new UsageException($"'{words[0]}' is not an option.");
    }

    /// <summary>
    /// A single dash is allowed, so "-5" counts as a value, but an empty word does not.
    /// </summary>
    private static bool IsValue(string word) => word.Length > 0 && !word.StartsWith("--", StringComparison.Ordinal);

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SmallestSide and <= LargestSide;
}
