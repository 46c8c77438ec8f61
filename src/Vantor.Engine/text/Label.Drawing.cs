/*
 * Draws the label's shaped glyphs as quads, each showing a sprite or a distance field from
 * GlyphAtlas. Draw runs DrawLines over the text once, or twice with an outline. DrawLines places
 * the lines that Fit left in the block, walks a pen along each and passes the visible glyphs to
 * DrawGlyph. Offsets are in ems with y up until they are multiplied by em.
 */
namespace Vantor.Engine;

public sealed partial class Label
{
    // Blending in sRGB makes light strokes on dark look thin; a little body gives small text its weight back.
    private const float PixelsOfBody = 0.08f;
    private const float OutlineReach = 0.08f;
    private const float FauxBoldReach = 0.012f;
    /// <summary>
    /// Turns ems into field units: Spread takes up half of the field's range, so one em is 0.5 /
    /// 0.125 = 4 units.
    /// </summary>
    private const float FieldPerEm = 0.5f / GlyphAtlas.Spread;
    private const float SpriteMiddle = 0.35f;
    private const float BounceHeight = 0.1f;
    private const float BounceSpeed = 7;
    private const float BounceLagPerLetter = 0.6f;

    private static readonly Color OutlineColor = new(0.02f, 0.03f, 0.07f);

    protected internal override void Draw(UiPainter painter)
    {
        // All outlines go down first, or each would bite into the letter before it.
        if (Outline)
            DrawLines(painter, outlines: true);
        DrawLines(painter, outlines: false);
    }

    private void DrawLines(UiPainter painter, bool outlines)
    {
        // Fit has to come before block.Lines is read, because it breaks the block for the em size
        // that it returns.
        var (em, height, _) = Fit();
        var area = RectTransform.Rect;
        // The column and the row of a three by three grid become 0, 0.5 or 1. A value of 5 is
        // column 2 of row 1, so the bias is (1, 0.5): right edge, middle height.
        var bias = new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;
        var top = area.Max.Y - (area.Height - height) * bias.Y;
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(
                area.X + (area.Width - line.Width * em) * bias.X,
                top - TextBlock.Baseline * line.Scale * em);
            foreach (ref readonly var glyph in block.Glyphs[line.Start..line.End])
            {
                // Spaces and hidden letters still move the pen, so the visible letters keep their
                // places.
                if (!glyph.IsSpace && glyph.Letter < VisibleCharacters)
                    DrawGlyph(painter, glyph, pen + (glyph.Offset + BounceOf(glyph)) * em, em, outlines);
                pen.X += glyph.Advance * em;
            }

            // This step must match the one that TextBlock.Break adds up, or the height used for
            // alignment would be wrong.
            top -= (TextBlock.LineHeight * line.Scale + block.LineGap) * em;
        }
    }

    private void DrawGlyph(UiPainter painter, in ShapedGlyph glyph, Vector2 origin, float em, bool outline)
    {
        em *= glyph.Style.Scale;
        // With VisibleCharacters at 2.25, letters 0 and 1 are at full strength and letter 2 at
        // 0.25.
        var alpha = Alpha * (glyph.Style.Color?.A ?? 1) * MathF.Min(1, VisibleCharacters - glyph.Letter);
        if (glyph.Style.Sprite is { } sprite && !outline)
        {
            // The label's own sprite is a button in its real colours; a named one is tinted like a letter.
            var tint = glyph.Style.Color ?? (sprite == InlineSprite ? Color.White : Color);
            var size = new Vector2(TextShaper.SpriteWidth(sprite), TextShaper.SpriteHeight);
            var corner = new Vector2(TextShaper.SpriteMargin, SpriteMiddle - size.Y / 2);
            painter.Quad(sprite.Texture, new Rect(origin + corner * em, size * em), sprite.Uv, tint.WithAlpha(alpha));
        }
        else if (glyph.Font is { } font && GlyphAtlas.Get(font, glyph.Id) is { } picture)
        {
            var style = EdgeStyle(painter.PixelSize / em, glyph.Style.Bold && !font.IsBold, outline);
            // Squaring keeps the outline fainter than its letter during a fade: 0.25 against 0.5.
            var color = outline ? OutlineColor.WithAlpha(alpha * alpha) : (glyph.Style.Color ?? Color).WithAlpha(alpha);
            var area = new Rect(origin + picture.Area.Min * em, picture.Area.Size * em);
            painter.Quad(picture.Page, area, picture.Uv, color, style);
        }
    }

    private static QuadStyle EdgeStyle(float emsPerPixel, bool fauxBold, bool outline)
    {
        var softness = MathF.Min(1, emsPerPixel * FieldPerEm);
        var reach = emsPerPixel * PixelsOfBody + (fauxBold ? FauxBoldReach : 0) + (outline ? OutlineReach : 0);

        // The edge has to fade out before the field ends, or the glyph's whole quad would show.
        var weight = MathF.Min(reach * FieldPerEm, (1 - softness) / 2);
        // With an outline and 0.1 ems per pixel, softness is 0.4 and reach 0.088, which asks for a
        // weight of 0.352 but is held to 0.3.
        return new QuadStyle { DistanceField = true, Weight = weight, Softness = softness };
    }

    /// <summary>
    /// Each letter lags the one before by 0.6 radians, so the bounce runs along the text as a wave.
    /// </summary>
    private static Vector2 BounceOf(in ShapedGlyph glyph) => glyph.Style.Bounces
        ? new Vector2(0, BounceHeight * (float)Math.Sin(Time.RealNow * BounceSpeed - glyph.Letter * BounceLagPerLetter))
        : Vector2.Zero;
}
