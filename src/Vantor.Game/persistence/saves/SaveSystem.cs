namespace Vantor.Game;

/// <summary>Gathers the player's progress from its owners into one record on disk, and hands it back.</summary>
public static partial class SaveSystem
{
    public const int CurrentSchemaVersion = 2;

    /// <summary>
    /// Over three hundred times an account's save after six prestiges, which lists that grow in play would take
    /// lifetimes to reach; a larger file is damage, and is put aside without being read.
    /// </summary>
    public const int LargestSaveBytes = 16 << 20;

    private static int suspensions;
    private static bool isTemplateStored;

    /// <summary>The scene's starting values, taken once so that no later play can get into them.</summary>
    private static string? templateText;

    /// <summary>What a new game loads; null until the main scene has started.</summary>
    public static string? NewGameTemplate => templateText;

    /// <summary>What the title has to tell the player about the saved game, before it is played on.</summary>
    public enum Condition
    {
        /// <summary>The main save is usable, or there is no save at all.</summary>
        Sound,

        /// <summary>The main save is damaged, and Continue goes on from the backup.</summary>
        Recovered,

        /// <summary>Nothing stands where the main save belongs, and Continue goes on from the backup.</summary>
        Missing,

        /// <summary>A later version of the game wrote the save, which this one neither loads nor replaces.</summary>
        Newer,
    }

    private static long NowTicks => VantorGame.Options.Calendar.GetUtcNow().UtcTicks;

    /// <summary>
    /// Why the data folder takes no files, or null while it does: what the last write found, be it the new-game
    /// template that every launch stores before the title appears, or a save.
    /// </summary>
    public static StorageReason? StorageProblem { get; private set; }

    public static string SaveFileName() => SaveProfileManager.GetActiveMainSavePath();

    /// <summary>True when the active profile has a main file, whatever it holds, or a usable backup.</summary>
    public static bool SaveFileExists() => PlatformBase.MountPoint is { } mount
        && (mount.FileExists(SaveFileName()) || ReadUsableText(BackupOf(SaveFileName())) is not null);

    public static void Save() => TrySave();

    /// <summary>Reads the active profile's save and its backup, without applying either.</summary>
    public static Condition InspectSave() => InspectSave(SaveProfileManager.ActiveIdentity);

    public static Condition InspectSave(SaveProfileIdentity identity)
    {
        var path = SaveProfileManager.GetMainSavePath(identity);
        var main = ReadText(path);
        var backup = ReadText(BackupOf(path));
        if (IsFromNewerVersion(main) || IsFromNewerVersion(backup))
            return Condition.Newer;
        if ((main is not null && (main == lastWrittenText || TryParse(main, out _))) || !TryParse(backup, out _))
            return Condition.Sound;

        return StandsAt(path) ? Condition.Recovered : Condition.Missing;
    }

    /// <summary>
    /// True when anything stands where a save belongs. A file that cannot be read, or a folder in its place, is damage;
    /// nothing at all is a save stopped between its renames, or one removed.
    /// </summary>
    private static bool StandsAt(string path)
    {
        var mount = PlatformBase.RequireMountPoint();
        return mount.FileExists(path) || mount.DirectoryExists(path);
    }

    public static bool TrySave() => TrySave(writesUnchanged: true);

    /// <summary>
    /// Saves unless the save on disk holds the game as it is already, whose backup then goes on holding the save before.
    /// </summary>
    public static bool TrySaveChanges() => TrySave(writesUnchanged: false);

    private static bool TrySave(bool writesUnchanged)
    {
        if (suspensions > 0)
            return false;
        try
        {
            var record = Capture(SaveProfileManager.ActiveIdentity);
            var text = SaveJson.Write(record);
            if (!writesUnchanged && DifferOnlyInStamp(ReadText(SaveFileName()), text))
                return true;
            AtomicWriteAllText(SaveFileName(), text);
            NoteStorage(null);
            SaveSyncManager.QueueLocalSave(text, record);
            return true;
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            // Every save point goes on trying; the player is told for as long as they fail.
            NoteStorage(exception);
            return false;
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to write save file, existing save left intact: {exception}");
            return false;
        }
    }

    /// <summary>Nothing is written until the token is disposed, for steps during which the game is not whole.</summary>
    public static IDisposable SuspendSaving()
    {
        suspensions++;
        return new CallbackDisposable(() => suspensions--);
    }

    /// <summary>False when neither the save nor its backup is usable; the game is then as it was.</summary>
    public static bool Load()
    {
        // Its backup would be played on, and could never be saved without replacing the newer save.
        if (InspectSave() == Condition.Newer)
        {
            Log.Error("The save comes from a newer version of the game, and this one cannot continue it.");
            return false;
        }

        if (TryLoadFrom(SaveFileName()))
            return true;

        // A save stopped between its renames, or damaged, is what the backup is for, and the title has said so.
        if (TryLoadFrom(BackupOf(SaveFileName())))
        {
            if (StandsAt(SaveFileName()))
                Log.Info("The game goes on from the backup of its damaged save.");
            else
                Log.Warning("The main save is not there, and the game goes on from its backup.");
            return true;
        }

        Log.Error("No valid save file found, cannot continue game");
        return false;
    }

    /// <summary>False, without a message, while the disk does not take the template.</summary>
    public static bool SaveInitialGameValues()
    {
        if (templateText is null)
        {
            Log.Info("running save initial values");
            templateText = SaveJson.Write(Capture(SaveProfileIdentity.Unscoped));
        }

        try
        {
            StoreTemplate(SaveProfileManager.GetNewGameSavePath(), templateText);
            isTemplateStored = true;
            NoteStorage(null);
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            isTemplateStored = false;
            NoteStorage(exception);
        }

        return isTemplateStored;
    }

    /// <summary>What the disk or the system refuses, as against a fault of the game's own.</summary>
    private static bool IsStorageFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidOperationException;

    /// <summary>Keeps what the last write of the game to the data folder found.</summary>
    private static void NoteStorage(Exception? fault)
    {
        StorageProblem = DataFolderWrites.Note(StorageProblem, fault, "saves");

        // The settings wait in memory for a write that works, and the folder has just taken one.
        if (fault is null && Preferences.WriteFault is not null)
            Preferences.Save();
    }

    public static void LoadInitialGameValues()
    {
        if (isTemplateStored && TryLoadFrom(SaveProfileManager.GetNewGameSavePath()))
            return;

        // A new game must not inherit the old one just because the disk is full.
        Log.Error("No valid initial game save file found.");
        if (templateText is not null)
            TryApply(templateText);
    }

    /// <summary>
    /// Reads a record of this version as loading it does, but applies nothing, so that the serialiser's first whole
    /// record and the first completion of the stats are behind the game. Safe on any thread.
    /// </summary>
    /// <returns>The record as it was read.</returns>
    public static SaveData RehearseLoading(string text)
    {
        var record = SaveJson.Read(text, isWhole: true);
        GameStats.RehearseLoading();
        return record;
    }

    private static SaveData Capture(SaveProfileIdentity owner)
    {
        var record = HandleSaveData();
        record.metadata = new SaveMetadata
        {
            schemaVersion = CurrentSchemaVersion,
            lastSavedUtcTicks = NowTicks,
            ownerId = owner.OwnerId,
        };
        SaveValidation.FitIntoLimits(record.gameData);

        // A record that could not be loaded again must not take the place of one that can.
        SaveValidation.Check(record);
        return record;
    }

    private static bool TryLoadFrom(string path)
    {
        var text = ReadText(path, error => Log.Error($"Failed to read save file {path}: {error}"));
        return text is not null && TryApply(text);
    }

    private static bool TryApply(string text)
    {
        if (!TryParseSaveContent(text, out var record))
            return false;

        using var suspension = SuspendSaving();
        var before = HandleSaveData();
        try
        {
            HandleLoadData(record);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Applying the save");
            refusedTexts.Add(text);
            lastWrittenText = null;
            Log.Guard(HandleLoadData, before, "Putting the game back as it was");
            return false;
        }
    }
}
