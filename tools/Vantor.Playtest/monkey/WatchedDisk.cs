namespace Vantor.Playtest;

/// <summary>The real disk, which also shows each save to a reader as it takes its final name.</summary>
internal sealed class WatchedDisk(IMountPoint disk, Action<string, string> readSave) : PassingDisk(disk)
{
    public override void RenameFile(string oldPath, string newPath)
    {
        base.RenameFile(oldPath, newPath);
        if (Path.GetExtension(newPath) == ".save")
            readSave(newPath, this.ReadAllText(newPath));
    }
}
