/*
 * Reads the whole settings state from preferences in Load and writes it back one setting at a
 * time. Every save method flushes with Preferences.Save before it returns. CRT and vertical sync
 * are also written under an older key, which is read only while the current key is missing.
 * Volumes and booleans are found by casting their enum value to an index, so the key arrays must
 * follow the order of the enums.
 */
namespace Vantor.Settings;

/// <summary>Keeps each setting as one preference, and keeps two keys of an older layout in step.</summary>
public sealed class PreferenceSettingsStore : ISettingsStore
{
    private const string ResolutionKey = "ResolutionIndex";
    private const string FullscreenKey = "FullscreenMode";
    private const string CursorScaleKey = "ImageScaleValue";
    private const string LanguageKey = "SelectedLanguage";

    /// <summary>
    /// A new channel needs its key at the position of its SettingsVolume value.
    /// </summary>
    private readonly string[] volumeKeys = ["MasterVolume", "MusicVolume", "SFXVolume", "UIVolume"];

    /// <summary>
    /// Indexed by SettingsBoolean, and matched position by position with defaultFlags in Load.
    /// </summary>
    private readonly string[] booleanKeys =
    [
        "FloatingDamageTextState", "ScreenshakeState", "RenderFeatureToggleState",
        "VSyncToggleState", "CursorLockState", "RunInBackground",
    ];

    // The older CRT entry has the opposite sense.
    private readonly Dictionary<SettingsBoolean, (string Key, int ValueWhenOn)> legacyKeys = new()
    {
        [SettingsBoolean.CRT] = ("RenderFeatureEnabled", 0),
        [SettingsBoolean.VSync] = ("VSyncSetting", 1),
    };

    /// <summary>
    /// A missing key yields the default and is not written back. Language is the one setting read
    /// without a default from the caller.
    /// </summary>
    public SettingsState Load(SettingsDefaults defaults)
    {
        var state = new SettingsState
        {
            ResolutionIndex = Preferences.GetInt(ResolutionKey, defaults.resolutionIndex),
            FullscreenMode = (FullscreenMode)Preferences.GetInt(FullscreenKey, (int)defaults.fullscreenMode),
            CursorScale = Preferences.GetFloat(CursorScaleKey, defaults.cursorScale),
            Language = Preferences.GetString(LanguageKey),
        };
        // The order must match booleanKeys: the third entry, crt, belongs to
        // "RenderFeatureToggleState". A swap would compile and give settings each other's
        // defaults.
        bool[] defaultFlags =
        [
            defaults.floatingDamageText, defaults.screenshake, defaults.crt,
            defaults.vSync, defaults.cursorConfined, defaults.runInBackground,
        ];

        for (var i = 0; i < volumeKeys.Length; i++)
            state.Volumes[i] = Preferences.GetFloat(volumeKeys[i], defaults.volumeDb);
        for (var i = 0; i < booleanKeys.Length; i++)
            state.Booleans[i] = LoadBoolean((SettingsBoolean)i, defaultFlags[i]);
        return state;
    }

    public void SaveVolume(SettingsVolume channel, float decibels) => SaveFloat(volumeKeys[(int)channel], decibels);

    public void SaveBoolean(SettingsBoolean flag, bool value)
    {
        // One minus the "on" value is the "off" value: CRT on writes 0 and off writes 1, while
        // VSync on writes 1 and off 0. There is no flush here because SaveInt below flushes both
        // keys.
        if (legacyKeys.TryGetValue(flag, out var legacy))
            Preferences.SetInt(legacy.Key, value ? legacy.ValueWhenOn : 1 - legacy.ValueWhenOn);
        SaveInt(booleanKeys[(int)flag], value ? 1 : 0);
    }

    public void SaveResolution(int index) => SaveInt(ResolutionKey, index);

    public void SaveFullscreen(FullscreenMode mode) => SaveInt(FullscreenKey, (int)mode);

    public void SaveCursorScale(float scale) => SaveFloat(CursorScaleKey, scale);

    public void SaveLanguage(string code)
    {
        Preferences.SetString(LanguageKey, code);
        Preferences.Save();
    }

    private static void SaveInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private static void SaveFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
    }

    private bool LoadBoolean(SettingsBoolean flag, bool byDefault)
    {
        var key = booleanKeys[(int)flag];
        // An older entry counts only until the setting is first saved under its own key. An old
        // CRT value of 0 loads as on.
        if (!Preferences.HasKey(key) && legacyKeys.TryGetValue(flag, out var legacy) && Preferences.HasKey(legacy.Key))
            return Preferences.GetInt(legacy.Key) == legacy.ValueWhenOn;
        // Only a stored 1 means on; any other number reads as off.
        return Preferences.GetInt(key, byDefault ? 1 : 0) == 1;
    }
}
