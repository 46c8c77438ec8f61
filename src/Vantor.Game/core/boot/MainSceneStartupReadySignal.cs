/*
 * Initialises the settings, lets at least one frame pass, then starts the menu's presentation and
 * the playlist before reporting ready. The state is static because LoadingSceneController polls it
 * from the boot scene.
 */
namespace Vantor.Game;

/// <summary>Starts the main scene's presentation and tells the boot scene when there is something to see.</summary>
public sealed class MainSceneStartupReadySignal : Component
{
    public required SettingsRuntime settingsRuntime;
    public int framesToWait = 1;

    public static event Action? Ready;

    public static bool IsReady { get; private set; }

    public static void ResetReadyState() => IsReady = false;

    protected override void OnStart() => StartUpAsync().Forget();

    private async Task StartUpAsync()
    {
        ResetReadyState();
        await settingsRuntime.InitializeAsync();
        // A count of zero or less still waits one frame.
        for (var frame = 0; frame < Math.Max(1, framesToWait); frame++)
            await Clock.NextFrame(Lifetime);

        MainMenu.instance.BeginInitialPresentation();
        MusicManager.instance.BeginPlaylist();
        IsReady = true;
        Ready?.Invoke();
    }
}
