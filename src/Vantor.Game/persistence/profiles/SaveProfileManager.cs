using System.Security.Cryptography;
using System.Text;

namespace Vantor.Game;

/// <summary>Knows the folder of each owner's saves, and whose saves the game is using.</summary>
public static class SaveProfileManager
{
    public const string GuestOwnerId = "guest";
    public const string SavesDirectoryName = "saves";
    public const string MainSaveFilename = "main.save";
    public const string NewGameSaveFilename = "newgame.save";
    public const string ActiveProfilePreferenceKey = "Vantor.SaveProfile.Active.v1";
    public const string LegacyMigrationPreferenceKey = "Vantor.SaveProfile.LegacyMigration.v1";

    /// <summary>Until this is set, every save lies directly in the base folder.</summary>
    public static bool IsAccountScoped { get; private set; }

    public static SaveProfileIdentity ActiveIdentity { get; private set; }

    public static string SavesRootPath => Path.Combine(Mount.BasePath, SavesDirectoryName);

    private static IMountPoint Mount => PlatformBase.RequireMountPoint();

    public static void ConfigureAccountScoped()
    {
        var root = SavesRootPath;
        IsAccountScoped = true;
        EnsureDirectory(root);
        MigrateLegacySaveOnce();
        ActivateOfflineProfile();
    }

    /// <summary>Activates the profile that was used last, or the guest's when that one is gone.</summary>
    public static SaveProfileIdentity ActivateOfflineProfile()
    {
        if (!IsAccountScoped)
            return ActiveIdentity = SaveProfileIdentity.Unscoped;

        var isKnown =
            SaveProfileIdentity.TryParseOwnerId(Preferences.GetString(ActiveProfilePreferenceKey), out var last);
        ActivateProfile(isKnown && ProfileDirectoryExists(last) ? last : SaveProfileIdentity.Guest, persist: true);
        return ActiveIdentity;
    }

    public static void ActivateProfile(SaveProfileIdentity identity, bool persist)
    {
        if (!IsAccountScoped)
            identity = SaveProfileIdentity.Unscoped;
        else if (identity.IsUnscoped)
            throw new InvalidOperationException("An account-scoped save system cannot activate an unscoped profile.");

        EnsureProfileDirectory(identity);
        ActiveIdentity = identity;
        if (IsAccountScoped && persist && Preferences.GetString(ActiveProfilePreferenceKey) != identity.OwnerId)
        {
            Preferences.SetString(ActiveProfilePreferenceKey, identity.OwnerId);
            Preferences.Save();
        }
    }

    public static bool ProfileDirectoryExists(SaveProfileIdentity identity) =>
        Mount.DirectoryExists(GetProfileDirectory(identity));

    public static void EnsureProfileDirectory(SaveProfileIdentity identity) =>
        EnsureDirectory(GetProfileDirectory(identity));

    public static string GetProfileDirectory(SaveProfileIdentity identity)
    {
        if (!IsAccountScoped || identity.IsUnscoped)
            return Mount.BasePath;
        if (identity.IsGuest)
            return Path.Combine(SavesRootPath, GuestOwnerId);

        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity.OwnerId)));
        return Path.Combine(SavesRootPath, SanitizePathSegment(identity.Provider), digest);
    }

    public static string GetMainSavePath(SaveProfileIdentity identity) =>
        Path.Combine(GetProfileDirectory(identity), MainSaveFilename);

    public static string GetActiveMainSavePath() => GetMainSavePath(ActiveIdentity);

    public static string GetNewGameSavePath() => Path.Combine(Mount.BasePath, NewGameSaveFilename);

    /// <summary>Removes the guest's progress once an account has taken it over.</summary>
    public static bool TryDeleteGuestSave()
    {
        if (!IsAccountScoped)
            return true;
        try
        {
            // The backup goes first: left alone, it would come back as an older game.
            var path = GetMainSavePath(SaveProfileIdentity.Guest);
            using var block = Mount.BeginWriteBlock();
            Mount.DeleteFile(SaveSystem.BackupOf(path));
            Mount.DeleteFile(path);
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not delete the consumed guest save: {exception.Message}");
            return false;
        }
    }

    private static string SanitizePathSegment(string name) =>
        string.Concat(
            name.Select(letter => char.IsLetterOrDigit(letter) || letter == '_' ? char.ToLowerInvariant(letter) : '-'));

    /// <summary>
    /// A folder that the disk refuses, as when a file stands in its place, is no fault of the game's: every save makes
    /// its folder again, and the player is told for as long as saves fail.
    /// </summary>
    private static void EnsureDirectory(string path)
    {
        if (Mount.DirectoryExists(path))
            return;
        try
        {
            using var block = Mount.BeginWriteBlock();
            Mount.CreateDirectory(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The folder {path} cannot be made for now: {exception.Message}");
        }
    }

    /// <summary>
    /// Copies the save that earlier versions kept in the base folder, leaving the original where it is.
    /// </summary>
    private static void MigrateLegacySaveOnce()
    {
        if (Preferences.GetInt(LegacyMigrationPreferenceKey) > 0)
            return;
        try
        {
            var guest = SaveProfileIdentity.Guest;
            if (ReadForMigration(guest) is null && ReadForMigration(SaveProfileIdentity.Unscoped) is { } legacy)
            {
                SaveSystem.WriteProfileSave(guest, legacy);
                if (ReadForMigration(guest) is null)
                    throw new InvalidDataException("The copied guest save failed validation.");
                Log.Info("[SaveProfile] Migrated the legacy root save into the guest profile.");
            }

            Preferences.SetInt(LegacyMigrationPreferenceKey, 1);
            Preferences.Save();
        }
        catch (Exception exception)
        {
            Log.Warning($"[SaveProfile] Legacy save migration will be retried next startup: {exception.Message}");
        }
    }

    /// <remarks>
    /// A file that fails to read is passed on, since taking it for missing would end the migration without the save.
    /// Damage, or a pipe in a save's place, reads as no save: it will be no better at the next launch, and the saves
    /// tell of it as they meet it.
    /// </remarks>
    private static string? ReadForMigration(SaveProfileIdentity identity)
    {
        var path = GetMainSavePath(identity);
        return SaveSystem.ReadUsableSaveOrThrow(path) ?? SaveSystem.ReadUsableSaveOrThrow(SaveSystem.BackupOf(path));
    }
}
