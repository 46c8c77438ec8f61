using Silk.NET.OpenGL;
using Texture = Vantor.Engine.Texture;

namespace Vantor.Desktop;

/// <summary>A filtered picture on the device: the copy of a texture, or a blank one to draw into.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    // Below an eighth of their size, the sprites of an atlas would run into each other.
    private const int SmallestMipLevel = 3;

    private readonly GL gl;

    public DeviceTexture(GL gl, int width, int height)
        : this(gl, width, height, TextureFormat.Rgba, [])
    {
    }

    public DeviceTexture(GL gl, Texture source)
        : this(gl, source.Width, source.Height, source.Format, source.Pixels)
    {
        source.TakeChangedRows();
        if (source.Repeat)
            SetWrap(GLEnum.Repeat);
        if (source.Mipmaps)
        {
            // Blending two levels doubles the cost; leaning to the larger one keeps icons sharp instead.
            Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.35f);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, SmallestMipLevel);
            gl.GenerateMipmap(GLEnum.Texture2D);
        }
    }

    private DeviceTexture(GL gl, int width, int height, TextureFormat format, ReadOnlySpan<byte> pixels)
    {
        this.gl = gl;
        (Width, Height, Handle) = (width, height, gl.GenTexture());
        gl.BindTexture(GLEnum.Texture2D, Handle);
        gl.PixelStore(GLEnum.UnpackAlignment, 1);
        var stored = format == TextureFormat.Rgba ? InternalFormat.Rgba8 : InternalFormat.R8;
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(
                GLEnum.Texture2D, 0, stored, (uint)width, (uint)height, 0, Layout(format), GLEnum.UnsignedByte, first);
        }

        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
        if (format == TextureFormat.Alpha)
        {
            Set(GLEnum.TextureSwizzleG, GLEnum.Red);
            Set(GLEnum.TextureSwizzleB, GLEnum.Red);
            Set(GLEnum.TextureSwizzleA, GLEnum.Red);
        }
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 PixelSize => new(1f / Width, 1f / Height);

    /// <summary>Binds the picture to the active texture unit.</summary>
    public void Bind() => gl.BindTexture(GLEnum.Texture2D, Handle);

    /// <summary>Uploads the rows that have changed; the texture must be bound.</summary>
    public void Update(Texture source)
    {
        var (first, count) = source.TakeChangedRows();
        if (count == 0)
            return;

        var layout = Layout(source.Format);
        fixed (byte* rows = source.Pixels[(first * source.BytesPerRow)..])
        {
            gl.TexSubImage2D(
                GLEnum.Texture2D, 0, 0, first, (uint)Width, (uint)count, layout, GLEnum.UnsignedByte, rows);
        }

        if (source.Mipmaps)
            gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private static GLEnum Layout(TextureFormat format) => format == TextureFormat.Rgba ? GLEnum.Rgba : GLEnum.Red;

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    private void SetWrap(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }
}
