/*
 * Reads and copies whole files through streams that a mount opens, closing each of those itself.
 * Text is read as bytes first and decoded afterwards, so it shares the limits of the byte read:
 * the stream must be seekable, and at most int.MaxValue bytes may remain.
 */
using System.Text;

namespace Vantor.Game;

/// <summary>Whole-file operations on any mount point.</summary>
public static class FileSystemExtensions
{
    public static string ReadAllText(this IMountPoint mount, string path, Encoding? encoding = null) =>
        (encoding ?? Encoding.UTF8).GetString(mount.ReadAllBytes(path));

    public static byte[] ReadAllBytes(this IMountPoint mount, string path)
    {
        using var stream = mount.OpenRead(path);
        return stream.ReadAllRemainingBytes();
    }

    public static byte[] ReadAllRemainingBytes(this Stream stream)
    {
        if (!stream.CanSeek)
            throw new InvalidOperationException("Stream must be seekable to determine length.");
        // Counts from the current position: a stream of 10 bytes that stands at 4 gives the last
        // 6.
        var remaining = stream.Length - stream.Position;
        if (remaining > int.MaxValue)
            throw new InvalidOperationException("Stream too large to read into a byte array.");

        var bytes = new byte[remaining];
        // A file that shrinks after its length was taken ends early and throws, instead of giving
        // an array with zeros at its end.
        if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
            throw new EndOfStreamException("Unexpected end of stream before reading all bytes.");
        return bytes;
    }

    /// <summary>Waits until what was written would survive a loss of power.</summary>
    public static void FlushToDisk(this Stream stream)
    {
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
        else
            stream.Flush();
    }

    public static void CopyFile(this IMountPoint mount, string sourcePath, string destinationPath)
    {
        using var source = mount.OpenRead(sourcePath);
        // Opened second, so a source that cannot be opened throws before the destination is
        // replaced.
        using var destination = mount.CreateFile(destinationPath);
        source.CopyTo(destination);
    }
}
