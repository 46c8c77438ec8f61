namespace Vantor.Engine;

/// <summary>The game's typeface and the fallback fonts for the scripts that it lacks.</summary>
[ProcessWide]
internal static class Fonts
{
    private static readonly Font Regular = new("Exo2-Medium", pixelsPerEm: 64);
    private static readonly Font Bold = new("Exo2-Bold", pixelsPerEm: 80, isBold: true);

    // Thai stacks vowels and tone marks above and below its letters.
    private static readonly Font Thai = new("NotoSansThai-Medium", pixelsPerEm: 64)
    {
        LineGap = 0.3f,
        TakesLetterSpacing = false,
    };

    private static readonly Font Japanese = Ideographic("NotoSansJP-Medium");
    private static readonly Font Korean = Ideographic("NotoSansKR-Medium");
    private static readonly Font Simplified = Ideographic("NotoSansSC-Medium");
    private static readonly Font Traditional = Ideographic("NotoSansTC-Medium");
    private static readonly Font[] Fallbacks = [Thai, Simplified, Traditional, Japanese, Korean];

    public static Font Main(bool bold) => bold ? Bold : Regular;

    /// <summary>The first font that has the character, or null when none has.</summary>
    public static Font? For(int codePoint, bool bold, Locale locale)
    {
        if (Main(bold).Covers(codePoint))
            return Main(bold);

        // Chinese, Japanese and Korean share characters but draw them differently, so the locale's own font is first.
        if (OwnFontOf(locale) is { } own && own.Covers(codePoint))
            return own;

        foreach (Font font in Fallbacks)
        {
            if (font.Covers(codePoint))
                return font;
        }

        return null;
    }

    // These characters fill their whole em, so lines of them all but touch at the Latin line height.
    private static Font Ideographic(string name) => new(name, pixelsPerEm: 48) { LineGap = 0.18f };

    private static Font? OwnFontOf(Locale locale) => locale.Code switch
    {
        "ja" => Japanese,
        "ko" => Korean,
        "zh-Hans" => Simplified,
        "zh-TW" => Traditional,
        _ => null,
    };
}
