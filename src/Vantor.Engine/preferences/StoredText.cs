namespace Vantor.Engine;

/// <summary>
/// Reads the texts that the game stores, in UTF-8, and tells what keeps a file's bytes from being one of them, in
/// words for the log.
/// </summary>
public static class StoredText
{
    private const char ByteOrderMark = '\uFEFF';
    private const string JsonWhitespace = " \t\r\n";

    /// <summary>
    /// The bytes as text. A byte-order mark that a text editor may have put in front goes. Bytes that hold a zero are
    /// no text of the game's, whatever else they hold, and are kept one character a byte, so that
    /// <see cref="FlawOf"/> can tell what they are: read as UTF-8, a byte-order mark of UTF-16 and a byte that is no
    /// UTF-8 would both become replacement characters.
    /// </summary>
    public static string Decode(ReadOnlySpan<byte> bytes) => bytes.Contains((byte)0)
        ? System.Text.Encoding.Latin1.GetString(bytes)
        : System.Text.Encoding.UTF8.GetString(bytes).TrimStart(ByteOrderMark);

    /// <summary>
    /// Why a text, as <see cref="Decode"/> gives it, cannot be one that the game wrote, or null when it may be. Each
    /// account is true of the bytes: UTF-16 is said only of bytes that begin with its byte-order mark or hold a zero at
    /// every other byte, a file never written only of zeros alone. Everything that the game stores is a JSON object,
    /// and other bytes, in which a parser would name the first character that it cannot take, are told as that.
    /// </summary>
    public static string? FlawOf(string text)
    {
        if (text.Length == 0)
            return "It is empty.";
        if (!text.Contains('\0'))
            return text.AsSpan().TrimStart(JsonWhitespace).StartsWith('{') ? null : "It does not begin as JSON does.";
        if (!text.AsSpan().ContainsAnyExcept('\0'))
            return "It holds nothing but zero bytes, as a file that was never written does.";
        if (text.StartsWith("\u00FF\u00FE", StringComparison.Ordinal)
            || text.StartsWith("\u00FE\u00FF", StringComparison.Ordinal))
            return "It is a text in UTF-16, as its byte-order mark says, and not in UTF-8.";
        if (IsZeroAtEveryOther(text, 0) || IsZeroAtEveryOther(text, 1))
            return "It is a text in UTF-16, with a zero at every other byte, and not in UTF-8.";
        var zeros = Count(text, '\0');
        return $"It is not text: {zeros} of its {text.Length} bytes are zeros, among bytes of other values.";
    }

    private static bool IsZeroAtEveryOther(string text, int first)
    {
        if (text.Length < 2)
            return false;
        for (var i = first; i < text.Length; i += 2)
        {
            if (text[i] != '\0')
                return false;
        }

        return true;
    }

    private static int Count(string text, char character)
    {
        var count = 0;
        foreach (var each in text)
            count += each == character ? 1 : 0;
        return count;
    }
}
