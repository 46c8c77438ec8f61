namespace Vantor.Settings;

public readonly record struct Resolution(int Width, int Height);

/// <summary>The designer's value for each setting that the player has not changed.</summary>
public sealed class SettingsDefaults
{
    public float volumeDb;
    public bool floatingDamageText = true;
    public bool screenshake = true;
    public bool crt = true;
    public bool vSync = true;
    public bool cursorConfined = true;
    public bool runInBackground = true;
    public float cursorScale;
    public FullscreenMode fullscreenMode = FullscreenMode.FullscreenWindow;
    public int resolutionIndex = 3;

    /// <summary>The last entry is the handheld's own.</summary>
    public Resolution[] resolutions =
    [
        new(480, 270), new(960, 540), new(1440, 810), new(1920, 1080), new(2560, 1440), new(3840, 2160), new(1280, 800),
    ];

    public Resolution[] macAppStoreResolutions = [];

    /// <summary>In the order of the language dropdown.</summary>
    public string[] localeCodes = [.. Locale.All.Select(locale => locale.Code)];

    public Resolution[] GetResolutions(bool isMacAppStore) => isMacAppStore ? macAppStoreResolutions : resolutions;

    public int GetResolutionCount(bool isMacAppStore, bool isSteamDeck) =>
        GetResolutions(isMacAppStore).Length - (isMacAppStore || isSteamDeck ? 0 : 1);
}
