namespace Vantor.Game;

/// <summary>Repeatable irregularity for generated art: the same arguments give the same value in every game.</summary>
public static class Noise
{
    /// <summary>A value from 0 up to 1 that has nothing to do with its neighbours'.</summary>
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

    private static float Smooth(Vector2 point, int cells, int seed)
    {
        var (x, y) = (point.X * cells, point.Y * cells);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);

        float Slope(int right, int up)
        {
            var bits = (int)(Hash(Wrap(column + right, cells), Wrap(row + up, cells), seed) * 65536);
            return ((bits & 255) / 127.5f - 1) * (u - right) + ((bits >> 8) / 127.5f - 1) * (v - up);
        }

        var below = float.Lerp(Slope(0, 0), Slope(1, 0), Fade(u));
        var above = float.Lerp(Slope(0, 1), Slope(1, 1), Fade(u));
        return float.Lerp(below, above, Fade(v));
    }

    private static int Wrap(int value, int period) => (value % period + period) % period;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
