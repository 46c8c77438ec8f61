namespace Vantor.Game;

/// <summary>How wide the fuel bar is: it grows with the tank, but never past the room that the screen has.</summary>
public static class FuelBarLayoutPolicy
{
    private const float RelativeTolerance = 1e-6f;

    public static float CalculateAvailableMaxWidth(
        float boundsWidth, float leftInset, float borderOverhang, float rightMargin, float nominalMaxWidth)
    {
        var room = boundsWidth - Positive(leftInset) - Positive(borderOverhang) - Positive(rightMargin);
        return MathF.Min(Positive(nominalMaxWidth), Positive(room));
    }

    /// <summary>On a narrow screen the growth is squeezed rather than cut off, so every upgrade still shows.</summary>
    public static float CalculateDisplayWidth(
        float totalFuel, float nominalBaseFuel, float baseWidth, float widthIncreasePerFuel,
        float nominalMaxWidth, float availableMaxWidth)
    {
        var start = Positive(baseWidth);
        var wanted = start + (totalFuel - nominalBaseFuel) * Positive(widthIncreasePerFuel);
        var end = MathF.Max(nominalMaxWidth, start);
        var available = Math.Clamp(availableMaxWidth, 0, end);
        if (wanted <= start)
            return Math.Clamp(wanted, 0, available);

        var narrowest = MathF.Min(start, available);
        if (end - start <= end * RelativeTolerance)
            return narrowest;
        return narrowest + (available - narrowest) * Maths.Clamp01((wanted - start) / (end - start));
    }

    public static float CalculateConstrainedBumpScale(
        float currentWidth, float borderOverhang, float availableExtent, float requestedScale)
    {
        var width = Positive(currentWidth) + Positive(borderOverhang);
        return width <= float.Epsilon
            ? 1
            : MathF.Min(MathF.Max(requestedScale, 1), MathF.Max(availableExtent / width, 1));
    }

    private static float Positive(float value) => MathF.Max(value, 0);
}
