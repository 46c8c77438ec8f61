/*
 * Runs the game as two devices, each with its own data folder, against one shared cloud folder,
 * and checks which save survives when both are open together. In-process games first sign both
 * devices in and measure where the buttons are; real processes on separate displays are then
 * clicked at those points and closed in a chosen order. Progress is followed through the save
 * files on disk, and in-process games finally reopen the folders to inspect the sync state.
 */
using System.Text;
using System.Text.Json.Nodes;
using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

/// <summary>Two installations of one player, each the real executable, playing at once on one cloud.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class TwoDevicesTests(VirtualDisplay display) : IDisposable
{
    /// <summary>
    /// Shared by the in-process games and the real windows, so that a point measured in one is
    /// valid in the other.
    /// </summary>
    private static readonly WindowSize Size = new(640, 360);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder playing = new();
    private readonly TemporaryFolder waiting = new();
    private readonly TemporaryFolder cloud = new();

    public void Dispose()
    {
        playing.Dispose();
        waiting.Dispose();
        cloud.Dispose();
    }

    [Fact]
    public void The_device_that_closes_last_undoes_nothing_that_the_other_played()
    {
        var (continueButton, beginButton) = SignInBothAndFindTheButtons();
        var agreed = ExpeditionsIn(CloudSave());

        // The second device has a display of its own, so that each window is found by its name.
        using var otherDisplay = new VirtualDisplay();
        using var idle = Launch(waiting, otherDisplay);
        var waited = SaveOf(waiting);
        // A changed save file is the sign, visible from outside the process, that the click on
        // Continue took effect.
        Click(otherDisplay, continueButton, until: () => SaveOf(waiting) != waited);

        // This device starts, plays and closes entirely while the other sits idle with the older
        // save loaded.
        using (var player = Launch(playing, display))
        {
            var before = SaveOf(playing);
            Click(display, continueButton, until: () => SaveOf(playing) != before);
            Click(display, beginButton, until: () => ExpeditionsIn(SaveOf(playing)) == agreed + 1);
            Native.PressCloseButton(display, display.FindGameWindow());
            Assert.Equal(0, player.WaitForExit());
        }

        // Checked before the idle device closes as well as after, so a lost expedition can be
        // blamed on the right one of the two.
        Assert.Equal(agreed + 1, ExpeditionsIn(CloudSave()));
        Native.PressCloseButton(otherDisplay, otherDisplay.FindGameWindow());
        Assert.Equal(0, idle.WaitForExit());
        Assert.Equal(agreed + 1, ExpeditionsIn(CloudSave()));

        // The device that played keeps its expedition; the one that only waited takes it, and neither is asked.
        foreach (var device in new[] { playing, waiting })
        {
            using var game = new TestGame(Options(device));
            Assert.Equal(SaveSyncManager.SyncState.Ready, SaveSyncManager.State);
            game.ContinueSavedGame();
            Assert.Equal(agreed + 1, GameStats.instance.expeditionsStarted);
        }
    }

    [Fact]
    public void Two_devices_that_each_flew_an_expedition_from_one_save_are_told_apart_when_the_player_chooses()
    {
        var (continueButton, beginButton) = SignInBothAndFindTheButtons();
        var agreed = ExpeditionsIn(CloudSave());
        using var otherDisplay = new VirtualDisplay();
        using var first = Launch(playing, display);
        using var second = Launch(waiting, otherDisplay);

        // Both begin an expedition from the save that they agreed on, fly for a moment and close, the second last.
        foreach (var (device, on) in new[] { (playing, display), (waiting, otherDisplay) })
        {
            var before = SaveOf(device);
            Click(on, continueButton, until: () => SaveOf(device) != before);
            Click(on, beginButton, until: () => ExpeditionsIn(SaveOf(device)) == agreed + 1);
        }

        Thread.Sleep(TimeSpan.FromSeconds(6));
        // The order matters: the first to close leaves its flight in the cloud, and the second
        // then meets a cloud that has moved on from the save they agreed on.
        foreach (var (game, on) in new[] { (first, display), (second, otherDisplay) })
        {
            Native.PressCloseButton(on, on.FindGameWindow());
            Assert.Equal(0, game.WaitForExit());
        }

        var (flownFirst, flownSecond) = (CloudSave(), SaveOf(waiting));
        // Both saves count the same number of expeditions, so the count alone cannot tell them
        // apart; the comparison of the whole text below does.
        Assert.Equal((agreed + 1, agreed + 1), (ExpeditionsIn(flownFirst), ExpeditionsIn(flownSecond)));
        Assert.NotEqual(flownFirst, flownSecond);

        // Only the device that closed last is reopened, since its save is the one that differs
        // from the cloud's.
        using var asked = new TestGame(Options(waiting));
        Assert.Equal(SaveSyncManager.SyncState.ConflictPending, SaveSyncManager.State);
        var chooser = Scenes.Root.GetAllInChildren<SaveConflictChooser>().Single();
        Assert.NotEqual(Card(chooser.local), Card(chooser.cloud));
        var marks = (chooser.local.MoreProgressMark.ActiveSelf, chooser.cloud.MoreProgressMark.ActiveSelf);
        // At most one side may be marked as further along. With the comparison below, exactly one
        // is marked when any of the four figures differs, and none when all are equal.
        Assert.NotEqual((true, true), marks);
        var (here, there) = (SaveSyncManager.LocalCandidate, SaveSyncManager.CloudCandidate);
        var isEitherFurther = (here.RocksBroken, here.SecondsPlayed, here.ShotsFired, here.FuelBurned)
            != (there.RocksBroken, there.SecondsPlayed, there.ShotsFired, there.FuelBurned);
        Assert.Equal(isEitherFurther, marks != (false, false));

        // The texts the player sees on one side of the choice; if both sides read alike there
        // would be nothing to choose by.
        static string[] Card(SaveConflictChooser.Side side) =>
            [side.Progress.Text, side.Flown.Text, side.Expeditions.Text, side.Timestamp.Text];
    }

    /// <summary>Both devices sign in and agree with the cloud; the buttons are found where the real window has them.</summary>
    private (Vector2 Continue, Vector2 Begin) SignInBothAndFindTheButtons()
    {
        // The first game is disposed before the second starts, because the managers are reached
        // through static state. It also has to come first, as it makes the save that the second
        // device continues.
        using (var first = new TestGame(Options(playing)))
        {
            first.SignIn();
            first.PlayToHome();
        }

        using var second = new TestGame(Options(waiting));
        second.SignIn();
        second.ContinueSavedGame();
        // Each button is measured while its own screen is showing: this one at home, Continue only
        // after the return to the title.
        var begin = second.PointOn(second.FindControl(Localisation.Get("Home", "Home.BeginExpedition")));
        second.ReturnToTitle();
        return (second.PointOn(second.FindControl(Localisation.Get("Menu", "Menu.Continue"))), begin);
    }

    /// <summary>
    /// Separate data folders make two devices; the common cloud folder makes them one player's.
    /// </summary>
    private TestOptions Options(TemporaryFolder device) => new()
    {
        DataDirectory = device.Path,
        CloudDirectory = cloud.Path,
        Width = Size.Width,
        Height = Size.Height,
    };

    private GameProcess Launch(TemporaryFolder device, VirtualDisplay on)
    {
        var game = new GameProcess(on, device.Path, $"--size {Size.Width}x{Size.Height} --cloud-dir {cloud.Path}");
        game.WaitForTitle();
        return game;
    }

    /// <summary>Clicks until the game has done what the click asks, since the title takes a moment to offer it.</summary>
    private static void Click(VirtualDisplay on, Vector2 point, Func<bool> until) =>
        on.ClickUntil(on.FindGameWindow(), Size, point, until, Patience, pause: 0.5);

    /// <summary>
    /// Gives null while the device has no account folder or no save yet, so it can be polled from
    /// the start. More than one save throws, since it would be unclear which is meant.
    /// </summary>
    private static string? SaveOf(TemporaryFolder device)
    {
        var accounts = device.PathOf("saves/google-play");
        var save = Directory.Exists(accounts)
            ? Directory.GetFiles(accounts, "main.save", SearchOption.AllDirectories).SingleOrDefault()
            : null;
        return save is null ? null : File.ReadAllText(save);
    }

    /// <summary>
    /// The cloud file is JSON with the save held as Base64 of its UTF-8 text; decoding it gives
    /// text comparable with SaveOf.
    /// </summary>
    private string CloudSave() => Encoding.UTF8.GetString(Convert.FromBase64String(
        (string)JsonNode.Parse(File.ReadAllText(Path.Combine(cloud.Path, "main.save.game.json")))!["data"]!));

    /// <summary>
    /// No save counts as -1, which lets a wait for a given number of expeditions go on instead of
    /// throwing.
    /// </summary>
    private static int ExpeditionsIn(string? text) =>
        text is null ? -1 : (int)JsonNode.Parse(text)!["gameData"]!["expeditionsStarted"]!;
}
