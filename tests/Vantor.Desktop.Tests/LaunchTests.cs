/*
 * Starts the game as a process of its own on a virtual display and judges it from outside, by its
 * exit code, log, standard error, window and the files it leaves. The usual path is to prepare a
 * data folder, launch, wait for the title, act by click, close button or signal, and wait for the
 * exit before reading the results. Where a test needs a played game, a TestGame in the test
 * process writes the files first and is disposed before the launch, so the data folder is all that
 * passes between the two. Helpers at the end read saves and logs and steer the menu.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.Desktop.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because windows are
/// looked up and clicked on a display that the tests share.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class LaunchTests(VirtualDisplay display) : IDisposable
{
    /// <summary>
    /// The row of 640 pixels read in the first test and the click position in ContinueToHome both
    /// count on this size.
    /// </summary>
    private const string Small = "--size 640x360";

    /// <summary>
    /// xUnit makes a new instance for every test and every row of a theory, so no case sees the
    /// files of another.
    /// </summary>
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_launch_draws_in_its_window_keeps_the_previous_log_and_ends_cleanly_on_the_close_button()
    {
        File.WriteAllText(data.PathOf(LogFile.Name), "the launch before");
        using var game = new GameProcess(display, data.Path, Small);
        game.WaitForTitle();
        var window = display.FindGameWindow();
        // A window of one flat colour would give a single distinct value in the row, so more than
        // 20 means that a picture was drawn.
        Assert.True(Native.ReadRow(display, window, y: 150, width: 640).Distinct().Count() > 20);

        Native.PressCloseButton(display, window);

        Assert.Equal(0, game.WaitForExit());
        // The end is trimmed first, since a final newline would give an empty last line that fails
        // the pattern. A stack frame fails it too, as it begins with no timestamp.
        Assert.All(
            game.Log.TrimEnd().Split('\n'),
            line => Assert.Matches(@"^[\d:.T-]+ (INFO \S|WARN .*sign-in failed)", line));
        Assert.Equal("the launch before", File.ReadAllText(data.PathOf(LogFile.PreviousName)));
    }

    [Theory]
    [InlineData("cut short", "' cannot be read: ")]
    [InlineData("in UTF-16 with its mark", "' cannot be read: It is a text in UTF-16, as its byte-order mark says")]
    public void Damaged_preferences_and_no_audio_device_cost_a_warning_each_and_a_signal_ends_the_game_cleanly(
        string damage, string reason)
    {
        // Cut short, the file ends inside a property name. The other row completes it to {
        // "MasterVolume": 0 }, which is sound JSON, so there only the encoding can be the trouble.
        var text = "{ \"Master";
        File.WriteAllBytes(data.PathOf("preferences.json"), damage == "cut short"
            ? Encoding.UTF8.GetBytes(text)
            : [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text + "Volume\": 0 }")]);
        using var game = new GameProcess(display, data.Path, Small, "SDL_AUDIO_DRIVER=absent");
        game.WaitForTitle();

        game.Terminate();

        Assert.Equal(0, game.WaitForExit());
        var told = TroubleIn(game.Log);
        // The count of two rules out a repeated warning, and each cause must be found among them.
        // The whole log is the failure message.
        Assert.True(
            told.Length == 2 && told.All(line => line.Contains(" WARN "))
                && told.Any(line => line.Contains("preferences.json" + reason))
                && told.Any(line => line.Contains("silent")),
            game.Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_button_and_a_signal_both_save_the_game_in_play(bool isSignal)
    {
        TestGame.AtHome(new TestOptions { DataDirectory = data.Path }).Dispose();
        var save = data.PathOf("saves/guest/main.save");
        var before = File.ReadAllText(save);
        using var game = new GameProcess(display, data.Path, Small);
        game.WaitForTitle();
        var window = display.FindGameWindow();

        ContinueToHome(window, () => File.ReadAllText(save) != before);
        // With the save from arriving at Home gone, the read at the end can succeed only if
        // quitting wrote a new one.
        File.Delete(save);
        if (isSignal)
            game.Terminate();
        else
            Native.PressCloseButton(display, window);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("gameData", File.ReadAllText(save));
    }

    [Fact]
    public void The_close_button_during_a_pour_saves_what_the_refinery_pays_after_the_save_on_quitting()
    {
        // The launched game is another process, so what is set up here reaches it only through the
        // data folder.
        using (var earlier = TestGame.AtHome(new TestOptions { DataDirectory = data.Path }))
        {
            earlier.OutfitRefinery();
            earlier.AddCargo(OreType.Gold, 5000);

            // So busy a machine pays in nearly every step, and in every frame as long as the one after a stall.
            GameStats.instance.timeBetweenPlinkoDrops = 0.05f;
            GameStats.instance.bonusPlinkoIntake = 2;
            GameStats.instance.emptyCargoTimeBetweenDrops = 0;
            foreach (var peg in PlinkoManager.instance.allPegs)
                peg.rarity = PlinkoPegRarity.Rare;
        }

        var save = data.PathOf("saves/guest/main.save");
        using var game = new GameProcess(display, data.Path, Small);
        game.WaitForTitle();
        var window = display.FindGameWindow();
        // Taken once the title is up, so a change to the save during the launch itself is not
        // mistaken for the arrival at Home.
        var before = File.ReadAllText(save);
        ContinueToHome(window, () => File.ReadAllText(save) != before);

        // The first chunks of the pour take a few seconds to reach the bins.
        Thread.Sleep(TimeSpan.FromSeconds(5));

        // After a stall the frame in which the close arrives runs long, so payments land after the save on quitting.
        game.Halt();
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        // Taken while the game is halted, so a save stamped later than this can only have been
        // made after it resumed.
        var closedAt = DateTime.UtcNow.Ticks;
        Native.PressCloseButton(display, window);
        game.Resume();

        Assert.Equal(0, game.WaitForExit());
        var last = JsonNode.Parse(File.ReadAllText(save))!;
        // Each save leaves the one before it as the backup. The save on quitting is therefore
        // expected in the .bak file, and the one that adds the late payments in the main file.
        var quitSave = JsonNode.Parse(File.ReadAllText(save + ".bak"))!;
        var stamp = (long)quitSave["metadata"]!["lastSavedUtcTicks"]!;
        // Without this check, a backup from before the close could make the comparison of credits
        // pass although nothing was saved after quitting.
        Assert.True(stamp > closedAt, $"The backup was saved at {stamp}, before the close at {closedAt}.");
        Assert.True(CreditsIn(last) > CreditsIn(quitSave));
    }

    [Fact]
    public void With_an_unwritable_data_folder_the_game_starts_and_says_why_it_cannot_save_in_one_warning()
    {
        // A file in the way stops even the superuser, as permissions would not.
        File.WriteAllText(data.PathOf("obstacle"), "");
        using var game = new GameProcess(display, data.PathOf("obstacle/data"), Small);
        game.WaitForTitle();

        game.Terminate();

        // Read from standard error, because the data folder that would hold the log cannot be
        // created.
        Assert.Equal(0, game.WaitForExit());
        // The saves and the settings each fail there, and each is told once, naming the file in the way.
        var told = TroubleIn(game.StandardError);
        var reason = $": '{data.PathOf("obstacle")}' is a file, where a folder belongs.";
        Assert.True(
            told.Length == 2 && told.All(line => line.Contains(" WARN ") && line.EndsWith(reason))
                && told.Any(line => line.Contains("obstacle/data takes no saves: "))
                && told.Any(line => line.Contains("obstacle/data takes no settings: ")),
            game.StandardError);
    }

    [Fact]
    public void A_second_launch_on_a_data_folder_in_use_says_so_and_touches_nothing_and_a_killed_game_holds_none()
    {
        using var first = new GameProcess(display, data.Path, Small);
        first.WaitForTitle();
        var window = display.FindGameWindow();
        var files = Snapshot();

        using (var second = new GameProcess(display, data.Path, Small))
        {
            var box = 0L;
            // The box appears some time after the start, so the windows are polled. FirstOrDefault
            // gives 0 while there is none, which keeps the wait going.
            Assert.True(SpinWait.SpinUntil(
                () => (box = Native.TopWindows(display).FirstOrDefault(other => other != window && IsVantor(other))) != 0,
                TimeSpan.FromMinutes(1)));
            // The second process ends only after its message is dismissed, so the key press must
            // come before the wait for its exit.
            display.Do($"key --window {box} Return");

            Assert.Equal(1, second.WaitForExit());
            Assert.Matches(
                $@"\AVantor is already running with the data folder {data.Path}; close it first\.\z",
                second.StandardError);
        }

        // The running game goes on writing its log, which a second one would have put aside as the previous.
        Assert.Equal(files, Snapshot());
        Assert.False(File.Exists(data.PathOf(LogFile.PreviousName)));
        // A killed process has no exit code worth checking. The wait makes sure that it is gone
        // before the third launch, whose title shows that the folder is free again.
        first.Kill();
        first.WaitForExit();
        using var third = new GameProcess(display, data.Path, Small);
        third.WaitForTitle();

        // Sorted, because GetFiles promises no order. The write time is in the snapshot so that a
        // rewrite with the same length still shows.
        string Snapshot() => string.Join('\n', Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories)
            .Where(path => path != data.PathOf(LogFile.Name))
            .Order().Select(path => $"{path} {File.GetLastWriteTimeUtc(path):O} {new FileInfo(path).Length}"));
    }

    [Theory]
    [InlineData("saves/guest/main.save", false)]
    [InlineData("preferences.json", false)]
    [InlineData("cloud/main.save.game.json", true)]
    [InlineData("newgame.save.tmp", false)]
    public void A_pipe_where_a_file_belongs_is_passed_over_or_replaced_and_the_game_boots_and_ends_on_a_signal(
        string file, bool isSignedIn)
    {
        using (var earlier = new TestGame(new TestOptions { DataDirectory = data.Path }))
        {
            if (isSignedIn)
                earlier.SignIn();
            earlier.PlayToHome();
        }

        // mkfifo refuses a path that exists, while File.Delete accepts one that does not. Opening
        // a pipe that has no writer blocks, so a launch that simply read it would never reach the
        // title.
        File.Delete(data.PathOf(file));
        using (var made = Process.Start("mkfifo", data.PathOf(file)))
            made.WaitForExit();
        using var game = new GameProcess(display, data.Path, Small);
        game.WaitForTitle();

        game.Terminate();

        Assert.Equal(0, game.WaitForExit());
        // A leftover temporary file is replaced without a warning: newgame.save.tmp must be gone
        // and newgame.save must hold a game. The cloud row asks only for a boot and a clean end.
        if (file.EndsWith(".tmp", StringComparison.Ordinal))
        {
            Assert.False(File.Exists(data.PathOf(file)));
            Assert.Contains("gameData", RegularFile.ReadAllText(data.PathOf(Path.ChangeExtension(file, null))));
        }
        else if (!isSignedIn)
            Assert.Matches($"WARN .*{Path.GetFileName(file)}' is not a regular file", game.Log);
    }

    [Theory]
    [InlineData("a pipe", "main.save' is not a regular file")]
    [InlineData("a pipe, in the folder of a build from before the profiles", "main.save' is not a regular file")]
    [InlineData("a folder", "A folder stood where the save")]
    [InlineData("an empty file", "cannot be used is left aside: It is empty")]
    [InlineData("50 MB of garbage", "main.save' holds 50,000,000 bytes, far more than any save.")]
    public void Something_odd_where_the_save_belongs_costs_one_warning_with_its_reason_and_Continue_takes_the_backup(
        string odd, string reason)
    {
        // Arriving at Home has saved once already, so this second save provides the backup that
        // Continue is to take.
        using (TestGame.AtHome(new TestOptions { DataDirectory = data.Path }))
            SaveSystem.TrySave();
        var save = data.PathOf("saves/guest/main.save");
        File.Delete(save);
        if (odd.StartsWith("a pipe", StringComparison.Ordinal))
        {
            using var made = Process.Start("mkfifo", save);
            made.WaitForExit();
        }
        else if (odd == "a folder")
            Directory.CreateDirectory(save);
        else
            File.WriteAllBytes(save, odd == "an empty file" ? [] : Garbage(50_000_000));
        // Done after the earlier game has written its preferences, and before the launch that
        // reads them.
        if (odd.EndsWith("profiles", StringComparison.Ordinal))
            ForgetTheMigrationIntoProfiles();
        using var game = new GameProcess(display, data.Path, Small);
        game.WaitForTitle();
        var window = display.FindGameWindow();

        // What stands at this path holds no game at first, so the condition turns true only when
        // the launched game has put it aside and saved anew.
        ContinueToHome(window, () => HoldsAGame(save));
        Native.PressCloseButton(display, window);

        Assert.Equal(0, game.WaitForExit());
        var told = TroubleIn(game.Log);
        Assert.True(told.Length == 1 && told[0].Contains(" WARN ") && told[0].Contains(reason), game.Log);
        var keptAside = save + ".corrupt";
        // File.Exists is true for a pipe but false for a folder, hence both questions.
        Assert.True(File.Exists(keptAside) || Directory.Exists(keptAside));
        if (odd.EndsWith("garbage", StringComparison.Ordinal))
            Assert.Equal(Garbage(50_000_000), File.ReadAllBytes(keptAside));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newer_version_s_save_or_a_damaged_cloud_save_costs_one_warning_and_no_error_at_launch(
        bool isCloudDamaged)
    {
        using (var earlier = new TestGame(new TestOptions { DataDirectory = data.Path }))
        {
            earlier.SignIn();
            earlier.PlayToHome();
        }

        // The test does not know the account's folder, so it searches for the save. Single throws
        // unless there is exactly one.
        var main = Directory.GetFiles(data.PathOf("saves/google-play"), "main.save", SearchOption.AllDirectories)
            .Single();
        var cloudFile = data.PathOf("cloud/main.save.game.json");
        var entry = JsonNode.Parse(File.ReadAllText(cloudFile))!;
        if (isCloudDamaged)
        {
            var inCloud = SaveIn(entry);
            // Only the save inside is damaged: half of its text is encoded again, so the entry
            // remains valid JSON and valid Base64.
            entry["data"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(inCloud[..(inCloud.Length / 2)]));
            File.WriteAllText(cloudFile, entry.ToJsonString());
        }
        else
        {
            // A newer version that has run for a while has saved over the backup too.
            foreach (var (file, stamp) in new[] { (main, 2L), (main + ".bak", 1L) })
            {
                // The second turn reads the main file that the first has already changed, so the
                // backup differs from it only in its stamp, 1 against 2. Counted in ticks from the
                // year 1, both are older than any real save.
                var record = JsonNode.Parse(File.ReadAllText(main))!;
                record["metadata"]!["schemaVersion"] = 3;
                record["metadata"]!["lastSavedUtcTicks"] = stamp;
                File.WriteAllText(file, record.ToJsonString());
            }
        }

        var saves = (File.ReadAllText(main), File.ReadAllText(main + ".bak"));
        var cloudBefore = File.ReadAllText(cloudFile);
        using var game = new GameProcess(display, data.Path, Small);
        game.WaitForTitle();

        Native.PressCloseButton(display, display.FindGameWindow());

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(" ERROR ", game.Log);
        // Failed sign-ins are not filtered out here as in TroubleIn, so one would count as a
        // second warning and fail the test.
        var warning = Assert.Single(game.Log.Split('\n'), line => line.Contains(" WARN ", StringComparison.Ordinal));
        Assert.Contains(isCloudDamaged ? "cloud save could not be read" : "newer version", warning);
        Assert.Equal(saves, (File.ReadAllText(main), File.ReadAllText(main + ".bak")));
        // A damaged cloud save is replaced by the local one, whereas beside a newer version's save
        // the cloud file must stay as it was.
        if (isCloudDamaged)
            Assert.Equal(saves.Item1, SaveIn(JsonNode.Parse(File.ReadAllText(cloudFile))!));
        else
            Assert.Equal(cloudBefore, File.ReadAllText(cloudFile));
    }

    [Theory]
    [InlineData("DISPLAY=", "a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_sentence(string environment, string need)
    {
        using var game = new GameProcess(display, data.Path, Small, environment);

        Assert.Equal(1, game.WaitForExit());
        // The anchors and the ban on newlines allow one line only, so a stack trace after the
        // sentence would fail.
        Assert.Matches($@"\AVantor needs {need}[^\n]*\.\z", game.StandardError);
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--device tablet", "tablet")]
    [InlineData("--size 0x99999999999", "0x99999999999")]
    [InlineData("--cloud-dir --debug-tools", "--cloud-dir needs a value")]
    public void A_bad_option_is_named_above_the_usage(string options, string complaint)
    {
        using var game = new GameProcess(display, data.Path, options);

        Assert.Equal(2, game.WaitForExit());
        // The dot matches no newline, so the complaint must stand in the line right above the
        // blank one before the usage.
        Assert.Matches($"{complaint}.*\n\nUsage: vantor", game.StandardError);
    }

    /// <summary>Preferences as a build before the profiles left them: the launch looks for a save to move.</summary>
    private void ForgetTheMigrationIntoProfiles()
    {
        var file = data.PathOf("preferences.json");
        var preferences = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // Remove returns false for a missing key, so the test fails here rather than run without
        // the state it is about.
        Assert.True(preferences.Remove(SaveProfileManager.LegacyMigrationPreferenceKey));
        File.WriteAllText(file, preferences.ToJsonString());
    }

    private static byte[] Garbage(int length)
    {
        // The fixed seed gives the same bytes at every call, which lets a test compare a file with
        // a second call's result instead of keeping the first.
        var bytes = new byte[length];
        new Random(1).NextBytes(bytes);
        return bytes;
    }

    private static string SaveIn(JsonNode cloudEntry) =>
        Encoding.UTF8.GetString(Convert.FromBase64String((string)cloudEntry["data"]!));

    private static long CreditsIn(JsonNode record) => (long)record["gameData"]!["playerCreditsAmount"]!;

    /// <summary>Continue is the first button of the column, and arriving at Home saves.</summary>
    private void ContinueToHome(long window, Func<bool> hasSaved) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The click is repeated until the save shows up, since an early one may come before
            // the menu responds. The pause gives the game time to act before each check.
            display.Do($"windowfocus --sync {window} mousemove --window {window} 320 216 click 1 sleep 0.5");
            return hasSaved();
        },
        TimeSpan.FromMinutes(1)));

    /// <summary>
    /// The warnings and errors of a log, stack frames included, but for the failed sign-in that every launch without
    /// an account has.
    /// </summary>
    private static string[] TroubleIn(string log) => [.. log.Split('\n').Where(line =>
        (line.Contains(" WARN ", StringComparison.Ordinal) || line.Contains(" ERROR ", StringComparison.Ordinal))
        && !line.Contains("sign-in failed", StringComparison.Ordinal))];

    /// <summary>False for a pipe or a folder, which a game that saves puts aside.</summary>
    private static bool HoldsAGame(string path)
    {
        // Callers poll this, so a failed read must count as not yet. That includes the moment when
        // the old thing is put aside and no new file is there.
        try
        {
            return RegularFile.ReadAllText(path).Contains("gameData", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private bool IsVantor(long window)
    {
        // A window may close between being listed and being asked for its name. The failed command
        // then means no, and the polling goes on.
        try
        {
            return display.Do($"getwindowname {window}") == "Vantor";
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
