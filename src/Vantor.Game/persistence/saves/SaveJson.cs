using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantor.Game;

/// <summary>How the save record is spelled: its fields by name and in order, enumerations as numbers.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { StartFromNewGame } },
    };

    public static string Write(SaveSystem.SaveData record) => JsonSerializer.Serialize(record, Options);

    public static SaveSystem.SaveData Read(string text) =>
        JsonSerializer.Deserialize<SaveSystem.SaveData>(text, Options);

    // A stat that a text lacks reads as in a new game: as zero it could leave a ship without fuel or speed.
    private static void StartFromNewGame(JsonTypeInfo type)
    {
        if (type.Type == typeof(GameData))
            type.CreateObject = GameStats.CreateBlankRecord;
    }
}
