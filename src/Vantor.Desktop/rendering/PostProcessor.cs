using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>The passes over whole pictures: bloom, the finish of a camera's picture, and the CRT filter.</summary>
internal sealed class PostProcessor(GL gl, ShaderLibrary shaders) : IDisposable
{
    private const float BloomStrength = 3.1f;

    /// <summary>The share of each bloom level that comes from the wider, fainter one below it.</summary>
    private const float BloomScatter = 0.55f;

    /// <summary>Small lamps fade quickly as they are blurred; this gives the wide levels some of it back.</summary>
    private const float BloomGain = 1.2f;

    private const float FringePerLine = 0.45f / 1080;
    private const float ScanLines = 360;

    private readonly uint noVertices = gl.GenVertexArray();

    public int DrawCalls { get; set; }

    /// <summary>Blurs the scene's glow into its first bloom level.</summary>
    public void Bloom(SceneBuffers buffers)
    {
        var blur = Begin("blur");
        var levels = buffers.BloomLevels;
        for (int i = 0; i < levels.Count; i++)
            Blur(blur, i == 0 ? buffers.Scene.Glow! : levels[i - 1].Picture, levels[i], 1, i == 0 ? 1 : BloomGain);

        gl.Enable(EnableCap.Blend);
        gl.BlendColor(0, 0, 0, BloomScatter);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        for (int i = levels.Count - 1; i > 0; i--)
            Blur(blur, levels[i].Picture, levels[i - 1], 0.65f, 1);
    }

    /// <summary>Copies the scene to the bound framebuffer with its edges smoothed and its bloom added.</summary>
    public void Composite(SceneBuffers buffers, bool hasFringe)
    {
        var picture = buffers.Scene.Picture;
        float bloom = PostProcessing.Bloom ? BloomStrength : 0;
        float fringe = hasFringe ? FringePerLine * picture.Height : 0;
        Begin("composite").Set("uEffects", new Vector4(picture.PixelSize, bloom, fringe));
        gl.ActiveTexture(TextureUnit.Texture1);
        buffers.BloomLevels[0].Picture.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
        picture.Bind();
        Cover();
    }

    /// <summary>Darkens the bound framebuffer with scan lines and a vignette.</summary>
    public void Crt(int height)
    {
        Begin("crt").Set("uLinePeriod", MathF.Max(2, MathF.Round(height / ScanLines)));
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        Cover();
    }

    public void Dispose() => gl.DeleteVertexArray(noVertices);

    private ShaderProgram Begin(string pass)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(noVertices);
        var program = shaders.Pass(pass);
        program.Use();
        return program;
    }

    private void Blur(ShaderProgram blur, DeviceTexture from, RenderTarget to, float spread, float gain)
    {
        to.Bind();
        from.Bind();
        blur.Set("uSpread", new Vector3(from.PixelSize * spread, gain));
        Cover();
    }

    private void Cover()
    {
        DrawCalls++;
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
