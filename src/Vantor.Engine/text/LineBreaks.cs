namespace Vantor.Engine;

/// <summary>Says between which two characters a line may end.</summary>
internal static class LineBreaks
{
    /// <summary>Thai has no spaces between words, so its texts mark them with this.</summary>
    public const char ZeroWidthSpace = '\u200B';

    /// <summary>In characters: one ideograph and a full stop look stranded on a line of their own.</summary>
    private const int ShortestLastLine = 3;

    private const string NeverStartALine =
        "、。，．・：；？！）」』】〕〉》％～ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ…”’,.:;?!)]%";

    private const string NeverEndALine = "（「『【〔〈《“‘([$+";

    public static bool IsSpace(char character) => character is ' ' or '\n' or '\u3000' or ZeroWidthSpace;

    public static bool MayBreakBefore(ReadOnlySpan<char> text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return !(after is ':' or ';' or '?' or '!' or '%' or '»');
        if (before == '-')
            return char.IsLetter(after);

        return (IsIdeographic(before) || IsIdeographic(after))
            && text.Length - index >= ShortestLastLine
            && !NeverStartALine.Contains(after)
            && !NeverEndALine.Contains(before);
    }

    // Hangul is left out: Korean is written with spaces and breaks at them.
    private static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
