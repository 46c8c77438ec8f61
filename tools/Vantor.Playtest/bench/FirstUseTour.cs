/*
 * Measures first uses by leading one game from the splash screen through flight, Home and a change
 * of language. The game hands its frames to the shared FrameTimer, and their times gather in one
 * list; Try clears it, runs a step and reduces what was gathered to a median and a worst time. The
 * order in Measure matters, because each step starts where the last one left the game.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Does one thing after another for the first time, and notes the worst and the usual frame of each.</summary>
internal sealed class FirstUseTour : IDisposable
{
    private readonly List<FrameTime> frames = [];
    private readonly JsonObject figures = [];
    private readonly FrameTimer timer;
    private readonly TestGame game;

    public FirstUseTour(FrameTimer timer)
    {
        this.timer = timer;
        HeadStart.Begin(typeof(DesktopGame).Assembly);
        game = new TestGame(new TestOptions
        {
            FromSplash = true,
            FailsOnErrors = false,
            RunFrame = (host, _) => frames.Add(timer.RunFrame(host)),
        });
    }

    public IReadOnlyCollection<string> Errors => game.Log.Lines(LogLevel.Error);

    /// <summary>Ends on the chests.</summary>
    public static void VisitTabs(TestGame game)
    {
        // False sorts before true, so Lootbox comes last and the other tabs keep their order.
        foreach (var tab in Enum.GetValues<HomeTab>().OrderBy(tab => tab == HomeTab.Lootbox))
        {
            game.Click(TabManager.instance.Tab(tab));
            game.RunSeconds(1.2f);
        }
    }

    public JsonObject Measure()
    {
        game.RunUntil(() => MainSceneStartupReadySignal.IsReady, seconds: 60);
        game.RunFrames(2);
        // Copied now, so that Except can later tell the variants added during the tour from these.
        var warmedUp = timer.Variants.ToArray();

        Try("title", () => game.RunSeconds(2));
        Try("newGame", game.StartNewGame);
        Try("hit", BreakARock);
        Try("arsenal", FireEveryAmmo);
        Try("home", game.ReturnHome);
        Try("refinery", RefineTheCargo);
        Try("tabs", () => VisitTabs(game));
        Try("chest", game.OpenChests);
        Try("japanese", () => SwitchTo("ja"));
        Try("japaneseTabs", () => VisitTabs(game));

        var late = timer.Variants.Except(warmedUp).ToList();
        late.ForEach(variant => Console.Error.WriteLine($"compiled late: {variant}"));
        figures["lateShaders"] = late.Count;
        return figures;
    }

    public void Dispose() => game.Dispose();

    private void Try(string name, Action use)
    {
        frames.Clear();
        use();
        // The extra second catches effects that outlast the step, and leaves times to index even
        // if the step ran no frame. Of 60 times, the median is the one at index 30.
        game.RunSeconds(1);
        var times = frames.Select(frame => frame.Whole).Order().ToArray();
        figures[name] = new JsonObject
        {
            ["medianMs"] = Math.Round(times[times.Length / 2], 1),
            ["worstMs"] = Math.Round(times[^1], 1),
        };
        Console.Error.WriteLine($"first {name}: {figures[name]!.ToJsonString()}");
    }

    private void BreakARock()
    {
        Fuel.instance.isFuelDrainEnabled = false;
        game.PointAtField(Vector3.Zero);
        game.RunUntilArrived();
        var rock = game.PlaceRock(0, 6);
        // Either sign will do, as a broken rock may already be inactive when it is checked.
        game.RunUntil(() => rock.isDestroyed || !rock.Object.IsActive);
        game.Collect((OreType.Stone, 5));
    }

    private void FireEveryAmmo()
    {
        // The maximum is set to 5 first, and the same value is then passed on as the health.
        GameStats.instance.SetPlayerHealth(GameStats.instance.playerMaxHealth = 5);
        foreach (var ammo in Enum.GetValues<AmmoType>().Except([AmmoType.Normal]))
        {
            game.CrowdField(rocks: 15, chunks: 0);
            WeaponsManager.instance.AmmoPickupCollected(ammo);
            game.RunSeconds(1);
        }

        // The unlocks and the key are for the tabs and chests that the tour visits after the
        // return Home.
        var stats = GameStats.instance;
        stats.hasUnlockedArtifacts = stats.hasUnlockedStats = true;
        stats.CollectFirstKey();
        stats.AddToTotalKeyCount(1);
    }

    private void RefineTheCargo()
    {
        game.Click("Begin processing");
        game.RunUntilRefined();
    }

    private void SwitchTo(string locale)
    {
        Localisation.Select(Locale.Find(locale)!);
        game.RunSeconds(3);
    }
}
