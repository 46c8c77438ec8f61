namespace Vantor.Engine;

/// <summary>Takes quads in a graphic's own space to the draw list, tinted and faded as the graphic is.</summary>
public sealed class UiPainter
{
    private DrawList list = null!;
    private Matrix4x4 toWorld;
    private Color tint;

    /// <summary>The size of one pixel of the picture, in the graphic's own units.</summary>
    public float PixelSize { get; private set; }

    internal bool IsUpright => MathF.Abs(toWorld.M12) + MathF.Abs(toWorld.M21) < 1e-5f;

    /// <summary>Paints an upright rectangle; without a texture it is a solid colour.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Color color, in QuadStyle style = default) => Quad(
        texture,
        new QuadVertex(new(area.Min, 0), uv.Min, color),
        new QuadVertex(new(area.Min.X, area.Max.Y, 0), new(uv.Min.X, uv.Max.Y), color),
        new QuadVertex(new(area.Max, 0), uv.Max, color),
        new QuadVertex(new(area.Max.X, area.Min.Y, 0), new(uv.Max.X, uv.Min.Y), color),
        style);

    public void Quad(
        Texture? texture,
        in QuadVertex a,
        in QuadVertex b,
        in QuadVertex c,
        in QuadVertex d,
        in QuadStyle style = default) =>
        list.AddQuad(texture, ToWorld(a), ToWorld(b), ToWorld(c), ToWorld(d), style);

    internal void Paint(Graphic graphic, DrawList target, float alpha)
    {
        list = target;
        toWorld = graphic.Transform.LocalToWorld;
        tint = graphic.Tint;
        tint = tint.WithAlpha(tint.A * alpha);
        var scale = MathF.Max(toWorld.X.AsVector3().Length(), toWorld.Y.AsVector3().Length());
        if (tint.A * graphic.Alpha <= 0 || scale <= 0)
            return;

        // A whole diagonal leaves room for text and glows that reach over the edge.
        var center = graphic.RectTransform.WorldCenter;
        if (!list.IsVisible(center, graphic.RectTransform.Size.Length() * scale))
            return;
        PixelSize = list.View.UnitsPerPixel(center) / scale;
        graphic.Draw(this);
    }

    private QuadVertex ToWorld(in QuadVertex vertex) =>
        new(Vector3.Transform(vertex.Position, toWorld), vertex.Uv, vertex.Color * tint);
}
