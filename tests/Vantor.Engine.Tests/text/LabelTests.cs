/*
 * Checks how labels count characters, break lines, shrink to fit, report problems and type
 * themselves out. NewLabel makes a label in a box of a given size, and most expected sizes are
 * measured on a second label instead of written as numbers, so they do not hang on the font's
 * metrics. Measurements can be read at once, while ContentFitter and Typewriter need frames to
 * run.
 */
namespace Vantor.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// Only markup that is understood vanishes: the colour given as a word leaves all 11 characters
    /// standing, while a closing tag with no opening one is still swallowed. Thai vowel and tone
    /// signs belong to their consonant, so six code points make 2 characters.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>12</color>", 2)]
    [InlineData("<bounce><b>a<size=50%>b</size></b></bounce>", 2)]
    [InlineData("a < b > c", 9)]
    [InlineData("<color=red>", 11)]
    [InlineData("</color>x", 1)]
    [InlineData("ที่นี่", 2)]
    public void Tags_and_marks_are_not_characters_but_stray_brackets_are(string text, int characters) =>
        Assert.Equal(characters, NewLabel(text).CharacterCount);

    /// <summary>
    /// At three characters a line, nine take 3 lines. With a full stop in fourth place it takes 4,
    /// as the stop may not begin a line and pulls the character before it down: 2, 3, 3 and 1.
    /// Korean breaks at its spaces and Thai at the zero-width space.
    /// </summary>
    [Theory]
    [InlineData("Mine the rocks", "Mine the", 2, false)]
    [InlineData("Mine\nthe\nrocks", "Mine the rocks", 3, false)]
    [InlineData("採掘採掘採掘採掘採", "採掘採", 3, false)]
    [InlineData("採掘採。採掘採掘採", "採掘採", 4, false)]
    [InlineData("ขุด\u200Bแร่\u200Bขุด", "ขุดแร่", 2, false)]
    [InlineData("채굴선 채굴선 채굴선", "채굴선 채굴", 3, false)]
    [InlineData("Treibstoff", "Treibs", 2, true)]
    public void Lines_break_where_the_script_allows(string text, string widthOf, int lines, bool cutsAWord)
    {
        var label = NewLabel(text, NewLabel(widthOf).PreferredWidth, 1000);
        label.Wrap = true;
        // Rules out shrinking, so a text that is too wide has to break.
        label.MinFontSize = label.FontSize;

        // Serves as the measure: a text broken by hand into the expected number of lines must be
        // just as high.
        var brokenByHand = NewLabel(string.Join('\n', Enumerable.Repeat(widthOf, lines)));
        Assert.Equal(brokenByHand.PreferredHeight(100), label.PreferredHeight(label.RectTransform.Width), 0.01);
        // A word wider than the line is cut, and that counts as overflowing even though the height
        // suffices.
        Assert.Equal(cutsAWord, label.IsOverflowing);
    }

    [Theory]
    [InlineData("採掘", true)]
    [InlineData("채굴", true)]
    [InlineData("ขุดแร่", false)]
    public void Tall_scripts_get_more_room_between_lines_and_Thai_is_never_spaced_out(string word, bool spacesOut)
    {
        // A single line is as high in each script; the extra room appears only between lines, so
        // it takes two lines to show it.
        Assert.Equal(NewLabel("x").PreferredHeight(100), NewLabel(word).PreferredHeight(100));
        Assert.True(NewLabel($"{word}\n{word}").PreferredHeight(100) > NewLabel("x\nx").PreferredHeight(100));

        var spaced = NewLabel(word);
        spaced.LetterSpacing = 0.3f;
        Assert.Equal(spacesOut, spaced.PreferredWidth > NewLabel(word).PreferredWidth);
    }

    [Fact]
    public void A_long_text_shrinks_to_its_limit_and_is_then_reported_while_it_shows()
    {
        var label = NewLabel("Begin expedition");
        label.RectTransform.Width = label.PreferredWidth;
        Assert.Equal(label.FontSize, label.FittedFontSize);

        // Four fifths of the width calls for about four fifths of the font size. Three tenths,
        // further down, is less than shrinking can reach, so the label is reported.
        label.RectTransform.Width = label.PreferredWidth * 0.8f;
        Assert.InRange(label.FittedFontSize / label.FontSize, 0.75f, 0.81f);
        Assert.Empty(TextDiagnostics.OverflowingLabels());

        label.RectTransform.Width = label.PreferredWidth * 0.3f;
        Assert.Equal([label], TextDiagnostics.OverflowingLabels());

        label.Object.SetActive(false);
        Assert.Empty(TextDiagnostics.OverflowingLabels());
    }

    [Fact]
    public void A_fitted_label_grows_with_its_text()
    {
        var label = NewLabel("9");
        label.Object.Add(new ContentFitter { FitsWidth = true });
        RunFrames();
        var narrow = label.RectTransform.Width;

        // Three equal digits should be three times as wide as one. The fitter sets the width
        // during a frame, so one must run before it is read.
        label.SetText($"{999}");
        RunFrames();

        Assert.Equal(3, label.RectTransform.Width / narrow, 0.1);
    }

    [Fact]
    public void Every_locale_has_glyphs_for_its_name_and_numbers_and_a_character_without_one_is_reported()
    {
        var label = NewLabel("");
        foreach (var locale in Locale.All)
        {
            Localisation.Select(locale);
            label.SetText($"{locale.NativeName} {locale.ToUpper(locale.NativeName)} {-1234567.5:N1} → × … ğşțőїё");
            // Reading the width makes the label shape its text, and that is when a missing glyph
            // is noticed.
            Assert.True(label.PreferredWidth > 0);
        }

        Assert.Empty(TextDiagnostics.MissingGlyphs);
        // A character without a glyph still counts as one.
        Assert.Equal(1, NewLabel("ש").CharacterCount);
        Assert.Equal(['ש'], TextDiagnostics.MissingGlyphs);
    }

    [Fact]
    public void A_changing_number_is_formatted_and_shaped_without_garbage()
    {
        var label = NewLabel("");
        // A first number of the same length lets the label grow its buffers before the measuring
        // starts.
        ShowNumber(label, 9000);

        var garbage = Garbage.BytesOf(() =>
        {
            for (var number = 1000; number < 1100; number++)
                ShowNumber(label, number);
        });

        Assert.Equal(0, garbage);
        Assert.Equal("<color=#FFFFFFFF>1,099</color>", label.Text);
    }

    [Fact]
    public void A_typewriter_types_and_erases_on_its_clock_and_gives_way_to_a_new_text()
    {
        var label = NewLabel("");
        var typewriter = label.Object.Add(new Typewriter { Label = label, LettersPerSecond = 10, UsesRealTime = true });
        // Stops game time, so any progress below can come only from the real clock.
        Time.Scale = 0;

        typewriter.Type("<b>sector</b> 5");
        RunSeconds(0.5f);
        // Ten letters a second make 5 of the 8 in half a second, and all 8 before the full second
        // is over.
        Assert.Equal(5, label.VisibleCharacters, 0.2);
        RunSeconds(0.5f);
        Assert.False(typewriter.IsBusy);

        typewriter.Erase();
        // At the typing speed, 8 letters would take 0.8 seconds, so erasing has to be quicker to
        // finish in 0.5.
        RunSeconds(0.5f);
        Assert.Equal(0, label.VisibleCharacters);

        typewriter.Type();
        // A text set from outside while typing is under way must end the typing and show in full.
        label.Text = "Sektor 5";
        RunFrames();
        Assert.Equal(Label.AllCharacters, label.VisibleCharacters);
    }

    private static void ShowNumber(Label label, int number)
    {
        label.SetText($"<color=#{Color.White}>{number:N0}</color>");
        // Reading the size forces the layout, so the garbage test covers shaping and not only
        // formatting.
        _ = label.FittedFontSize;
    }

    private static Label NewLabel(string text, float width = 100, float height = 100) =>
        NewObject().CreateChild("Label", new RectTransform { Size = new(width, height) })
            .Add(new Label { Text = text });
}
