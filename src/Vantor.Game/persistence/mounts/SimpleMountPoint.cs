namespace Vantor.Game;

/// <summary>The device's own file system.</summary>
public sealed class SimpleMountPoint(string basePath, bool readOnly) : IMountPoint
{
    public string BasePath => basePath;
    public bool ReadOnly => readOnly;

    public Stream OpenRead(string path) => File.OpenRead(path);

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public IReadOnlyList<string> GetFiles(string folder) => Directory.GetFiles(folder);

    public IReadOnlyList<string> GetDirectories(string folder) => Directory.GetDirectories(folder);

    public Stream CreateFile(string path) => File.Create(Writable(path));

    public Stream OpenWrite(string path) => File.OpenWrite(Writable(path));

    public void DeleteFile(string path)
    {
        if (Directory.Exists(Path.GetDirectoryName(Writable(path))))
            File.Delete(path);
    }

    public void RenameFile(string oldPath, string newPath) => File.Move(oldPath, Writable(newPath), overwrite: true);

    public void CreateDirectory(string path) => Directory.CreateDirectory(Writable(path));

    public void DeleteDirectory(string path, bool recursive) => Directory.Delete(Writable(path), recursive);

    public void RenameDirectory(string oldPath, string newPath) => Directory.Move(oldPath, Writable(newPath));

    public IDisposable BeginWriteBlock() => Writable(CallbackDisposable.None);

    private T Writable<T>(T subject) =>
        readOnly ? throw new InvalidOperationException("Mount point is read only") : subject;
}
