/*
 * Plays the game to one screen after another in English, switches the language and looks for
 * labels that still show Latin words. Check runs one stage and adds what it finds to leftovers,
 * which a test asserts to be empty only at its end, so that one failure lists the texts of all its
 * stages. A run of three Latin letters is taken for English, which works because the languages
 * switched to, Japanese and Traditional Chinese, are written in other scripts.
 */
using System.Text.RegularExpressions;

namespace Vantor.Game.Tests;

public sealed partial class LanguageSwitchTests
{
    private readonly SortedSet<string> leftovers = [];

    [Fact]
    public void The_list_offers_every_language_by_its_own_name_and_a_pick_relabels_the_game_behind_it()
    {
        using var game = TestGame.OnExpedition();
        game.Press(Key.Escape);
        game.Click("Settings");
        var languages = MainMenu.instance.settingsPanel.panel.Object.GetInChildren<Dropdown>()!;
        Assert.Equal(Locale.All.Select(locale => locale.NativeName), languages.Options);

        game.Click(languages);
        game.Click("繁體中文");
        game.RunSeconds(0.5f);

        Assert.Equal("zh-TW", Localisation.Selected.Code);
        Assert.Empty(EnglishOnScreen());
    }

    [Fact]
    public void No_screen_keeps_its_English_when_the_language_changes()
    {
        using var game = new TestGame();
        Check(game, () => game.SignIn());
        Check(game, () => game.StartNewGame());
        Check(game, () =>
        {
            game.Collect((OreType.Stone, 5), (OreType.Iron, 5));
            game.MeetQuota();
        });
        Check(game, () => EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.OutOfFuel));

        Assert.Empty(leftovers);
    }

    [Fact]
    public void No_page_of_Home_keeps_its_English_when_the_language_changes()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        // The pages are checked in the order of the enum, and Check goes back to English after
        // each, so every page is first seen in English.
        foreach (var tab in Enum.GetValues<HomeTab>())
            Check(game, () => game.Click(TabManager.instance.Tab(tab)));
        Check(game, () =>
        {
            game.VisitVault(keys: 1);
            game.OpenChests();
        });
        Check(game, () => game.EnterPrestige(essence: 3));

        Assert.Empty(leftovers);
    }

    [Fact]
    public void The_ending_changes_language_without_bringing_back_the_lines_it_has_erased()
    {
        using var game = TestGame.AtHome();
        var ending = UIManager.instance.ending;
        Check(game, () =>
        {
            UIManager.instance.PlayTIABAnimation();
            game.RunUntil(() => ending.TIABRect.Object.IsActive, seconds: 30);
        });

        Assert.Empty(leftovers);
        // Selecting a language sets the texts anew, and a line that the ending has already erased
        // must still show none of its characters afterwards.
        Assert.Equal(0, ending.lines[0].Label.VisibleCharacters);
    }

    private void Check(TestGame game, Action stage)
    {
        stage();
        game.RunSeconds(2);
        // A stage that shows no English at all would pass without testing anything, so it fails
        // here instead.
        Assert.NotEmpty(EnglishOnScreen());

        Localisation.Select(Locale.Find("ja")!);
        game.RunFrames();
        leftovers.UnionWith(EnglishOnScreen());
        Localisation.Select(Locale.English);
    }

    /// <summary>
    /// Labels with no visible characters are passed over, since the player cannot read them. Of
    /// "&lt;b&gt;Fuel&lt;/b&gt;" the word "Fuel" is left and counts as English, while "XP" is too
    /// short to count.
    /// </summary>
    private static IEnumerable<string> EnglishOnScreen() => Reach.ShownLabels()
        .Where(label => label.VisibleCharacters > 0 && LatinWord().IsMatch(TagOrName().Replace(label.Text, "")))
        .Select(label => label.Text);

    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex LatinWord();

    /// <summary>
    /// These pieces stay Latin in every language, so they are cut out before the search: rich text
    /// tags, the two halves of the title and a pilot's name.
    /// </summary>
    [GeneratedRegex(@"<[^<>]*>|VAN|TOR|Pilot \w+")]
    private static partial Regex TagOrName();
}
