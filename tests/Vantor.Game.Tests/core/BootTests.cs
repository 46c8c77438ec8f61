/*
 * Follows the launch from splash to title, stage by stage, by polling the boot controller while
 * simulated frames run. Launches within one test share a data folder, so a later one sees what an
 * earlier one saved. The boot object removes itself when it is done, and several tests take that
 * as the end of the launch. The last theory tests the splash controller alone, on a stage built by
 * hand.
 */
namespace Vantor.Game.Tests;

public sealed class BootTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    /// <summary>
    /// Null once the boot has removed itself, so a test that still needs its fields afterwards must
    /// keep its own reference.
    /// </summary>
    private static LoadingSceneController? Boot => Scenes.Persistent.GetInChildren<LoadingSceneController>();

    private static FirstUseWarmer? Warmer => Scenes.Root.GetInChildren<FirstUseWarmer>();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_boot_shows_the_splash_and_each_stage_before_the_main_scene_wakes_and_then_removes_itself()
    {
        using var game = Launch();
        var boot = Boot!;
        var seen = new List<string>();

        game.RunUntil(() =>
        {
            // The launch is over when neither the splash nor the loading view is up; until then
            // each poll records what the player sees.
            if (!boot.splashScreen.IsPlaying && !boot.loadingView.Object.IsActive)
                return true;
            seen.Add(boot.splashScreen.IsPlaying ? "splash" : boot.loadingView.stageText.Text);
            // Once the root is no longer the boot scene, the last stage is the only one that may
            // still be on show.
            Assert.True(Scenes.Root.Name == "Boot" || seen[^1] == "Finishing setup…");
            return false;
        });

        Assert.Equal(
            ["splash", "Loading…", "Checking saved progress…", "Preparing graphics…", "Finishing setup…"],
            seen.Distinct());
        // There is one entry for each polled frame, so the index of the first check is the number
        // of frames before it, splash included.
        var secondsBeforeChecking = seen.IndexOf("Checking saved progress…") * Time.FixedDelta;
        Assert.True(secondsBeforeChecking > boot.minimumLoadingDurationSeconds - 0.05);
        Assert.True(MainSceneStartupReadySignal.IsReady && boot.shaderPrewarmer.WarmedVariantCount > 0);
        Assert.Null(Boot);
    }

    [Fact]
    public void A_long_wait_is_explained_until_one_launch_has_reached_the_title()
    {
        // The first launch is closed before it reaches the title, so the second still shows the
        // hint. The second finishes, and the third shows none.
        Assert.True(ShowsHintInALongBoot(finish: false));
        Assert.True(ShowsHintInALongBoot(finish: true));
        Assert.False(ShowsHintInALongBoot(finish: false));
    }

    [Fact]
    public void A_late_activation_is_reported_and_the_boot_goes_on()
    {
        using var game = Launch();
        // With no time allowed, any activation is late. One frame has run by now, which is early
        // enough for the new limit to count.
        Boot!.sceneActivationTimeoutSeconds = 0;

        game.RunUntil(() => Boot is null);

        Assert.Equal(["Scene 'Main' did not activate after 0 seconds."], game.Log.Take(LogLevel.Error));
        Assert.True(MainSceneStartupReadySignal.IsReady);
    }

    [Fact]
    public void The_first_uses_are_prepared_once_the_title_is_up_and_not_before()
    {
        using var game = Launch();

        game.RunUntil(() =>
        {
            // Until the ready signal is given, the warmer may exist but must not have started.
            Assert.True(MainSceneStartupReadySignal.IsReady || Warmer?.Warming is null);
            return Warmer?.Warming is not null;
        });

        // Pause returns false, so it never ends the wait; it only sleeps for a millisecond on each
        // poll that finds the warming unfinished.
        game.RunUntil(() => Warmer!.Warming!.IsCompleted || Pause(), seconds: 200);

        var warmer = Warmer!;
        Assert.True(warmer.Warming!.IsCompletedSuccessfully);
        Assert.Equal(SaveSystem.CurrentSchemaVersion, warmer.RehearsedNewGame?.metadata.schemaVersion);
        Assert.Equal(Enumerable.Repeat("A", Locale.All.Count), warmer.LearnedCapitals);

        // The warming runs in real time, which the game's clock outruns.
        static bool Pause()
        {
            Thread.Sleep(1);
            return false;
        }
    }

    /// <summary>
    /// Each logo lasts two seconds. The first fades from second 1 to second 2, which gives 0.25 at
    /// 1.75. The background goes from black to white between 1.5 and 2.5, so it is a quarter bright
    /// at 1.75 and three quarters at 2.25. The second logo has FadeOutStart 1 and is still full at
    /// 3.9.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, 1, 0)]
    [InlineData(1.5f, 0, 0.5f, 0)]
    [InlineData(1.75f, 0, 0.25f, 0.25f)]
    [InlineData(2.25f, 1, 1, 0.75f)]
    [InlineData(3.9f, 1, 1, 1)]
    public void Logos_follow_each_other_while_the_background_blends_across_the_change(
        float seconds, int shown, float alpha, float brightness)
    {
        using var game = new TestGame();
        var stage = Scenes.Root.CreateRect("Splash").Object;
        CanvasGroup[] logos = [new(), new()];
        foreach (var logo in logos)
            stage.CreateRect("Logo").Object.Add(logo);
        var splash = stage.Add(new SplashScreenController
        {
            _backgroundImage = stage.Add(new Image()),
            _splashScreens = [new(logos[0], Color.Black, 2), new(logos[1], Color.White, 2, FadeOutStart: 1)],
        });

        splash.Play();
        game.RunSeconds(seconds);

        Assert.Equal(logos[shown], Assert.Single(logos, logo => logo.Object.IsActive));
        Assert.Equal(alpha, logos[shown].Alpha, 0.08);
        // One channel is enough, because every blend of black and white is a grey.
        Assert.Equal(brightness, splash._backgroundImage.Color.R, 0.08);
    }

    private TestGame Launch()
    {
        var game = new TestGame(new TestOptions { FromSplash = true, DataDirectory = data.Path });
        // The first frame brings up the boot objects, which callers read straight away.
        game.RunFrames();
        return game;
    }

    private bool ShowsHintInALongBoot(bool finish)
    {
        using var game = Launch();
        var view = Boot!.loadingView;
        // A minimum of twenty seconds keeps the loading view up past the tenth, where the hint is
        // due. The checks at 9.9 and 10.1 seconds enclose that moment.
        Boot.minimumLoadingDurationSeconds = 20;
        game.RunUntil(() => view.Object.IsActive);
        game.RunSeconds(9.9f);
        Assert.False(view.firstLaunchHint.Object.IsActive);

        game.RunSeconds(0.2f);
        var isShown = view.firstLaunchHint.Object.IsActive;
        if (finish)
            game.RunUntil(() => Boot is null, seconds: 30);
        return isShown;
    }
}
