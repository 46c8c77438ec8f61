/*
 * Builds the settings service from the preference store, the defaults and five appliers. The
 * language applier is kept in a field because it serves twice, as one of the appliers and as the
 * initializer that InitializeAsync hands to the service.
 */
using Vantor.Game;

namespace Vantor.Settings;

/// <summary>Owns the main scene's settings service, and gives it the appliers that make settings felt.</summary>
public sealed class SettingsRuntime : Component
{
    private readonly SettingsLanguageApplier languageApplier = new();

    public SettingsRuntime(SettingsDefaults defaults)
    {
        Defaults = defaults;
        Settings = new SettingsService(new PreferenceSettingsStore(), defaults,
        [
            new SettingsAudioApplier(),
            new SettingsDisplayApplier(),
            new SettingsGraphicsApplier(),
            new SettingsGameplayApplier(),
            languageApplier,
        ]);
    }

    public SettingsDefaults Defaults { get; }

    public SettingsService Settings { get; }

    public GameInputService Input => GameInputService.Instance;

    public bool IsReady => Settings.IsReady;

    public Task InitializeAsync()
    {
        // Once the service is ready, a further call skips the joystick and the service returns at
        // once.
        if (!IsReady)
            VirtualJoystickVisibilityController.instance.Initialize(Input);
        return Settings.InitializeAsync(languageApplier);
    }

    public void SetLanguage(string code)
    {
        // An unknown code must stop here. The applier would keep the selected locale, but the
        // service would still store the unknown code.
        if (Locale.Find(code) is null)
            Log.Warning($"Locale is unavailable: {code}");
        else
            Settings.SetLanguage(code);
    }
}
