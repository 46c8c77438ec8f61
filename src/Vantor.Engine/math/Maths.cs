namespace Vantor.Engine;

/// <summary>Arithmetic on single numbers that games need and <see cref="MathF"/> lacks.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Blends two numbers with <paramref name="t"/> held to [0, 1]; <see cref="float.Lerp"/> does not hold it.
    /// </summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>From 1 at no distance to 0 at a distance of 1; a higher power falls sooner.</summary>
    public static float Falloff(float distance, float power = 1) => MathF.Pow(MathF.Max(0, 1 - distance), power);

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Rounds to the nearest integer, halves to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
