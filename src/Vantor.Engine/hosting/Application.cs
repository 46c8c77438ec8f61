namespace Vantor.Engine;

/// <summary>What the game knows of the process and the window that it runs in.</summary>
public static class Application
{
    private static HostOptions? options;

    /// <summary>Raised with the new value of <see cref="HasFocus"/>.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised with the new value of <see cref="IsSuspended"/>.</summary>
    public static event Action<bool>? SuspendedChanged;

    /// <summary>Raised once as the host closes, while the scene is still whole.</summary>
    public static event Action? Quitting;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game is out of sight: minimised, or in the background.</summary>
    public static bool IsSuspended { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>The frames a second that the game asks its host for; 0 or less leaves the host at its own rate.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>The user's languages in order of preference, as tags such as "de" or "zh-TW".</summary>
    public static IReadOnlyList<string> PreferredLanguages => options?.PreferredLanguages ?? [];

    /// <summary>
    /// Asked when the player asks to close; answering false keeps the game open, so that it can first tell the player
    /// what closing would cost.
    /// </summary>
    public static Func<bool>? MayQuit { get; set; }

    /// <summary>Asks the host to close after this frame, if <see cref="MayQuit"/> agrees.</summary>
    public static void Quit() => IsQuitRequested |= MayQuit?.Invoke() ?? true;

    /// <summary>Asks the host to close after this frame, whatever it would cost.</summary>
    public static void QuitAnyway() => IsQuitRequested = true;

    public static void OpenLink(string address) => options?.OpenLink?.Invoke(address);

    internal static void Open(HostOptions hostOptions) => options = hostOptions;

    internal static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
        {
            EventSystem.ReleasePointers();
            Input.ResetDevices();
        }

        Log.Guard(FocusChanged, hasFocus, "A change of focus");
    }

    internal static void SetSuspended(bool isSuspended)
    {
        if (IsSuspended == isSuspended)
            return;
        IsSuspended = isSuspended;
        Log.Guard(SuspendedChanged, isSuspended, "A change of suspension");
    }

    internal static void AnnounceQuit() => Log.Guard(Quitting, "Quitting");
}
