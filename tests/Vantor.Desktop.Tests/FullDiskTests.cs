using System.Diagnostics;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Vantor.Desktop.Tests;

/// <summary>The real executable on a small disk of its own that fills up in play.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class FullDiskTests(VirtualDisplay display) : IDisposable
{
    private static readonly WindowSize Size = new(640, 360);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder data = new();
    private bool isMounted;

    private string Save => data.PathOf("saves/guest/main.save");
    private string Filler => data.PathOf("filler");

    public void Dispose()
    {
        if (isMounted)
            Run("umount", data.Path);
        data.Dispose();
    }

    [MountFact]
    public void A_disk_that_fills_in_play_is_told_in_the_field_and_once_there_is_room_the_whole_session_is_kept()
    {
        Assert.Equal(0, Run("mount", $"-t tmpfs -o size=2m tmpfs {data.Path}"));
        isMounted = true;
        var (begin, abort, recall) = PlayToHomeAndFindTheButtons();
        var expeditions = ExpeditionsIn(File.ReadAllText(Save));

        using var game = new GameProcess(display, data.Path, $"--size {Size.Width}x{Size.Height}");
        game.WaitForTitle();
        var window = display.FindGameWindow();
        var launched = File.ReadAllText(Save);
        Click(window, new Vector2(320, 144), until: () => File.ReadAllText(Save) != launched);
        var atHome = File.ReadAllText(Save);
        Assert.Empty(AmberRows(window));

        // Too little room for a save, and enough for the log to go on.
        FillLeaving(bytes: 20_000);
        Click(window, begin, until: () => WarningsIn(game, "takes no saves") > 0);
        Assert.True(
            SpinWait.SpinUntil(() => ShowsTheNoticeAmongTheInstruments(window), Patience),
            "The notice is not on the screen, or not within the top or the bottom fifth of it.");
        Assert.Equal(atHome, File.ReadAllText(Save));

        // Paused, the player may stop to read: the notice tells its whole text in its corner again.
        display.Do($"windowfocus --sync {window} key Escape");
        Assert.True(SpinWait.SpinUntil(() => ShowsTheNotice(window), Patience), "The pause shows no whole notice.");
        display.Do($"windowfocus --sync {window} key Escape");
        Assert.True(
            SpinWait.SpinUntil(() => ShowsTheNoticeAmongTheInstruments(window), Patience),
            "The notice does not go back among the instruments after the pause.");

        // Turning back asks, and a second click confirms; the way Home saves.
        File.Delete(Filler);
        Click(window, abort, until: () => false, times: 2);
        Click(window, recall, until: () => File.ReadAllText(Save) != atHome);
        Assert.True(SpinWait.SpinUntil(() => ShowsHomeAlone(window, begin), Patience), "The notice stays.");
        Native.PressCloseButton(display, window);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(expeditions + 1, ExpeditionsIn(File.ReadAllText(Save)));
        Assert.Equal(expeditions + 1, ExpeditionsIn(File.ReadAllText(Save + ".bak")));
        Assert.Equal(1, WarningsIn(game, "takes no saves"));
        Assert.Contains("takes saves again", game.Log);
        Assert.DoesNotContain(" ERROR ", game.Log + game.StandardError);
    }

    [MountFact]
    public void A_disk_full_at_launch_is_told_on_the_title_and_a_setting_changed_meanwhile_is_kept_once_there_is_room()
    {
        Assert.Equal(0, Run("mount", $"-t tmpfs -o size=2m tmpfs {data.Path}"));
        isMounted = true;
        var (settings, numbers, panelEnd, resume, begin) = PlayToHomeAndFindTheSettings();

        // Full to the last byte, so that the settings that every launch writes once the title is up find no room.
        FillLeaving(bytes: 0);
        using var game = new GameProcess(display, data.Path, $"--size {Size.Width}x{Size.Height}");
        game.WaitForTitle();
        var window = display.FindGameWindow();
        Assert.True(
            SpinWait.SpinUntil(() => ShowsTheNotice(window), Patience),
            "The title does not tell that the settings cannot be saved.");
        Click(window, settings, until: () => false, times: 1);
        Click(window, numbers, until: () => false, times: 1);
        Assert.True(
            SpinWait.SpinUntil(() => ShowsTheNotice(window, rightOf: panelEnd, least: 8), Patience),
            "The Settings screen does not show the notice whole, above its veil and beside it.");
        display.Do($"windowfocus --sync {window} key Escape");

        // Continue goes Home, which saves, and the settings go with the first write that the disk takes.
        File.Delete(Filler);
        var launched = File.ReadAllText(Save);
        Click(window, resume, until: () => File.ReadAllText(Save) != launched);
        Assert.True(SpinWait.SpinUntil(() => ShowsHomeAlone(window, begin), Patience), "The notice stays.");
        Native.PressCloseButton(display, window);

        Assert.Equal(0, game.WaitForExit());
        var preferences = JsonNode.Parse(File.ReadAllText(data.PathOf("preferences.json")))!;
        Assert.Equal(0, (int)preferences["FloatingDamageTextState"]!);
        Assert.Equal(1, WarningsIn(game, "takes no settings"));
        Assert.Contains("takes settings again", game.Log + game.StandardError);
        Assert.DoesNotContain(" ERROR ", game.Log + game.StandardError);
    }

    [MountFact]
    public void A_disk_full_at_Home_is_told_beside_the_stats_and_covers_none_of_their_tiles_and_arrows()
    {
        Assert.Equal(0, Run("mount", $"-t tmpfs -o size=2m tmpfs {data.Path}"));
        isMounted = true;
        var (resume, begin, stats, statsEnd) = PlayToHomeAndFindTheStats();

        // Full to the last byte, so that the save on coming Home fails, as the settings written at the title do.
        FillLeaving(bytes: 0);
        using var game = new GameProcess(display, data.Path, $"--size {Size.Width}x{Size.Height}");
        game.WaitForTitle();
        var window = display.FindGameWindow();
        Click(window, resume, until: () => false, times: 1);
        Assert.True(SpinWait.SpinUntil(() => IsLit(window, begin), Patience), "Home does not come up.");
        Click(window, stats, until: () => false, times: 1);
        Assert.True(
            SpinWait.SpinUntil(() => ShowsTheNotice(window, rightOf: statsEnd, least: 8), Patience),
            "The notice does not stand wholly right of the stats' tiles and arrow.");

        // With room again, the save on closing goes through without asking.
        File.Delete(Filler);
        Native.PressCloseButton(display, window);
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(1, WarningsIn(game, "takes no saves"));
        Assert.DoesNotContain(" ERROR ", game.Log + game.StandardError);
    }

    /// <summary>
    /// A first game with every tab of Home played to Home, the title's Continue, the button that begins an expedition
    /// and the Stats tab found where the real window has them, and the right end of the stats' first page, its tiles
    /// and its arrow, as they make room for the notice that writes fail.
    /// </summary>
    private (Vector2 Continue, Vector2 Begin, Vector2 Stats, float StatsEnd) PlayToHomeAndFindTheStats()
    {
        var options = new TestOptions { DataDirectory = data.Path, Width = Size.Width, Height = Size.Height };
        Vector2 begin, stats;
        float end;
        using (var first = new TestGame(options))
        {
            first.PlayToHomeWithAllTabs();
            begin = first.PointOn(first.FindControl(Localisation.Get("Home", "Home.BeginExpedition")));
            stats = first.PointOn(TabManager.instance.statsTabButton);
            first.Click(TabManager.instance.statsTabButton);

            // A folder in the settings' place puts the notice up for as long as it stands there.
            var preferences = data.PathOf("preferences.json");
            File.Delete(preferences);
            Directory.CreateDirectory(preferences);
            Preferences.Save();
            first.RunSeconds(1);
            var page = StatManager.instance;
            var opened = page.statPanels[0].RectTransform.ParentRect;
            end = page.statPanels.Select(panel => panel.RectTransform).Where(tile => tile.ParentRect == opened)
                .Append(page.rightButton.RectTransform)
                .Max(part => Canvas.WorldToScreen(new Vector3(part.BoundsIn(null).Max, 0)).X);
            Directory.Delete(preferences);
        }

        using var title = new TestGame(options);
        return (title.PointOn(title.FindControl(Localisation.Get("Menu", "Menu.Continue"))), begin, stats, end);
    }

    /// <summary>
    /// A German player reads the reason in German, which a look at the picture kept where VANTOR_PICTURES names a
    /// folder shows; the log, for developers, keeps the system's words and names the trouble that the game read from
    /// the error number that the disk gave.
    /// </summary>
    [MountFact]
    public void A_disk_that_fills_in_play_is_told_in_the_player_s_language_and_in_English_in_the_log()
    {
        Assert.Equal(0, Run("mount", $"-t tmpfs -o size=2m tmpfs {data.Path}"));
        isMounted = true;
        var (resume, begin) = PlayToHomeInGerman();

        using var game = new GameProcess(display, data.Path, $"--size {Size.Width}x{Size.Height}");
        game.WaitForTitle();
        var window = display.FindGameWindow();
        var launched = File.ReadAllText(Save);
        Click(window, resume, until: () => File.ReadAllText(Save) != launched);
        FillLeaving(bytes: 20_000);
        Click(window, begin, until: () => WarningsIn(game, "takes no saves") > 0);
        Assert.True(
            SpinWait.SpinUntil(() => ShowsTheNoticeAmongTheInstruments(window), Patience),
            "The notice is not on the screen.");

        // The field shows the heading alone; the pause tells the whole text with its reason.
        display.Do($"windowfocus --sync {window} key Escape");
        Assert.True(SpinWait.SpinUntil(() => ShowsTheNotice(window), Patience), "The pause shows no whole notice.");
        KeepPicture(window, "full-disk-de.png");
        File.Delete(Filler);
        Native.PressCloseButton(display, window);

        Assert.Equal(0, game.WaitForExit());
        var warning = (game.Log + game.StandardError).Split('\n').Single(line => line.Contains("takes no saves"));
        Assert.Contains($"The data folder {data.Path} takes no saves: No space left on device", warning);
        Assert.EndsWith("(the disk is full)", warning.TrimEnd());
        Assert.DoesNotContain(" ERROR ", game.Log + game.StandardError);
    }

    /// <summary>
    /// A first game played to Home in German, which the settings keep for the launches after, and the title's
    /// Continue and the button that begins an expedition found where the real window has them.
    /// </summary>
    private (Vector2 Continue, Vector2 Begin) PlayToHomeInGerman()
    {
        var options = new TestOptions
        {
            DataDirectory = data.Path,
            Width = Size.Width,
            Height = Size.Height,
            Language = "de",
        };
        Vector2 begin;
        using (var first = new TestGame(options))
        {
            first.PlayToHome();
            begin = first.PointOn(first.FindControl(Localisation.Get("Home", "Home.BeginExpedition")));
        }

        var preferences = data.PathOf("preferences.json");
        var settings = JsonNode.Parse(File.ReadAllText(preferences))!;
        settings["SelectedLanguage"] = "de";
        File.WriteAllText(preferences, settings.ToJsonString());
        using var title = new TestGame(options);
        return (title.PointOn(title.FindControl(Localisation.Get("Menu", "Menu.Continue"))), begin);
    }

    /// <summary>The window as it is, kept for a look where VANTOR_PICTURES names a folder.</summary>
    private void KeepPicture(long window, string name)
    {
        if (Environment.GetEnvironmentVariable("VANTOR_PICTURES") is not { Length: > 0 } folder)
            return;
        using var picture = new SKBitmap(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < Size.Height; y++)
        {
            var row = Native.ReadRow(display, window, y, Size.Width);
            for (var x = 0; x < Size.Width; x++)
                picture.SetPixel(x, y, new SKColor((uint)row[x] | 0xFF00_0000));
        }

        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>
    /// A first game played to Home, and the title's controls, the right end of the Settings screen and the button that
    /// begins an expedition found where the real window has them.
    /// </summary>
    private (Vector2 Settings, Vector2 Numbers, float PanelEnd, Vector2 Continue, Vector2 Begin)
        PlayToHomeAndFindTheSettings()
    {
        var options = new TestOptions { DataDirectory = data.Path, Width = Size.Width, Height = Size.Height };
        Vector2 begin;
        using (var first = new TestGame(options))
        {
            first.PlayToHome();
            begin = first.PointOn(first.FindControl(Localisation.Get("Home", "Home.BeginExpedition")));
        }

        using var title = new TestGame(options);
        var resume = title.PointOn(title.FindControl(Localisation.Get("Menu", "Menu.Continue")));
        var settings = title.FindControl(Localisation.Get("Menu", "Menu.Settings"));
        var point = title.PointOn(settings);
        title.Click(settings);
        var numbers = title.PointOn(title.FindControl("Menu.DamageNumbers"));
        var end = Canvas.WorldToScreen(new Vector3(MainMenu.instance.settingsPanel.panel.BoundsIn(null).Max, 0)).X;
        return (point, numbers, end, resume, begin);
    }

    /// <summary>A first game played as far as Home, and the buttons found where the real window has them.</summary>
    private (Vector2 Begin, Vector2 Abort, Vector2 Recall) PlayToHomeAndFindTheButtons()
    {
        using var first = new TestGame(new TestOptions
        {
            DataDirectory = data.Path,
            Width = Size.Width,
            Height = Size.Height,
        });
        first.PlayToHome();
        var begin = first.PointOn(first.FindControl(Localisation.Get("Home", "Home.BeginExpedition")));
        first.SetOff();
        var abort = first.PointOn(first.FindControl(Localisation.Get("Hud", "Hud.Abort")));
        GameManager.instance.AbortRun();
        first.RunUntilState(GameManager.GameState.EndOfRun);
        first.RunSeconds(2);
        var recall = first.PointOn(first.FindControl(Localisation.Get("EORS", "EORS.Recall")));
        GameManager.instance.RecallToHomeFromEndOfRunScreen();
        first.RunUntilState(GameManager.GameState.Home);
        return (begin, abort, recall);
    }

    private void FillLeaving(long bytes)
    {
        var room = new DriveInfo(data.Path).AvailableFreeSpace - bytes;
        using var filler = File.Create(Filler);
        filler.Write(new byte[room]);
    }

    /// <summary>Clicks until the game has done what the click asks, since a screen takes a moment to offer it.</summary>
    private void Click(long window, Vector2 point, Func<bool> until, int times = 0) =>
        display.ClickUntil(window, Size, point, until, Patience, times);

    /// <summary>
    /// Whether the notice stands on the right above the bottom corner, all of it right of the screen column
    /// <paramref name="rightOf"/>: a few rows there carry a line of amber text, as its heading does, and the same rows
    /// a moment later. The rounds that the guns fire light a few pixels of a row at most, and the stripes of a
    /// transition cover many rows and move on. Beside a dialog the notice is narrower, and its heading lights more
    /// than <paramref name="least"/> pixels of a row.
    /// </summary>
    private bool ShowsTheNotice(long window, float rightOf = 0, int least = 24)
    {
        var rows = AmberRows(window, least);
        Thread.Sleep(TimeSpan.FromSeconds(0.7));
        return rows.Length is > 2 and < 16 && rows.SequenceEqual(AmberRows(window, least))
            && rows.All(y => Array.FindIndex(Native.ReadRow(display, window, y, Size.Width), IsAmber) > rightOf);
    }

    /// <summary>
    /// Whether the notice stands in flight among the instruments: the rows that carry a line of amber in the window's
    /// right half alone, as the edge and the heading of the notice do, lie all in its top fifth or all in its bottom
    /// fifth, and are the same a moment later; and none is where the whole notice stands. The amber fuel gauge,
    /// however far it grows, lights the left half too, the health bar over a rock is shorter than a line of the
    /// heading, and the stripes of a transition move on.
    /// </summary>
    private bool ShowsTheNoticeAmongTheInstruments(long window)
    {
        var fifth = Size.Height / 5;
        var rows = AmberRowsOnTheRight(window);
        Thread.Sleep(TimeSpan.FromSeconds(0.7));
        return rows.Length > 2 && rows.SequenceEqual(AmberRowsOnTheRight(window)) && AmberRows(window).Length == 0
            && (rows.All(y => y < fifth) || rows.All(y => y >= Size.Height - fifth));
    }

    private int[] AmberRowsOnTheRight(long window) =>
    [
        .. Enumerable.Range(0, Size.Height).Where(y =>
        {
            var row = Native.ReadRow(display, window, y, Size.Width);
            return row.Skip(Size.Width / 2).Count(IsAmber) > 24 && row.Take(Size.Width / 2).Count(IsAmber) <= 24;
        }),
    ];

    /// <summary>
    /// Whether Home is up, the transition gone, and no notice above its bottom corner: the button that begins an
    /// expedition is lit, and lit alike a moment later, as no passing stripe would leave it.
    /// </summary>
    private bool ShowsHomeAlone(long window, Vector2 begin) => IsLit(window, begin) && AmberRows(window).Length == 0;

    /// <summary>Whether the button that begins an expedition is lit, and lit alike a moment later.</summary>
    private bool IsLit(long window, Vector2 begin)
    {
        var row = Size.Height - (int)begin.Y;
        var lit = Array.ConvertAll(Native.ReadRow(display, window, row, Size.Width), IsAmber);
        Thread.Sleep(TimeSpan.FromSeconds(0.7));
        return lit.Count(isAmber => isAmber) > 24
            && lit.SequenceEqual(Array.ConvertAll(Native.ReadRow(display, window, row, Size.Width), IsAmber));
    }

    private int[] AmberRows(long window, int least = 24) =>
    [
        .. Enumerable.Range(Size.Height * 2 / 5, Size.Height * 2 / 5)
            .Where(y => Native.ReadRow(display, window, y, Size.Width).Skip(Size.Width * 3 / 4).Count(IsAmber) > least),
    ];

    private static bool IsAmber(long pixel)
    {
        var (red, green, blue) = ((pixel >> 16) & 0xFF, (pixel >> 8) & 0xFF, pixel & 0xFF);
        return red > 190 && green is > 110 and < 210 && blue < 120;
    }

    private static int WarningsIn(GameProcess game, string saying) =>
        (game.Log + game.StandardError).Split('\n').Count(line => line.Contains("WARN") && line.Contains(saying));

    private static int ExpeditionsIn(string text) => (int)JsonNode.Parse(text)!["gameData"]!["expeditionsStarted"]!;

    private static int Run(string command, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Runs only where a small disk can be mounted, which CI, running as root, can.</summary>
    private sealed class MountFactAttribute : FactAttribute
    {
        public MountFactAttribute()
        {
            if (!Environment.IsPrivilegedProcess)
                Skip = "Mounting a small disk needs root.";
            else if (!CanMount())
                Skip = "This machine does not let a small disk be mounted.";
        }

        private static bool CanMount()
        {
            using var probe = new TemporaryFolder();
            if (Run("mount", $"-t tmpfs -o size=64k tmpfs {probe.Path}") != 0)
                return false;
            Run("umount", probe.Path);
            return true;
        }
    }
}
