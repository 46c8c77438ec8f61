/*
 * Holds one full-size target with depth and glow, and a chain of colour-only targets, each about
 * half the size of the one before.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Where cameras draw before post-processing, with the ever smaller pictures that bloom is made in.</summary>
internal sealed class SceneBuffers : IDisposable
{
    private const int FirstBloomShrink = 4;
    private const int FewestBloomLines = 16;

    public SceneBuffers(GL gl, int width, int height)
    {
        Scene = new RenderTarget(gl, width, height, hasDepth: true, hasGlow: true);
        int shrink = FirstBloomShrink;
        do
        {
            // A height of 1080 gives levels of 270, 135, 67, 33 and 16 lines. The first is made
            // however small the scene is, so BloomLevels[0] always exists.
            BloomLevels.Add(new RenderTarget(gl, Math.Max(1, width / shrink), Math.Max(1, height / shrink)));
            shrink *= 2;
        }
        while (height / shrink >= FewestBloomLines);
    }

    public RenderTarget Scene { get; }
    public List<RenderTarget> BloomLevels { get; } = [];

    public void Dispose()
    {
        Scene.Dispose();
        foreach (var level in BloomLevels)
            level.Dispose();
    }
}
