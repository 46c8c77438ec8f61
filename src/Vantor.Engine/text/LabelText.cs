/*
 * Collects the pieces of an interpolated string in a pooled array, which Grow replaces when a
 * piece does not fit. Label.SetText copies Characters and then calls Release, after which the
 * array belongs to the pool again and must not be touched.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>Builds an interpolated string for a label without garbage, in the locale's number format.</summary>
[InterpolatedStringHandler]
public ref struct LabelText(int literalLength, int formattedCount)
{
    private const int RoomPerValue = 32;

    private char[] buffer = ArrayPool<char>.Shared.Rent(literalLength + RoomPerValue * (formattedCount + 1));
    private int length;

    internal readonly ReadOnlySpan<char> Characters => buffer.AsSpan(0, length);

    public void AppendLiteral(string text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> text)
    {
        while (!text.TryCopyTo(buffer.AsSpan(length)))
            Grow();
        length += text.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null) where T : struct, ISpanFormattable
    {
        int written;
        // TryFormat returns false when the room is too short, so the value is tried again after
        // each doubling.
        while (!value.TryFormat(buffer.AsSpan(length), out written, format, Localisation.Culture))
            Grow();
        length += written;
    }

    /// <summary>Writes the eight digits RRGGBBAA that a colour tag takes.</summary>
    public void AppendFormatted(Color color)
    {
        // Clamping keeps a channel within 0 to 255, so X2 writes exactly two digits: 00 for 0, FF
        // for 1.
        foreach (var channel in (ReadOnlySpan<float>)[color.R, color.G, color.B, color.A])
            AppendFormatted(Maths.RoundToInt(Maths.Clamp01(channel) * 255), "X2");
    }

    internal readonly void Release() => ArrayPool<char>.Shared.Return(buffer);

    private void Grow()
    {
        var larger = ArrayPool<char>.Shared.Rent(buffer.Length * 2);
        // Copy before Release, since another renter may overwrite a returned array.
        Characters.CopyTo(larger);
        Release();
        buffer = larger;
    }
}
