namespace Vantor.Engine;

/// <summary>The host's clock, as game time (scaled, so a pause holds it) and as real time. All in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step in game time.</summary>
    public const float FixedDelta = 1f / 60;

    private const float LongestFrame = 0.1f;

    // Rounding must not turn a frame of exactly one step into none, and the next one into two.
    private const double StepTolerance = 1e-6;

    private static double unsimulated;

    /// <summary>Game seconds for each real second, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static int Frame { get; private set; }

    internal static void Advance(double seconds)
    {
        Frame++;
        RealNow += seconds;
        RealDelta = Math.Min((float)seconds, LongestFrame);
        Delta = RealDelta * Scale;
        Now += Delta;
        unsimulated += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (unsimulated < FixedDelta - StepTolerance)
            return false;
        unsimulated -= FixedDelta;
        return true;
    }
}
