using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>A framebuffer with a picture and, if asked for, a depth buffer and a second picture for the glow.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint depth;

    /// <remarks>Leaves the bound framebuffer as it was, since a target may be made in the midst of a view.</remarks>
    public RenderTarget(GL gl, int width, int height, bool hasDepth = false, bool hasGlow = false)
    {
        this.gl = gl;
        uint previous = (uint)gl.GetInteger(GLEnum.FramebufferBinding);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Picture = Attach(GLEnum.ColorAttachment0, width, height);
        if (hasGlow)
        {
            Glow = Attach(GLEnum.ColorAttachment1, width, height);
            gl.DrawBuffers([GLEnum.ColorAttachment0, GLEnum.ColorAttachment1]);
        }

        if (hasDepth)
        {
            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
            gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
        }

        Clear(Color.Clear);
        gl.BindFramebuffer(GLEnum.Framebuffer, previous);
    }

    public DeviceTexture Picture { get; }
    public DeviceTexture? Glow { get; }

    public bool HasSize(int width, int height) => Picture.Width == width && Picture.Height == height;

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Picture.Width, (uint)Picture.Height);
    }

    /// <summary>Fills the picture and empties the glow; the target must be bound.</summary>
    public void Clear(Color color)
    {
        gl.ClearBuffer(GLEnum.Color, 0, [color.R * color.A, color.G * color.A, color.B * color.A, color.A]);
        if (Glow != null)
            gl.ClearBuffer(GLEnum.Color, 1, [0f, 0f, 0f, 0f]);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        Picture.Dispose();
        Glow?.Dispose();
    }

    private DeviceTexture Attach(GLEnum attachment, int width, int height)
    {
        var texture = new DeviceTexture(gl, width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture.Handle, 0);
        return texture;
    }
}
