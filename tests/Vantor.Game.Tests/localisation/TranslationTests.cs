/*
 * Checks the string tables of each locale against the English ones and against the game's fonts.
 * The first two tests work on the tables alone: keys and markup have to agree, and the texts must
 * not be English left as it was. The last one starts a game in the locale and lays out every text
 * in a label, after which no glyph may have been reported missing.
 */
using System.Text.RegularExpressions;

namespace Vantor.Game.Tests;

public sealed partial class TranslationTests
{
    private readonly Dictionary<(string Table, string Key), string> english = Tables.Of("en");

    [Theory]
    [MemberData(nameof(Tables.Translations), MemberType = typeof(Tables))]
    public void A_translation_has_the_English_keys_placeholders_markers_and_tags(string code)
    {
        var texts = Tables.Of(code);

        Assert.Empty(english.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(english.Keys));
        // The two asserts before this one have shown the keys to be equal, so the lookup in the
        // English table cannot fail.
        Assert.All(texts, text =>
        {
            Assert.False(string.IsNullOrWhiteSpace(text.Value));
            // The pieces are compared sorted, so their order is free but their number is not.
            // "{0:0%}" and "{0:0 %}" both become "{0:0}%" and so agree.
            Assert.Equal(MarkupOf(english[text.Key]), MarkupOf(text.Value));
        });
    }

    [Theory]
    [MemberData(nameof(Tables.Translations), MemberType = typeof(Tables))]
    public void A_translation_is_not_English_copied_across(string code)
    {
        var same = Tables.Of(code).Where(text => text.Value == english.GetValueOrDefault(text.Key)).ToArray();

        // Languages do share a word here and there, such as "Prestige", but never a sentence.
        Assert.DoesNotContain(same, text => Word().Count(Markup().Replace(text.Value, "")) >= 3);
        // Integer division: a table of 600 texts may share up to 50 with English.
        Assert.InRange(same.Length, 0, english.Count / 12);
    }

    [Theory]
    [MemberData(nameof(Tables.AllLocales), MemberType = typeof(Tables))]
    public void The_fonts_have_every_letter_of_a_locale_in_either_case(string code)
    {
        using var game = new TestGame(new TestOptions { Language = code });
        var locale = Localisation.Selected;
        // Brings in the signs that the culture adds by itself: minus, group and decimal
        // separators, percent, and the parts of a date and time.
        var figures = string.Create(
            locale.Culture, $"{-1234567.5:N1} {0.5:0%} {new DateTime(2030, 12, 31, 23, 0, 0):g}");
        var label = TestGame.Tree.Object.CreateRect("Label").Object.Add(new Label());

        foreach (var text in Tables.Of(code).Values.Append(locale.NativeName).Append(figures))
        {
            // Upper and lower case can need letters that the table never contains, so both are
            // added to the text as it stands.
            label.Text = text + locale.ToUpper(text) + locale.ToLower(text);
            label.Bold = false;
            Assert.True(label.PreferredWidth > 0);
            label.Bold = true;
            Assert.True(label.PreferredWidth > 0);
        }

        // Had the game fallen back to another language, the glyphs of the wrong locale would have
        // been tested.
        Assert.Equal(code, locale.Code);
        Assert.Empty(TextDiagnostics.MissingGlyphs);
    }

    /// <summary>
    /// A language may reorder the pieces, and move or space the percent sign within a number's format.
    /// </summary>
    private static string[] MarkupOf(string text) =>
    [
        .. Markup().Matches(text).Select(piece => piece.Value.Contains('%') && piece.Value[0] == '{'
            ? string.Concat(piece.Value.Where(letter => letter != '%' && !char.IsWhiteSpace(letter))) + "%"
            : piece.Value).Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Whole placeholders and tags are matched first. A brace or bracket without its partner is a
    /// piece of its own, so a broken placeholder shows up as a difference.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|[{}<>]")]
    private static partial Regex Markup();

    /// <summary>
    /// A run of letters in any script is one word, so "{0} Prestige points" counts two once its
    /// markup is removed.
    /// </summary>
    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
