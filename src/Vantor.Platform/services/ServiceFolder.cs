using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Vantor.Engine;

namespace Vantor.Platform;

/// <summary>A folder of JSON records that several processes may share: each file is replaced in one step.</summary>
internal sealed class ServiceFolder(string root)
{
    private const string TemporaryExtension = ".tmp";
    private const string LockFile = "commits.lock";

    /// <summary>Far longer than another process holds the lock for a write.</summary>
    private static readonly TimeSpan LongestWaitForLock = TimeSpan.FromSeconds(2);

    /// <summary>Longer than any write takes, however slow the disk.</summary>
    private static readonly TimeSpan LongestWrite = TimeSpan.FromHours(1);

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Runs a request, giving what <paramref name="failure"/> makes of the fault when the folder is missing, cannot be
    /// read or cannot be written.
    /// </summary>
    public static T Try<T>(Func<T> request, Func<Exception, T> failure)
    {
        try
        {
            return request();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return failure(exception);
        }
    }

    public void Create() => Directory.CreateDirectory(root);

    public IEnumerable<string> List(string pattern) =>
        Directory.GetFiles(root, pattern).Order().Select(Path.GetFileName)!;

    /// <summary>Null when the folder holds no such record. A folder that is gone is a failure.</summary>
    public T? Read<T>(string name) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(RegularFile.ReadAllBytes(Path.Combine(root, name)), Json)
                ?? throw new JsonException($"{name} holds no record.");
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Null when the folder holds no such file.</summary>
    public byte[]? ReadBytes(string name)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(root, name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Deletes the temporary files left behind by writes that were killed before they could clean up. Call it before
    /// this process writes anything.
    /// </summary>
    public void RemoveStaleTemporaries()
    {
        try
        {
            foreach (var path in Directory.GetFiles(root, "*" + TemporaryExtension))
            {
                if (IsStale(path))
                    File.Delete(path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed now is tried again at the next launch.
        }
    }

    /// <summary>
    /// Runs a request that reads and then writes, while no other process that shares the folder runs one. The lock is
    /// the operating system's, so a process that dies lets go of it.
    /// </summary>
    public T Exclusively<T>(Func<T> request)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            FileStream held;
            try
            {
                held = new FileStream(
                    Path.Combine(root, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < LongestWaitForLock && Directory.Exists(root))
            {
                Thread.Sleep(5);
                continue;
            }

            using (held)
                return request();
        }
    }

    public void Write<T>(string name, T record)
    {
        var path = Path.Combine(root, name);
        var temporary = $"{path}.{Environment.ProcessId}{TemporaryExtension}";
        try
        {
            using (var stream = RegularFile.CreateAfresh(temporary))
            {
                JsonSerializer.Serialize(stream, record, Json);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // Only a file can be left half written; a folder that stood in the way is left to its owner.
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>This process writes nothing while it starts; another running one may be in a write.</summary>
    private static bool IsStale(string path)
    {
        var writer = Path.GetExtension(Path.GetFileNameWithoutExtension(path)).TrimStart('.');
        if (!int.TryParse(writer, NumberStyles.None, CultureInfo.InvariantCulture, out var processId))
            return false;
        return processId == Environment.ProcessId
            || DateTime.UtcNow - File.GetLastWriteTimeUtc(path) > LongestWrite
            || !IsRunning(processId);
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
