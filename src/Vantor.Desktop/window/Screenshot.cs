/*
 * Copies the window's default framebuffer into a bitmap through OpenGL, turns it the right way up
 * and, for SavePng, encodes it to a file.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>Reads back the frame that has been drawn but not yet presented.</summary>
public static class Screenshot
{
    public static unsafe SKBitmap Take(GameWindow window)
    {
        var (width, height) = window.PixelSize;
        // Four bytes per pixel match the RGBA data that ReadPixels writes straight into this
        // memory; the fourth is ignored.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        window.Gl.ReadPixels(
            0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        // OpenGL delivers the bottom row first, while the bitmap starts at the top.
        FlipRows(bitmap.GetPixelSpan(), bitmap.RowBytes);
        return bitmap;
    }

    public static void SavePng(GameWindow window, string path)
    {
        using var bitmap = Take(window);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"{path} could not be written.");
    }

    private static void FlipRows(Span<byte> pixels, int rowBytes)
    {
        byte[] spare = new byte[rowBytes];
        // Swaps rows from both ends inwards: of three rows, the outer two change places and the
        // middle one stays.
        for (int top = 0, bottom = pixels.Length - rowBytes; top < bottom; top += rowBytes, bottom -= rowBytes)
        {
            pixels.Slice(top, rowBytes).CopyTo(spare);
            pixels.Slice(bottom, rowBytes).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }
}
