/*
 * Keeps layer n as bit n of a uint, so Of(0, 3) gives binary 1001 and Contains tests a single bit.
 */
namespace Vantor.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
