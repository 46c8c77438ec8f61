/*
 * Checks text lookup, number formats, locale matching and letter case against a small table in
 * memory. The constructor starts Localisation with a loader that knows only the "Menu" table, in
 * English and German. Each test then selects a locale and reads through Get or through a label
 * that follows the locale.
 */
namespace Vantor.Engine.Tests;

public sealed class LocalisationTests : EngineTest
{
    /// <summary>
    /// German deliberately lacks "Quit" and "Price", so those come from the English table.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> Tables = new()
    {
        ["en"] = new() { ["Play"] = "Play", ["Quit"] = "Quit", ["Price"] = "{color}{0:N0}{color} for {1}{DD}" },
        ["de"] = new() { ["Play"] = "Spielen" },
    };

    /// <summary>
    /// Null is the answer for another table or a locale without texts.
    /// </summary>
    public LocalisationTests() =>
        Localisation.Start((locale, table) => table == "Menu" ? Tables.GetValueOrDefault(locale.Code) : null);

    [Fact]
    public void A_text_comes_from_the_locale_then_from_English_and_an_unknown_key_is_an_error()
    {
        Localisation.Select(Locale.Find("de")!);

        Assert.Equal("Spielen", Localisation.Get("Menu", "Play"));
        Assert.Equal("Quit", Localisation.Get("Menu", "Quit"));
        Assert.Equal("Nope", Localisation.Get("Menu", "Nope"));
        // The error is taken out of the log, since EngineTest fails a test that leaves one there.
        Assert.Contains("'Nope'", Assert.Single(Logged.Take(LogLevel.Error)));
    }

    [Fact]
    public void Arguments_take_the_locales_format_and_other_markers_are_left_alone()
    {
        Localisation.Select(Locale.Find("de")!);

        // The text is English but the number is German, as the selected locale sets the format.
        // {1} has no argument and stays as it is.
        Assert.Equal("{color}12.500{color} for {1}{DD}", Localisation.Get("Menu", "Price", 12500));
    }

    /// <summary>
    /// A script in the tag outweighs the region: zh-HK gives zh-TW, but zh-Hans-HK gives zh-Hans. A
    /// language without a locale gives null.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("de_AT.UTF-8", "de")]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh-HK", "zh-TW")]
    [InlineData("zh-Hans-HK", "zh-Hans")]
    [InlineData("sv-SE", null)]
    public void A_system_language_finds_its_locale(string tag, string? code) =>
        Assert.Equal(code, Locale.ForLanguageTag(tag)?.Code);

    [Fact]
    public void Letter_case_follows_the_language_and_spares_markup()
    {
        var turkish = Locale.Find("tr")!;

        // Turkish pairs i with İ and ı with I. Tags and markers must keep their letters, or they
        // would no longer be recognised.
        Assert.Equal("<sprite=shield> İKİ {DD}", turkish.ToUpper("<sprite=shield> iki {DD}"));
        Assert.Equal("ışık {IF}", turkish.ToLower("IŞIK {IF}"));
        Assert.Equal("GRÖSSE", Locale.Find("de")!.ToUpper("Größe"));
        Assert.Equal("mehr Schaden", Locale.Find("de")!.ToLower("mehr Schaden"));
    }

    [Fact]
    public void A_localised_label_follows_the_locale_even_when_it_changes_out_of_sight()
    {
        var label = NewObject().CreateChild("Label", new RectTransform()).Add(new Label()).Localise("Menu", "Play");

        Localisation.Select(Locale.Find("de")!);
        Assert.Equal("Spielen", label.Text);

        // An inactive label misses the switch to English and has to catch up when it is activated.
        label.Object.SetActive(false);
        Localisation.Select(Locale.English);
        label.Object.SetActive(true);
        Assert.Equal("Play", label.Text);
    }
}
