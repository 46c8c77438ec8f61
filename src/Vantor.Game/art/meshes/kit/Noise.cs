using System.Runtime.CompilerServices;

namespace Vantor.Game;

/// <summary>Repeatable irregularity for generated art: the same arguments give the same value in every game.</summary>
public static class Noise
{
    /// <summary>A value from 0 up to 1 that has nothing to do with its neighbours'.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = unchecked((uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + 0x27D4EB2F);
        bits = unchecked((bits ^ (bits >> 16)) * 0x7FEB352D);
        bits = unchecked((bits ^ (bits >> 15)) * 0x846CA68B);
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    public static float Hash(Vector3 point) =>
        Hash((int)MathF.Round(point.X * 37), (int)MathF.Round(point.Y * 37), (int)MathF.Round(point.Z * 37));

    public static Vector3 Direction(int seed, int index)
    {
        var y = Hash(seed, index, 1) * 2 - 1;
        var (sin, cos) = MathF.SinCos(Hash(seed, index, 2) * MathF.Tau);
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(radius * cos, y, radius * sin);
    }

    /// <summary>Cloudy values round 0, within about ±0.5, that repeat whenever x or y grows by 1.</summary>
    public static float Clouds(Vector2 point, int cells, int octaves, int seed)
    {
        var sum = 0f;
        var weight = 0.6f;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += weight * Smooth(point, cells << octave, seed * 16 + octave);
            weight *= 0.55f;
        }

        return sum;
    }

    // Runs millions of times during start-up, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Smooth(Vector2 point, int cells, int seed)
    {
        var (x, y) = (Maths.Repeat(point.X, 1) * cells, Maths.Repeat(point.Y, 1) * cells);
        var (left, bottom) = (Math.Min((int)x, cells - 1), Math.Min((int)y, cells - 1));
        var (right, top) = ((left + 1) % cells, (bottom + 1) % cells);
        var (u, v) = (x - left, y - bottom);
        var below = float.Lerp(Slope(left, bottom, seed, u, v), Slope(right, bottom, seed, u - 1, v), Fade(u));
        var above = float.Lerp(Slope(left, top, seed, u, v - 1), Slope(right, top, seed, u - 1, v - 1), Fade(u));
        return float.Lerp(below, above, Fade(v));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(int column, int row, int seed, float u, float v)
    {
        var bits = (int)(Hash(column, row, seed) * 65536);
        return (((bits & 255) - 127.5f) * u + ((bits >> 8) - 127.5f) * v) / 127.5f;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
