/*
 * Turns a binding's comma-separated processor list into functions, which InputBinding.Process
 * applies in list order, each to the result of the one before.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantor.Engine;

/// <summary>The filters that a binding can list, as in <c>invert,axisDeadzone(min=0.15)</c>.</summary>
internal static partial class InputProcessors
{
    // Worn sticks, and round gates on a diagonal, never quite report 1.
    private const float FullDeflection = 0.925f;

    public static Func<Vector2, Vector2>[] Parse(string list) =>
        Array.ConvertAll(list.Split(',', StringSplitOptions.RemoveEmptyEntries), ParseOne);

    private static Func<Vector2, Vector2> ParseOne(string text)
    {
        if (text == "invert")
            return value => Vector2.Zero - value;

        var match = DeadZonePattern().Match(text);
        if (!match.Success)
            throw new InvalidDataException($"There is no processor '{text}'.");
        float min = float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        return value => ApplyDeadZone(value, min);
    }

    private static Vector2 ApplyDeadZone(Vector2 value, float min)
    {
        float length = value.Length();
        if (length <= min)
            return Vector2.Zero;
        // Rescales what lies beyond min, so that the output grows from zero instead of jumping.
        // With min 0.125, a length of 0.525 gives 0.4 / 0.8 = 0.5; from 0.925 up the result has
        // length 1.
        return value / length * MathF.Min(1, (length - min) / (FullDeflection - min));
    }

    /// <summary>
    /// The pattern keeps min below 0.9, so FullDeflection - min stays positive.
    /// </summary>
    [GeneratedRegex(@"^(?:stick|axis)Deadzone\(min=(0\.[0-8]\d*)\)$")]
    private static partial Regex DeadZonePattern();
}
