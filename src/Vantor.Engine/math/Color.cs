/*
 * Holds a colour as four floats and converts it to and from hex text and Vector4. Blending and
 * multiplying go through ToVector and From, so alpha is treated like the other channels. Only
 * Lerp's blend factor and ToHex's channels are clamped, so Shade can leave channels above 1.
 */
using System.Globalization;

namespace Vantor.Engine;

/// <summary>A colour as a designer picks it: sRGB channels and a straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        var isHex = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // Six digits carry no alpha, so they move up a byte and gain an opaque one: FF8000 becomes
        // FF8000FF, read as 1, 0.502, 0, 1.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new Color(
            (byte)(bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        // The colour is assigned even on failure, so callers must check the result first.
        return isHex && text.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same hue and alpha, brighter or darker.</summary>
    public Color Shade(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The six digits RRGGBB.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping comes before the cast, since a byte cannot hold a channel above 1.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
