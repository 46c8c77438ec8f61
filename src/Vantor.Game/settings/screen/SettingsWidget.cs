namespace Vantor.Settings;

/// <summary>
/// Keeps one control in step with one setting for as long as it is shown, whoever changes the setting.
/// </summary>
public abstract class SettingsWidget<T> : Component where T : struct, IEquatable<T>
{
    public required SettingsRuntime runtime;
    public required ValueControl<T> control;

    /// <summary>What the control should show, or nothing to leave it as it is.</summary>
    protected abstract T? Current { get; }

    protected abstract void Choose(T value);

    protected override void OnEnable()
    {
        Refresh();
        runtime.Settings.Changed += OnSettingsChanged;
        control.ValueChanged += Choose;
    }

    protected override void OnDisable()
    {
        runtime.Settings.Changed -= OnSettingsChanged;
        control.ValueChanged -= Choose;
    }

    protected virtual void Refresh()
    {
        if (Current is { } value)
            control.SetValueWithoutNotify(value);
    }

    private void OnSettingsChanged(SettingsChange change) => Refresh();
}

/// <summary>Sets the volume of one channel, from silence on the left to full on the right.</summary>
public sealed class VolumeSlider : SettingsWidget<float>
{
    public required SettingsVolume channel;

    protected override float? Current =>
        Maths.InverseLerp(SettingsService.SilentDecibels, 0, runtime.Settings.GetVolume(channel));

    protected override void Choose(float value) =>
        runtime.Settings.SetVolume(channel, Maths.Lerp(SettingsService.SilentDecibels, 0, value));
}

/// <summary>Switches one of the settings' flags.</summary>
public abstract class FlagToggle(SettingsBoolean flag) : SettingsWidget<bool>
{
    protected override bool? Current => runtime.Settings.GetBoolean(flag);

    protected override void Choose(bool value) => runtime.Settings.SetBoolean(flag, value);
}

public sealed class FloatingDamageTextToggle() : FlagToggle(SettingsBoolean.FloatingDamageText);

public sealed class ToggleScreenshake() : FlagToggle(SettingsBoolean.Screenshake);

public sealed class RenderFeatureToggleDropdown() : FlagToggle(SettingsBoolean.CRT);
