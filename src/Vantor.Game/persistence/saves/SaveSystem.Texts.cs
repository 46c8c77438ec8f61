using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantor.Game;

public static partial class SaveSystem
{
    /// <summary>Texts that looked sound but that an owner could not take. They count as damaged from then on.</summary>
    private static readonly List<string> refusedTexts = [];

    /// <summary>Digests of the damaged texts that have been reported, so that none is held all session.</summary>
    private static readonly List<string> reportedDamagedTexts = [];

    /// <summary>The files that have been reported as being no regular files, or as too large to be saves.</summary>
    private static readonly List<string> reportedUnreadablePaths = [];

    /// <summary>
    /// The later layouts whose saves have been reported. Such saves are read several times, a save and its backup
    /// alike, and each layout is told of once.
    /// </summary>
    private static readonly List<int> reportedNewerLayouts = [];

    public static bool IsValidSaveContent([NotNullWhen(true)] string? text) => text is not null && FlawOf(text) is null;

    /// <summary>True when the text is a record that can be applied as a whole.</summary>
    /// <remarks>A record of a newer version is never usable: read and written again, it would lose what it holds.</remarks>
    /// <remarks>
    /// A damaged text is no fault of the game's: the backup, or the other side of the cloud, goes on in its place, and
    /// the title tells the player. It is read several times in a launch, and told of once.
    /// </remarks>
    public static bool TryParseSaveContent([NotNullWhen(true)] string? text, out SaveData record) =>
        TryParseSaveContent(text, out record, error => ReportDamage(text!, error));

    /// <summary>As the above, handing what is wrong with a damaged record to a caller that knows what it means.</summary>
    public static bool TryParseSaveContent(
        [NotNullWhen(true)] string? text, out SaveData record, Action<Exception> report) =>
        TryParse(text, out record, report);

    private static void ReportDamage(string text, Exception error)
    {
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
        if (reportedDamagedTexts.Contains(digest))
            return;
        reportedDamagedTexts.Add(digest);
        Log.Warning($"A save that cannot be used is left aside: {error.Message}");
    }

    private static void ReportUnreadable(string path, IOException error)
    {
        if (reportedUnreadablePaths.Contains(path))
            return;
        reportedUnreadablePaths.Add(path);
        var fault = error is OversizedSaveException ? "used" : "read";
        Log.Warning($"A save that cannot be {fault} is left aside: {error.Message}");
    }

    /// <summary>Why a text cannot even be a record, or null when it may be one.</summary>
    private static string? FlawOf(string text) =>
        StoredText.FlawOf(text)
        ?? (text.Contains("\"gameData\"", StringComparison.Ordinal) ? null : "It holds no game data.");

    /// <summary>
    /// True when the text is a save of a later version of the game than this one. Such a save is kept as it is,
    /// wherever it lies: no save of this version takes its place.
    /// </summary>
    public static bool IsFromNewerVersion([NotNullWhen(true)] string? text) =>
        IsValidSaveContent(text) && SaveJson.SchemaVersionOf(text) > CurrentSchemaVersion;

    /// <summary>Stamps a text for an owner, leaving its gameplay as it is.</summary>
    public static string PrepareAuthoritativeSave(string text, SaveProfileIdentity identity, bool refreshTime)
    {
        if (!TryParseSaveContent(text, out var record))
            throw new InvalidDataException("Cannot prepare invalid save content.");

        record.metadata.schemaVersion = CurrentSchemaVersion;
        record.metadata.ownerId = identity.OwnerId;
        if (refreshTime || record.metadata.lastSavedUtcTicks <= 0)
            record.metadata.lastSavedUtcTicks = NowTicks;
        return SaveJson.Write(record);
    }

    public static bool HaveEquivalentGameplay(string? first, string? second) =>
        TryParseSaveContent(first, out var one)
        && TryParseSaveContent(second, out var other)
        && SaveJson.Write(one with { metadata = default }) == SaveJson.Write(other with { metadata = default });

    /// <summary>True when a stored text holds the same record as a new one, all but the time of saving.</summary>
    private static bool DifferOnlyInStamp(string? stored, string text) =>
        TryParse(stored, out var old) && TryParse(text, out var fresh) && Unstamped(old) == Unstamped(fresh);

    private static string Unstamped(SaveData record) =>
        SaveJson.Write(record with { metadata = record.metadata with { lastSavedUtcTicks = 0 } });

    private static bool TryParse(
        [NotNullWhen(true)] string? text, out SaveData record, Action<Exception>? report = null)
    {
        record = default;
        if (text is null || refusedTexts.Contains(text))
            return false;
        if (FlawOf(text) is { } flaw)
        {
            report?.Invoke(new InvalidDataException(flaw));
            return false;
        }
        var version = SaveJson.SchemaVersionOf(text);
        if (version is { } layout && layout > CurrentSchemaVersion)
        {
            if (!reportedNewerLayouts.Contains(layout))
            {
                reportedNewerLayouts.Add(layout);
                Log.Warning($"A save of a newer version of the game (layout {layout}) is left as it is.");
            }

            return false;
        }

        try
        {
            // Records of earlier layouts may lack what was added since; one of this layout has all of it.
            var parsed = SaveJson.Read(text, isWhole: version == CurrentSchemaVersion);
            SaveValidation.Check(parsed);
            record = parsed;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            report?.Invoke(exception);
            return false;
        }
    }
}
