namespace Vantor.Engine;

/// <summary>A small seeded random generator that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong state = StateOf(seed);

    /// <summary>For everything that decides an outcome.</summary>
    public static Rng Rules { get; private set; } = null!;

    /// <summary>For mere looks and sounds, so that drawing changes no outcome.</summary>
    public static Rng Looks { get; private set; } = null!;

    /// <summary>A number in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but without <paramref name="end"/>; the former when there is
    /// none.
    /// </summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>An index, each as likely as its weight; -1 when none has any.</summary>
    public int PickWeighted(ReadOnlySpan<float> weights)
    {
        var total = 0f;
        foreach (var weight in weights)
            total += weight;

        var draw = Range(0f, total);
        var picked = -1;
        for (var i = 0; i < weights.Length && draw >= 0; i++)
        {
            picked = weights[i] > 0 ? i : picked;
            draw -= weights[i];
        }

        return picked;
    }

    public Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        return new Vector3(OnUnitCircle() * MathF.Sqrt(1 - height * height), height);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Quaternion Rotation()
    {
        var share = Value();
        var (a, b) = (OnUnitCircle() * MathF.Sqrt(share), OnUnitCircle() * MathF.Sqrt(1 - share));
        return new Quaternion(a.X, a.Y, b.X, b.Y);
    }

    internal static void Seed(int seed) => (Rules, Looks) = (new Rng(seed), new Rng(~seed));

    internal void Restart(int newSeed) => state = StateOf(newSeed);

    private static ulong StateOf(int seed) => (ulong)seed * 0xD1342543DE82EF95;

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
