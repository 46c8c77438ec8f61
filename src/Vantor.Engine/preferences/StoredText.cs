namespace Vantor.Engine;

/// <summary>Tells what keeps a file's text from being the UTF-8 that the game writes, in words for the log.</summary>
public static class StoredText
{
    /// <summary>Why the text cannot be one that the game wrote, or null when it may be.</summary>
    /// <remarks>
    /// Read as UTF-8, a text in UTF-16 keeps its zero bytes and turns its byte-order mark into replacement characters,
    /// of which a parser would name only the first byte.
    /// </remarks>
    public static string? FlawOf(string text) =>
        text.Length == 0 ? "It is empty."
        : text.Contains('\0') ? "It holds zero bytes, as a text in UTF-16 does, or a file never written."
        : null;
}
