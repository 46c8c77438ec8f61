using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>How a texture stores its pixels.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a pixel, with the colour already multiplied by alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, drawn as white with that opacity or read as a distance field.</summary>
    Alpha,
}

/// <summary>A picture kept in main memory, which the renderer uploads whenever it has changed.</summary>
/// <remarks>Pixels are addressed from the top left like an image, texture coordinates from the bottom left.</remarks>
public class Texture
{
    [ProcessWide]
    private static int lastId;

    private byte[]? pixels;
    private (int First, int End) changedRows;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Format = format;
    }

    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public TextureFormat Format { get; }

    /// <summary>Tiles the picture instead of stretching its border.</summary>
    public bool Repeat { get; init; }

    /// <summary>Keeps the picture smooth when it is drawn much smaller than it is.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>The pixels, bottom row first.</summary>
    public ReadOnlySpan<byte> Pixels => Storage;

    public int BytesPerRow => Width * BytesPerPixel;

    internal int SortId { get; } = Interlocked.Increment(ref lastId);

    private int BytesPerPixel => Format == TextureFormat.Rgba ? 4 : 1;
    private byte[] Storage => pixels ??= new byte[BytesPerRow * Height];

    /// <summary>Paints a texture by asking for the colour at each pixel's texture coordinates.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeat = false)
    {
        var texture = new Texture(width, height) { Repeat = repeat };
        var packed = MemoryMarshal.Cast<byte, uint>(texture.Storage.AsSpan());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                packed[y * width + x] = PackedColor.From(colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    /// <summary>Replaces a block of pixels with tightly packed rows, top row first.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<byte> rows)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException($"A {width}x{height} block at {x},{y} leaves the {Width}x{Height} texture.");

        int length = width * BytesPerPixel;
        for (int row = 0; row < height; row++)
        {
            int target = (Height - 1 - y - row) * BytesPerRow + x * BytesPerPixel;
            rows.Slice(row * length, length).CopyTo(Storage.AsSpan(target));
        }

        var (first, end) = (Height - y - height, Height - y);
        changedRows = changedRows.End == 0
            ? (first, end)
            : (Math.Min(first, changedRows.First), Math.Max(end, changedRows.End));
    }

    /// <summary>The texture coordinates of a block of pixels.</summary>
    public Rect UvOf(int x, int y, int width, int height) =>
        new((float)x / Width, (float)(Height - y - height) / Height, (float)width / Width, (float)height / Height);

    /// <summary>The rows of <see cref="Pixels"/> written since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = default;
        return (first, end - first);
    }
}
