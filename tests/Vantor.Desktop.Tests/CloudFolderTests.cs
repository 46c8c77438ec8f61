using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.Desktop.Tests;

/// <summary>The real executable of a signed-in player, whose cloud folder fails while they play and then works again.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class CloudFolderTests(VirtualDisplay display) : IDisposable
{
    private static readonly WindowSize Size = new(640, 360);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly TemporaryFolder data = new();

    private string Cloud => data.PathOf("cloud");
    private string CloudFile => Path.Combine(Cloud, "main.save.game.json");

    public void Dispose() => data.Dispose();

    public static TheoryData<string, string> Troubles() => new()
    {
        { "unreadable", "is not a regular file" },
        { "unwritable", "Access to the path" },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_cloud_folder_that_fails_in_play_costs_one_warning_and_one_line_once_it_takes_saves_again(
        string trouble, string reason)
    {
        var (resume, begin, abort, recall) = PlayToHomeAndFindTheButtons();
        var expeditions = ExpeditionsIn(CloudSave());
        using var game = new GameProcess(display, data.Path, $"--size {Size.Width}x{Size.Height}");
        game.WaitForTitle();
        var window = display.FindGameWindow();
        var launched = LocalSave();
        Click(window, resume, until: () => LocalSave() != launched);

        var repair = Break(trouble);
        Click(window, begin, until: () => ExpeditionsIn(LocalSave()) == expeditions + 1);
        Assert.True(SpinWait.SpinUntil(() => WarningsIn(game).Length > 0, Patience), "The failure is not told.");

        // Back Home, the save waits out the pause after the failure, 5 s, and fails again.
        Click(window, abort, until: () => false, times: 2);
        var inTheField = LocalSave();
        Click(window, recall, until: () => LocalSave() != inTheField);
        Thread.Sleep(TimeSpan.FromSeconds(8));

        repair();
        Click(window, begin, until: () => ExpeditionsIn(LocalSave()) == expeditions + 2);
        Assert.True(
            SpinWait.SpinUntil(() => ExpeditionsIn(CloudSave()) == expeditions + 2, Patience),
            "The progress does not reach the cloud once it works again.");
        Native.PressCloseButton(display, window);

        Assert.Equal(0, game.WaitForExit());
        var warning = Assert.Single(WarningsIn(game));
        Assert.Contains($"The cloud folder {Cloud} takes no saves: ", warning);
        Assert.Contains(reason, warning);
        Assert.Single(game.Log.Split('\n'), line => line.EndsWith($"INFO The cloud folder {Cloud} takes saves again."));
        Assert.DoesNotContain(" ERROR ", game.Log + game.StandardError);
    }

    [Fact]
    public void A_choice_that_the_cloud_folder_refuses_names_it_and_the_reason_on_the_question_and_in_the_log()
    {
        var (keep, keepAgain) = PlayOnBothSidesAndFindTheChoice();
        using var game = new GameProcess(display, data.Path, $"--size {Size.Width}x{Size.Height}");
        game.WaitForTitle();
        var window = display.FindGameWindow();
        var repair = Break("unwritable");

        // The reason takes lines of its own between the folder and what to do, where the plain failure takes one.
        Click(window, keep, until: () => WarningsIn(game).Length > 0);
        Assert.True(
            SpinWait.SpinUntil(() => LinesOfDangerIn(window) == 3, Patience),
            $"The question shows {LinesOfDangerIn(window)} lines of failure.");
        var warning = Assert.Single(WarningsIn(game));
        Assert.Contains($"The cloud folder {Cloud} takes no saves: Access to the path", warning);

        repair();
        var asked = CloudSave();
        Click(window, keepAgain, until: () => CloudSave() != asked);
        Assert.True(SpinWait.SpinUntil(() => LinesOfDangerIn(window) == 0, Patience), "The question stays.");
        Native.PressCloseButton(display, window);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(200, CreditsIn(CloudSave()));
        Assert.Single(WarningsIn(game));
        Assert.Single(game.Log.Split('\n'), line => line.EndsWith($"INFO The cloud folder {Cloud} takes saves again."));
        Assert.DoesNotContain(" ERROR ", game.Log + game.StandardError);
    }

    /// <summary>Makes the cloud folder fail, and gives what makes it work again.</summary>
    private Action Break(string trouble)
    {
        if (trouble == "unreadable")
        {
            var kept = File.ReadAllBytes(CloudFile);
            File.Delete(CloudFile);
            using (var made = Process.Start("mkfifo", CloudFile))
                made.WaitForExit();
            return () =>
            {
                File.Delete(CloudFile);
                File.WriteAllBytes(CloudFile, kept);
            };
        }

        // Only commits take the lock: a folder in its place lets the save be read and none be written, as a
        // read-only folder would.
        var lockFile = Path.Combine(Cloud, "commits.lock");
        File.Delete(lockFile);
        Directory.CreateDirectory(lockFile);
        return () => Directory.Delete(lockFile);
    }

    /// <summary>A signed-in player's game played to Home, and the buttons found where the real window has them.</summary>
    private (Vector2 Continue, Vector2 Begin, Vector2 Abort, Vector2 Recall) PlayToHomeAndFindTheButtons()
    {
        using (var first = new TestGame(Options))
        {
            first.SignIn();
            first.PlayToHome();
        }

        using var title = new TestGame(Options);
        var resume = title.PointOn(title.FindControl(Localisation.Get("Menu", "Menu.Continue")));
        title.ContinueSavedGame();
        var begin = title.PointOn(title.FindControl(Localisation.Get("Home", "Home.BeginExpedition")));
        title.SetOff();
        var abort = title.PointOn(title.FindControl(Localisation.Get("Hud", "Hud.Abort")));
        GameManager.instance.AbortRun();
        title.RunUntilState(GameManager.GameState.EndOfRun);
        title.RunSeconds(2);
        var recall = title.PointOn(title.FindControl(Localisation.Get("EORS", "EORS.Recall")));
        return (resume, begin, abort, recall);
    }

    /// <summary>
    /// A signed-in player's game that moved on both here and in the cloud since they last agreed, so that the next
    /// launch asks which to keep; and where the real window has the choice of this device's save, before and after the
    /// failure has taken its lines.
    /// </summary>
    private (Vector2 Keep, Vector2 KeepAgain) PlayOnBothSidesAndFindTheChoice()
    {
        using (var first = new TestGame(Options))
        {
            first.SignIn();
            first.PlayToHome();
        }

        var local = Directory.GetFiles(data.PathOf("saves/google-play"), "main.save", SearchOption.AllDirectories)
            .Single();
        File.WriteAllText(local, WithCredits(File.ReadAllText(local), 200));
        var entry = JsonNode.Parse(File.ReadAllText(CloudFile))!;
        entry["data"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(WithCredits(CloudSave(), 300)));
        File.WriteAllText(CloudFile, entry.ToJsonString());

        using var asked = new TestGame(Options);
        Assert.Equal(SaveSyncManager.SyncState.ConflictPending, SaveSyncManager.State);
        var choice = Localisation.Get("Menu", "Save.Local.Choose");
        var keep = asked.PointOn(asked.FindControl(choice));
        var repair = Break("unwritable");
        asked.Click(choice);
        asked.RunSeconds(1);
        repair();
        return (keep, asked.PointOn(asked.FindControl(choice)));
    }

    private TestOptions Options => new() { DataDirectory = data.Path, Width = Size.Width, Height = Size.Height };

    /// <summary>Clicks until the game has done what the click asks, since a screen takes a moment to offer it.</summary>
    private void Click(long window, Vector2 point, Func<bool> until, int times = 0) =>
        display.ClickUntil(window, Size, point, until, Patience, times);

    /// <summary>The lines of text in the colour of failure across the middle of the window.</summary>
    private int LinesOfDangerIn(long window)
    {
        var rows = Enumerable.Range(0, Size.Height).Select(y =>
            Native.ReadRow(display, window, y, Size.Width).Skip(Size.Width / 4).Take(Size.Width / 2).Count(IsDanger) > 6);
        var (lines, wasLit) = (0, false);
        foreach (var isLit in rows)
        {
            if (isLit && !wasLit)
                lines++;
            wasLit = isLit;
        }

        return lines;
    }

    private static bool IsDanger(long pixel)
    {
        var (red, green, blue) = ((pixel >> 16) & 0xFF, (pixel >> 8) & 0xFF, pixel & 0xFF);
        return red > 170 && green < 120 && blue is > 40 and < 150;
    }

    private string LocalSave() => File.ReadAllText(
        Directory.GetFiles(data.PathOf("saves/google-play"), "main.save", SearchOption.AllDirectories).Single());

    private string CloudSave() => Encoding.UTF8.GetString(
        Convert.FromBase64String((string)JsonNode.Parse(File.ReadAllText(CloudFile))!["data"]!));

    private static string[] WarningsIn(GameProcess game) => [.. game.Log.Split('\n').Where(line => line.Contains(" WARN "))];

    private static string WithCredits(string text, long credits)
    {
        var record = JsonNode.Parse(text)!;
        record["gameData"]!["playerCreditsAmount"] = credits;
        return record.ToJsonString();
    }

    private static long CreditsIn(string text) => (long)JsonNode.Parse(text)!["gameData"]!["playerCreditsAmount"]!;

    private static int ExpeditionsIn(string text) => (int)JsonNode.Parse(text)!["gameData"]!["expeditionsStarted"]!;
}
