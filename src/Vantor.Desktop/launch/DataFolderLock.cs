namespace Vantor.Desktop;

/// <summary>
/// Keeps a second game off a data folder that a running game uses, since each would save over the other's progress.
/// The lock is the operating system's on an open file, so it goes with the process, however that ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string Name = "vantor.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <exception cref="LaunchException">Another game holds the folder.</exception>
    public static DataFolderLock Take(string directory)
    {
        var path = Path.Combine(directory, Name);
        try
        {
            Directory.CreateDirectory(directory);
            return new DataFolderLock(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
        }
        catch (IOException exception) when (File.Exists(path) && IsHeldElsewhere(exception))
        {
            throw new LaunchException(
                $"Vantor is already running with the data folder {directory}; close it first.", isShownInBox: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no files takes no saves either, and the title will say so.
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();

    // The system's word for a file that another process has locked: a sharing violation on Windows, and elsewhere
    // the error number of a lock that would have to wait.
    private static bool IsHeldElsewhere(IOException exception) => OperatingSystem.IsWindows()
        ? (exception.HResult & 0xFFFF) is 32 or 33
        : exception.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
