using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Engine;

/// <summary>Small values by key that last between launches. A value of the wrong type reads as the default.</summary>
public static class Preferences
{
    private static JsonObject entries = null!;
    private static string? file;

    /// <summary>Why the last write to disk failed, or null when it worked or none was tried.</summary>
    public static Exception? WriteFault { get; private set; }

    /// <summary>Raised after each write to disk, whether it worked or not; <see cref="WriteFault"/> tells.</summary>
    public static event Action? Written;

    /// <summary>Reads the preferences from a file; without one they live in memory only.</summary>
    public static void Open(string? path)
    {
        file = path;
        entries = [];
        if (!File.Exists(path) && !Directory.Exists(path))
            return;
        try
        {
            var text = StoredText.Decode(RegularFile.ReadAllBytes(path));
            if (StoredText.FlawOf(text) is { } flaw)
                throw new JsonException(flaw);
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            entries = JsonNode.Parse(text, documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Using the default preferences, because '{path}' cannot be read: {exception.Message}");
            SetAside(path);
        }
    }

    public static bool HasKey(string key) => entries.ContainsKey(key);

    public static int GetInt(string key, int byDefault = 0) => Get(key, byDefault);

    public static float GetFloat(string key, float byDefault = 0) =>
        Get(key, byDefault) is var value && float.IsFinite(value) ? value : byDefault;

    public static string GetString(string key, string byDefault = "") => Get(key, byDefault);

    public static void SetInt(string key, int value) => entries[key] = value;

    public static void SetFloat(string key, float value) => entries[key] = float.IsFinite(value) ? value : null;

    public static void SetString(string key, string value) => entries[key] = value;

    /// <summary>
    /// Writes everything to disk. A failure is kept in <see cref="WriteFault"/> for the game to tell, and the values
    /// still hold until the game closes.
    /// </summary>
    public static void Save()
    {
        if (file is null)
            return;
        try
        {
            WriteAtomically(file);
            WriteFault = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            WriteFault = exception;
        }

        Written?.Invoke();
    }

    private static T Get<T>(string key, T byDefault) =>
        entries[key] is JsonValue entry && entry.TryGetValue(out T? value) ? value : byDefault;

    /// <summary>The next save would overwrite what cannot be read, and the player may want it back.</summary>
    private static void SetAside(string path)
    {
        var corrupt = path + ".corrupt";
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, corrupt);
            else
                File.Move(path, corrupt, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep the unreadable preferences as '{corrupt}': {exception.Message}");
        }
    }

    private static void WriteAtomically(string path)
    {
        var temporary = path + ".tmp";
        RegularFile.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = RegularFile.CreateAfresh(temporary))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                    entries.WriteTo(writer);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // What a full disk left half written would only take up the room that the next attempt needs.
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
