using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>
/// Saves at Home while signed in, and times the frames until the cloud folder holds the save: once alone, and once
/// while another installation holds the folder's lock for a while, as it does while it commits.
/// </summary>
internal sealed class CloudCommits : IDisposable
{
    private static readonly TimeSpan LockHeld = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestUpload = TimeSpan.FromSeconds(20);

    private readonly List<double> frames = [];
    private readonly Func<double> clock;
    private readonly TestGame game;
    private readonly string cloud;
    private int unsaved;

    public CloudCommits(Func<double> clock)
    {
        this.clock = clock;
        game = new TestGame(new TestOptions
        {
            FailsOnErrors = false,
            // As the game itself: a frame gives what the worker has served, and waits for nothing.
            WaitsForServices = false,
            RunFrame = (host, seconds) =>
            {
                var start = clock();
                host.RunFrame(seconds);
                frames.Add(clock() - start);
            },
        });
        cloud = Path.Combine(game.DataDirectory, "cloud");
    }

    public IReadOnlyCollection<string> Errors =>
        [.. game.Log.Lines(LogLevel.Error), .. Enumerable.Repeat("a save did not reach the cloud", unsaved)];

    public JsonObject Measure()
    {
        game.SignIn();
        game.PlayToHome();
        game.RunSeconds(1);
        var figures = new JsonObject
        {
            ["alone"] = Commit(credits: 1_000, () => null),
            ["lockHeld"] = Commit(credits: 2_000, HoldTheLock),
        };
        Console.Error.WriteLine($"cloud commits: {figures.ToJsonString()}");
        return figures;
    }

    public void Dispose() => game.Dispose();

    private JsonObject Commit(long credits, Func<IDisposable?> meanwhile)
    {
        game.RunSeconds(1);
        frames.Clear();
        GameStats.instance.playerCreditsAmount = credits;
        using (meanwhile())
        {
            SaveSystem.TrySave();
            var deadline = DateTime.UtcNow + LongestUpload;
            while (CreditsInTheCloud() != credits && DateTime.UtcNow < deadline)
                game.RunFrames();
        }

        if (CreditsInTheCloud() != credits)
            unsaved++;
        var times = frames.Order().ToArray();
        return new JsonObject
        {
            ["frames"] = times.Length,
            ["medianMs"] = Math.Round(times[times.Length / 2], 2),
            ["worstMs"] = Math.Round(times[^1], 2),
        };
    }

    /// <summary>Holds the lock as another process would, and lets go of it on a thread of its own.</summary>
    private IDisposable HoldTheLock()
    {
        var held = new FileStream(
            Path.Combine(cloud, "commits.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        Task.Delay(LockHeld).ContinueWith(_ => held.Dispose(), TaskScheduler.Default);
        return held;
    }

    private long? CreditsInTheCloud()
    {
        try
        {
            var entry = JsonNode.Parse(File.ReadAllText(Path.Combine(cloud, "main.save.game.json")))!;
            var text = Encoding.UTF8.GetString(Convert.FromBase64String((string)entry["data"]!));
            return (long?)JsonNode.Parse(text)?["gameData"]?["playerCreditsAmount"];
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
