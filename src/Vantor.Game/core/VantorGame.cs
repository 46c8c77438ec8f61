/*
 * Builds the host from the caller's options, publishes those options and the device for the rest
 * of the game, starts the services under a guard and then loads the boot scene. StartServices
 * reads the stored Options, so Launch has to assign them first.
 */
namespace Vantor.Game;

/// <summary>Opens a host and starts the game in it.</summary>
public static class VantorGame
{
    /// <summary>
    /// Null until Launch has built the host, although the type says otherwise.
    /// </summary>
    public static GameOptions Options { get; private set; } = null!;

    public static GameHost Launch(GameOptions options)
    {
        var preferencesFile = Path.Combine(options.DataDirectory, "preferences.json");
        // A copy with the path filled in; the caller's own options.Host keeps its value.
        var surroundings = options.Host with { PreferencesFile = preferencesFile };
        var host = new GameHost(surroundings, typeof(VantorGame).Assembly, typeof(Device).Assembly);
        Options = options;
        Device.Current = options.Device;
        options.ConnectDevices?.Invoke(host);
        Log.Guard(StartServices, "Starting the services");
        Scenes.Load(BootScene.Define(options.QuickBoot));
        return host;
    }

    /// <summary>Starts what has to exist before the first scene.</summary>
    private static void StartServices()
    {
        Localisation.Start(StringTables.Read);
        SettingsStorage.Watch();
        Label.NamedSprites = Icons.Get;
        GameInputService.EnsureInstance();
        KiwiMouseInputFix.InstallAutomatically();
        PlatformServices.Start(Options);
        AndroidPlatformHelper.AutoInitialize();
        MobilePerformancePolicy.Apply();
    }
}
