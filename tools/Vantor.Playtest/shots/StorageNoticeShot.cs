namespace Vantor.Playtest;

/// <summary>The disk fills up after the title, and the save as the expedition begins fails: the field says so.</summary>
internal sealed class StorageNoticeShot : Shot
{
    private FullDisk? disk;

    public override TestOptions Prepare(TestOptions options) => options with
    {
        ReplaceServices = services => services with { Storage = disk = new FullDisk(services.Storage) },
    };

    public override void Stage(TestGame game)
    {
        disk!.IsFull = true;
        game.StartNewGame();
        game.RunUntilArrived();
        game.RunSeconds(2);
    }

    /// <summary>The real disk, which takes no new file while it is full.</summary>
    private sealed class FullDisk(IMountPoint disk) : IMountPoint
    {
        public bool IsFull { get; set; }
        public string BasePath => disk.BasePath;

        public Stream CreateFile(string path) => IsFull ? throw Refusal(path) : disk.CreateFile(path);

        public Stream OpenWrite(string path) => IsFull ? throw Refusal(path) : disk.OpenWrite(path);

        public void RenameFile(string oldPath, string newPath) => disk.RenameFile(oldPath, newPath);
        public Stream OpenRead(string path) => disk.OpenRead(path);
        public bool FileExists(string path) => disk.FileExists(path);
        public bool DirectoryExists(string path) => disk.DirectoryExists(path);
        public IReadOnlyList<string> GetFiles(string folder) => disk.GetFiles(folder);
        public IReadOnlyList<string> GetDirectories(string folder) => disk.GetDirectories(folder);
        public void DeleteFile(string path) => disk.DeleteFile(path);
        public void CreateDirectory(string path) => disk.CreateDirectory(path);
        public void DeleteDirectory(string path, bool recursive) => disk.DeleteDirectory(path, recursive);
        public void RenameDirectory(string oldPath, string newPath) => disk.RenameDirectory(oldPath, newPath);
        public IDisposable BeginWriteBlock() => disk.BeginWriteBlock();

        /// <summary>Worded as the system words it.</summary>
        private IOException Refusal(string path) =>
            new($"No space left on device : '{Path.Combine(BasePath, path)}'");
    }
}
