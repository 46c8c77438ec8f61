using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantor.Game;

/// <summary>How the save record is spelled: its fields by name and in order, enumerations as numbers.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Options = Spelling(StartFromNewGame);

    /// <summary>
    /// The layout that this version writes, in which every member is always there. A member that is missing, or
    /// empty where a list or a record belongs, is damage: read as a default, it would cost the player that part.
    /// </summary>
    private static readonly JsonSerializerOptions WholeLayout = Spelling(StartFromNewGame, RequireEveryMember);

    public static string Write(SaveSystem.SaveData record) => JsonSerializer.Serialize(record, Options);

    /// <param name="isWhole">Whether the text claims the layout of this version, and so must have all of it.</param>
    public static SaveSystem.SaveData Read(string text, bool isWhole) =>
        JsonSerializer.Deserialize<SaveSystem.SaveData>(text, isWhole ? WholeLayout : Options);

    /// <summary>The layout version that a text claims, 0 when it has none, or null when it is no record at all.</summary>
    public static int? SchemaVersionOf(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            return document.RootElement.TryGetProperty("metadata", out var metadata)
                && metadata.ValueKind == JsonValueKind.Object
                && metadata.TryGetProperty("schemaVersion", out var version)
                && version.ValueKind == JsonValueKind.Number
                && version.TryGetInt32(out var number)
                    ? number
                    : 0;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsAddedLater(JsonPropertyInfo member) =>
        member.AttributeProvider?.IsDefined(typeof(AddedLaterAttribute), inherit: false) == true;

    private static JsonSerializerOptions Spelling(params Action<JsonTypeInfo>[] modifiers)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        foreach (var modifier in modifiers)
            resolver.Modifiers.Add(modifier);
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            IgnoreReadOnlyProperties = true,
            WriteIndented = true,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
        };
    }

    // A stat that a text lacks reads as in a new game: as zero it could leave a ship without fuel or speed.
    private static void StartFromNewGame(JsonTypeInfo type)
    {
        if (type.Type == typeof(GameData))
            type.CreateObject = GameStats.CreateBlankRecord;
    }

    // The loot orders and the members added since are optional, and each order within them is read as it stands.
    private static void RequireEveryMember(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type == typeof(LootInfoHolder))
            return;
        foreach (var member in type.Properties)
        {
            if (member.Name == nameof(SaveSystem.SaveData.pendingLootOrders) || IsAddedLater(member))
                continue;
            member.IsRequired = true;
            if (member.PropertyType.IsValueType || member.PropertyType == typeof(string) || member.Set is not { } set)
                continue;
            var name = member.Name;
            member.Set = (owner, value) => set(
                owner, value ?? throw new JsonException($"The save's {name} is empty."));
        }
    }
}
