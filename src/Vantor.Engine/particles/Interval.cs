namespace Vantor.Engine;

/// <summary>A range that a random number is picked from, written as one number or as a pair.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Rng rng) => rng.Range(Min, Max);
}
