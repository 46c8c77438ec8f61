namespace Vantor.Playtest;

/// <summary>The real disk, which takes no new file while it is full.</summary>
internal sealed class FullDisk(IMountPoint disk) : PassingDisk(disk)
{
    public bool IsFull { get; set; }

    public override Stream CreateFile(string path) => IsFull ? throw Refusal(path) : base.CreateFile(path);

    public override Stream OpenWrite(string path) => IsFull ? throw Refusal(path) : base.OpenWrite(path);

    /// <summary>Worded as the system words it.</summary>
    private IOException Refusal(string path) => new($"No space left on device : '{Path.Combine(BasePath, path)}'");
}
