/*
 * Downloads a picture over HTTP and decodes it into a texture, with bounds on the time, the bytes
 * and the dimensions. DownloadTextureAsync checks the address and fetches the file, then Decode
 * reads it; either returns null when it declines.
 */
using SkiaSharp;

namespace Vantor.Game;

/// <summary>Fetches a small picture from the web, trusting neither the address nor what comes back.</summary>
public static class PictureDownload
{
    private const int MostBytes = 4 << 20;
    private const int LongestSide = 2048;
    private const int TimeoutSeconds = 10;

    /// <summary>Null for any failure of the connection, the protocol or the data.</summary>
    public static async Task<Texture?> DownloadTextureAsync(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;

        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        // A longer body makes the fetch throw HttpRequestException, and a timeout cancels it; the
        // catch below turns both into null.
        web.MaxResponseContentBufferSize = MostBytes;
        web.Timeout = TimeSpan.FromSeconds(TimeoutSeconds);
        try
        {
            return Decode(await web.GetByteArrayAsync(address));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    private static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The size is checked before GetPixels allocates, which bounds the pixels to 2048 × 2048 ×
        // 4 bytes, or 16 MiB. Data that no codec recognises leaves codec null and fails this
        // pattern too.
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size)
            return null;

        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(format, out var pixels) != SKCodecResult.Success)
            return null;

        var texture = new Texture(size.Width, size.Height) { Mipmaps = true };
        texture.SetPixels(0, 0, size.Width, size.Height, pixels);
        return texture;
    }
}
