using Vantor.Game;

namespace Vantor.Settings;

/// <summary>A setting that is picked from a list of choices.</summary>
public abstract class SettingsDropdown<TChoice> : SettingsWidget<int>
{
    private List<TChoice> choices = [];

    protected abstract IEnumerable<TChoice> Choices { get; }
    protected abstract TChoice Chosen { get; }

    protected sealed override int? Current => choices.IndexOf(Chosen) is var index and >= 0 ? index : null;

    protected abstract string NameOf(TChoice choice);

    protected abstract void Pick(TChoice choice);

    protected sealed override void Choose(int value)
    {
        Pick(choices[value]);

        // A choice can be refused, such as a controller that is not connected.
        Refresh();
    }

    protected sealed override void Refresh()
    {
        choices = [.. Choices];
        ((Dropdown)control).Options = choices.ConvertAll(NameOf);
        base.Refresh();
    }
}

/// <summary>Picks the language; each is listed by its own name.</summary>
public sealed class LanguageDropdown : SettingsDropdown<string>
{
    protected override IEnumerable<string> Choices => runtime.Defaults.localeCodes;
    protected override string Chosen => Localisation.Selected.Code;

    protected override string NameOf(string choice) => Locale.Find(choice)?.NativeName ?? choice;

    protected override void Pick(string choice) => runtime.SetLanguage(choice);
}

/// <summary>Picks how the ship is steered, on devices where that does not follow what the player touches.</summary>
public sealed class SettingsControllerDropdown : SettingsDropdown<ShipControlMode>
{
    protected override IEnumerable<ShipControlMode> Choices => ShipControlModePolicy.GetAvailableModes(
        ShipControlModePolicy.SupportsVirtualJoystickOnCurrentPlatform, ShipControlModePolicy.IsMouseAvailable);

    protected override ShipControlMode Chosen => runtime.Input.CurrentMode;

    protected override string NameOf(ShipControlMode choice) => Localisation.Get("Menu", $"Menu.{choice}");

    protected override void Pick(ShipControlMode choice) =>
        runtime.Input.SelectControlMode(choice, savePreference: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        runtime.Input.ModeChanged += OnModeChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        runtime.Input.ModeChanged -= OnModeChanged;
    }

    private void OnModeChanged(ShipControlMode mode) => Refresh();
}
