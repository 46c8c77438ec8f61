using Vantor.Game;

namespace Vantor.Settings;

/// <summary>Whether the data folder takes the settings, told to the log as the saves are.</summary>
public static class SettingsStorage
{
    /// <summary>Why the last write of the settings failed, or null while they are kept.</summary>
    public static StorageReason? Problem { get; private set; }

    public static void Watch() => Preferences.Written += OnWritten;

    private static void OnWritten() => Problem = DataFolderWrites.Note(Problem, Preferences.WriteFault, "settings");
}
