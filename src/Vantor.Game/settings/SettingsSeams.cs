namespace Vantor.Settings;

/// <summary>Keeps the settings between launches. Every save is durable when it returns.</summary>
public interface ISettingsStore
{
    SettingsState Load(SettingsDefaults defaults);

    void SaveVolume(SettingsVolume channel, float decibels);

    void SaveBoolean(SettingsBoolean flag, bool value);

    void SaveResolution(int index);

    void SaveFullscreen(FullscreenMode mode);

    void SaveCursorScale(float scale);

    void SaveLanguage(string code);
}

/// <summary>
/// Pushes one kind of setting into the game; it reacts to that kind and to <see cref="SettingsChange.All"/>.
/// </summary>
public interface ISettingsApplier
{
    void Apply(SettingsState state, SettingsChange change);
}

/// <summary>Start-up work that must finish before the settings count as ready. It may change the state.</summary>
public interface ISettingsInitializer
{
    Task InitializeAsync(SettingsState state);
}
