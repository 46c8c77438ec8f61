/*
 * Restores the bloom choice when the component starts, counting it as on when none is stored, then
 * applies and saves each later change of the toggle.
 */
namespace Vantor.Settings;

/// <summary>Switches the bloom, which has a preference of its own outside the settings service.</summary>
public sealed class BloomToggle : Component
{
    private const string Key = "BloomToggleState";

    public required Toggle toggle;

    protected override void OnStart()
    {
        var isOn = Preferences.GetInt(Key, 1) == 1;
        // Filled without notifying, so restoring the choice does not save it again.
        toggle.SetValueWithoutNotify(isOn);
        toggle.ValueChanged += OnToggled;
        SetBloom(isOn);
    }

    private static void OnToggled(bool isOn)
    {
        SetBloom(isOn);
        Preferences.SetInt(Key, isOn ? 1 : 0);
        Preferences.Save();
    }

    private static void SetBloom(bool isOn)
    {
        PostProcessing.Bloom = isOn;
        Log.Info($"Bloom is now {(isOn ? "ON" : "OFF")}");
    }
}
