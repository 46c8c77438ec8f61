/*
 * Finds the device picture for an engine texture and binds it to a texture unit. Plain textures
 * and render textures have separate caches, since the latter need a framebuffer with depth to be
 * drawn into.
 */
using Silk.NET.OpenGL;
using Texture = Vantor.Engine.Texture;

namespace Vantor.Desktop;

/// <summary>Keeps the device's pictures in step with the engine's textures and render textures.</summary>
internal sealed class TextureStore(GL gl) : IDisposable
{
    private readonly DeviceCache<Texture, DeviceTexture> pictures = new(source => new DeviceTexture(gl, source));

    private readonly DeviceCache<RenderTexture, RenderTarget> targets =
        new(source => new RenderTarget(gl, source.Width, source.Height, hasDepth: true));

    public RenderTarget TargetOf(RenderTexture texture) => targets[texture];

    public void Bind(Texture? texture, TextureUnit unit)
    {
        // Without a texture, the unit keeps whatever was bound to it.
        if (texture == null)
            return;

        gl.ActiveTexture(unit);
        // A render texture's picture is drawn on the device, so there is no update from the
        // engine's side.
        if (texture is RenderTexture rendered)
        {
            targets[rendered].Picture.Bind();
            return;
        }

        var picture = pictures[texture];
        picture.Bind();
        picture.Update(texture);
    }

    public void Sweep()
    {
        pictures.Sweep();
        // A target's size is fixed when it is made, so one whose render texture has been resized
        // is picked out along with the released ones.
        targets.Sweep(static (source, target) => source.IsReleased || !target.HasSize(source.Width, source.Height));
    }

    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
    }
}
