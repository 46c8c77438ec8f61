namespace Vantor.Engine;

// Nothing smooths the edges of quads, so a shape is built of bands whose outermost pixel fades to nothing.
public sealed partial class Image
{
    private const int OutlinePoints = 8;
    private const float GlowOpacity = 0.4f;

    /// <summary>How much longer a cut gets for each unit that its outline moves outward.</summary>
    private const float CutGrowth = 0.586f;

    private void DrawShape(UiPainter painter, Rect area)
    {
        var pixel = painter.PixelSize;
        var thickness = MathF.Min(area.Width, area.Height);
        if (Shape == default && painter.IsUpright && thickness > 4 * pixel)
        {
            DrawPatch(painter, area, default);
            return;
        }

        if (Shape.Glow > 0)
        {
            DrawBand(painter, area, (Shape.Glow, 0), (Shape.Glow * 0.4f, GlowOpacity * 0.3f));
            DrawBand(painter, area, (Shape.Glow * 0.4f, GlowOpacity * 0.3f), (0, GlowOpacity));
        }

        // What is thinner than a pixel is drawn fainter instead.
        var opacity = MathF.Min(1, (Shape.Stroke > 0 ? Shape.Stroke : thickness) / pixel);
        var solid = (Offset: -pixel / 2, opacity);
        DrawBand(painter, area, (pixel / 2, 0), solid);
        if (Shape.Stroke <= 0)
        {
            DrawInterior(painter, area, solid);
            return;
        }

        var inner = (Offset: pixel / 2 - MathF.Max(Shape.Stroke, pixel), opacity);
        DrawBand(painter, area, solid, inner);
        DrawBand(painter, area, inner, (inner.Offset - pixel, 0));
    }

    private void DrawBand(UiPainter painter, Rect area, (float, float) outerEdge, (float, float) innerEdge)
    {
        Span<QuadVertex> outer = stackalloc QuadVertex[OutlinePoints];
        Span<QuadVertex> inner = stackalloc QuadVertex[OutlinePoints];
        Trace(area, outerEdge, outer);
        Trace(area, innerEdge, inner);
        for (int from = OutlinePoints - 1, to = 0; to < OutlinePoints; from = to++)
        {
            if (outer[from].Position != outer[to].Position)
                Draw(painter, outer[from], outer[to], inner[to], inner[from]);
        }
    }

    private void DrawInterior(UiPainter painter, Rect area, (float, float) edge)
    {
        Span<QuadVertex> outline = stackalloc QuadVertex[OutlinePoints];
        Trace(area, edge, outline);
        Draw(painter, outline[0], outline[1], outline[2], outline[3]);
        Draw(painter, outline[0], outline[3], outline[4], outline[7]);
        Draw(painter, outline[4], outline[5], outline[6], outline[7]);
    }

    /// <summary>
    /// The outline moved outward by an offset: two points for each corner, anticlockwise from the bottom left.
    /// </summary>
    private void Trace(Rect area, (float Offset, float Opacity) edge, Span<QuadVertex> outline)
    {
        var half = Vector2.Max(Vector2.Zero, area.Size / 2 + new Vector2(edge.Offset));
        var length = Shape.Cut > 0 ? MathF.Min(Shape.Cut, MathF.Min(area.Width, area.Height) / 2) : 0;
        ReadOnlySpan<Vector2> sides = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (var corner = 0; corner < sides.Length; corner++)
        {
            var isCut = length > 0 && ((int)Shape.Corners & 1 << corner) != 0;

            // A halo rounds off every corner, as light would.
            var cut = isCut || edge.Offset > 2 ? (isCut ? length : 0) + edge.Offset * CutGrowth : 0;
            cut = Math.Clamp(cut, 0, MathF.Min(half.X, half.Y));
            var onSide = area.Center + sides[corner] * (half - new Vector2(0, cut));
            var onBase = area.Center + sides[corner] * (half - new Vector2(cut, 0));
            outline[2 * corner + corner % 2] = Vertex(onSide, opacity: edge.Opacity);
            outline[2 * corner + 1 - corner % 2] = Vertex(onBase, opacity: edge.Opacity);
        }
    }
}
