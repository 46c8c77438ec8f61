/*
 * Runs a whole frame over a span of draw lists, sorting them by camera: those with a target
 * texture, those that film the screen, and those with no camera, which are overlays. Draw sweeps
 * the caches, then handles the three kinds in that order, so that later ones can show what earlier
 * ones drew. ListPainter paints each list into the bound framebuffer, while PostProcessor carries
 * the picture from the scene buffers to its target. Scene buffers are kept between frames, one set
 * for the screen and one for each post-processed render texture.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>
/// Draws the running game with OpenGL 3.3: render textures, then the screen's cameras with their bloom, then the
/// overlays, then the CRT filter. It holds no game state, so it can serve one game after another.
/// </summary>
public sealed class GlRenderer : IGraphicsDevice, IDisposable
{
    private readonly GL gl;
    private readonly FrameLists frame = new();
    private readonly ShaderLibrary shaders;
    private readonly TextureStore textures;
    private readonly ListPainter painter;
    private readonly PostProcessor post;
    private readonly DeviceCache<RenderTexture, SceneBuffers> viewBuffers;
    private SceneBuffers? screenBuffers;

    public GlRenderer(GL gl)
    {
        NativeHeap.KeepFreedMemory();
        this.gl = gl;
        shaders = new ShaderLibrary(gl);
        textures = new TextureStore(gl);
        painter = new ListPainter(gl, shaders, textures);
        post = new PostProcessor(gl, shaders);
        viewBuffers = new(texture => new SceneBuffers(gl, texture.Width, texture.Height));
        Drawing.Device = this;
        MaxTextureSize = gl.GetInteger(GLEnum.MaxTextureSize);
    }

    /// <summary>How many draw calls the last frame took, post-processing included.</summary>
    public int DrawCalls => painter.DrawCalls + post.DrawCalls;

    /// <summary>Every variant that has been drawn or warmed up so far.</summary>
    public IReadOnlyCollection<ShaderVariant> Variants => shaders.Variants;

    public int MaxTextureSize { get; }

    /// <summary>Draws the live scene into the window's framebuffer, which needs a depth buffer.</summary>
    public void Draw(int width, int height) => Draw(frame.Build(), width, height);

    /// <summary>Draws a frame of these lists alone.</summary>
    public void Draw(ReadOnlySpan<DrawList> lists, int width, int height)
    {
        // Taken again on each draw, since another renderer may have put itself here in the
        // meantime.
        Drawing.Device = this;
        painter.DrawCalls = post.DrawCalls = 0;
        // Must come before the drawing: the cache hands out a view's buffers without checking
        // their size, so a resized texture would otherwise get the old ones. Each call also counts
        // as one frame towards the age at which unused copies are freed.
        FreeStaleResources();

        foreach (var list in lists)
        {
            if (list.Camera?.TargetTexture is { } texture)
                DrawToTexture(list, texture);
        }

        DrawScreenCameras(lists, width, height);
        // Overlays are painted straight into the window after the composite, so bloom leaves them
        // alone, while the CRT filter below still covers them.
        foreach (var list in lists)
        {
            if (list.Camera == null)
                painter.Paint(list, new Vector2(width, height));
        }

        if (PostProcessing.Crt)
            post.Crt(height);
    }

    public void WarmUp(ShaderVariant variant)
    {
        // Scene variants are rehearsed on the scene buffers, where cameras draw. A first frame of
        // the same size then reuses these buffers.
        if (!variant.IsOverlay)
            ScreenBuffersOfSize(Screen.Width, Screen.Height).Scene.Bind();
        painter.Rehearse(variant);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
    }

    public void Dispose()
    {
        // A newer renderer may have taken the place, and must keep it.
        if (Drawing.Device == this)
            Drawing.Device = null;
        screenBuffers?.Dispose();
        viewBuffers.Dispose();
        post.Dispose();
        painter.Dispose();
        textures.Dispose();
        shaders.Dispose();
    }

    private void FreeStaleResources()
    {
        painter.Sweep();
        textures.Sweep();
        viewBuffers.Sweep(static (view, buffers) => view.IsReleased || !buffers.Scene.HasSize(view.Width, view.Height));
    }

    private void DrawToTexture(DrawList list, RenderTexture texture)
    {
        var target = textures.TargetOf(texture);
        // Without post-processing the camera draws right into the texture; otherwise it draws into
        // buffers of its own, and the composite fills the texture from them.
        if (!list.Camera!.PostProcessed)
        {
            Film(list, target);
            return;
        }

        var buffers = viewBuffers[texture];
        Film(list, buffers.Scene);
        if (PostProcessing.Bloom)
            post.Bloom(buffers);
        target.Bind();
        post.Composite(buffers, hasFringe: false);
    }

    private SceneBuffers ScreenBuffersOfSize(int width, int height)
    {
        // With no buffers yet the comparison is null, which also differs from true, so the first
        // call makes them.
        if (screenBuffers?.Scene.HasSize(width, height) != true)
        {
            screenBuffers?.Dispose();
            screenBuffers = new SceneBuffers(gl, width, height);
        }

        return screenBuffers;
    }

    private void DrawScreenCameras(ReadOnlySpan<DrawList> lists, int width, int height)
    {
        var buffers = ScreenBuffersOfSize(width, height);

        // A camera that clears the screen would wipe out all that the earlier ones drew.
        int first = lists.Length - 1;
        // Walks back to the last screen camera with a background. If A and C clear but B and D do
        // not, A, B, C, D gives 2, and only C and D are filmed. With none, it ends at -1: the
        // scene is cleared to black and each screen camera is filmed.
        while (first >= 0 && lists[first].Camera is not { TargetTexture: null, BackgroundColor: not null })
            first--;
        if (first < 0)
        {
            buffers.Scene.Bind();
            buffers.Scene.Clear(Color.Black);
        }

        foreach (var list in lists[Math.Max(first, 0)..])
        {
            if (list.Camera is { TargetTexture: null })
                Film(list, buffers.Scene);
        }

        if (PostProcessing.Bloom)
            post.Bloom(buffers);
        // Composite draws into the bound framebuffer. Binding does not change the viewport, so
        // that is set here as well.
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        post.Composite(buffers, PostProcessing.Crt);
    }

    private void Film(DrawList list, RenderTarget target)
    {
        target.Bind();
        // Without a background the target keeps its picture, which lets one camera draw over
        // another.
        if (list.Camera!.BackgroundColor is { } background)
            target.Clear(background);
        painter.Paint(list, new Vector2(target.Picture.Width, target.Picture.Height));
    }
}
