using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Kills the real executable in the middle of a save, again and again, and continues each time.</summary>
internal sealed class KillsVerb : IDisposable
{
    private const long Credits = 123_456;
    private const int MostLaunchesPerKill = 5;

    private static readonly WindowSize Size = new(480, 270);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualDisplay display = new();
    private readonly TemporaryFolder data = new();
    private readonly Rng chance = new(1);
    private readonly Vector2 continueButton;
    private readonly Vector2 refineryTab;

    private KillsVerb()
    {
        var options = new TestOptions { DataDirectory = data.Path, Width = Size.Width, Height = Size.Height };
        using var game = TestGame.AtHome(options);
        GameStats.instance.AddCredits(Credits - GameStats.instance.playerCreditsAmount);
        refineryTab = game.PointOn(TabManager.instance.Tab(HomeTab.Processing).Object);
        game.ReturnToTitle();
        continueButton = game.PointOn(game.FindControl("Continue"));
    }

    private string SavePath => data.PathOf("saves/guest/main.save");

    /// <summary>The file that exists only while a save is under way: the new text, until it is renamed into place.</summary>
    private string[] Temporaries => [SavePath + ".tmp"];

    public static JsonObject Run(Arguments arguments)
    {
        var count = arguments.Number("--count") ?? 100;
        arguments.RejectTheRest();
        using var verb = new KillsVerb();
        return verb.Kill(count);
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    private JsonObject Kill(int count)
    {
        var (launches, kills, errors) = (0, 0, 0);
        var leftovers = new JsonObject();
        while (launches++ <= count * MostLaunchesPerKill)
        {
            // The last log would say that the title is ready.
            File.Delete(data.PathOf(LogFile.Name));
            using (var game = new GameProcess(display, data.Path, $"--size {Size.Width}x{Size.Height}"))
            {
                if (WhyNotContinued(game) is { } fault)
                {
                    Console.Error.WriteLine($"Launch {launches} {fault}.\n{game.Log}");
                    errors++;
                }

                if (kills == count || errors > 0)
                    break;
                KillWhileSaving(game);
            }

            // A kill that came too late leaves no temporary file, and does not count.
            var left = string.Join(" and ", Temporaries.Where(File.Exists).Select(Describe));
            Console.Error.WriteLine($"Launch {launches} left {(left is "" ? "a finished save" : left)}");
            if (left is "")
                continue;
            kills++;
            leftovers[left] = ((int?)leftovers[left] ?? 0) + 1;
        }

        return new JsonObject
        {
            ["errors"] = kills < count ? Math.Max(errors, 1) : errors,
            ["killsWhileSaving"] = kills,
            ["launches"] = launches,
            ["leftovers"] = leftovers,
        };
    }

    private static string Describe(string path) =>
        $"{(new FileInfo(path).Length == 0 ? "an empty" : "a written")} {Path.GetFileName(path)}";

    /// <summary>Arriving at Home saves, which shows that the game was loaded and what it holds.</summary>
    private string? WhyNotContinued(GameProcess game)
    {
        var before = File.GetLastWriteTimeUtc(SavePath);
        game.WaitForTitle();
        display.Do($"windowfocus --sync {display.FindGameWindow()}");
        PointAt(continueButton);
        for (var clock = Stopwatch.StartNew(); File.GetLastWriteTimeUtc(SavePath) == before; Thread.Sleep(200))
        {
            if (clock.Elapsed > Patience)
                return "did not continue";
            display.Do("click 1");
        }

        var credits = (long?)JsonNode.Parse(File.ReadAllText(SavePath))?["gameData"]?["playerCreditsAmount"];
        return credits != Credits ? $"continued with {credits} credits"
            : game.Log.Contains(" ERROR ") ? "logged an error"
            : null;
    }

    /// <summary>Every click on a tab saves. The kill comes as soon as one of the temporary files appears.</summary>
    private void KillWhileSaving(GameProcess game)
    {
        // Half of the kills wait for the renames, which the folder's flush follows.
        var (signal, isAfterRenames) = (SavePath + ".tmp", chance.Pick([false, true]));
        PointAt(refineryTab);
        using var killed = new CancellationTokenSource(Patience);
        var clicks = Task.Run(() =>
        {
            while (!killed.Token.WaitHandle.WaitOne(100))
                display.Do("click 1");
        });
        while (!File.Exists(signal) && !killed.IsCancellationRequested)
            Thread.Yield();
        while (isAfterRenames && File.Exists(signal) && !killed.IsCancellationRequested)
            Thread.Yield();
        game.Kill();
        killed.Cancel();
        clicks.Wait();
    }

    private void PointAt(Vector2 point) =>
        display.Do($"mousemove --window {display.FindGameWindow()} {(int)point.X} {Size.Height - (int)point.Y}");
}
