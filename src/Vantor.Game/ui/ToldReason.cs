namespace Vantor.Game;

/// <summary>
/// A reason why a folder takes no files, as the player reads it: the common troubles in the player's language, any
/// other in the system's words, ended as a sentence. It is worded each time that it is shown, so that a label given it
/// as an argument words it anew after a change of language.
/// </summary>
public readonly record struct ToldReason(StorageReason Reason)
{
    public override string ToString() => Reason.Trouble switch
    {
        StorageTrouble.DiskFull => Localisation.Get("Menu", "Menu.Reason.DiskFull"),
        StorageTrouble.AccessDenied => Localisation.Get("Menu", "Menu.Reason.AccessDenied"),
        StorageTrouble.ReadOnly => Localisation.Get("Menu", "Menu.Reason.ReadOnly"),
        StorageTrouble.NoAnswer => Localisation.Get("Menu", "Menu.Reason.NoAnswer"),
        StorageTrouble.FileInTheWay => Localisation.Get("Menu", "Menu.FileInTheWay", Reason.Words),
        _ => AsSentence(Reason.Words),
    };

    /// <summary>
    /// The words with the full stop of their own script where they end without one: the system's words are mostly
    /// English, whatever language the game speaks, and a Chinese or Japanese full stop after them would look amiss;
    /// words in Chinese or Japanese take theirs, and Thai, which marks the end of a sentence by a space, takes none.
    /// </summary>
    public static string AsSentence(string words)
    {
        var trimmed = words.TrimEnd();
        if (trimmed.Length == 0)
            return trimmed;
        var last = trimmed[^1];
        if (char.IsPunctuation(last) && last is not (')' or ']' or '\'' or '"' or '’' or '”' or '）' or '」'))
            return trimmed;
        return last switch
        {
            >= '\u0E00' and <= '\u0E7F' => trimmed,
            >= '\u3040' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' => trimmed + "。",
            _ => trimmed + ".",
        };
    }
}
