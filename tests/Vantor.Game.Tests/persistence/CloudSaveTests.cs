/*
 * Plays whole launches of the game against a folder that acts as the cloud, and checks what
 * becomes of the local save, the cloud save and the player's choice between them. Two
 * installations share that folder, so progress on one reaches the other through it. Faults are set
 * on a shared services object and take effect in launches that are given its Install method; other
 * launches meet a working cloud. A typical test plays a first game with 100 credits, disturbs a
 * step, runs some seconds or closes the game, and then compares the synchronisation state with the
 * credits on both sides.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Vantor.Game.SaveSyncManager;
using static Vantor.Game.Tests.Installation;

namespace Vantor.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Declared apart from the installations because both are built over this same folder; it is
    /// disposed after them.
    /// </summary>
    private readonly TemporaryFolder cloud = new();
    /// <summary>
    /// Trouble stays set across launches until a test clears it or calls Recover, so an offline
    /// launch that is also the last to use Install needs no clean-up.
    /// </summary>
    private readonly FaultyServices services = new();
    private readonly Installation home;
    private readonly Installation away;

    public CloudSaveTests() => (home, away) = (new Installation(cloud), new Installation(cloud));

    public static TheoryData<Request, Fault> ServiceFaults()
    {
        var table = new TheoryData<Request, Fault>();
        foreach (var request in new[] { Request.SignIn, Request.Fetch, Request.Open, Request.Read, Request.Commit })
        {
            // A sign-in has only one status for everything that goes wrong.
            var first = request == Request.SignIn ? Fault.BadInputError : Fault.TimeoutError;
            // The comparison goes by the numeric order of the enum, so moving or inserting a fault
            // changes which pairs are tested.
            foreach (var fault in Enum.GetValues<Fault>().Where(fault => fault >= first))
                table.Add(request, fault);
        }

        return table;
    }

    public void Dispose()
    {
        home.Dispose();
        away.Dispose();
        cloud.Dispose();
    }

    /// <summary>
    /// The credits tell the saves apart: 100 is the progress both agree on, 300 is made on the
    /// other installation, and 200 is made here while sign-in fails. The next launch must therefore
    /// offer 200 against 300, and the chosen figure must end up both in play and in the cloud.
    /// </summary>
    [Theory]
    [InlineData("Keep This Save", 200)]
    [InlineData("Use Cloud Save", 300)]
    public void Two_installations_share_progress_and_the_player_settles_their_differences(string choice, long chosen)
    {
        home.PlayFirstGame(credits: 100);
        using (var game = home.Launch())
        {
            Assert.False(AndroidPlatformHelper.IsGooglePlayAuthenticated);
            game.SignIn();
            Assert.Equal(100, CreditsIn(home.CloudSave));
            // Signing in has to take the guest's progress along: it is in the cloud, and the guest
            // folder holds no file any more.
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(home.GuestSave)!));
        }

        using (var game = away.Launch())
        {
            game.SignIn();
            game.Click("Continue");
            game.RunUntilState(GameManager.GameState.Home);
            Assert.Equal(100, Credits);
            // No save is asked for here; closing the game at the end of the block writes the
            // credits and brings them to the cloud.
            Credits = 300;
        }

        // With sign-in failing, the 200 credits are saved on closing without reaching the cloud,
        // which still holds 300.
        services.Trouble = (Request.SignIn, Fault.InternalError);
        using (var offline = home.Launch(services.Install))
        {
            offline.ContinueSavedGame();
            Assert.Equal(100, Credits);
            Credits = 200;
        }

        using (var game = home.Launch())
        {
            game.RunSeconds(2);
            Assert.Equal(SyncState.ConflictPending, State);
            // While the question is open the player can neither continue nor start anew, since
            // either would play on from a side not yet chosen.
            Assert.False(game.CanClick("Continue") || game.CanClick("New Game"));
            Assert.True(game.Shows("Sector 0 · 200 credits") && game.Shows("Sector 0 · 300 credits"));
            game.Choose(choice, Navigator.Pad);
            game.Choose("Continue", Navigator.Pad);
            game.RunUntilState(GameManager.GameState.Home);
            Assert.Equal((chosen, chosen), (Credits, CreditsIn(home.CloudSave)));
        }

        // A further launch shows that the choice was recorded as the agreed save: the same two
        // sides must not be asked about again.
        using var relaunched = home.Launch();
        Assert.Equal(SyncState.Ready, State);
    }

    /// <summary>
    /// Runs each pair from ServiceFaults through a launch and requires that the game still starts,
    /// plays on with the local 100 credits and leaves the cloud text as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(ServiceFaults))]
    public void A_failing_service_stops_neither_the_boot_nor_the_local_game(Request request, Fault fault)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);

        // Metadata that needs repair makes the synchronisation go through every step, the commit too.
        var inCloud = home.CloudSave = Edited(home.CloudSave, record => record["metadata"]!["schemaVersion"] = 1);
        services.Trouble = (request, fault);
        var neverSignsIn = (request, fault) is (Request.SignIn, Fault.Silence);
        using var game = home.Launch(services.Install, expectsErrors: neverSignsIn || fault == Fault.Exception);

        // Three outcomes are told apart: a refused sign-in means playing without the cloud, which
        // counts as Ready; a fault in a later step gives Failed; and a sign-in that is never
        // answered leaves the state at NotStarted.
        var expected = request == Request.SignIn ? SyncState.Ready : SyncState.Failed;
        Assert.Equal(neverSignsIn ? SyncState.NotStarted : expected, State);
        AssertPlaysOnLocally(game, inCloud);
    }

    [Theory]
    [InlineData("""{ "metadata": { "ownerId": "google-play:stranger" }, "gameData": {} }""")]
    [InlineData("""{ "metadata": { "ownerId": "google-play:stranger" }, "gameData": 5 }""")]
    [InlineData("""{ "metadata": { "schemaVersion": 3 }, "gameData": {}, "fleetData": { "ships": 2 } }""")]
    public void A_cloud_save_of_another_account_or_from_a_newer_version_is_neither_used_nor_overwritten(
        string inCloud)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        home.CloudSave = inCloud;

        using var game = home.Launch(expectsErrors: true);

        Assert.Equal(SyncState.Failed, State);
        // The third row is the one that mentions a schema version, so it alone must bring the
        // message about a newer version; the first two rows differ in their owner and must fail
        // without it.
        var isNewer = inCloud.Contains("schemaVersion", StringComparison.Ordinal);
        Assert.Equal(isNewer, game.Shows(Localisation.Get("Menu", "Save.CloudNewer")));
        AssertPlaysOnLocally(game, inCloud);
    }

    /// <summary>
    /// A save with schema version 3 on this device must come through a launch unchanged, together
    /// with its backup and the cloud copy. One warning goes to the log and the player is told on
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newer_version_s_save_on_this_device_is_kept_beside_the_cloud_copy_with_one_warning(
        bool backupToo)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        var accounts = Path.Combine(home.Folder, "saves", "google-play");
        // Searches below the account folder because the name of the folder in between is not known
        // here; Single also fails the test if more than one account has a save.
        var main = Directory.GetFiles(accounts, "main.save", SearchOption.AllDirectories).Single();
        var newer = Edited(File.ReadAllText(main), record => record["metadata"]!["schemaVersion"] = 3);
        File.WriteAllText(main, newer);

        // Once the newer version has saved twice, the backup is its own as well.
        var backup = File.ReadAllText(main + ".bak");
        // The changed time makes the newer backup differ from the newer main save, so the
        // comparison below would notice if one file had been copied over the other.
        if (backupToo)
            File.WriteAllText(
                main + ".bak", backup = Edited(newer, record => record["metadata"]!["lastSavedUtcTicks"] = 1));
        var inCloud = home.CloudSave;

        using var game = home.Launch();

        Assert.Equal(
            (newer, backup, inCloud), (File.ReadAllText(main), File.ReadAllText(main + ".bak"), home.CloudSave));
        Assert.Single(game.Log.Lines(LogLevel.Warning), line => line.Contains("newer version", StringComparison.Ordinal));
        Assert.True(game.Shows(Localisation.Get("Menu", "Menu.SaveFromNewerVersion")));
    }

    /// <summary>
    /// The rows damage the cloud in three ways: cutting the stored file to 200 or 0 bytes, cutting
    /// the save's own text to 2000 characters, or replacing that text. The last row is well-formed
    /// JSON and must be treated as damaged all the same.
    /// </summary>
    [Theory]
    [InlineData(null, 200, false)]
    [InlineData(null, 0, false)]
    [InlineData(null, 2000, true)]
    [InlineData("", 0, false)]
    [InlineData("\u0001 not a save", 0, false)]
    [InlineData("""{ "gameData": { "gunsUnlocked": 9 } }""", 0, false)]
    public void A_damaged_cloud_save_is_replaced_by_the_good_local_one_with_one_warning(
        string? inCloud, int bytesLeft, bool ofTheSave)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        var file = Path.Combine(cloud.Path, "main.save.game.json");
        // The range throws if the save is shorter than 2000 characters, so this row depends on a
        // first game's save being longer than that.
        if (ofTheSave)
            home.CloudSave = home.CloudSave[..bytesLeft];
        else if (inCloud is null)
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..bytesLeft]);
        else
            home.CloudSave = inCloud;

        using var game = home.Launch();

        Assert.StartsWith("The cloud save could not be read", Assert.Single(game.Log.Lines(LogLevel.Warning)));
        Assert.Equal(SyncState.Ready, State);
        Assert.Equal(100, CreditsIn(home.CloudSave));
        game.ContinueSavedGame();
        // Replacing the damaged copy is not enough: a later save must go up as well, which shows
        // that the cloud is in normal use again.
        SaveWith(150);
        game.RunSeconds(1);
        Assert.Equal(150, CreditsIn(home.CloudSave));
    }

    /// <summary>
    /// The trouble lasts until the first game has closed, so neither the save in play nor the one
    /// on closing gets through. The second launch goes without the faulty services and has to bring
    /// up the 200 credits with no question asked, since the cloud has not moved on from 100.
    /// </summary>
    [Theory]
    [InlineData(Request.SignIn, Fault.InternalError)]
    [InlineData(Request.Commit, Fault.TimeoutError)]
    [InlineData(Request.Commit, Fault.Silence)]
    public void Progress_that_did_not_reach_the_cloud_goes_there_at_the_next_launch(Request request, Fault fault)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        services.Trouble = (request, fault);
        using (var game = home.Launch(services.Install, expectsErrors: fault == Fault.Silence))
        {
            game.ContinueSavedGame();
            SaveWith(200);
            game.RunSeconds(1);
            Assert.Equal(100, CreditsIn(home.CloudSave));
        }

        using var relaunched = home.Launch();

        Assert.Equal(SyncState.Ready, State);
        Assert.Equal(200, CreditsIn(home.CloudSave));
    }

    [Fact]
    public void A_cloud_that_stops_answering_holds_up_the_close_for_ten_seconds_and_the_save_goes_up_at_the_next_launch()
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        // Holds the queue's serving back. Requests are served in order, so the upload behind this
        // one cannot start until the event is set.
        var stalled = new ManualResetEventSlim();
        var clock = new ManualClock();
        // Not a using declaration, because the test closes the game itself midway and reads its
        // log afterwards.
        var game = home.Launch(calendar: clock);
        game.ContinueSavedGame();
        Credits = 200;

        // Ahead of the upload of the save made on closing, as a folder on a network that stopped answering would be.
        PlatformServices.Current.Answers.Add(() => stalled.Wait(AnswerQueueTests.Patience * 3), _ => { });

        // The close waits on this thread, so another moves the clock, far past any wait, once the close has set one.
        var mover = new Thread(() =>
        {
            if (clock.WaitUntilArmed(AnswerQueueTests.Patience * 3))
                clock.Advance(TimeSpan.FromHours(1));
        });
        // A background thread does not keep the test process alive should the close never set a
        // wait.
        mover.IsBackground = true;
        mover.Start();
        game.Dispose();

        // The clock jumped an hour, but what it records is the length of the wait that was set: a
        // single one of ten seconds.
        Assert.Equal([TimeSpan.FromSeconds(10)], clock.Fired);
        // The local file already holds 200 while the cloud is still at 100, so giving up on the
        // upload loses nothing.
        Assert.Equal(200, CreditsIn(File.ReadAllText(home.MainSave)));
        Assert.Equal(100, CreditsIn(home.CloudSave));
        Assert.Single(game.Log.Lines(LogLevel.Warning), line => line.Contains("cloud's answer"));
        stalled.Set();

        using var relaunched = home.Launch();
        Assert.Equal(SyncState.Ready, State);
        Assert.Equal(200, CreditsIn(home.CloudSave));
    }

    /// <summary>
    /// This device has not changed since both sides agreed on 100, so the 300 from the other one
    /// replaces its save without a question.
    /// </summary>
    [Fact]
    public void Progress_made_on_another_device_is_taken_when_this_one_made_none()
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        using (var game = away.Launch())
        {
            game.SignIn();
            game.ContinueSavedGame();
            SaveWith(300);
        }

        using var relaunched = home.Launch();
        relaunched.ContinueSavedGame();

        Assert.Equal((SyncState.Ready, 300), (State, Credits));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_that_another_device_saved_meanwhile_is_taken_on_the_title_when_this_one_made_none(
        bool movesOnHere)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        using var game = home.Launch();
        game.ContinueSavedGame();
        AnotherDeviceSaves(credits: 300);
        // Saving 100 again writes a save without new progress, whereas 200 is progress of this
        // device's own. That difference decides between taking the cloud's 300 silently and asking
        // the player.
        SaveWith(movesOnHere ? 200 : 100);
        // The game in play is not swapped for the cloud's; the return to the title is where the
        // newer save is taken or the question put.
        game.ReturnToTitle();
        game.RunSeconds(1);

        Assert.Equal(movesOnHere ? SyncState.ConflictPending : SyncState.Ready, State);
        Assert.Equal(300, CreditsIn(home.CloudSave));
        if (movesOnHere)
            return;
        game.ContinueSavedGame();
        Assert.Equal(300, Credits);
    }

    /// <summary>
    /// Covers the same two cases without a return to the title. The save in play and the one on
    /// closing both find a cloud that has moved on to 300 and must leave it alone; the difference
    /// is then settled at the next launch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_that_another_device_saved_meanwhile_is_never_undone(bool movesOnHere)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        using (var game = home.Launch())
        {
            game.ContinueSavedGame();
            AnotherDeviceSaves(credits: 300);
            SaveWith(movesOnHere ? 200 : 100);
            game.RunSeconds(1);
            Assert.Equal(300, CreditsIn(home.CloudSave));
        }

        // The save on closing did not go up either.
        Assert.Equal(300, CreditsIn(home.CloudSave));
        using var relaunched = home.Launch();
        if (movesOnHere)
        {
            Assert.Equal(SyncState.ConflictPending, State);
            Assert.True(relaunched.Shows("Sector 0 · 200 credits") && relaunched.Shows("Sector 0 · 300 credits"));
            return;
        }

        relaunched.ContinueSavedGame();
        Assert.Equal((SyncState.Ready, 300), (State, Credits));
    }

    [Fact]
    public void A_commit_that_another_device_came_before_is_refused_and_put_to_the_player_on_the_title()
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        using var game = home.Launch(services.Install);
        game.ContinueSavedGame();
        // Holds this device's commit after it was sent off. The other device uses services of its
        // own, so its commit overtakes the held one.
        services.Trouble = (Request.Commit, Fault.Silence);
        SaveWith(200);
        game.RunUntil(() => services.IsHoldingBack);

        AnotherDeviceSaves(credits: 300);
        // Lets the held commit go on. It was made against the cloud save of 100 credits, so it has
        // to be refused now that 300 is there.
        services.Recover();
        game.RunSeconds(1);
        Assert.Equal(300, CreditsIn(home.CloudSave));

        game.ReturnToTitle();
        game.RunSeconds(1);
        // The question waits for the title. The local side must be the 200 from the refused
        // commit, not the older 100.
        Assert.Equal(SyncState.ConflictPending, State);
        Assert.Equal((200, 300), (CreditsIn(LocalCandidate.Content), CreditsIn(home.CloudSave)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_commit_at_launch_or_from_the_question_that_another_device_came_before_undoes_nothing(
        bool fromTheQuestion)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        services.Trouble = (Request.SignIn, Fault.InternalError);
        using (var offline = home.Launch(services.Install))
        {
            offline.ContinueSavedGame();
            SaveWith(200);
        }

        // With progress on both sides the player is asked; with progress here alone it goes up at launch. Either way
        // another device saves once this one has read the cloud, just as this one opens the saved game to commit.
        services.Trouble = null;
        if (fromTheQuestion)
            AnotherDeviceSaves(credits: 300);
        // The action runs in the middle of this device's own requests, between its reading of the
        // cloud and its commit, and puts 400 credits there.
        var meanwhile = (Request.Open, fromTheQuestion ? 0 : 1, (Action)(() => AnotherDeviceSaves(credits: 400)));
        if (!fromTheQuestion)
            services.Meanwhile = meanwhile;
        using var game = home.Launch(services.Install);
        // From the question, the action is set after the launch is over, because the launch itself
        // opens the saved game and would set it off too early. Without the question it has to be
        // in place before the launch, as the commit happens during it.
        if (fromTheQuestion)
        {
            Assert.Equal(SyncState.ConflictPending, State);
            services.Meanwhile = meanwhile;
            game.Click("Keep This Save");
        }

        // Meanwhile becomes null once its action has run, so this also makes sure that the other
        // device really came in between.
        game.RunUntil(() => services.Meanwhile is null && !IsBusy);
        game.RunSeconds(1);

        Assert.Equal((SyncState.ConflictPending, 400), (State, CreditsIn(home.CloudSave)));
        // The question must show the cloud as it is now, 400 credits, and not the 300 or 100 read
        // before.
        Assert.True(game.Shows("Sector 0 · 200 credits") && game.Shows("Sector 0 · 400 credits"));
    }

    [Fact]
    public void A_clock_that_ran_behind_offline_decides_nothing_and_the_chooser_marks_the_side_further_on()
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        services.Trouble = (Request.SignIn, Fault.InternalError);
        // A day behind, so saves made with this clock look older than the cloud save they follow.
        var behind = new ShiftedClock(TimeSpan.FromDays(-1));
        using (var offline = home.Launch(services.Install, calendar: behind))
        {
            offline.ContinueSavedGame();
            GameStats.instance.expeditionsStarted++;
            SaveWith(200);
        }

        // Just this device moved on, so its 200 credits go up although their time is earlier than
        // the cloud's.
        using (var online = home.Launch())
            Assert.Equal((SyncState.Ready, 200), (State, CreditsIn(home.CloudSave)));

        // Both sides move on: this device with the wrong clock and one more expedition, the cloud with a later time.
        using (var offline = home.Launch(services.Install, calendar: behind))
        {
            offline.ContinueSavedGame();
            GameStats.instance.expeditionsStarted++;
            SaveWith(250);
        }

        AnotherDeviceSaves(credits: 300);
        using var asked = home.Launch();
        Assert.Equal(SyncState.ConflictPending, State);
        var chooser = Scenes.Root.GetAllInChildren<SaveConflictChooser>().Single();
        // The local side is marked despite its earlier time and fewer credits, 250 against 300,
        // because it has flown one more expedition.
        Assert.Equal((true, false), (chooser.local.MoreProgressMark.ActiveSelf, chooser.cloud.MoreProgressMark.ActiveSelf));
        var (here, there) = (LocalCandidate.Expeditions, CloudCandidate.Expeditions);
        // The first expedition reached the cloud with the 200 credits, and the other device's save
        // is an edit of that text which keeps the count. The second expedition is on this side
        // alone, hence the difference of one.
        Assert.Equal(here, there + 1);
        Assert.True(asked.Shows(Localisation.Get("Menu", "Save.Expeditions", here))
            && asked.Shows(Localisation.Get("Menu", "Save.Expeditions", there)));
    }

    /// <summary>
    /// Two sides that both flew on from the agreed save, and differ only in what the figures name; each card's text and
    /// whether it is marked as further on.
    /// </summary>
    [Theory]
    [InlineData(
        "totalRunTime", 61, 75, 0.0,
        "Time in the field: 0 h 01 min 01 s", "Time in the field: 0 h 01 min 15 s", false, true)]
    [InlineData("totalAsteroidsDestroyed", 45, 30, 0.0, "Rocks broken: 45", "Rocks broken: 30", true, false)]
    [InlineData("alltimeCreditsAmount", 16, 20, 0.0, "Credits earned: 16", "Credits earned: 20", false, true)]
    [InlineData("totalOreProcessed", 9, 5, 0.0, "Ore refined: 9", "Ore refined: 5", true, false)]
    [InlineData("bulletsFired", 140, 120, 0.0, "Shots fired: 140", "Shots fired: 120", true, false)]
    [InlineData(
        "totalRunTime", 61.2, 61.7, 0.0,
        "Nearly the same as the other save", "Nearly the same, a little further on", false, true)]
    [InlineData(
        "fuelConsumed", 4.5, 3.25, 0.0,
        "Nearly the same, a little further on", "Nearly the same as the other save", true, false)]
    [InlineData(
        "hasDismissedSkillTreeTutorial", false, true, 12.0,
        "Nearly the same as the other save", "Nearly the same as the other save", false, false)]
    [InlineData(
        "hasDismissedSkillTreeTutorial", false, true, 0.4,
        "Nearly the same as the other save", "Nearly the same as the other save", false, false)]
    public void Two_saves_whose_usual_figures_read_alike_are_told_apart_on_their_cards(
        string member, object here, object there, double secondsBetweenSaves, string hereText, string thereText,
        bool isHereFurther, bool isThereFurther)
    {
        home.PlayFirstGame(credits: 16, signedIn: true);
        var agreed = home.CloudSave;
        var savedAt = new DateTime(2026, 12, 29, 21, 6, 10, DateTimeKind.Utc);
        // Makes one side of the conflict from the agreed text. Both sides gain one expedition and
        // the same 61 seconds of run time, so each differs from the agreed save, yet between them
        // they differ just in the tested member and the time of saving.
        string FlownOn(object value, DateTime time) => Edited(agreed, record =>
        {
            var data = record["gameData"]!;
            (data["expeditionsStarted"], data["totalRunTime"]) = ((int)data["expeditionsStarted"]! + 1, 61);
            // Set after the common figures, so that rows testing the run time override the 61
            // above, for example with 75 on the cloud side. The value's runtime type is passed
            // because the rows hold whole numbers, fractions and booleans as plain objects.
            data[member] = JsonSerializer.SerializeToNode(value, value.GetType());
            record["metadata"]!["lastSavedUtcTicks"] = time.Ticks;
        });
        File.WriteAllText(home.MainSave, FlownOn(here, savedAt));
        home.CloudSave = FlownOn(there, savedAt.AddSeconds(secondsBetweenSaves));

        using var game = home.Launch();

        Assert.Equal(SyncState.ConflictPending, State);
        var chooser = Scenes.Root.GetAllInChildren<SaveConflictChooser>().Single();
        var (local, cloud) = (Card(chooser.local), Card(chooser.cloud));
        // Holds for the rows with equal texts too: in the last one neither side is further on and
        // the saves are 0.4 s apart within the same second, and still something on the two cards
        // must differ.
        Assert.NotEqual(local, cloud);
        // On an array, Contains looks for an element equal to the whole text, so a card reading
        // "Nearly the same, a little further on" does not pass for the other wording.
        Assert.Contains(hereText, local);
        Assert.Contains(thereText, cloud);
        Assert.True(game.Shows(hereText) && game.Shows(thereText));
        Assert.Equal(
            (isHereFurther, isThereFurther),
            (chooser.local.MoreProgressMark.ActiveSelf, chooser.cloud.MoreProgressMark.ActiveSelf));

        static string[] Card(SaveConflictChooser.Side side) =>
            [side.Progress.Text, side.Flown.Text, side.Expeditions.Text, side.Timestamp.Text];
    }

    /// <summary>
    /// With the main save missing or cut short, the launch is left with a backup of 150 credits.
    /// That differs from the 200 both sides last agreed on, and uploading it would undo progress,
    /// so the player has to be asked and the cloud must stay at 200.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_backup_older_than_the_progress_in_the_cloud_is_put_to_the_player_and_not_uploaded(bool isMainMissing)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        using (var game = home.Launch())
        {
            game.ContinueSavedGame();
            SaveWith(200);
            game.RunSeconds(1);
        }

        var accounts = Path.Combine(home.Folder, "saves", "google-play");
        var main = Directory.GetFiles(accounts, "main.save", SearchOption.AllDirectories).Single();
        // Edits the good main save into the backup first; the main save is destroyed only
        // afterwards, since its text is needed here.
        File.WriteAllText(main + ".bak", Edited(File.ReadAllText(main), record =>
        {
            record["gameData"]!["playerCreditsAmount"] = 150;
            record["metadata"]!["lastSavedUtcTicks"] = 1;
        }));
        if (isMainMissing)
            File.Delete(main);
        else
            File.WriteAllText(main, "{ \"gameData\": ");

        using var relaunched = home.Launch();

        Assert.Equal(SyncState.ConflictPending, State);
        Assert.Equal(200, CreditsIn(home.CloudSave));
    }

    /// <summary>
    /// Follows the pause after a failed commit, 5 s and then 10 s. The first commit fails within
    /// the first second; at 4 s nothing new was sent, at 7 s the second has been tried and has
    /// failed at about 5 s. Its pause lasts until about 15 s, so at 13 s the count is still 2, and
    /// by 17 s the third save has gone up.
    /// </summary>
    [Fact]
    public void A_failed_upload_is_tried_again_with_the_next_save_after_a_growing_pause()
    {
        using var game = home.Launch(services.Install);
        game.SignIn();
        game.PlayToHome();
        game.RunSeconds(1);
        services.Trouble = (Request.Commit, Fault.TimeoutError);
        // Forgets the commits of signing in and starting the game, so that Commits counts from the
        // first failing one.
        services.Requests.Clear();
        SaveWith(1);
        game.RunSeconds(1);
        Assert.Equal(SyncState.Failed, State);

        // Tried again at once, the commit would fail at once: the next save waits for the pause to end.
        SaveWith(2);
        game.RunSeconds(3);
        Assert.Equal(1, Commits);
        game.RunSeconds(3);
        Assert.Equal(2, Commits);

        SaveWith(3);
        game.RunSeconds(6);
        Assert.Equal(2, Commits);
        // The cloud works again before the pause is over, but the waiting save still goes up when
        // the pause ends, and a success then lets the next save go at once.
        services.Recover();
        game.RunSeconds(4);

        Assert.Equal((SyncState.Ready, 3), (State, CreditsIn(home.CloudSave)));
        SaveWith(4);
        game.RunSeconds(1);
        Assert.Equal(4, CreditsIn(home.CloudSave));
    }

    [Fact]
    public void Writes_that_were_killed_leave_no_temporary_files_in_the_cloud()
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        // The number in the name is a process id. The launch removes a leftover of a process that
        // does not exist and one bearing its own id, but keeps the file of process 1, which runs
        // on a Unix system and so might still be writing.
        var killed = Path.Combine(cloud.Path, "main.save.game.json.999999999.tmp");
        var leftByThisProcess = Path.Combine(cloud.Path, $"main.save.game.json.{Environment.ProcessId}.tmp");
        var underWayElsewhere = Path.Combine(cloud.Path, "main.save.game.json.1.tmp");
        foreach (var file in new[] { killed, leftByThisProcess, underWayElsewhere })
            File.WriteAllText(file, "{ \"metadata\": ");

        using var game = home.Launch();

        Assert.Equal(
            (false, false, true),
            (File.Exists(killed), File.Exists(leftByThisProcess), File.Exists(underWayElsewhere)));
        Assert.Equal(100, CreditsIn(home.CloudSave));
    }

    [Fact]
    public void A_cloud_folder_that_goes_missing_costs_no_progress()
    {
        using (var game = home.Launch())
        {
            game.SignIn();
            game.PlayToHome();
            // Takes the folder away in the middle of play. The save must then fail towards the
            // cloud and still be written locally, and waiting for Failed makes sure the upload was
            // tried before the game closes.
            Directory.Delete(cloud.Path, recursive: true);
            SaveWith(100);
            game.RunUntil(() => State == SyncState.Failed);
        }

        using var relaunched = home.Launch();
        relaunched.ContinueSavedGame();
        // The relaunch finds no cloud to sign in to, yet still continues with the 100 credits.
        Assert.Equal((100, false), (Credits, AndroidPlatformHelper.IsGooglePlayAuthenticated));
    }

    /// <summary>
    /// Five saves follow each other with no frame run in between. The first is already on its way,
    /// and each later one replaces the one waiting behind it, so 1 and 5 are committed and 2, 3 and
    /// 4 are skipped.
    /// </summary>
    [Fact]
    public void Saves_in_a_row_collapse_into_the_one_in_flight_and_the_newest()
    {
        using var game = home.Launch(services.Install);
        game.SignIn();
        game.PlayToHome();
        services.Requests.Clear();

        for (var credits = 1; credits <= 5; credits++)
            SaveWith(credits);
        game.RunSeconds(1);

        Assert.Equal(2, Commits);
        Assert.Equal(5, CreditsIn(home.CloudSave));
    }

    /// <summary>
    /// A guest plays on while the sign-in is held at one step. The 200 credits saved meanwhile must
    /// end up in the account's local file and in the cloud, and not be lost to the 100 the
    /// synchronisation began with.
    /// </summary>
    [Theory]
    [InlineData(Request.Fetch)]
    [InlineData(Request.Commit)]
    public void Progress_saved_during_the_synchronisation_is_uploaded(Request slowStep)
    {
        home.PlayFirstGame(credits: 100);
        using var game = home.Launch(services.Install);
        BeginSignInHeldAt(game, slowStep);

        game.StartNewGame();
        SaveWith(200);
        services.Recover();
        game.RunSeconds(1);

        Assert.Equal((SyncState.Ready, true), (State, SaveProfileManager.ActiveIdentity.IsAccount));
        Assert.Equal((200, 200), (CreditsIn(File.ReadAllText(SaveSystem.SaveFileName())), CreditsIn(home.CloudSave)));
    }

    /// <summary>
    /// The second installation has no progress of its own when it signs in, so the cloud's 100
    /// would normally be taken. A game begun before that is finished counts as a side of its own,
    /// and the player is asked even if it had not been saved yet when the answer came.
    /// </summary>
    [Theory]
    [InlineData(Request.SignIn, true)]
    [InlineData(Request.Read, true)]
    [InlineData(Request.Read, false)]
    [InlineData(Request.Commit, true)]
    public void A_game_begun_during_the_synchronisation_is_put_to_the_player(Request slowStep, bool savesMeanwhile)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        // The row held at Commit needs a synchronisation that commits something, which version 1
        // brings about because it has to be repaired; the other rows use version 2.
        home.CloudSave =
            Edited(home.CloudSave, record => record["metadata"]!["schemaVersion"] = slowStep == Request.Commit ? 1 : 2);
        using var game = away.Launch(services.Install);
        BeginSignInHeldAt(game, slowStep);

        game.OpenTutorial();
        if (savesMeanwhile)
            SaveWith(200);
        services.Recover();
        game.RunSeconds(1);
        // Set here for the row that saved nothing during the synchronisation; the return to the
        // title then saves it, so all rows compare 200 with 100.
        Credits = 200;
        game.ReturnToTitle();
        game.RunSeconds(1);

        Assert.True(game.CanClick("Keep This Save"));
        Assert.Equal((200, 100), (CreditsIn(LocalCandidate.Content), CreditsIn(home.CloudSave)));
    }

    /// <summary>
    /// A choice that the cloud refuses says why, as the notice of failing saves does, with the one warning of the log,
    /// and is asked again; once the cloud takes saves again, the next choice goes through.
    /// </summary>
    [Theory]
    [InlineData(CloudTrouble.Unwritable, "Save.Conflict.CloudFailing")]
    [InlineData(CloudTrouble.TimesOut, "Save.Conflict.Unanswered")]
    [InlineData(CloudTrouble.RefusesThePlayer, "Save.Conflict.Failed")]
    public void A_choice_that_the_cloud_refuses_says_why_and_is_asked_again(CloudTrouble trouble, string told)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        away.PlayFirstGame(credits: 200);
        using var game = away.Launch(services.Install);
        game.SignIn();
        // Comes after the sign-in, which has already put the question to the player; what fails is
        // the commit that the choice makes.
        var repair = Begin(trouble);

        game.Click("Use Cloud Save");
        game.RunSeconds(1);

        // This device had not signed in before.
        string[] Warnings() => [.. game.Log.Lines(LogLevel.Warning).Where(line => !line.Contains("sign-in failed"))];
        var warning = Assert.Single(Warnings());
        Assert.StartsWith($"The cloud folder {cloud.Path} takes no saves: ", warning);
        var reason = CloudProblem?.Reason;
        // Only the unwritable folder gives a reason that can be told; for a time-out or a refused
        // player the message is filled with an empty text instead.
        Assert.Equal(trouble == CloudTrouble.Unwritable, reason is not null);
        if (reason is { } words)
            Assert.Contains(words.Words, warning);
        var shown = reason is { } why ? new ToldReason(why) : (object)"";
        Assert.True(game.Shows(Localisation.Get("Menu", told, cloud.Path, shown)));
        if (reason is not null)
        {
            // The refusal is told in the player's words, and follows a change of language.
            Assert.True(game.Shows(":\nAccess is denied.\n"));
            // The language is shared by the whole game, so it is set back to English below, where
            // the buttons are again found by their English labels.
            Localisation.Select(Locale.Find("de")!);
            game.RunFrames();
            Assert.True(game.Shows(":\nDer Zugriff wird verweigert.\n"));
            Localisation.Select(Locale.English);
        }

        // Choosing the cloud save must not give up the local 200 credits before the cloud has
        // accepted the choice.
        Assert.Equal(200, CreditsIn(File.ReadAllText(away.GuestSave)));

        repair();
        game.Click("Keep This Save");
        game.RunUntil(() => State == SyncState.Ready);
        Assert.Equal(200, CreditsIn(away.CloudSave));
        // Still the same one warning: neither asking again nor the choice that succeeded may add
        // another.
        Assert.Single(Warnings());
        Assert.Single(game.Log.Lines(LogLevel.Info), line => line == $"The cloud folder {cloud.Path} takes saves again.");
    }

    /// <summary>
    /// A cloud that fails while the player plays is told once as it begins and once as it works again, however many
    /// save points try it meanwhile, and the progress goes up then.
    /// </summary>
    [Theory]
    [InlineData(CloudTrouble.Silent)]
    [InlineData(CloudTrouble.Unreadable)]
    [InlineData(CloudTrouble.Unwritable)]
    public void A_cloud_that_fails_in_play_costs_one_warning_while_it_lasts_and_one_line_when_it_works_again(
        CloudTrouble trouble)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        using var game = home.Launch(services.Install);
        game.ContinueSavedGame();
        var repair = Begin(trouble);

        // Each save point waits out the pause after the failure before, which doubles from 5 s, and a time-out of 10 s.
        for (var credits = 101; credits <= 103; credits++)
        {
            SaveWith(credits);
            game.RunSeconds(25);
        }

        Assert.NotNull(CloudProblem);
        repair();
        SaveWith(200);
        // In the silent case the saves come at 0, 25 and 50 s and time out at 10, 35 and 60 s,
        // with pauses of 5, 10 and 20 s. The last pause ends at about 80 s and the repair comes at
        // 75 s, so these 25 s, up to 100 s, are long enough for the upload.
        game.RunSeconds(25);

        Assert.Equal(200, CreditsIn(home.CloudSave));
        var warning = Assert.Single(game.Log.Lines(LogLevel.Warning));
        Assert.StartsWith($"The cloud folder {cloud.Path} takes no saves: ", warning);
        Assert.Single(game.Log.Lines(LogLevel.Info), line => line == $"The cloud folder {cloud.Path} takes saves again.");
    }

    /// <summary>
    /// A cloud folder that another device saves to while this one's commits fail, as one on a full disk would let the
    /// smaller of two saves through, has taken nothing of this device's: the run of failures goes on until it does.
    /// </summary>
    [Fact]
    public void A_commit_that_another_device_came_before_ends_no_run_of_failing_commits()
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        using var game = home.Launch(services.Install);
        game.ContinueSavedGame();
        var repair = Begin(CloudTrouble.Unwritable);
        SaveWith(101);
        game.RunSeconds(25);

        void RoomForTheOtherDevice()
        {
            // The repair has to come first, because the other device commits through the same
            // folder and would be stopped by the same obstacle.
            repair();
            AnotherDeviceSaves(credits: 300);
        }

        // Runs as this device is about to commit its 102 credits, so that its commit reaches a
        // folder that works but has changed.
        services.Meanwhile = (Request.Commit, 0, RoomForTheOtherDevice);
        SaveWith(102);
        game.RunSeconds(25);

        Assert.Null(services.Meanwhile);
        Assert.Equal(300, CreditsIn(home.CloudSave));
        // The folder takes saves by now, but this device's own commit was refused, so the problem
        // stays open and no recovery is logged.
        Assert.NotNull(CloudProblem);
        Assert.DoesNotContain(game.Log.Lines(LogLevel.Info), line => line.Contains("takes saves again"));

        game.ReturnToTitle();
        game.Click("Keep This Save");
        game.RunUntil(() => State == SyncState.Ready);
        // This is the first commit of this device's to succeed since the trouble began, and so it
        // ends the run and brings the one line of recovery.
        Assert.Equal(102, CreditsIn(home.CloudSave));
        Assert.Null(CloudProblem);
        Assert.Single(game.Log.Lines(LogLevel.Info), line => line == $"The cloud folder {cloud.Path} takes saves again.");
    }

    /// <summary>
    /// Either choice ends in a commit, which is held until the other device has saved 300. The
    /// choice was made beside the old cloud save of 100, so it must not be applied to the new one:
    /// the question returns with 200 against 300 and says that the cloud changed, not that it
    /// failed.
    /// </summary>
    [Theory]
    [InlineData("Keep This Save")]
    [InlineData("Use Cloud Save")]
    public void A_choice_that_another_device_came_before_is_asked_again_beside_its_save(string choice)
    {
        home.PlayFirstGame(credits: 100, signedIn: true);
        away.PlayFirstGame(credits: 200);
        using var game = away.Launch(services.Install);
        game.SignIn();
        services.Trouble = (Request.Commit, Fault.Silence);
        game.Click(choice);
        game.RunUntil(() => services.IsHoldingBack);

        AnotherDeviceSaves(credits: 300);
        services.Recover();
        game.RunSeconds(1);

        Assert.Equal(SyncState.ConflictPending, State);
        Assert.True(game.Shows(Localisation.Get("Menu", "Save.Conflict.CloudChanged")));
        Assert.False(game.Shows(Localisation.Get("Menu", "Save.Conflict.Failed")));
        var chooser = Scenes.Root.GetAllInChildren<SaveConflictChooser>().Single();
        Assert.Equal(
            ("Sector 0 · 200 credits", "Sector 0 · 300 credits"),
            (chooser.local.Progress.Text, chooser.cloud.Progress.Text));
        // Nothing was lost on either side by the refused choice, even when the player had chosen
        // to drop the local save.
        Assert.Equal((200, 300), (CreditsIn(File.ReadAllText(away.GuestSave)), CreditsIn(home.CloudSave)));
    }

    [Fact]
    public void The_cloud_save_that_settles_a_conflict_has_its_achievements_reported_at_once()
    {
        // A million credits earn the achievement, but it is not yet in the cloud's record, as the
        // check before the choice confirms.
        home.PlayFirstGame(credits: 1_000_000, signedIn: true);
        away.PlayFirstGame(credits: 200);
        using var game = away.Launch();
        game.SignIn();
        Assert.False(IsUnlocked(AchievementsCatalog.MillionaireAchievement));

        game.Click("Use Cloud Save");
        game.RunUntil(() => State == SyncState.Ready);
        // Gives the report, which follows the settled conflict, a few frames to be written.
        game.RunFrames(3);

        Assert.True(IsUnlocked(AchievementsCatalog.MillionaireAchievement));
    }

    /// <summary>Ways in which the cloud fails a save.</summary>
    public enum CloudTrouble { Silent, TimesOut, RefusesThePlayer, Unreadable, Unwritable }

    /// <summary>Sets the cloud failing, and gives what makes it work again.</summary>
    private Action Begin(CloudTrouble trouble)
    {
        var file = Path.Combine(cloud.Path, "main.save.game.json");
        // Kept before anything is spoilt, for the repair to put back. The file has to exist, so a
        // save must have reached the cloud before this method is called.
        var kept = File.ReadAllBytes(file);

        // Only commits take the lock, so a folder in its place lets the saves be read and none be written.
        var lockFile = Path.Combine(cloud.Path, "commits.lock");
        switch (trouble)
        {
            // The first three troubles work through the faulty services, so they need a game
            // launched with Install; the other two change the folder itself and would touch any
            // launch.
            case CloudTrouble.Silent:
                services.Trouble = (Request.Fetch, Fault.Silence);
                return services.Recover;
            case CloudTrouble.TimesOut:
                services.Trouble = (Request.Commit, Fault.TimeoutError);
                return services.Recover;
            case CloudTrouble.RefusesThePlayer:
                services.Trouble = (Request.Commit, Fault.AuthenticationError);
                return services.Recover;
            case CloudTrouble.Unreadable:
                File.Delete(file);
                // A named pipe takes the file's place. Opening it for reading blocks until
                // something opens it for writing, so the save is there by name but its content
                // does not come. This needs the mkfifo command of a Unix system.
                using (var made = System.Diagnostics.Process.Start("mkfifo", file))
                    made.WaitForExit();
                return () =>
                {
                    File.Delete(file);
                    File.WriteAllBytes(file, kept);
                };
            default:
                // The lock file may be left from an earlier commit, and a folder cannot be created
                // where a file of that name exists. Deleting an absent file does nothing.
                File.Delete(lockFile);
                Directory.CreateDirectory(lockFile);
                return () => Directory.Delete(lockFile);
        }
    }

    /// <summary>Another installation of the same player commits a save of its own, as a second process would.</summary>
    private void AnotherDeviceSaves(long credits)
    {
        // Starts from the cloud's present text and changes just credits and time, so the other
        // figures, such as expeditions, stay as last committed.
        var text = Edited(home.CloudSave, record =>
        {
            record["gameData"]!["playerCreditsAmount"] = credits;
            record["metadata"]!["lastSavedUtcTicks"] = DateTime.UtcNow.Ticks;
        });
        // A queue of its own keeps these requests out of the running game's, so they finish here
        // even while the game's requests are held back.
        var answers = new AnswerQueue();
        var device = new FolderGameServices(cloud.Path, away.Folder, answers, TimeProvider.System);
        device.Activate();
        device.SignInManually(_ => { });
        device.SavedGames.Open(MainSaveFilename, opened =>
            device.SavedGames.Commit(opened.Value!, null, System.Text.Encoding.UTF8.GetBytes(text), _ => { }));
        // The commit is asked for in the answer to the opening; Drain serves such follow-up
        // requests too, so the save is complete when it returns.
        Assert.True(answers.Drain(AnswerQueueTests.Patience));
        Assert.Equal(credits, CreditsIn(home.CloudSave));
    }

    private bool IsUnlocked(AchievementIdentifier achievement)
    {
        var file = Path.Combine(cloud.Path, "achievements.json");
        var progress = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file)) : null;
        // Progress is kept as a percentage, so 100 means unlocked. A missing file or entry gives
        // null, which is not equal to 100 and counts as locked.
        return (double?)progress?[achievement.GooglePlayAchievementIdentifier] == 100;
    }

    /// <summary>The system's clock, set wrong.</summary>
    private sealed class ShiftedClock(TimeSpan shift) : TimeProvider
    {
        /// <summary>
        /// Shifts the time of day alone; timers and elapsed time still come from the system's
        /// clock, so pauses and time-outs keep their length.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
    }

    /// <summary>
    /// Counts since the list was last cleared, failed commits included.
    /// </summary>
    private int Commits => services.Requests.Count(request => request == Request.Commit);

    /// <summary>
    /// Returns with the sign-in stopped at the given step, so the caller can act in the middle of
    /// it; Recover lets it go on. The game must have been launched with the faulty services, or the
    /// wait would find nothing held back.
    /// </summary>
    private void BeginSignInHeldAt(TestGame game, Request step)
    {
        services.Trouble = (step, Fault.Silence);
        game.Click("Sign In");
        game.RunUntil(() => services.IsHoldingBack);
    }

    private void AssertPlaysOnLocally(TestGame game, string inCloud)
    {
        game.Click("Continue");
        game.RunUntilState(GameManager.GameState.Home);
        // Matches the 100 credits the callers gave the first game.
        Assert.Equal(100, Credits);
        // Compares the whole text, so a cloud save that was merely rewritten in another form would
        // fail as well.
        Assert.Equal(inCloud, home.CloudSave);
    }
}
