/*
 * Checks how StorageReason.Of turns an exception into a kind of trouble and the words to go with
 * it. The table test builds exceptions from a kind, a number and a message, while the device test
 * gets a genuine one from the system to confirm that the plain numbers in the table are what
 * arrives. The last test covers messages that carry a path.
 */
namespace Vantor.Engine.Tests;

public sealed class StorageReasonTests
{
    /// <summary>
    /// The number or code that the system puts in the exception decides, whatever its words, which may be in the
    /// system's language or say something else; the words decide only where nothing else tells.
    /// </summary>
    [Theory]
    [InlineData("io", 28, "Kein Platz", StorageTrouble.DiskFull)]
    [InlineData("io", 30, "Dateisystem nur lesbar", StorageTrouble.ReadOnly)]
    [InlineData("io", 13, "Keine Berechtigung", StorageTrouble.AccessDenied)]
    [InlineData("io", 1, "Nicht erlaubt", StorageTrouble.AccessDenied)]
    [InlineData("io", unchecked((int)0x8007_0070), "Nicht genug Speicherplatz", StorageTrouble.DiskFull)]
    [InlineData("io", unchecked((int)0x8007_0027), "Datenträger voll", StorageTrouble.DiskFull)]
    [InlineData("io", unchecked((int)0x8007_0013), "Schreibgeschützt", StorageTrouble.ReadOnly)]
    [InlineData("io", unchecked((int)0x8007_0005), "Zugriff verweigert", StorageTrouble.AccessDenied)]
    [InlineData("io", 5, "Input/output error", StorageTrouble.Other)]
    [InlineData("io", 28, "Read-only file system", StorageTrouble.DiskFull)]
    [InlineData("io in io", 28, "The disk has failed.", StorageTrouble.DiskFull)]
    [InlineData("denied", 0, "Zugriff verweigert", StorageTrouble.AccessDenied)]
    [InlineData("timeout", 0, "Timed out while committing cloud save.", StorageTrouble.NoAnswer)]
    [InlineData("io", 0, "No space left on device", StorageTrouble.DiskFull)]
    [InlineData("io", 0, "There is not enough space on the disk.", StorageTrouble.DiskFull)]
    [InlineData("io", 0, "Read-only file system", StorageTrouble.ReadOnly)]
    [InlineData("io", 0, "Permission denied", StorageTrouble.AccessDenied)]
    [InlineData("io", 0, "Is a directory", StorageTrouble.Other)]
    public void A_reason_is_recognised_by_its_number_then_by_its_kind_and_last_by_its_words(
        string kind, int result, string words, StorageTrouble expected)
    {
        // The number ends up in HResult. In the nested case only the inner exception holds it, so
        // the search must go inwards, while the words expected are still the outer ones. The
        // "denied" and "timeout" rows have no use for the number and are told by their type.
        Exception fault = kind switch
        {
            "denied" => new UnauthorizedAccessException(words),
            "timeout" => new TimeoutException(words),
            "io in io" => new IOException(words, new IOException("inner", result)),
            _ => new IOException(words, result),
        };

        var reason = StorageReason.Of(fault);

        Assert.Equal((expected, words), (reason.Trouble, reason.Words));
    }

    /// <summary>The device of Linux that is always full gives the error that a full disk gives.</summary>
    [Fact]
    public void A_full_device_is_told_by_the_number_that_the_system_gives()
    {
        // On a system without this device the test passes with nothing checked.
        if (!File.Exists("/dev/full"))
            return;
        // A buffer size of 1 turns off the stream's own buffering, so the write reaches the device
        // and fails inside Record.Exception, not later when the stream is disposed.
        using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1);

        var fault = Assert.IsAssignableFrom<IOException>(Record.Exception(() => device.Write(new byte[4096])));

        Assert.Equal((28, StorageTrouble.DiskFull), (fault.HResult, StorageReason.Of(fault).Trouble));
    }

    [Fact]
    public void The_words_leave_out_the_path_of_the_file_and_a_file_in_the_way_is_named()
    {
        // The quoted path and the colon before it must both go, leaving only the system's
        // sentence.
        var full = new IOException("No space left on device : '/home/pilot/Vantor/saves/guest/main.save.tmp'", 28);
        // Here the path is the message, so it is kept, and the missing-directory exception inside
        // must not decide the trouble.
        var obstacle = new FileInTheWayException("/home/pilot/Vantor", new DirectoryNotFoundException());

        Assert.Equal(new(StorageTrouble.DiskFull, "No space left on device"), StorageReason.Of(full));
        Assert.Equal(new(StorageTrouble.FileInTheWay, "/home/pilot/Vantor"), StorageReason.Of(obstacle));
    }
}
