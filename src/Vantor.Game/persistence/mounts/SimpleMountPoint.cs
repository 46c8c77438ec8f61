/*
 * Passes file operations to the system, and refuses the changing ones with an exception when the
 * mount is read-only. A rename also notes the folder that received the new name. That folder is
 * flushed at once when no write block is open, and otherwise when the outermost block closes.
 */
namespace Vantor.Game;

/// <summary>The device's own file system.</summary>
public sealed class SimpleMountPoint(string basePath, bool readOnly) : IMountPoint
{
    /// <summary>Folders whose new names wait for the end of the write block to be made lasting.</summary>
    private readonly HashSet<string> renamedInto = [];
    private int openBlocks;

    public string BasePath => basePath;
    public bool ReadOnly => readOnly;

    public Stream OpenRead(string path) => RegularFile.OpenRead(path);

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public IReadOnlyList<string> GetFiles(string folder) => Directory.GetFiles(folder);

    public IReadOnlyList<string> GetDirectories(string folder) => Directory.GetDirectories(folder);

    public Stream CreateFile(string path) => RegularFile.CreateAfresh(Writable(path));

    public Stream OpenWrite(string path) => File.OpenWrite(Writable(path));

    public void DeleteFile(string path)
    {
        // File.Delete accepts a missing file but throws for a missing folder, hence the check. It
        // also asks for write access first, so a read-only mount throws even when there is nothing
        // to delete.
        if (Directory.Exists(Path.GetDirectoryName(Writable(path))))
            File.Delete(path);
    }

    public void RenameFile(string oldPath, string newPath)
    {
        File.Move(oldPath, Writable(newPath), overwrite: true);
        Renamed(newPath);
    }

    public void CreateDirectory(string path) => RegularFile.CreateFolder(Writable(path));

    public void DeleteDirectory(string path, bool recursive) => Directory.Delete(Writable(path), recursive);

    public void RenameDirectory(string oldPath, string newPath)
    {
        Directory.Move(oldPath, Writable(newPath));
        Renamed(newPath);
    }

    /// <summary>The renames of the block reach the disk when it closes, so that a power cut keeps the new names.</summary>
    public IDisposable BeginWriteBlock()
    {
        // Called for its check alone: a read-only mount throws before the count goes up.
        Writable(this);
        openBlocks++;
        return new CallbackDisposable(() =>
        {
            // Blocks may nest: with two open, the first to close leaves 1 and flushes nothing, and
            // the second reaches 0. The token runs this once, so disposing it twice does not lower
            // the count twice.
            if (--openBlocks == 0)
                FlushRenames();
        });
    }

    private void Renamed(string newPath)
    {
        // Three renames into one folder leave one entry, and so cost one flush.
        renamedInto.Add(Path.GetDirectoryName(Path.GetFullPath(newPath))!);
        if (openBlocks == 0)
            FlushRenames();
    }

    private void FlushRenames()
    {
        string[] folders = [.. renamedInto];
        renamedInto.Clear();
        foreach (var folder in folders)
            RegularFile.FlushFolder(folder);
    }

    private T Writable<T>(T subject) =>
        readOnly ? throw new InvalidOperationException("Mount point is read only") : subject;
}
