/*
 * Tests the SettingsService with a bare GameHost instead of a whole game. The class plays the
 * service's applier and initializer itself and notes each call in a list, so tests can check order
 * and number. Launch acts as a restart: it replaces the host and builds a new service over the
 * same preferences file. Tests of loading write that file before they launch.
 */
using Vantor.Settings;

namespace Vantor.Game.Tests;

public sealed class SettingsServiceTests : ISettingsApplier, ISettingsInitializer, IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Shared by the hosts of one test, so warnings add up over several launches.
    /// </summary>
    private readonly MemoryLog log = new();
    private readonly List<string> calls = [];
    private GameHost? host;

    private string PreferencesFile => Path.Combine(folder.Path, "preferences.json");

    [Fact]
    public void A_change_is_clamped_applied_and_announced_once_and_survives_a_restart()
    {
        var service = Launch();
        // Subscribed after the launch, which is why the expected calls hold "apply All" but no
        // "told All".
        service.Changed += kind => calls.Add($"told {kind}");

        service.SetVolume(SettingsVolume.Music, -100);
        // -100 was already clamped to -80. -90 clamps to the same value, so nothing changes and no
        // second call may follow.
        service.SetVolume(SettingsVolume.Music, -90);
        service.SetBoolean(SettingsBoolean.CRT, false);
        service.SetLanguage("tr");

        Assert.Equal(
            "apply All, apply Audio, told Audio, apply Graphics, told Graphics, apply Language, told Language",
            string.Join(", ", calls));
        // Comes after the list of calls is compared, since another launch adds its own "apply
        // All".
        service = Launch();
        Assert.Equal(
            (-80, false, "tr"),
            (service.GetVolume(SettingsVolume.Music), service.GetBoolean(SettingsBoolean.CRT), service.Language));
        Assert.Equal(1, Preferences.GetInt("RenderFeatureEnabled"));
    }

    /// <summary>
    /// An older entry counts only where the newer one is missing: RenderFeatureEnabled alone turns
    /// CRT off, but RenderFeatureToggleState beside it turns it on. A value of the wrong type or
    /// one too large for a float gives the default. A stored -120 loads as it is, though SetVolume
    /// stops at -80.
    /// </summary>
    [Theory]
    [InlineData("""{}""", true, true, 0)]
    [InlineData("""{ "RenderFeatureEnabled": 1, "VSyncSetting": 0 }""", false, false, 0)]
    [InlineData(
        """{ "RenderFeatureEnabled": 1, "RenderFeatureToggleState": 1, "VSyncToggleState": 2 }""", true, false, 0)]
    [InlineData("""{ "MasterVolume": -120, "VSyncToggleState": "no" }""", true, true, -120)]
    [InlineData("""{ "MasterVolume": 1e999 }""", true, true, 0)]
    public void Stored_and_older_entries_load(string stored, bool crt, bool vSync, float volume)
    {
        File.WriteAllText(PreferencesFile, stored);

        var service = Launch();

        Assert.Equal(crt, service.GetBoolean(SettingsBoolean.CRT));
        Assert.Equal(vSync, service.GetBoolean(SettingsBoolean.VSync));
        Assert.Equal(volume, service.GetVolume(SettingsVolume.Master));
    }

    [Theory]
    [InlineData("5e1617b")]
    [InlineData("93dc3c2")]
    public void Preferences_that_earlier_builds_wrote_load(string build)
    {
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "persistence/earlier-saves", build, "signed-in/preferences.json"),
            PreferencesFile);

        var service = Launch();

        Assert.Equal(
            (-12, false, false),
            (service.GetVolume(SettingsVolume.Music), service.GetBoolean(SettingsBoolean.CRT),
                service.GetBoolean(SettingsBoolean.FloatingDamageText)));
        // Old files must load without complaint, not merely fall back quietly where a value
        // happens to match.
        Assert.Empty(log.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// The cases are a text that breaks off, a name given twice, a list where an object is
    /// expected, and a file without content. The readable -6 must not be used either, as the whole
    /// file is rejected.
    /// </summary>
    [Theory]
    [InlineData("""{ "MasterVolume": -6, """)]
    [InlineData("""{ "MasterVolume": -6, "MasterVolume": -7 }""")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_file_gives_the_defaults_and_a_warning(string stored)
    {
        File.WriteAllText(PreferencesFile, stored);

        Assert.Equal(0, Launch().GetVolume(SettingsVolume.Master));
        Assert.Single(log.Lines(LogLevel.Warning));
    }

    void ISettingsApplier.Apply(SettingsState state, SettingsChange change) => calls.Add($"apply {change}");

    /// <summary>
    /// Completes at once, so Launch can start the initialisation without awaiting it and still
    /// return a loaded service.
    /// </summary>
    Task ISettingsInitializer.InitializeAsync(SettingsState state) => Task.CompletedTask;

    public void Dispose()
    {
        // The host goes first because its preferences file lies in the folder that is deleted
        // next.
        host?.Dispose();
        folder.Dispose();
    }

    private SettingsService Launch()
    {
        // The old host has to let go before a new one opens the same file. On the first launch
        // there is none.
        host?.Dispose();
        host = new GameHost(new HostOptions { Log = log, PreferencesFile = PreferencesFile });
        var service = new SettingsService(new PreferenceSettingsStore(), new SettingsDefaults(), [this]);
        service.InitializeAsync(this).Forget();
        return service;
    }
}
