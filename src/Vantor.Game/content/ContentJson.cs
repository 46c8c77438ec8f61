/*
 * Holds the one set of serializer options with which Content reads its JSON. They are strict, so
 * that a misspelt member, a number in place of an enumeration name or a null where none is allowed
 * fails the load. Content catches the JsonException and rethrows it with the file's path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Game;

/// <summary>How content is written: camel case, enumerations by name, colours as hex, vectors as arrays.</summary>
internal static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Spelled<string, Color>(text => Color.TryParse(text, out var color) ? color : null),
            new Spelled<float[], Vector2>(parts => parts.Length == 2 ? new Vector2(parts) : null),
            new Spelled<float[], Vector3>(parts => parts.Length == 3 ? new Vector3(parts) : null),
        },
    };

    /// <summary>
    /// Reads a value in two steps: first its plain spelling, then the conversion by the given
    /// function, which returns null for a bad one. The array [1, 2, 3] for a Vector2 is read as
    /// floats, refused for its length, and ends in a JsonException.
    /// </summary>
    private sealed class Spelled<TSpelling, TValue>(Func<TSpelling, TValue?> read) : JsonConverter<TValue>
        where TValue : struct
    {
        public override TValue Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<TSpelling>(ref reader, options) is { } spelling && read(spelling) is { } value
                ? value
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
