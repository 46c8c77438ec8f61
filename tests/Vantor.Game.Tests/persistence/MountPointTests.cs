/*
 * Runs SimpleMountPoint against a real temporary folder and checks the outcome through the file
 * system. The tests cover replacing files, refusing changes when read-only, and making a new file
 * where something else already stands. Put builds that obstacle and At turns a short name into a
 * full path in the folder.
 */
namespace Vantor.Game.Tests;

public sealed class MountPointTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    [Fact]
    public void Copying_and_renaming_replace_what_was_there()
    {
        var mount = new SimpleMountPoint(folder.Path, readOnly: false);
        // The copied text is two bytes in UTF-8 and the one it replaces is 13, so a copy that did
        // not shorten its target would leave a tail behind.
        File.WriteAllText(At("a"), "é");
        File.WriteAllText(At("b"), "a longer text");
        File.WriteAllText(At("c"), "old");

        mount.CopyFile(At("a"), At("b"));
        mount.RenameFile(At("b"), At("c"));
        // Neither the file nor its folder exists, and the call must still return without an
        // exception.
        mount.DeleteFile(At("missing/file"));

        Assert.Equal("é", mount.ReadAllText(At("c")));
        // The rename has taken b away. The names are sorted because a folder listing promises no
        // order.
        Assert.Equal([At("a"), At("c")], mount.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void A_read_only_mount_point_reads_and_refuses_every_change()
    {
        var mount = new SimpleMountPoint(folder.Path, readOnly: true);
        File.WriteAllText(At("a"), "kept");
        // The calls are wrapped as delegates so that each is tried by itself and a refusal of one
        // does not hide the others.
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

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a file")]
    [InlineData("a link to a folder")]
    [InlineData("a link to nothing")]
    [InlineData("an empty folder")]
    public void A_new_file_takes_the_place_of_whatever_stood_at_its_name_and_writes_through_none_of_it(string obstacle)
    {
        var mount = new SimpleMountPoint(folder.Path, readOnly: false);
        File.WriteAllText(At("elsewhere"), "kept");
        Directory.CreateDirectory(At("folder"));
        // The obstacle is disposed after the stream is closed, so a pipe is still being drained
        // while the file is made. For the other obstacles Put gives null, which a using statement
        // accepts.
        using (Put(obstacle, At("new")))
        {
            using var stream = mount.CreateFile(At("new"));
            stream.Write("fresh"u8);
        }

        Assert.Equal("fresh", RegularFile.ReadAllText(At("new")));
        // A null LinkTarget shows that the name is no longer a link. The checks after it look at
        // what each link pointed to: the file is unchanged, the folder still empty, and the
        // missing target was not created.
        Assert.Null(new FileInfo(At("new")).LinkTarget);
        Assert.Equal("kept", File.ReadAllText(At("elsewhere")));
        Assert.Empty(Directory.GetFileSystemEntries(At("folder")));
        Assert.False(File.Exists(At("nothing")));
    }

    [Fact]
    public void A_folder_that_holds_something_is_not_removed_to_make_a_file()
    {
        var mount = new SimpleMountPoint(folder.Path, readOnly: false);
        Directory.CreateDirectory(At("new"));
        File.WriteAllText(At("new/mine"), "kept");

        // ThrowsAny also accepts exceptions derived from IOException, so the exact type is left
        // open.
        Assert.ThrowsAny<IOException>(() => mount.CreateFile(At("new")));

        Assert.Equal("kept", File.ReadAllText(At("new/mine")));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Returns what must be disposed after use, which is the pipe alone. The last arm links to a
    /// name that no test creates, so that link dangles.
    /// </summary>
    private IDisposable? Put(string obstacle, string path)
    {
        if (obstacle == "a pipe")
            return new DrainedPipe(path);
        if (obstacle == "an empty folder")
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, At(obstacle switch
            {
                "a link to a file" => "elsewhere",
                "a link to a folder" => "folder",
                _ => "nothing",
            }));
        return null;
    }

    private string At(string name) => Path.Combine(folder.Path, name);
}
