/*
 * Checks when the game asks for a store review and how it counts the play time that leads to it.
 * The test class is itself the clock and the review client, handed to the game by Launch, which
 * first writes the stored counters into the preferences. The game's calls then come back to this
 * instance, where launches counts the prompts and launchError decides how they end, so it must be
 * set before the prompt.
 */
using static Vantor.Game.GooglePlayReviewManager;

namespace Vantor.Game.Tests;

public sealed class ReviewPromptTests : TimeProvider, IReviewClient
{
    private ReviewError launchError;
    private int launches;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// With UTC as the local zone the day is 2030-05-02, so of the dates in the cases one is today
    /// and the other yesterday.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => new(2030, 5, 2, 12, 0, 0, TimeSpan.Zero);

    void IReviewClient.RequestFlow(Action<ReviewTicket?, ReviewError> answer) =>
        answer(new ReviewTicket(), ReviewError.None);

    void IReviewClient.LaunchFlow(ReviewTicket ticket, Action<ReviewError> answer)
    {
        launches++;
        answer(launchError);
    }

    /// <summary>
    /// Without an earlier prompt 1700 seconds are too few and 1800 enough. After one, 3500 are too
    /// few and 3600 enough, but not on the same day or with an unreadable date. After five, even
    /// 9000 seconds bring none.
    /// </summary>
    [Theory]
    [InlineData(0, 1700, "", 0)]
    [InlineData(0, 1800, "", 1)]
    [InlineData(1, 4000, "2030-05-02", 0)]
    [InlineData(1, 3500, "2030-05-01", 0)]
    [InlineData(1, 3600, "2030-05-01", 1)]
    [InlineData(1, 3600, "yesterday", 0)]
    [InlineData(5, 9000, "2030-05-01", 0)]
    public void The_refinery_tab_asks_for_a_review_when_one_is_due(
        int flows, int seconds, string firstDate, int prompts)
    {
        using var data = new TemporaryFolder();
        using var game = Launch(data, flows, seconds, firstDate);

        game.PlayToHome();
        TabManager.instance.OnProcessingClick();

        Assert.Equal(prompts, launches);
        // A prompt that succeeds raises the stored count by one, so the case with one flow and
        // 3600 seconds ends at 2.
        Assert.Equal(flows + prompts, Preferences.GetInt(SuccessCountKey));
    }

    [Fact]
    public void Only_time_in_the_foreground_counts_and_a_failed_prompt_spends_none_of_it()
    {
        using var data = new TemporaryFolder();
        launchError = ReviewError.InternalError;
        using (var game = Launch(data, flows: 0, seconds: 1800, firstDate: ""))
        {
            instance.RequestReview();
            game.RunSeconds(5);
            game.LoseFocus();
            game.RunSeconds(20);
            game.RegainFocus();
            game.RunSeconds(5);
        }

        // The first game is disposed by now, so the time is read back from the folder and not from
        // memory.
        using var relaunched = new TestGame(new TestOptions { DataDirectory = data.Path });
        Assert.Equal((1, 0), (launches, Preferences.GetInt(SuccessCountKey)));
        // 1800 stored seconds and twice 5 in the foreground make 1810. Counting the 20 without
        // focus would give 1830, and the spare second allows for frames run besides.
        Assert.InRange(Preferences.GetFloat(PlaytimeKey), 1810, 1811);
    }

    private TestGame Launch(TemporaryFolder data, int flows, int seconds, string firstDate)
    {
        File.WriteAllText(data.PathOf("preferences.json"), $$"""
            { "{{SuccessCountKey}}": {{flows}}, "{{PlaytimeKey}}": {{seconds}},
              "{{FirstSuccessDateKey}}": "{{firstDate}}" }
            """);
        return new TestGame(new TestOptions
        {
            DataDirectory = data.Path,
            Calendar = this,
            ReplaceServices = real => real with { Reviews = this },
        });
    }
}
