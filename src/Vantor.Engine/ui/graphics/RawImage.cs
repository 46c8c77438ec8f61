namespace Vantor.Engine;

/// <summary>Shows a texture, or a part of one, such as what a camera films.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(UiPainter painter)
    {
        if (Texture is not (null or RenderTexture { IsReleased: true }))
            painter.Quad(Texture, RectTransform.Rect, UvRect, Color);
    }
}
