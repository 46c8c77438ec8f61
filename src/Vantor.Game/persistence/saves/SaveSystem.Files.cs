using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Vantor.Game;

public static partial class SaveSystem
{
    /// <summary>Known to be usable, which spares each save the parsing of the one before it.</summary>
    private static string? lastWrittenText;

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>Reads a profile's main save or, failing that, its backup.</summary>
    public static bool TryReadProfileSave(
        SaveProfileIdentity identity, [NotNullWhen(true)] out string? text, out SaveData record)
    {
        (text, record) = (null, default);
        if (PlatformBase.MountPoint is null)
            return false;
        var path = SaveProfileManager.GetMainSavePath(identity);
        return TryReadSaveAtPath(path, out text, out record) || TryReadSaveAtPath(BackupOf(path), out text, out record);
    }

    public static bool TryReadSaveAtPath(string path, [NotNullWhen(true)] out string? text, out SaveData record)
    {
        var found = ReadText(path, error => Log.Warning($"Failed to read local save '{path}': {error.Message}"));
        text = TryParseSaveContent(found, out record) ? found : null;
        return text is not null;
    }

    /// <summary>
    /// The text of a usable save at a path, or null. Damage, a pipe in the file's place included, is told once as every
    /// reader tells it; any other failure to read is thrown, since the file may read well another time.
    /// </summary>
    public static string? ReadUsableSaveOrThrow(string path)
    {
        ExceptionDispatchInfo? failure = null;
        var text = ReadText(path, error => failure = ExceptionDispatchInfo.Capture(error));
        failure?.Throw();
        return TryParseSaveContent(text, out _) ? text : null;
    }

    /// <summary>Stores a text as a profile's save without touching the running game.</summary>
    public static void WriteProfileSave(SaveProfileIdentity identity, string text)
    {
        if (!TryParseSaveContent(text, out _))
            throw new InvalidDataException("Selected save content is invalid.");
        AtomicWriteAllText(SaveProfileManager.GetMainSavePath(identity), text);
    }

    /// <summary>
    /// Replaces a save so that, wherever the work stops, the old text or the new one is there to load. The old text
    /// becomes the backup when it is usable, and is set aside for inspection when it is not. The backup is made by a
    /// rename, so a disk with room for one more save has room enough.
    /// </summary>
    /// <remarks>A save, or a backup, of a newer version of the game is never replaced.</remarks>
    private static void AtomicWriteAllText(string path, string text)
    {
        var mount = PlatformBase.RequireMountPoint();
        using var block = mount.BeginWriteBlock();
        mount.CreateDirectory(Path.GetDirectoryName(path)!);
        var previous = ReadText(path);
        var isOwnText = previous is not null && previous == lastWrittenText;
        if (!isOwnText && (IsFromNewerVersion(previous) || IsFromNewerVersion(ReadText(BackupOf(path)))))
            throw new IOException($"'{path}' is the save of a newer version of the game, and it is kept as it is.");

        foreach (var target in (string[])[path, BackupOf(path), path + ".tmp"])
            MoveFolderAside(mount, target);
        var fresh = WriteTemporary(mount, path, text);
        if (isOwnText || TryParse(previous, out _))
            mount.RenameFile(path, BackupOf(path));
        else if (mount.FileExists(path))
            mount.RenameFile(path, path + ".corrupt");

        mount.RenameFile(fresh, path);
        lastWrittenText = text;
    }

    /// <summary>
    /// Stores the template of a new game, which the game makes from its own data and so keeps no backup of. It is
    /// written only when the one on disk differs from it, or cannot be read, so that a launch costs the disk nothing.
    /// </summary>
    /// <remarks>Whatever version of the game wrote the template on disk, this one's takes its place.</remarks>
    private static void StoreTemplate(string path, string text)
    {
        var mount = PlatformBase.RequireMountPoint();
        using var block = mount.BeginWriteBlock();
        mount.CreateDirectory(Path.GetDirectoryName(path)!);
        foreach (var target in (string[])[path, path + ".tmp"])
            MoveFolderAside(mount, target);
        if (DifferOnlyInStamp(ReadText(path), text))
            ProveWritable(mount, path + ".tmp");
        else
            mount.RenameFile(WriteTemporary(mount, path, text), path);

        // Earlier builds kept one, which nothing reads.
        if (mount.FileExists(BackupOf(path)))
            mount.DeleteFile(BackupOf(path));
    }

    /// <summary>
    /// Makes an empty file and removes it, so that a folder which stopped taking files since the template was written
    /// is found all the same.
    /// </summary>
    private static void ProveWritable(IMountPoint mount, string path)
    {
        mount.CreateFile(path).Dispose();
        mount.DeleteFile(path);
    }

    /// <summary>A folder where a save belongs would make every save fail; it is kept, under another name.</summary>
    private static void MoveFolderAside(IMountPoint mount, string path)
    {
        if (!mount.DirectoryExists(path))
            return;
        var aside = path + ".corrupt";
        for (var number = 1; mount.DirectoryExists(aside) || mount.FileExists(aside); number++)
            aside = $"{path}.corrupt.{number}";
        Log.Warning($"A folder stood where the save '{path}' belongs, and is kept as '{aside}'.");
        mount.RenameDirectory(path, aside);
    }

    private static string WriteTemporary(IMountPoint mount, string path, string text)
    {
        var temporary = path + ".tmp";
        try
        {
            using var stream = mount.CreateFile(temporary);
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.FlushToDisk();
            return temporary;
        }
        catch
        {
            // Half a save helps nobody, and on a full disk it holds the room that the next attempt needs.
            TryDelete(mount, temporary);
            throw;
        }
    }

    private static void TryDelete(IMountPoint mount, string path)
    {
        try
        {
            mount.DeleteFile(path);
        }
        catch (Exception exception)
        {
            Log.Warning($"Cannot remove '{path}': {exception.Message}");
        }
    }

    private static string? ReadUsableText(string path) =>
        ReadText(path) is { } text && (text == lastWrittenText || TryParse(text, out _)) ? text : null;

    /// <summary>Null when the file is missing, cannot be read, or is far larger than any save.</summary>
    /// <param name="report">
    /// Hears why a file could not be read. A pipe or the like in a file's place, or a file too large to be a save, is
    /// not handed on: it is damage, and the log tells of it once a launch.
    /// </param>
    private static string? ReadText(string path, Action<Exception>? report = null)
    {
        try
        {
            if (PlatformBase.MountPoint is not { } mount || !mount.FileExists(path))
                return null;
            using var stream = mount.OpenRead(path);

            // Every reader of the save meets it before the first save puts it aside, and none need read it all.
            if (stream.Length > LargestSaveBytes)
                throw new OversizedSaveException(path, stream.Length);

            return StoredText.Decode(stream.ReadAllRemainingBytes());
        }
        catch (IOException exception) when (report is not null
            && exception is NotARegularFileException or OversizedSaveException)
        {
            ReportUnreadable(path, exception);
            return null;
        }
        catch (Exception exception)
        {
            report?.Invoke(exception);
            return null;
        }
    }
}
