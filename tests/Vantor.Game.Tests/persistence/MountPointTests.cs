namespace Vantor.Game.Tests;

public sealed class MountPointTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    [Fact]
    public void Copying_and_renaming_replace_what_was_there()
    {
        var mount = new SimpleMountPoint(folder.Path, readOnly: false);
        File.WriteAllText(At("a"), "é");
        File.WriteAllText(At("b"), "a longer text");
        File.WriteAllText(At("c"), "old");

        mount.CopyFile(At("a"), At("b"));
        mount.RenameFile(At("b"), At("c"));
        mount.DeleteFile(At("missing/file"));

        Assert.Equal("é", mount.ReadAllText(At("c")));
        Assert.Equal([At("a"), At("c")], mount.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void A_read_only_mount_point_reads_and_refuses_every_change()
    {
        var mount = new SimpleMountPoint(folder.Path, readOnly: true);
        File.WriteAllText(At("a"), "kept");
        Action[] changes =
        [
            () => mount.CreateFile(At("a")), () => mount.OpenWrite(At("a")), () => mount.DeleteFile(At("a")),
            () => mount.RenameFile(At("a"), At("b")), () => mount.CreateDirectory(At("d")),
            () => mount.DeleteDirectory(folder.Path, true), () => mount.RenameDirectory(folder.Path, At("d")),
            () => mount.BeginWriteBlock(),
        ];

        Assert.All(changes, change =>
            Assert.Equal("Mount point is read only", Assert.Throws<InvalidOperationException>(change).Message));
        Assert.Equal("kept", mount.ReadAllText(At("a")));
    }

    public void Dispose() => folder.Dispose();

    private string At(string name) => Path.Combine(folder.Path, name);
}
