/*
 * Maps dropdown options 0, 1 and 2 to window modes and back. On macOS every mode but windowed
 * becomes FullscreenWindow.
 */
namespace Vantor.Settings;

/// <summary>Converts between window modes and a dropdown's options: full screen, windowed, borderless.</summary>
public static class DesktopDisplayModes
{
    public static FullscreenMode GetMode(int option, bool isMacOS) => option switch
    {
        1 => FullscreenMode.Windowed,
        2 => FullscreenMode.FullscreenWindow,
        _ => Normalize(FullscreenMode.Exclusive, isMacOS),
    };

    /// <summary>
    /// On macOS FullscreenWindow reads back as option 0, matching what GetMode(0) gives there;
    /// elsewhere it is option 2.
    /// </summary>
    public static int GetOption(FullscreenMode mode, bool isMacOS) => mode switch
    {
        FullscreenMode.Windowed => 1,
        FullscreenMode.Exclusive => 0,
        _ => isMacOS ? 0 : 2,
    };

    public static FullscreenMode Normalize(FullscreenMode mode, bool isMacOS) =>
        isMacOS && mode != FullscreenMode.Windowed ? FullscreenMode.FullscreenWindow : mode;
}
