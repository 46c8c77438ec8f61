/*
 * Draws a sprite or a shape as quads, choosing in Draw between a wedge, a shape outline and a
 * single patch. Straight fills shrink the rectangle, and the sprite's UV rectangle by the same
 * share, so the picture is cropped and not squeezed. Corners are built by Vertex, which applies
 * the colour, the opacity and the gradient.
 */
namespace Vantor.Engine;

/// <summary>A sprite or a plain shape in a colour, whole or filled to some share.</summary>
public sealed partial class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public ImageShape Shape { get; set; }
    public ImageGradient? Gradient { get; set; }
    public bool Additive { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>0 fills from the left, from the bottom, or clockwise from the top; 1 fills the other way.</summary>
    public int FillOrigin { get; set; }

    public float FillAmount
    {
        get;
        // NaN, as from dividing zero by zero, becomes 0, and Draw then paints nothing.
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected internal override void Draw(UiPainter painter)
    {
        var area = FittedArea();
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        // A full radial fill takes the other branches, where FilledPart returns the whole area.
        if (FillMethod == FillMethod.Radial && FillAmount < 1)
            DrawWedge(painter, area);
        else if (Sprite is null)
            DrawShape(painter, FilledPart(area));
        else
            DrawPatch(painter, FilledPart(area), FilledPart(Sprite.Uv));
    }

    private Rect FittedArea()
    {
        var area = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null)
            return area;
        // The smaller ratio makes both sides fit: a 50 by 50 sprite in a 200 by 100 area is scaled
        // by 2 to 100 by 100 and centred.
        var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private Rect FilledPart(Rect whole)
    {
        // With an amount of 0.25, a width of 200 becomes 50, starting at 0 for origin 0 and at 150
        // otherwise.
        var size = whole.Size * (FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new(FillAmount, 1));
        return new Rect(FillOrigin == 0 ? whole.Min : whole.Max - size, size);
    }

    private void DrawPatch(UiPainter painter, Rect area, Rect uv) => Draw(
        painter,
        Vertex(area.Min, uv.Min),
        Vertex(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y)),
        Vertex(area.Max, uv.Max),
        Vertex(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y)));

    private void DrawWedge(UiPainter painter, Rect area)
    {
        const float Octant = 1f / 8;
        var uv = Sprite?.Uv ?? default;
        var center = Vertex(area.Center, uv.Center);
        // Corners lie at odd eighths of a turn, so steps of an eighth never cut across one. An
        // amount of 0.3 gives pieces ending at 0.125, 0.25 and 0.3. Passing the centre twice makes
        // each quad a triangle.
        for (var turn = 0f; turn < FillAmount; turn += Octant)
            Draw(painter, center, OnRim(turn), OnRim(MathF.Min(FillAmount, turn + Octant)), center);

        QuadVertex OnRim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part moves the point from a circle onto a square: an eighth
            // of a turn gives (0.5, 0.5), the top right corner.
            var reach = new Vector2(FillOrigin == 0 ? sin : -sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2;
            return Vertex(area.Center + reach * area.Size, uv.Center + reach * uv.Size);
        }
    }

    private void Draw(UiPainter painter, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        painter.Quad(Sprite?.Texture, a, b, c, d, new QuadStyle { Additive = Additive });

    private QuadVertex Vertex(Vector2 point, Vector2 uv = default, float opacity = 1)
    {
        var color = Color.WithAlpha(Color.A * opacity);
        if (Gradient is { } gradient)
        {
            // Measured over the whole rectangle, so a partial fill shows part of the blend, not
            // all of it compressed. The vertical share is flipped to put Start at the top.
            var share = (point - RectTransform.Rect.Min) / RectTransform.Size;
            color *= Color.Lerp(gradient.Start, gradient.End, gradient.Horizontal ? share.X : 1 - share.Y);
        }

        return new QuadVertex(new Vector3(point, 0), uv, color);
    }
}
