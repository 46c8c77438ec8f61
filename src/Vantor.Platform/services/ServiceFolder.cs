using System.Text.Json;
using Vantor.Engine;

namespace Vantor.Platform;

/// <summary>A folder of JSON records that several processes may share: each file is replaced in one step.</summary>
internal sealed class ServiceFolder(string root)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Runs a request, giving <paramref name="failure"/> when the folder is missing or cannot be read.
    /// </summary>
    public static T Try<T>(Func<T> request, T failure)
    {
        try
        {
            return request();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return failure;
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

    public void Write<T>(string name, T record)
    {
        var path = Path.Combine(root, name);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                JsonSerializer.Serialize(stream, record, Json);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
