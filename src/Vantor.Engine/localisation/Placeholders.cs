using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantor.Engine;

/// <summary>Fills the numbered places of a text. Unlike string.Format it lets every other brace stand.</summary>
[ProcessWide]
internal static partial class Placeholders
{
    public static string Fill(string text, ReadOnlySpan<object> arguments, CultureInfo culture)
    {
        var values = arguments.ToArray();
        return Numbered().Replace(text, place => place.Groups[1].ValueSpan[0] - '0' < values.Length
            ? string.Format(culture, place.Value, values)
            : place.Value);
    }

    [GeneratedRegex(@"\{([0-9])(:[^{}]+)?\}")]
    private static partial Regex Numbered();
}
