using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>One line of a block: its glyphs, its width in ems and the scale of its largest glyph.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);

/// <summary>Shaped text broken into lines. It is measured in ems, so a change of font size needs no shaping.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line; this centres capitals and digits in it.</summary>
    public const float Baseline = 0.95f;

    /// <summary>Keeps rounding from wrapping a text that was given exactly the width it asked for.</summary>
    public const float Tolerance = 0.01f;

    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public int LetterCount => glyphs.Count == 0 ? 0 : glyphs[^1].Letter + 1;

    /// <summary>True when a word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>What the tallest of its scripts needs between lines.</summary>
    public float LineGap { get; private set; }

    public void Shape(ReadOnlySpan<char> text, in TextSettings settings)
    {
        TextShaper.Shape(text, settings, glyphs);
        LineGap = 0;
        foreach (ref readonly ShapedGlyph glyph in Glyphs)
            LineGap = MathF.Max(LineGap, glyph.Font?.LineGap ?? 0);
    }

    /// <summary>Breaks the text into lines of at most the given width and returns the size they take.</summary>
    public Vector2 Break(float maxWidth)
    {
        lines.Clear();
        SplitsAWord = false;
        Vector2 size = Vector2.Zero;
        for (int start = 0; start < glyphs.Count; start = lines[^1].End)
        {
            TextLine line = Measure(start, FindLineEnd(start, maxWidth + Tolerance));
            size.X = MathF.Max(size.X, line.Width);
            size.Y += LineHeight * line.Scale + (lines.Count > 0 ? LineGap : 0);
            lines.Add(line);
        }

        return size;
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        ReadOnlySpan<ShapedGlyph> all = Glyphs;
        int wordStart = start;
        int letterStart = start;
        float width = 0;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].EndsLine)
                return i + 1;
            if (all[i].MayStartLine)
                wordStart = i;
            if (all[i].Letter != all[letterStart].Letter)
                letterStart = i;

            width += all[i].Advance;
            if (width - all[i].Spacing <= maxWidth || all[i].IsSpace || letterStart == start)
                continue;

            SplitsAWord |= wordStart == start;
            return wordStart > start ? wordStart : letterStart;
        }

        return all.Length;
    }

    private TextLine Measure(int start, int end)
    {
        float pen = 0;
        float width = 0;
        float scale = 0;
        foreach (ref readonly ShapedGlyph glyph in Glyphs[start..end])
        {
            pen += glyph.Advance;
            scale = MathF.Max(scale, glyph.Style.Scale);
            if (!glyph.IsSpace)
                width = pen - glyph.Spacing;
        }

        return new TextLine(start, end, width, scale);
    }
}
