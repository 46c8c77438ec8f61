using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vantor.Engine;

/// <summary>
/// Reads files that are files, and makes new ones. A pipe in a file's place would block the first read until some other
/// program wrote to it, and no signal would get through; a socket or a folder cannot be read at all.
/// </summary>
[ProcessWide]
public static partial class RegularFile
{
    private const int ReadOnly = 0;
    private static readonly int DoesNotBlock = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int ClosesOnExec = OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;

    /// <summary>Opens a regular file for reading.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="NotARegularFileException">Something other than a regular file is there.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static FileStream OpenRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenRead(path);
        if (Directory.Exists(path))
            throw new NotARegularFileException(path);

        // Without waiting for a writer, a pipe opens at once, and shows what it is by not being seekable.
        var descriptor = Open(path, ReadOnly | DoesNotBlock | ClosesOnExec);
        if (descriptor < 0)
            return File.OpenRead(path);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new NotARegularFileException(path);
    }

    /// <summary>
    /// Creates an empty file to write, in place of whatever stands at the path: a file, a pipe, a link or an empty
    /// folder. What is written then lands in this file alone, and neither in a pipe's reader nor at a link's target.
    /// </summary>
    /// <exception cref="IOException">A folder that holds something stands there, or the file cannot be made.</exception>
    public static FileStream CreateAfresh(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: false);
        else
            File.Delete(path);

        // Whatever takes the name again in between makes this fail, rather than be written through.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Makes a folder and the missing folders above it; one that is there already is no error.</summary>
    /// <exception cref="FileInTheWayException">A file stands where the folder, or one above it, belongs.</exception>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    public static void CreateFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (IOException exception) when (FileOnTheWayTo(path) is { } file)
        {
            throw new FileInTheWayException(file, exception);
        }
    }

    public static byte[] ReadAllBytes(string path)
    {
        using var stream = OpenRead(path);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    public static string ReadAllText(string path) => System.Text.Encoding.UTF8.GetString(ReadAllBytes(path));

    /// <summary>
    /// Waits until the names in a folder would survive a loss of power, as a rename into it is not safe before.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var descriptor = Open(folder, ReadOnly | ClosesOnExec);
        if (descriptor < 0)
            throw new IOException($"Cannot open the folder '{folder}' to flush it: {Marshal.GetLastPInvokeErrorMessage()}");
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Sync(handle) != 0)
            throw new IOException($"Cannot flush the folder '{folder}': {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>The file that stands at the path or at one of the folders above it, or null.</summary>
    private static string? FileOnTheWayTo(string path)
    {
        for (var place = Path.GetFullPath(path); place is not null; place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
                return place;
        }

        return null;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);
}
