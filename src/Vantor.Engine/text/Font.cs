using HarfBuzzSharp;
using SkiaSharp;
using ShapingBuffer = HarfBuzzSharp.Buffer;
using ShapingFont = HarfBuzzSharp.Font;

namespace Vantor.Engine;

/// <summary>A font file beside the executable, mapped into memory when it is first needed.</summary>
internal sealed class Font(string name, int pixelsPerEm, bool isBold = false)
{
    private const int UnitsPerEm = 1024;

    public const float EmsPerUnit = 1f / UnitsPerEm;

    /// <summary>The size at which its glyphs are kept in the atlas.</summary>
    public int PixelsPerEm => pixelsPerEm;

    public bool IsBold => isBold;

    /// <summary>The room in ems that its script needs between lines, beyond what Latin letters need.</summary>
    public float LineGap { get; init; }

    /// <summary>False for a script whose words fall apart when their letters are spaced out.</summary>
    public bool TakesLetterSpacing { get; init; } = true;

    // Skia maps the file, whereas HarfBuzz would read all of it, so both are given this one mapping.
    private SKData Mapping => field ??= SKData.Create(FilePath) ?? throw new FileNotFoundException(null, FilePath);

    private string FilePath => Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf");

    private ShapingFont Shaping => field ??= OpenForShaping();

    private SKFont Outlines => field ??= new SKFont(SKTypeface.FromData(Mapping), UnitsPerEm)
    {
        Hinting = SKFontHinting.None,
    };

    public bool Covers(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);

    public ushort GlyphOf(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out var glyph) ? (ushort)glyph : default;

    public void Shape(ShapingBuffer buffer) => Shaping.Shape(buffer);

    /// <summary>The glyph's outline in font units, y down; null for a glyph that draws nothing.</summary>
    public SKPath? OutlineOf(ushort glyph) => Outlines.GetGlyphPath(glyph);

    public SKPath OutlineOf(string text) => Outlines.GetTextPath(text, SKPoint.Empty);

    private ShapingFont OpenForShaping()
    {
        using var blob = new Blob(Mapping.Data, (int)Mapping.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        var font = new ShapingFont(face);
        font.SetFunctionsOpenType();
        font.SetScale(UnitsPerEm, UnitsPerEm);
        return font;
    }
}
