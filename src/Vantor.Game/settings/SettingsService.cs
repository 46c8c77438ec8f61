/*
 * Keeps one settings state in memory, loaded from the store by InitializeAsync, which must run
 * before any getter or setter is used. Every setter passes through Set, which ignores equal values
 * and otherwise updates the state, runs the appliers, saves and raises Changed. The kind of change
 * passed along lets each applier decide whether it is concerned.
 */
namespace Vantor.Settings;

/// <summary>Holds the settings. Each accepted change is applied, then stored, then announced.</summary>
public sealed class SettingsService(ISettingsStore store, SettingsDefaults defaults, ISettingsApplier[] appliers)
{
    public const float SilentDecibels = -80;

    /// <summary>
    /// Null until LoadAndApply has run; the State property turns that into an exception.
    /// </summary>
    private SettingsState? state;

    public event Action<SettingsChange>? Changed;

    public bool IsReady { get; private set; }
    public SettingsState State => state ?? throw new InvalidOperationException("The settings are not loaded yet.");
    public int ResolutionIndex => State.ResolutionIndex;
    public FullscreenMode FullscreenMode => State.FullscreenMode;
    public float CursorScale => State.CursorScale;
    public string Language => State.Language;

    /// <summary>
    /// The state is loaded and applied before the first await, so State is usable while the
    /// initializer runs, but IsReady and the announcement wait for it to finish.
    /// </summary>
    public async Task InitializeAsync(ISettingsInitializer initializer)
    {
        if (IsReady)
            return;
        LoadAndApply();
        await initializer.InitializeAsync(State);
        IsReady = true;
        Changed?.Invoke(SettingsChange.All);
    }

    public float GetVolume(SettingsVolume channel) => State.Volumes[(int)channel];

    public bool GetBoolean(SettingsBoolean flag) => State.Booleans[(int)flag];

    /// <summary>
    /// Clamping comes before the comparison: 3 dB becomes 0, and if the volume is already 0 nothing
    /// is applied, saved or announced.
    /// </summary>
    public void SetVolume(SettingsVolume channel, float decibels) => Set(
        ref State.Volumes[(int)channel],
        Math.Clamp(decibels, SilentDecibels, 0),
        SettingsChange.Audio,
        value => store.SaveVolume(channel, value));

    public void SetBoolean(SettingsBoolean flag, bool isOn) =>
        Set(ref State.Booleans[(int)flag], isOn, KindOf(flag), value => store.SaveBoolean(flag, value));

    public void SetResolution(int index) =>
        Set(ref State.ResolutionIndex, index, SettingsChange.Display, store.SaveResolution);

    public void SetFullscreen(FullscreenMode mode) =>
        Set(ref State.FullscreenMode, mode, SettingsChange.Display, store.SaveFullscreen);

    public void SetCursorScale(float scale) =>
        Set(ref State.CursorScale, Math.Clamp(scale, 0, 1), SettingsChange.Gameplay, store.SaveCursorScale);

    public void SetLanguage(string code) => Set(ref State.Language, code, SettingsChange.Language, store.SaveLanguage);

    /// <summary>
    /// A flag not named here counts as gameplay, so a new one that another applier handles needs
    /// its own case.
    /// </summary>
    private static SettingsChange KindOf(SettingsBoolean flag) => flag switch
    {
        SettingsBoolean.CRT => SettingsChange.Graphics,
        SettingsBoolean.VSync => SettingsChange.Display,
        _ => SettingsChange.Gameplay,
    };

    /// <summary>
    /// Takes the setting by reference so that fields and array elements share one path. An applier
    /// may alter the state, as the language one does, yet save still receives the requested value.
    /// </summary>
    private void Set<T>(ref T setting, T value, SettingsChange kind, Action<T> save)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Apply(kind);
        save(value);
        Changed?.Invoke(kind);
    }

    private void LoadAndApply()
    {
        // Must be assigned before Apply, which reads State and would throw on null.
        state = store.Load(defaults);
        Apply(SettingsChange.All);
    }

    private void Apply(SettingsChange kind)
    {
        foreach (var applier in appliers)
            applier.Apply(State, kind);
    }
}
