/*
 * Wraps another mount point and forwards each call to it, adding no checks, so results and
 * exceptions are those of the wrapped disk. A subclass can step in at three places, creating,
 * opening for writing and renaming a file, and reaches the wrapped disk through the base method.
 */
namespace Vantor.Playtest;

/// <summary>The real disk, passed on call for call; a playtest's disk overrides only what it does otherwise.</summary>
internal abstract class PassingDisk(IMountPoint disk) : IMountPoint
{
    public string BasePath => disk.BasePath;

    public virtual Stream CreateFile(string path) => disk.CreateFile(path);
    public virtual Stream OpenWrite(string path) => disk.OpenWrite(path);
    public virtual void RenameFile(string oldPath, string newPath) => disk.RenameFile(oldPath, newPath);
    public Stream OpenRead(string path) => disk.OpenRead(path);
    public bool FileExists(string path) => disk.FileExists(path);
    public bool DirectoryExists(string path) => disk.DirectoryExists(path);
    public IReadOnlyList<string> GetFiles(string folder) => disk.GetFiles(folder);
    public IReadOnlyList<string> GetDirectories(string folder) => disk.GetDirectories(folder);
    public void DeleteFile(string path) => disk.DeleteFile(path);
    public void CreateDirectory(string path) => disk.CreateDirectory(path);
    public void DeleteDirectory(string path, bool recursive) => disk.DeleteDirectory(path, recursive);
    public void RenameDirectory(string oldPath, string newPath) => disk.RenameDirectory(oldPath, newPath);
    /// <summary>
    /// The caller receives the wrapped disk's own block, so a subclass does not learn when one
    /// begins or ends.
    /// </summary>
    public IDisposable BeginWriteBlock() => disk.BeginWriteBlock();
}
