namespace Vantor.Game.Tests;

/// <summary>The real disk, on which one chosen step fails. A write that fails has written half of its bytes.</summary>
internal sealed class FaultyDisk : IMountPoint
{
    /// <summary>The error numbers that the system gives with these failures.</summary>
    private const int NoSpace = 28, ReadOnlyFileSystem = 30;

    private IMountPoint disk = null!;
    private int stepsLeft = -1;
    private bool staysDown;

    /// <summary>While set, nothing reaches the disk, as after the process was killed.</summary>
    public bool IsDown { get; set; }

    /// <summary>While set, the disk is read but takes no change, as a folder mounted read-only does.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>What the system says of a step that fails.</summary>
    public string FailureWords { get; set; } = "The disk has failed.";

    public bool HasFailed { get; private set; }
    public string BasePath => disk.BasePath;

    /// <summary>
    /// How many more bytes the data folder may take from now on, as on a disk that is nearly full; null for no end.
    /// </summary>
    public long? Room
    {
        get => limit - UsedBytes();
        set => limit = UsedBytes() + value;
    }

    private long? limit;

    public PlatformServices Install(PlatformServices real)
    {
        disk = real.Storage;
        return real with { Storage = this };
    }

    public void FailAtStep(int step, bool andStayDown) => (stepsLeft, staysDown) = (step, andStayDown);

    public Stream OpenRead(string path) => Step().OpenRead(path);

    public bool FileExists(string path) => disk.FileExists(path);

    public bool DirectoryExists(string path) => disk.DirectoryExists(path);

    public IReadOnlyList<string> GetFiles(string folder) => Step().GetFiles(folder);

    public IReadOnlyList<string> GetDirectories(string folder) => Step().GetDirectories(folder);

    public Stream CreateFile(string path) => new FaultyStream(this, path, Change().CreateFile(path));

    public Stream OpenWrite(string path) => new FaultyStream(this, path, Change().OpenWrite(path));

    public void DeleteFile(string path) => Change().DeleteFile(path);

    public void RenameFile(string oldPath, string newPath) => Change().RenameFile(oldPath, newPath);

    public void CreateDirectory(string path) => (disk.DirectoryExists(path) ? Step() : Change()).CreateDirectory(path);

    public void DeleteDirectory(string path, bool recursive) => Change().DeleteDirectory(path, recursive);

    public void RenameDirectory(string oldPath, string newPath) => Change().RenameDirectory(oldPath, newPath);

    public IDisposable BeginWriteBlock() => Step().BeginWriteBlock();

    private IMountPoint Change() =>
        IsReadOnly ? throw new IOException("Read-only file system", ReadOnlyFileSystem) : Step();

    private IMountPoint Step()
    {
        if (!IsDown && stepsLeft-- != 0)
            return disk;
        HasFailed = true;
        IsDown |= staysDown;
        throw new IOException(FailureWords);
    }

    private long UsedBytes(string? except = null) => new DirectoryInfo(BasePath)
        .EnumerateFiles("*", SearchOption.AllDirectories)
        .Where(file => file.FullName != except)
        .Sum(file => file.Length);

    private sealed class FaultyStream(FaultyDisk disk, string path, Stream file) : MemoryStream
    {
        private long written;

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (disk.UsedBytes(except: Path.GetFullPath(path)) + written + count > disk.limit)
                throw new IOException("No space left on device", NoSpace);
            written += count;
            file.Write(buffer, offset, count / 2);
            disk.Step();
            file.Write(buffer, offset + count / 2, count - count / 2);
        }

        public override void Flush() => disk.Step();

        protected override void Dispose(bool disposing) => file.Dispose();
    }
}
