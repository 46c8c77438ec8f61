namespace Vantor.Engine;

/// <summary>A mixer setting that stays within its range and falls back to its default for a non-finite value.</summary>
public sealed class MixerParameter(float minimum, float maximum, float defaultValue)
{
    private readonly float fallback = defaultValue;
    private volatile float current = defaultValue;

    public float Value
    {
        get => current;
        set => current = Math.Clamp(float.IsFinite(value) ? value : fallback, minimum, maximum);
    }
}
