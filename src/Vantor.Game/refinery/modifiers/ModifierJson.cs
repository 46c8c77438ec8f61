/*
 * Turns modifiers into JSON and back for saves. The type's name is kept apart from the JSON, and
 * the two read methods map it to a fixed type through a switch or a comparison, so a new modifier
 * must be added there to be loadable. Unknown names and malformed JSON are logged and give null.
 */
using System.Text.Json;

namespace Vantor.Game;

/// <summary>Writes and reads the modifiers of a save. A name from a file picks among the known ones only.</summary>
internal static class ModifierJson
{
    /// <summary>
    /// The chances are public fields, which the serializer leaves out by default.
    /// </summary>
    [ProcessWide]
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write(object modifier) => JsonSerializer.Serialize(modifier, modifier.GetType(), Options);

    public static IPegModifier? ReadPegModifier(string? name, string? json) => name switch
    {
        nameof(PM_DuplicateOre) => Read<PM_DuplicateOre>(json),
        nameof(PM_Refiner) => Read<PM_Refiner>(json),
        _ => Skip<IPegModifier>($"Could not find modifier type: {name}"),
    };

    public static IScorezoneModifier? ReadZoneModifier(string? name, string? json) => name == nameof(SM_Wormhole)
        ? Read<SM_Wormhole>(json)
        : Skip<IScorezoneModifier>($"Failed to load modifier type: {name}");

    private static T? Read<T>(string? json) where T : class
    {
        try
        {
            // A null string becomes empty text, which is not valid JSON and so ends in the catch
            // below.
            return JsonSerializer.Deserialize<T>(json ?? "", Options);
        }
        catch (JsonException exception)
        {
            return Skip<T>($"Could not read a saved {typeof(T).Name}: {exception.Message}");
        }
    }

    private static T? Skip<T>(string error) where T : class
    {
        Log.Error(error);
        return null;
    }
}
