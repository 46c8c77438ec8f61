/*
 * Turns a label's text into the glyphs that show it. Shape parses the text into characters and
 * their styles, cuts them into runs of one font and has HarfBuzz place each run, while line
 * breaks, zero-width spaces and inline sprites become glyphs without a font. Both paths end in
 * Add, which numbers the letters and sets the line-breaking flags. The parsed text and the
 * HarfBuzz buffer are static and reused, so calls must not overlap.
 */
using HarfBuzzSharp;
using ShapingBuffer = HarfBuzzSharp.Buffer;

namespace Vantor.Engine;

/// <summary>A glyph or inline sprite in a line of text, measured in ems.</summary>
internal record struct ShapedGlyph(Font? Font, ushort Id, float Advance, Vector2 Offset, TextStyle Style)
{
    /// <summary>Which of the text's letters it belongs to; a letter and its marks count as one.</summary>
    public int Letter { get; init; }

    /// <summary>The part of the advance that is letter spacing, which the last glyph of a line goes without.</summary>
    public float Spacing { get; init; }

    public bool IsSpace { get; init; }

    public bool EndsLine { get; init; }

    /// <summary>
    /// False for the text's first character and for the later glyphs of a letter, so that a line
    /// cannot break between a letter and its marks.
    /// </summary>
    public bool MayStartLine { get; init; }
}

/// <summary>Chooses a font for each character and has HarfBuzz turn each run of one font into placed glyphs.</summary>
internal static class TextShaper
{
    public const float SpriteHeight = 1.15f;
    /// <summary>
    /// Left free on both sides of a sprite: a square one at scale 1 advances 1.15 + 2 * 0.06 = 1.27
    /// ems.
    /// </summary>
    public const float SpriteMargin = 0.06f;

    private static readonly RichText Parsed = new();
    private static readonly ShapingBuffer Buffer = new();

    public static void Shape(ReadOnlySpan<char> text, in TextSettings settings, List<ShapedGlyph> glyphs)
    {
        Parsed.Parse(text, settings);
        glyphs.Clear();
        for (int start = 0, end; start < Parsed.Characters.Length; start = end)
        {
            end = start + 1;
            if (FontAt(start) is not { } font)
            {
                AddWithoutFont(start, glyphs);
                continue;
            }

            // The character that ends a run is looked up again as the start of the next; a missing
            // one is then noted twice, which the set of missing glyphs ignores.
            while (end < Parsed.Characters.Length && FontAt(end) == font)
                end++;
            AddRun(font, start, end, font.TakesLetterSpacing ? settings.LetterSpacing : 0, glyphs);
        }
    }

    private static Font? FontAt(int index)
    {
        char character = Parsed.Characters[index];
        // Null means that the character is not shaped at all. It also ends the run before it.
        if (character is '\n' or LineBreaks.ZeroWidthSpace or RichText.SpriteCharacter)
            return null;

        bool bold = Parsed.Styles[index].Bold;
        if (Fonts.For(character, bold, Localisation.Selected) is { } font)
            return font;

        TextDiagnostics.NoteMissing(character);
        // The main font stands in for a missing one, so the character stays in a run and null
        // keeps its one meaning.
        return Fonts.Main(bold);
    }

    private static void AddWithoutFont(int index, List<ShapedGlyph> glyphs)
    {
        TextStyle style = Parsed.Styles[index];
        // Without a sprite the width is 0, so a line break or zero-width space takes no room but
        // still has a glyph to carry its flags.
        float width = style.Sprite is { } sprite ? SpriteWidth(sprite) + 2 * SpriteMargin : 0;
        Add(new ShapedGlyph(null, 0, width * style.Scale, Vector2.Zero, style), index, startsLetter: true, glyphs);
    }

    public static float SpriteWidth(Sprite sprite) => SpriteHeight * sprite.Size.X / sprite.Size.Y;

    private static void AddRun(Font font, int start, int end, float letterSpacing, List<ShapedGlyph> glyphs)
    {
        Buffer.ClearContents();
        // HarfBuzz gets the whole text with the run's range, so each cluster is an index into the
        // whole text and can look up Styles and Characters directly.
        Buffer.AddUtf16(Parsed.Characters, start, end - start);
        // Set before the guess, which fills in only what is still unset. Clusters then come in
        // rising order, which the comparisons with neighbouring glyphs below rely on.
        Buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        font.Shape(Buffer);
        ReadOnlySpan<GlyphInfo> infos = Buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = Buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int index = (int)infos[i].Cluster;
            TextStyle style = Parsed.Styles[index];
            // Glyphs of one letter share a cluster, and only the last takes the spacing. With
            // clusters 4, 4, 5 the first glyph gets none, so a mark is not pushed away from its
            // letter.
            bool endsLetter = i == infos.Length - 1 || infos[i + 1].Cluster != index;
            float spacing = endsLetter ? letterSpacing * style.Scale : 0;
            float advance = positions[i].XAdvance * Font.EmsPerUnit * style.Scale + spacing;
            Vector2 offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * Font.EmsPerUnit;
            ushort id = (ushort)infos[i].Codepoint;
            var glyph = new ShapedGlyph(font, id, advance, offset * style.Scale, style) { Spacing = spacing };
            Add(glyph, index, startsLetter: i == 0 || infos[i - 1].Cluster != index, glyphs);
        }
    }

    private static void Add(ShapedGlyph glyph, int index, bool startsLetter, List<ShapedGlyph> glyphs)
    {
        ReadOnlySpan<char> text = Parsed.Characters;
        // Letters count on across runs from the last glyph in the list: clusters 0, 0, 1 give
        // letters 0, 0, 1.
        glyphs.Add(glyph with
        {
            Letter = glyphs.Count == 0 ? 0 : glyphs[^1].Letter + (startsLetter ? 1 : 0),
            IsSpace = LineBreaks.IsSpace(text[index]),
            EndsLine = text[index] == '\n',
            MayStartLine = startsLetter && index > 0 && LineBreaks.MayBreakBefore(text, index),
        });
    }
}
