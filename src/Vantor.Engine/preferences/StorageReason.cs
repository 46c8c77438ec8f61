namespace Vantor.Engine;

/// <summary>The troubles of a folder that are common enough for the game to tell in words of its own.</summary>
public enum StorageTrouble
{
    /// <summary>Any other: the system's words are all there is to tell.</summary>
    Other,

    DiskFull,
    AccessDenied,
    ReadOnly,

    /// <summary>The folder, or the service that keeps it, did not answer in time.</summary>
    NoAnswer,

    /// <summary>A file stands where a folder belongs; the words name that file.</summary>
    FileInTheWay,
}

/// <summary>
/// Why a folder takes no files: the kind of trouble, which the player is told in their own language wherever it is
/// shown, and the system's words, which the log keeps and which tell any other trouble.
/// </summary>
public readonly record struct StorageReason(StorageTrouble Trouble, string Words)
{
    /// <summary>Error numbers as the system gives them in an exception on Linux and macOS.</summary>
    private const int NotPermitted = 1, NoAccess = 13, NoSpace = 28, ReadOnlyFileSystem = 30;

    /// <summary>The error codes of Windows, which an exception carries in the low half of its result.</summary>
    private const int AccessDeniedCode = 5, WriteProtectCode = 19, HandleDiskFullCode = 39, DiskFullCode = 112;

    private const int SemaphoreTimeoutCode = 121;

    /// <summary>The high half of a result that carries an error code of Windows.</summary>
    private const int WindowsFacility = unchecked((int)0x8007_0000);

    private static readonly int TimedOut = OperatingSystem.IsMacOS() ? 60 : 110;

    /// <summary>
    /// What the exception tells, recognised by the error number or code that it carries, else by its kind, and only
    /// when neither tells by its message. The words leave out the path that the system may add: the player is shown
    /// the folder already, and a long path would fill a notice.
    /// </summary>
    public static StorageReason Of(Exception fault)
    {
        if (fault is FileInTheWayException obstacle)
            return new(StorageTrouble.FileInTheWay, obstacle.File);

        var words = WithoutPath(fault.Message);
        for (var cause = fault; cause is not null; cause = cause.InnerException)
        {
            if (ByResult(cause.HResult) is { } trouble)
                return new(trouble, words);
        }

        return fault switch
        {
            UnauthorizedAccessException => new(StorageTrouble.AccessDenied, words),
            TimeoutException => new(StorageTrouble.NoAnswer, words),
            _ => OfWords(words),
        };
    }

    /// <summary>What the system's words tell, where no exception is at hand, as a service may give only them.</summary>
    public static StorageReason OfWords(string words) => new(ByWords(words), WithoutPath(words));

    /// <summary>The game's own verdict on a folder, or a service, that it waited for in vain.</summary>
    public static StorageReason Unanswered(string words) => new(StorageTrouble.NoAnswer, words);

    /// <summary>The kind in a few words for the log, which is read by developers, in English.</summary>
    public string Explained => Trouble switch
    {
        StorageTrouble.DiskFull => "the disk is full",
        StorageTrouble.AccessDenied => "access is denied",
        StorageTrouble.ReadOnly => "the disk is read-only",
        StorageTrouble.NoAnswer => "no answer in time",
        _ => "",
    };

    public override string ToString() => Words;

    private static StorageTrouble? ByResult(int result)
    {
        if ((result & unchecked((int)0xFFFF_0000)) == WindowsFacility)
        {
            return (result & 0xFFFF) switch
            {
                DiskFullCode or HandleDiskFullCode => StorageTrouble.DiskFull,
                AccessDeniedCode => StorageTrouble.AccessDenied,
                WriteProtectCode => StorageTrouble.ReadOnly,
                SemaphoreTimeoutCode => StorageTrouble.NoAnswer,
                _ => null,
            };
        }

        return result switch
        {
            NoSpace => StorageTrouble.DiskFull,
            NoAccess or NotPermitted => StorageTrouble.AccessDenied,
            ReadOnlyFileSystem => StorageTrouble.ReadOnly,
            _ when result == TimedOut => StorageTrouble.NoAnswer,
            _ => null,
        };
    }

    /// <summary>The words of Linux, macOS and Windows for the common troubles, which they give in English.</summary>
    private static StorageTrouble ByWords(string words) => words switch
    {
        _ when Says(words, "No space left") || Says(words, "not enough space") || Says(words, "disk is full")
            => StorageTrouble.DiskFull,
        _ when Says(words, "Read-only") || Says(words, "write-protected") => StorageTrouble.ReadOnly,
        _ when Says(words, "Permission denied") || Says(words, "Access to the path") || Says(words, "not permitted")
            || Says(words, "Access is denied") => StorageTrouble.AccessDenied,
        _ when Says(words, "timed out") => StorageTrouble.NoAnswer,
        _ => StorageTrouble.Other,
    };

    private static bool Says(string words, string part) => words.Contains(part, StringComparison.OrdinalIgnoreCase);

    /// <summary>The system's words without the path of the file that .NET puts after them.</summary>
    private static string WithoutPath(string message)
    {
        var path = message.LastIndexOf(" : '", StringComparison.Ordinal);
        return path > 0 && message.EndsWith('\'') ? message[..path] : message;
    }
}
