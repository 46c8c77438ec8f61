/*
 * Plays the same short game in each locale and compares the save files as text. A number or date
 * written in the format of the current culture would make the files differ.
 */
using System.Globalization;

namespace Vantor.Game.Tests;

public sealed class SavesAcrossLocalesTests
{
    [Fact]
    public void The_same_play_gives_the_same_save_in_every_locale()
    {
        var english = SaveAfterPlayingIn(Locale.English);

        // English is itself one of the locales, so it is played twice, which also shows that the
        // same play repeats exactly.
        Assert.All(Locale.All, locale => Assert.Equal(english, SaveAfterPlayingIn(locale)));
    }

    /// <summary>The system's own formats change too, as they do on a player's machine.</summary>
    private static string SaveAfterPlayingIn(Locale locale)
    {
        var systemCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = locale.Culture;
        try
        {
            // The clock stands still, so that no time written to the save can differ between two
            // runs.
            using var game = TestGame.AtHome(new TestOptions { Language = locale.Code, Calendar = new StoppedClock() });
            game.OpenUpgradeTree(credits: 1234);
            Assert.True(TestGame.Tree.rootUpgrade.TryPurchaseUpgrade());
            Assert.True(SaveSystem.TrySave());
            return File.ReadAllText(Path.Combine(game.DataDirectory, "saves/guest/main.save"));
        }
        finally
        {
            // Restored even when an assertion throws, so that the culture does not leak into code
            // that runs later on this thread.
            CultureInfo.CurrentCulture = systemCulture;
        }
    }

    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2030, 12, 31, 12, 0, 0, TimeSpan.Zero);
    }
}
