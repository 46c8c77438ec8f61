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
    internal sealed class FullDisk(IMountPoint disk) : PassingDisk(disk)
    {
        public bool IsFull { get; set; }

        public override Stream CreateFile(string path) => IsFull ? throw Refusal(path) : base.CreateFile(path);

        public override Stream OpenWrite(string path) => IsFull ? throw Refusal(path) : base.OpenWrite(path);

        /// <summary>Worded as the system words it.</summary>
        private IOException Refusal(string path) =>
            new($"No space left on device : '{Path.Combine(BasePath, path)}'");
    }
}
