/*
 * Puts the selected locale's characters into GlyphAtlas a few per frame, so that text drawn later
 * finds its glyphs there. OnUpdate refills the queue through Begin when the locale changes, then
 * drains it through Warm, which picks the same font as Fonts.For gives.
 */
namespace Vantor.Engine;

/// <summary>Makes the glyphs of the selected language ahead of need, a few in each frame.</summary>
public sealed class GlyphWarmer : Component
{
    private const int CharactersPerFrame = 4;

    /// <summary>Every text that a locale may show.</summary>
    public required Func<Locale, IEnumerable<string>> TextsOf;

    private Queue<char> waiting = [];
    private Locale? warming;

    protected override void OnUpdate()
    {
        if (Drawing.Device is null)
            return;
        if (warming != Localisation.Selected)
            Begin(Localisation.Selected);

        for (var i = 0; i < CharactersPerFrame && waiting.TryDequeue(out var character); i++)
        {
            Warm(character, bold: false);
            Warm(character, bold: true);
            Warm(char.ToUpper(character, Localisation.Culture), bold: true);
        }
    }

    private static void Warm(char character, bool bold)
    {
        if (Fonts.For(character, bold, Localisation.Selected) is { } font)
            GlyphAtlas.Get(font, font.GlyphOf(character));
    }

    private void Begin(Locale locale)
    {
        warming = locale;
        // Digits go first, and Distinct queues each character once. The new queue replaces
        // whatever was left of the previous locale's.
        waiting = new Queue<char>(string.Concat(TextsOf(locale).Prepend("0123456789")).Distinct());
    }
}
