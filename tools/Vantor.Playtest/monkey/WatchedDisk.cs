namespace Vantor.Playtest;

/// <summary>The real disk, which also shows each save to a reader as it takes its final name.</summary>
internal sealed class WatchedDisk(IMountPoint disk, Action<string, string> readSave) : IMountPoint
{
    public string BasePath => disk.BasePath;

    public void RenameFile(string oldPath, string newPath)
    {
        disk.RenameFile(oldPath, newPath);
        if (Path.GetExtension(newPath) == ".save")
            readSave(newPath, disk.ReadAllText(newPath));
    }

    public Stream OpenRead(string path) => disk.OpenRead(path);
    public Stream OpenWrite(string path) => disk.OpenWrite(path);
    public Stream CreateFile(string path) => disk.CreateFile(path);
    public bool FileExists(string path) => disk.FileExists(path);
    public bool DirectoryExists(string path) => disk.DirectoryExists(path);
    public IReadOnlyList<string> GetFiles(string folder) => disk.GetFiles(folder);
    public IReadOnlyList<string> GetDirectories(string folder) => disk.GetDirectories(folder);
    public void DeleteFile(string path) => disk.DeleteFile(path);
    public void CreateDirectory(string path) => disk.CreateDirectory(path);
    public void DeleteDirectory(string path, bool recursive) => disk.DeleteDirectory(path, recursive);
    public void RenameDirectory(string oldPath, string newPath) => disk.RenameDirectory(oldPath, newPath);
    public IDisposable BeginWriteBlock() => disk.BeginWriteBlock();
}
