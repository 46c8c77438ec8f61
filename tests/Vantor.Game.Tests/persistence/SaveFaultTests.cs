/*
 * Damages saves, fills or fails the disk and puts obstacles in the way, then checks that progress
 * survives and that the player is told. Most tests number their saves by the credits in them, so
 * the amount found in the main file, the backup or the running game tells which save it came from.
 * A sound main file becomes the backup at the next save, while an unusable one goes to a name
 * ending in .corrupt and leaves the backup alone. FaultyDisk supplies the disk errors, and the
 * other damage is written straight into the files.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Vantor.Game.Tests.Installation;

namespace Vantor.Game.Tests;

public sealed class SaveFaultTests : IDisposable
{
    private readonly Installation installation = new();

    private string Main => installation.GuestSave;
    private string Backup => Main + ".bak";

    public void Dispose() => installation.Dispose();

    /// <summary>
    /// The cases are a step that fails once, a disk that stays down from that step on, and the same
    /// with a main file already damaged, where the backup alone can carry the progress.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Whichever_step_of_a_save_fails_the_next_launch_continues(bool isKilled, bool isMainDamaged)
    {
        installation.PlayFirstGame(credits: 1);
        long[] expected = [1];
        var step = 0;
        // Each pass launches on what the failure before it left, checks the credits, then fails
        // the next step. The flag starts as true so that the first pass gets beyond its check, and
        // the loop ends one launch after a save in which nothing failed, so that this save is
        // checked too.
        for (var hasFailed = true; ; step++)
        {
            var disk = new FaultyDisk();
            using var game = installation.Launch(disk.Install, expectsErrors: true);
            game.ContinueSavedGame();
            Assert.Contains(Credits, expected);
            if (!hasFailed)
                break;

            var old = Credits;
            if (isMainDamaged)
            {
                // Saving the same credits again makes sure that the backup holds them before the
                // main file is cut short.
                SaveWith(old);
                File.WriteAllText(Main, "{ \"gameData\": ");
            }

            disk.FailAtStep(step, andStayDown: isKilled);
            Credits++;
            // A save that reports success must be the one found next. After a reported failure
            // either is right: from 1 credit, the next launch may find 1 or 2, but nothing else.
            expected = SaveSystem.TrySave() ? [old + 1] : [old, old + 1];
            hasFailed = disk.HasFailed;
            // The game is disposed at the end of this pass, and with the disk down nothing it does
            // then can mend what the failure left.
            disk.IsDown = true;
        }

        // Guards against a loop that ends early and proves little. At 9, step 8 was the first at
        // which nothing failed, so steps 0 to 7 each did.
        Assert.True(step > 8, $"Only {step} steps were seen.");
    }

    [Fact]
    public void A_damaged_main_file_is_set_aside_and_never_becomes_the_backup()
    {
        using var game = installation.Launch();
        game.PlayToHome();
        SaveWith(1);
        SaveWith(2);
        // The main file held 2 and the backup holds 1. If the next save moved the cut file into
        // the backup, the last sound record would be lost.
        File.WriteAllText(Main, "{ \"gameData\": tru");

        SaveWith(3);

        Assert.Equal((3, 1), (CreditsIn(File.ReadAllText(Main)), CreditsIn(File.ReadAllText(Backup))));
        Assert.Equal("{ \"gameData\": tru", File.ReadAllText(Main + ".corrupt"));
    }

    [Theory]
    [InlineData("missing", "The main save is not there")]
    [InlineData("cut short", "A save that cannot be used is left aside: ")]
    [InlineData("empty", "A save that cannot be used is left aside: It is empty.")]
    [InlineData("zeros", "A save that cannot be used is left aside: It holds nothing but zero bytes, as a file that")]
    [InlineData("UTF-16", "A save that cannot be used is left aside: It is a text in UTF-16, with a zero at every")]
    [InlineData("UTF-16 with its mark", "A save that cannot be used is left aside: It is a text in UTF-16, as its")]
    [InlineData("random bytes", "A save that cannot be used is left aside: It is not text: ")]
    [InlineData("50 MB of garbage", "A save that cannot be used is left aside: ")]
    [InlineData("a folder", "A folder stood where the save")]
    [InlineData("a pipe", "A save that cannot be read is left aside: ")]
    public void A_backup_alone_is_offered_as_Continue_and_the_title_and_one_warning_say_what_became_of_the_save(
        string main, string warning)
    {
        installation.PlayFirstGame(credits: 7);
        // The backup is now the one sound copy, and the main name is free for whatever the case
        // puts there.
        File.Move(Main, Backup, overwrite: true);
        var isMissing = main == "missing";
        // The pipe has to stand there for the whole test, as the game meets it at launch. Spoil
        // leaves this case alone.
        using var pipe = main == "a pipe" ? new DrainedPipe(Main) : null;
        Spoil(main);

        using var game = installation.Launch();
        Assert.True(game.Shows(Localisation.Get("Menu", isMissing ? "Menu.SaveMissing" : "Menu.SaveRecovered")));
        Assert.False(game.Shows(Localisation.Get("Menu", isMissing ? "Menu.SaveRecovered" : "Menu.SaveMissing")));
        game.Click("Continue");
        game.RunUntilState(GameManager.GameState.Home);

        Assert.Equal(7, Credits);
        var notes = game.Log.Lines(LogLevel.Info);
        Assert.Equal(!isMissing, notes.Contains("The game goes on from the backup of its damaged save."));
        var told = game.Log.Lines(LogLevel.Warning).Where(line => !line.Contains("sign-in failed"));
        // Assert.Single both demands that there is just one warning and returns it. The cases give
        // its beginning, since the rest can depend on the damage.
        Assert.StartsWith(warning, Assert.Single(told));
    }

    [Fact]
    public void A_save_that_the_disk_fails_to_read_is_an_error_with_its_stack_trace()
    {
        installation.PlayFirstGame(credits: 7);
        var disk = new FaultyDisk();
        using var game = installation.Launch(disk.Install, expectsErrors: true);

        // The disk fails after the launch, so the error comes from the Load below and not from
        // starting up.
        disk.IsDown = true;

        Assert.False(SaveSystem.Load());
        // A line that begins with "   at" is a stack frame, so finding one in FaultyDisk shows
        // that the exception was logged whole and not just its message.
        Assert.Contains(
            game.Log.Lines(LogLevel.Error),
            line => line.Contains("The disk has failed.") && line.Contains("   at Vantor.Game.Tests.FaultyDisk"));
    }

    /// <summary>
    /// The values parse as JSON but have the wrong kind, lie out of range or, like 1e999, exceed
    /// what a float can hold. The last case hides such a number in JSON text that is itself a
    /// string in the record.
    /// </summary>
    [Theory]
    [InlineData("gunsUnlocked", "9")]
    [InlineData("gunsUnlocked", "\"one\"")]
    [InlineData("critChance", "1e999")]
    [InlineData("xpToNextLevel", "0")]
    [InlineData("sectorFuelDrainReduction", "-1e11")]
    [InlineData("oreType", "11")]
    [InlineData("rarity", "-1")]
    [InlineData("clearedBossSectors", "[null]")]
    [InlineData("pegModifierJsonData", """["{\"refineChance\":1e999}"]""")]
    public void A_record_with_one_bad_member_is_unusable_as_a_whole(string member, string value)
    {
        using var game = installation.Launch(expectsErrors: true);
        game.PlayToHome();
        SaveWith(1);
        SaveWith(2);
        // The lookbehind keeps the name, and the value is replaced up to the comma or the end of
        // the line, so this relies on a space after the colon. If nothing matched, the file would
        // stay sound and the check for 1 credit below would find 2.
        File.WriteAllText(Main, Regex.Replace(File.ReadAllText(Main), $"(?<=\"{member}\": )[^,\n]+", value));

        Assert.True(SaveSystem.Load());
        Assert.Equal(1, Credits);

        // With no backup left there is nothing to fall back on, and a Load that fails must leave
        // the running game with its 3 credits.
        File.Delete(Backup);
        Credits = 3;
        Assert.False(SaveSystem.Load());
        Assert.Equal(3, Credits);
    }

    [Theory]
    [InlineData("upgradeData", "remove")]
    [InlineData("plinkoData", "remove")]
    [InlineData("oreChunkCounts", "remove")]
    [InlineData("playerCreditsAmount", "remove")]
    [InlineData("upgradeNodeSaveDatas", "empty")]
    [InlineData("hasCompletedFirstTimeTutorial", "flip a bit of its name")]
    public void A_record_that_has_lost_a_member_is_set_aside_and_the_title_says_that_the_backup_goes_on(
        string member, string damage)
    {
        installation.PlayFirstGame(credits: 1);
        using (var game = installation.Launch())
        {
            game.ContinueSavedGame();
            Credits = 2;
            // Going back to the title leaves 2 credits in the main file and 1 in the backup, which
            // is how the later check tells which was continued.
            game.ReturnToTitle();
        }

        var sound = File.ReadAllText(Main);
        // The flipped bit turns the last letter of the name from l into m. The text is still valid
        // JSON, but the member is missing under its own name.
        var damaged = damage switch
        {
            "remove" => Edited(sound, record => OwnerOf(record.AsObject(), member)!.Remove(member)),
            "empty" => Edited(sound, record => OwnerOf(record.AsObject(), member)![member] = null),
            _ => sound.Replace($"\"{member}\"", $"\"{member[..^1]}{(char)(member[^1] ^ 1)}\""),
        };
        File.WriteAllText(Main, damaged);

        using var relaunched = installation.Launch();
        Assert.True(relaunched.Shows("Your last save was damaged"));
        relaunched.Click("Continue");
        relaunched.RunUntilState(GameManager.GameState.Home);
        Assert.Equal(1, Credits);
        SaveWith(3);
        SaveWith(4);

        // The first save set the damaged file aside and left the backup as it was, and the second
        // moved 3 into it. The damaged text must outlast both.
        Assert.Equal((4, 3), (CreditsIn(File.ReadAllText(Main)), CreditsIn(File.ReadAllText(Backup))));
        Assert.Equal(damaged, File.ReadAllText(Main + ".corrupt"));
    }

    [Fact]
    public void A_save_of_a_newer_version_is_neither_continued_nor_written_over()
    {
        installation.PlayFirstGame(credits: 5);
        var newer = Edited(File.ReadAllText(Main), record =>
        {
            record["metadata"]!["schemaVersion"] = 3;
            record["gameData"]!["asteroidGardens"] = new JsonArray(1, 2);
        });
        File.WriteAllText(Main, newer);
        // With the same record in both places, there is no older backup that the game could go on
        // from.
        File.Copy(Main, Backup, overwrite: true);

        using (var game = installation.Launch(expectsErrors: true))
        {
            Assert.True(game.Shows("This save comes from a newer version of Vantor"));
            Assert.False(game.CanClick("Continue") || game.CanClick("New Game"));
            Assert.False(SaveSystem.Load() || SaveSystem.TrySave());
        }

        Assert.True(SaveSystem.IsFromNewerVersion(newer));
        // Compared after the game has been disposed, so a write on closing would be noticed as
        // well.
        Assert.Equal((newer, newer), (File.ReadAllText(Main), File.ReadAllText(Backup)));
    }

    [Fact]
    public void Room_for_one_save_is_enough_and_a_full_disk_leaves_no_half_save_behind()
    {
        var disk = new FaultyDisk();
        using var game = installation.Launch(disk.Install, expectsErrors: true);
        game.PlayToHome();
        SaveWith(1);
        SaveWith(2);

        // Room for one more file with a little growth. The save must therefore manage without a
        // further full copy, and still move 2 into the backup.
        disk.Room = new FileInfo(Main).Length + 500;
        SaveWith(3);
        disk.Room = 0;
        Credits = 4;

        Assert.False(SaveSystem.TrySave());
        Assert.Equal((3, 2), (CreditsIn(File.ReadAllText(Main)), CreditsIn(File.ReadAllText(Backup))));
        // Searches all folders below the installation, since a temporary file left behind would
        // take up space on a disk that is already full.
        Assert.Empty(Directory.GetFiles(installation.Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_save_that_fails_in_play_is_told_on_every_screen_for_as_long_as_saves_fail_and_logged_once_a_run()
    {
        var disk = new FaultyDisk();
        using var game = installation.Launch(disk.Install);
        game.PlayToHome();
        var notice = $"Vantor cannot write to {installation.Folder}:\nThe disk is full.";
        const string Heading = "Your progress cannot be saved";
        Assert.False(game.Shows(Heading));

        // The field shows the heading alone, so that the notice hides little of it.
        disk.Room = 0;
        Credits = 5;
        game.SetOff();
        Assert.True(game.Shows(Heading), "The field tells that the save failed.");
        game.ReturnHome();
        Assert.True(game.Shows(notice), "Home tells that saves still fail.");
        // The failed saves must not have reached the file, or the notice would be wrong.
        Assert.NotEqual(5, CreditsIn(File.ReadAllText(Main)));

        disk.Room = null;
        game.SetOff();
        Assert.False(game.Shows(Heading));
        disk.Room = 0;
        game.ReturnHome();
        game.RunFrames();
        Assert.True(game.Shows(notice));

        // The save that worked in between splits the failures into two runs, each with one warning
        // however many saves failed in it, and is itself noted once.
        Assert.Equal(2, game.Log.Lines(LogLevel.Warning).Count(line => line.Contains("takes no saves")));
        Assert.Single(game.Log.Lines(LogLevel.Info), line => line.Contains("takes saves again"));
    }

    [Fact]
    public void A_setting_that_cannot_be_written_is_told_until_a_write_works_and_gives_way_to_failing_saves()
    {
        var disk = new FaultyDisk();
        using var game = installation.Launch(disk.Install);
        var preferences = Path.Combine(installation.Folder, "preferences.json");
        var (settingsHeading, savesHeading) = ("Your settings cannot be saved", "Your progress cannot be saved");
        game.RunSeconds(2);
        File.Delete(preferences);
        // A folder under the name of the preferences makes writing them fail, while the saves,
        // which lie elsewhere, still work.
        Directory.CreateDirectory(preferences);

        game.Click("Settings");
        // An odd number of clicks leaves the setting changed, so the value found in the file at
        // the end shows that the change was not lost.
        for (var click = 0; click < 3; click++)
            game.Click("Menu.Bloom");
        Assert.True(game.Shows(settingsHeading));
        Assert.True(game.Shows($"Vantor cannot write to {installation.Folder}:\nIs a directory.\nChanged settings"));
        game.Cancel();
        game.PlayToHome();
        Assert.True(game.Shows(settingsHeading), "The folder still refuses the settings after a save.");

        // Now both kinds of write fail, which puts the two notices in competition.
        disk.Room = 0;
        game.SetOff();
        Assert.True(game.Shows(savesHeading), "The field tells that the save failed.");
        Assert.False(game.Shows(settingsHeading), "The failing saves are the weightier news, and told alone.");

        disk.Room = null;
        Directory.Delete(preferences);
        game.ReturnHome();
        Assert.False(game.Shows("cannot be saved"));
        // The change was made while the file could not be written, and still arrives once the
        // folder is out of the way.
        Assert.Equal(0, (int)JsonNode.Parse(File.ReadAllText(preferences))!["BloomToggleState"]!);
        Assert.Single(game.Log.Lines(LogLevel.Warning), line => line.Contains("takes no settings"));
        Assert.Single(game.Log.Lines(LogLevel.Info), line => line.Contains("takes settings again"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_save_on_quitting_keeps_the_game_open_until_the_player_tries_again_or_quits_anyway(
        bool isRoomMade)
    {
        var disk = new FaultyDisk();
        using var game = installation.Launch(disk.Install, expectsErrors: true);
        game.PlayToHome();
        SaveWith(1);
        (disk.Room, Credits) = (0, 2);

        Application.Quit();
        // The disk is still full, so this attempt fails too and the question has to stay open.
        game.Click("Try Again");
        Assert.False(Application.IsQuitRequested);
        Assert.True(game.Shows("Your game could not be saved"));

        if (isRoomMade)
            disk.Room = null;
        game.Click(isRoomMade ? "Try Again" : "Quit Anyway");

        Assert.True(Application.IsQuitRequested);
        // With room made, the second attempt stores 2. Quitting anyway gives that up, and the file
        // keeps the 1 from before.
        Assert.Equal(isRoomMade ? 2 : 1, CreditsIn(File.ReadAllText(Main)));
    }

    [Fact]
    public void A_folder_where_the_save_belongs_is_moved_aside_and_the_game_saves()
    {
        Directory.CreateDirectory(Main);
        // The file inside shows whether the folder was moved with its contents or emptied on the
        // way.
        File.WriteAllText(Path.Combine(Main, "notes"), "mine");
        using var game = installation.Launch(expectsErrors: true);
        game.PlayToHome();

        SaveWith(6);

        Assert.Equal(6, CreditsIn(File.ReadAllText(Main)));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(Main + ".corrupt", "notes")));
    }

    [Theory]
    [InlineData("saves/guest/main.save", "a pipe")]
    [InlineData("saves/guest/main.save", "a link")]
    [InlineData("preferences.json", "a pipe")]
    public void A_save_is_written_afresh_whatever_stands_at_its_temporary_name_and_lands_as_a_file(
        string file, string obstacle)
    {
        using var game = installation.Launch();
        game.PlayToHome();
        var (path, elsewhere) = (Path.Combine(installation.Folder, file), Path.Combine(installation.Folder, "mine"));
        File.WriteAllText(elsewhere, "kept");
        // The pipe is held until the write is over. In the case of a link the resource is null,
        // and the using statement does nothing.
        using (obstacle == "a pipe" ? new DrainedPipe(path + ".tmp") : null)
        {
            if (obstacle == "a link")
                File.CreateSymbolicLink(path + ".tmp", elsewhere);
            if (file == "preferences.json")
                Preferences.Save();
            else
                SaveWith(8);
        }

        // The temporary file is what ends up under the real name, so a link that was reused there
        // would show here, and text written through it would show in the file checked next.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("kept", File.ReadAllText(elsewhere));
        var text = RegularFile.ReadAllText(path);
        Assert.True(file == "preferences.json" ? text.StartsWith('{') : CreditsIn(text) == 8);
    }

    [Fact]
    public void A_record_that_an_owner_fails_on_half_way_is_taken_back_and_counts_as_damaged()
    {
        using var game = installation.Launch(expectsErrors: true);
        game.PlayToHome();
        SaveWith(1);
        var sound = File.ReadAllText(Main);
        TestGame.Tree.rootUpgrade.upgradeNode.level = 1;
        PlinkoManager.instance.allScoreZones[0].AddModifier(new SM_Wormhole());
        // The main file now holds 2 credits, a tree level of 1 and a wormhole, and the backup the
        // plain record with 1.
        SaveWith(2);

        // The refinery loads after the stats and the trees, and now lacks the colour of a bin with a wormhole.
        ref var colors = ref ReferenceManager.instance.plinkoPegRarityColorsForText;
        // Through the ref local the shortened array replaces the manager's own, so the refinery
        // sees it on the next load.
        colors = colors[..1];
        Assert.True(SaveSystem.Load());
        Assert.Equal(1, Credits);

        File.WriteAllText(Main, Edited(File.ReadAllText(Main), record => record["metadata"] = new JsonObject()));
        File.Delete(Backup);
        Credits = 3;
        Assert.False(SaveSystem.Load());
        // These are the values from before this Load: the 3 set above and the 0 that came with the
        // backup. The main file would have brought 2 and 1, so what was already applied has been
        // undone.
        Assert.Equal((3, 0), (Credits, TestGame.Tree.rootUpgrade.upgradeNode.level));
        Assert.Null(PlinkoManager.instance.allScoreZones[0].Wormhole);

        File.WriteAllText(Backup, sound);
        SaveWith(4);
        // The main file is readable text, yet the failed load marks it as damaged. It is set aside
        // with its 2 credits, and the restored backup is not replaced by it.
        Assert.Equal((sound, 2), (File.ReadAllText(Backup), CreditsIn(File.ReadAllText(Main + ".corrupt"))));
    }

    [Fact]
    public void A_stat_that_has_run_wild_does_not_keep_the_rest_from_being_saved()
    {
        using var game = installation.Launch();
        game.PlayToHome();
        (GameStats.instance.damageDealt, GameStats.instance.critChance) = (float.PositiveInfinity, float.NaN);
        GameStats.instance.bulletsFired = int.MinValue;

        SaveWith(5);

        Assert.True(SaveSystem.Load());
        // JSON has no number for infinity or NaN. The infinite damage comes back as the largest
        // float, and the credits beside it are intact.
        Assert.Equal((5, float.MaxValue), (Credits, GameStats.instance.damageDealt));
    }

    [Fact]
    public void A_thousand_damaged_saves_load_soundly_or_fall_back()
    {
        using var game = installation.Launch(new FaultyDisk().Install, expectsErrors: true);
        game.PlayToHome();
        game.OutfitRefinery();
        SaveWith(1);
        var backup = File.ReadAllText(Main);
        // The main file holds 2 credits and the backup 1. No single damage made below turns the 2
        // into a 1, so 1 credit after a load means that the backup was used.
        SaveWith(2);
        var sound = File.ReadAllText(Main);
        game.ReturnToTitle();

        // The fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var chance = new Random(1);
        var (loaded, fellBack, kept) = (0, 0, 0);
        for (var i = 0; i < 1000; i++)
        {
            var damaged = Damaged(sound, chance);
            File.WriteAllBytes(Main, damaged);
            // Both files are written again because the save at the end of a round replaces them.
            File.WriteAllText(Backup, backup);

            // A layout number beyond this version's reads as a save of a newer version, which nothing replaces.
            if (SaveSystem.IsFromNewerVersion(Encoding.UTF8.GetString(damaged)))
            {
                kept++;
                Assert.False(SaveSystem.Load() || SaveSystem.TrySave());
                Assert.Equal(damaged, File.ReadAllBytes(Main));
                Assert.Equal(backup, File.ReadAllText(Backup));
                continue;
            }

            Assert.True(SaveSystem.Load());
            var usedBackup = Credits == 1;
            Assert.True(SaveSystem.TrySave());
            // A file that was refused is set aside, and one that was loaded becomes the backup
            // like any earlier save. Either way its bytes must be unchanged.
            Assert.Equal(damaged, File.ReadAllBytes(usedBackup ? Main + ".corrupt" : Backup));
            if (usedBackup)
            {
                fellBack++;
                Assert.Equal(backup, File.ReadAllText(Backup));
            }
            else
            {
                loaded++;
                PlayWithoutErrors(game);
            }
        }

        // A member that is gone, or has a value of the wrong kind, costs the whole record, so most damage falls back.
        Assert.True(loaded > 50 && fellBack > 200 && kept > 0, $"{loaded} loaded, {fellBack} fell back, {kept} kept.");
    }

    /// <summary>Puts what is named where the main save belongs, beside a backup that holds the save.</summary>
    private void Spoil(string damage)
    {
        // The main file has been moved to the backup before this call, so the sound text is read
        // from there.
        var sound = File.ReadAllText(Backup);
        if (damage == "a folder")
            Directory.CreateDirectory(Main);
        else if (damage is not ("missing" or "a pipe"))
        {
            // The last arm stands for the 50 MB case. The random bytes come from a fixed seed and
            // are the same in each run.
            File.WriteAllBytes(Main, damage switch
            {
                "cut short" => Encoding.UTF8.GetBytes(sound[..(sound.Length / 2)]),
                "empty" => [],
                "zeros" => new byte[sound.Length],
                "UTF-16" => Encoding.Unicode.GetBytes(sound),
                "UTF-16 with its mark" => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(sound)],
                "random bytes" => Garbage(sound.Length),
                _ => Garbage(50_000_000),
            });
        }

        static byte[] Garbage(int length)
        {
            var bytes = new byte[length];
            new Random(1).NextBytes(bytes);
            return bytes;
        }
    }

    /// <summary>The record, or the object within it, that holds the member.</summary>
    private static JsonObject? OwnerOf(JsonObject record, string member) => record.ContainsKey(member)
        ? record
        : record.Select(entry => entry.Value).OfType<JsonObject>()
            .Select(inner => OwnerOf(inner, member))
            .FirstOrDefault(owner => owner is not null);

    private static void PlayWithoutErrors(TestGame game)
    {
        // Clears the errors logged while damaged files were refused, so that the check at the end
        // sees those of this play alone. The game is back on the title by then, ready for the next
        // round.
        game.Log.Take(LogLevel.Error);
        game.ContinueSavedGame();
        game.SetOff();
        game.RunSeconds(2);
        game.ReturnToTitle();
        Assert.Empty(game.Log.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Out of six equal chances one cuts the text, one flips a bit, one removes a member, and the
    /// other three give a member an odd value.
    /// </summary>
    private static byte[] Damaged(string text, Random chance)
    {
        string[] oddValues =
            ["null", "\"x\"", "true", "[]", "{}", "0", "-1", "0.5", "2147483647", "1e11", "-1e11", "3e38", "1e999"];
        var bytes = Encoding.UTF8.GetBytes(text);
        switch (chance.Next(6))
        {
            case 0:
                // The upper bound of Next is excluded, so at least one byte is lost, and a draw of
                // 0 leaves an empty file.
                return bytes[..chance.Next(bytes.Length)];
            case 1:
                // Flips one of the lower seven bits, so an ASCII character stays ASCII and the
                // damage is a wrong letter, digit or sign.
                bytes[chance.Next(bytes.Length)] ^= (byte)(1 << chance.Next(7));
                return bytes;
            case 2:
                return EditMember((owner, key) => owner.Remove(key));
            default:
                return EditMember(
                    (owner, key) => owner[key] = JsonNode.Parse(oddValues[chance.Next(oddValues.Length)]));
        }

        // Going down by chance from the top reaches whole parts, stats and single rows alike.
        byte[] EditMember(Action<JsonObject, string> edit) => Encoding.UTF8.GetBytes(Edited(text, record =>
        {
            // Half of the draws start inside gameData, which would otherwise be reached just as
            // one member among those at the top.
            var owner = (chance.Next(2) == 0 ? record["gameData"]! : record).AsObject();
            while (true)
            {
                var (key, value) = owner.GetAt(chance.Next(owner.Count));
                // For a list that is not empty, one row is looked at. If it or the value is an
                // object, the walk goes into it four times out of five. Otherwise the member found
                // here is edited, which for a list means the whole list.
                if ((value is JsonArray { Count: > 0 } rows ? rows[chance.Next(rows.Count)] : value) is JsonObject inner
                    && chance.Next(5) > 0)
                {
                    owner = inner;
                    continue;
                }

                edit(owner, key);
                return;
            }
        }));
    }
}
