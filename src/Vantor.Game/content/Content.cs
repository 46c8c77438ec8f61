using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Vantor.Game;

/// <summary>
/// The designer's data, embedded from the content folder. Paths are relative to it, with forward slashes.
/// </summary>
[ProcessWide]
public static class Content
{
    private const string Folder = "content/";

    private static readonly Assembly Source = typeof(Content).Assembly;

    private static readonly Dictionary<string, string> ResourceNames = Source.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(name => name[Folder.Length..].Replace('\\', '/'));

    // A pooled kind tunes each of its copies from the same file.
    private static readonly ConcurrentDictionary<string, JsonElement> Tunings = [];

    public static bool Exists(string path) => ResourceNames.ContainsKey(path);

    /// <summary>The paths of all files in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder) => ResourceNames.Keys
        .Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        if (!ResourceNames.TryGetValue(path, out var name))
            throw new ContentException(path, "there is no such file");
        using var reader = new StreamReader(Source.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>Reads a JSON file into a new object, rejecting members that its type does not have.</summary>
    public static T Load<T>(string path) => Parse<T>(path, ReadText(path));

    /// <summary>
    /// Sets public fields of <paramref name="target"/> from a JSON file, or from one named section of it.
    /// </summary>
    public static T Tune<T>(T target, string path, string? section = null) where T : class
    {
        var values = Tunings.GetOrAdd(path, Load<JsonElement>);
        if (section is not null && !values.TryGetProperty(section, out values))
            throw new ContentException(path, $"there is no section '{section}'");

        foreach (var member in values.EnumerateObject())
        {
            var field = target.GetType().GetField(member.Name)
                ?? throw new ContentException(path, $"{target.GetType().Name} has no member '{member.Name}'");
            try
            {
                field.SetValue(target, member.Value.Deserialize(field.FieldType, ContentJson.Options));
            }
            catch (JsonException exception)
            {
                throw new ContentException(path, $"'{member.Name}': {exception.Message}");
            }
        }

        return target;
    }

    public static T Parse<T>(string path, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, ContentJson.Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }
}

/// <summary>A mistake in a content file.</summary>
public sealed class ContentException(string path, string problem) : Exception($"content/{path}: {problem}");
