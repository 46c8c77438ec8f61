/*
 * Exercises saving and loading through a running game, by comparing the text of save files on disk
 * with the live state. A typical test launches a game on an installation folder, changes its
 * state, saves or closes it, then reads the files or launches again on the same folder. Closing a
 * game can itself write, so whether a file is read before or after the game is disposed matters in
 * these tests. The later tests cover the new-game template, the copying of an older save, and the
 * parsing of owner ids into folder names.
 */
using System.Text.Json.Nodes;
using static Vantor.Game.Tests.Installation;

namespace Vantor.Game.Tests;

public class SaveRecordTests
{
    /// <summary>
    /// Read from disk at each use, so a text to compare with later has to be kept in a variable
    /// before the next save.
    /// </summary>
    private static string SavedText => File.ReadAllText(SaveSystem.SaveFileName());

    [Fact]
    public void A_game_closed_and_continued_is_as_it_was()
    {
        using var installation = new Installation();
        string before;
        using (var game = installation.Launch())
        {
            game.PlayToHome();
            game.OutfitRefinery();
            game.OpenUpgradeTree(credits: 100_000);
            game.SpendCreditsOnUpgrades();
            GameManager.instance.UnlockOre(OreType.Gold);
            game.RunSeconds(3);
            SaveSystem.Save();
            // Taken while the game is still open, since closing it may write the file again.
            before = SavedText;
        }

        using var relaunched = installation.Launch();
        // Guards the comparison below: if the progress equalled a new game, a load that restored
        // nothing could pass too.
        Assert.False(
            SaveSystem.HaveEquivalentGameplay(before, File.ReadAllText(SaveProfileManager.GetNewGameSavePath())));
        Assert.True(SaveSystem.Load());
        // Writes out what the load put in memory; without this the file would only be compared
        // with itself.
        SaveSystem.Save();

        // Metadata is blanked on both sides, so a difference there does not count, while the rest
        // must match as text.
        Assert.Equal(
            Edited(before, record => record["metadata"] = null),
            Edited(SavedText, record => record["metadata"] = null));
    }

    [Fact]
    public void What_the_refinery_pays_after_the_save_on_quitting_is_saved_as_the_game_closes()
    {
        using var installation = new Installation();
        var save = installation.GuestSave;
        string quitSave;
        long paid;
        using (var game = installation.Launch())
        {
            game.PlayToHome();
            game.OutfitRefinery();
            game.AddCargo(OreType.Gold, 300);
            game.RunUntil(() => Credits > 0);

            Application.Quit();
            quitSave = File.ReadAllText(save);
            var saved = Credits;

            // The host finishes the frame in which the window was closed, and a payment may land in it.
            game.RunUntil(() => Credits > saved);
            // Read before the game is disposed, as this is the sum that the closing save has to
            // hold.
            paid = Credits;
        }

        Assert.Equal(paid, CreditsIn(File.ReadAllText(save)));
        // The save on quitting has become the backup, so closing wrote just once more; a second
        // write would have pushed it out.
        Assert.Equal(quitSave, File.ReadAllText(save + ".bak"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_has_not_changed_since_it_was_saved_is_not_written_again_as_it_closes(bool isQuitAsked)
    {
        using var installation = new Installation();
        var save = installation.GuestSave;
        (string Main, string Backup) files;
        using (var game = installation.Launch())
        {
            game.PlayToHome();
            game.RunUntilRefined();
            // Two saves with different credits tell the files apart: the main file holds 2 and the
            // backup 1.
            SaveWith(1);
            SaveWith(2);
            if (isQuitAsked)
                Application.Quit();
            game.RunFrames(5);
            files = (File.ReadAllText(save), File.ReadAllText(save + ".bak"));
        }

        Assert.Equal(files, (File.ReadAllText(save), File.ReadAllText(save + ".bak")));
        // Quitting saves once more and moves the 2 into the backup. Without it the backup keeps 1,
        // which an extra write on closing would replace.
        Assert.Equal(isQuitAsked ? 2 : 1, CreditsIn(files.Backup));
    }

    [Fact]
    public void The_file_keeps_its_layout()
    {
        using var game = TestGame.AtHome();
        GameStats.instance.playerLazerDamage = 17;
        PlinkoManager.instance.allScoreZones[2].AddModifier(new SM_Wormhole { wormholeChance = 0.5f });
        SaveSystem.Save();

        var record = JsonNode.Parse(SavedText)!.AsObject();
        // The order of the sections is compared too, not only their names.
        Assert.Equal(
            ["metadata", "gameData", "upgradeData", "plinkoData", "oreUnlockSaveData", "sectorRarityWeightsData"],
            record.Select(member => member.Key));
        Assert.Equal(
            (2, "guest"), ((int)record["metadata"]!["schemaVersion"]!, (string)record["metadata"]!["ownerId"]!));
        Assert.Equal(188, record["gameData"]!.AsObject().Count);
        // The record's key differs from the field's name, so renaming the field must not rename
        // the key.
        Assert.Equal(17, (float)record["gameData"]!["playerLazerDamageMultiplier"]!);
        Assert.Single(record["gameData"]!["artifactCounts"]!.AsArray());
        // A modifier is stored as a string of JSON inside the record, so its spacing and member
        // order are part of the layout.
        Assert.Equal(
            """{"wormholeChance":0.5,"scorezone":{"scoreZoneId":2}}""",
            (string)record["plinkoData"]!["plinkoScoreZonesSaveDatas"]![2]!["scorezoneModifierJsonData"]![0]!);
        // Checked on raw bytes because reading as text would silently drop a byte order mark.
        Assert.Equal((byte)'{', File.ReadAllBytes(SaveSystem.SaveFileName())[0]);
    }

    [Fact]
    public void An_old_record_is_brought_up_to_date_whatever_was_played_before_it()
    {
        using var game = TestGame.AtHome();
        var stats = GameStats.instance;
        var startingFuel = stats.fuelAmountMax;
        (stats.decileDefinition, stats.fuelAmountMax) = (10, 999);
        stats.AddToOreChunksCount(OreType.Iron, 4);
        GameManager.instance.UnlockOre(OreType.Diamond);
        File.WriteAllText(SaveSystem.SaveFileName(), """
            { "gameData": { "clearedBossSectors": [9, 19], "currentSectorSelected": 25, "ammoDatas": null,
                            "oreChunkCounts": [{ "oreType": 2, "totalCount": 7 }] },
              "upgradeData": { "prestigeUpgradeNodeSaveDatas": [{ "upgradeID": 12, "level": 1 }] } }
            """);

        Assert.True(SaveSystem.Load());

        // The highest cleared boss sector is 19, which gives checkpoint 20, and the selected
        // sector 25 is brought back to it.
        Assert.Equal((20, 20), (stats.highestSectorCheckpoint, stats.currentSectorSelected));
        Assert.True(stats.IsPrestigeUnlocked(PrestigeType.HeavyResupplyII));
        Assert.Equal(startingFuel, stats.fuelAmountMax);
        // Iron's 4 chunks came from play and are gone; the 7 come from the record, where ore type
        // 2 is copper.
        Assert.Equal((0, 7), (stats.GetOreChunkTotalCount(OreType.Iron), stats.GetOreChunkTotalCount(OreType.Copper)));
        Assert.False(GameManager.instance.oreUnlocks.Single(row => row.oreType == OreType.Diamond).isOreUnlocked);
    }

    [Fact]
    public void A_new_game_starts_afresh_even_when_the_disk_took_no_template()
    {
        using var installation = new Installation();
        var disk = new FaultyDisk { IsDown = true };
        using var game = installation.Launch(disk.Install, expectsErrors: true);
        Credits = 500;

        disk.IsDown = false;
        game.RunSeconds(1);
        // The template is written once the disk is back, and holds the starting 0 credits, not the
        // 500 in play.
        Assert.Equal(0, CreditsIn(File.ReadAllText(SaveProfileManager.GetNewGameSavePath())));

        // With the disk down, opening the template throws, so the new game has to start without
        // it.
        disk.IsDown = true;
        game.StartNewGame();
        Assert.Equal(0, Credits);
    }

    [Theory]
    [InlineData("as it was")]
    [InlineData("damaged")]
    [InlineData("of another layout")]
    [InlineData("missing")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void The_template_of_a_new_game_is_written_only_when_it_is_not_as_this_build_makes_it_and_has_no_backup(
        string template)
    {
        using var installation = new Installation();
        var path = Path.Combine(installation.Folder, SaveProfileManager.NewGameSaveFilename);
        installation.Launch().Dispose();
        var stored = File.ReadAllText(path);
        var storedAt = File.GetLastWriteTimeUtc(path);
        File.WriteAllText(path + ".bak", stored);
        Spoil(path, template, stored);

        // Each launch plays with a seed of its own.
        new TestGame(new TestOptions { DataDirectory = installation.Folder, Seed = 2 }).Dispose();

        // The path could still be a pipe if the launch had not replaced it, and a plain read of
        // one with no writer would hang.
        var now = RegularFile.ReadAllText(path);
        Assert.True(SaveSystem.HaveEquivalentGameplay(stored, now));
        // An untouched template must keep both text and time. A rewritten one may have the same
        // text again, so a changed time is enough.
        Assert.Equal(template == "as it was", now == stored && File.GetLastWriteTimeUtc(path) == storedAt);
        // The pattern also matches the planted backup and other leftovers whose names begin this
        // way.
        Assert.Equal([path], Directory.GetFiles(installation.Folder, "newgame*"));
    }

    [Fact]
    public void The_save_of_an_earlier_version_is_copied_to_the_guest_once()
    {
        using var installation = new Installation();
        var legacy = Path.Combine(installation.Folder, "main.save");
        File.WriteAllText(legacy, " ");
        File.WriteAllText(legacy + ".bak", """{ "gameData": { "playerCreditsAmount": 42 } }""");

        // The first attempt cannot read the old files, and must not count as the migration.
        Directory.CreateDirectory(Path.GetDirectoryName(installation.GuestSave)!);
        installation.Launch(new FaultyDisk { IsDown = true }.Install).Dispose();
        installation.Launch().Dispose();
        // The main old file is blank, so the 42 can only have come from its backup.
        Assert.Equal(42, CreditsIn(File.ReadAllText(installation.GuestSave)));
        Assert.True(File.Exists(legacy + ".bak"));

        // The old files are still there, so a second migration would bring this save back.
        File.Delete(installation.GuestSave);
        using var game = installation.Launch();
        Assert.False(SaveSystem.SaveFileExists());
    }

    /// <summary>
    /// The first colon divides the id: " Store : Ab:c " gives "store", trimmed and in lower case,
    /// and "Ab:c", whose case and later colon stay. An empty half makes the id invalid.
    /// </summary>
    [Theory]
    [InlineData("guest", "guest")]
    [InlineData(" Store : Ab:c ", "store:Ab:c")]
    [InlineData(":abc", "unscoped")]
    [InlineData("store:", "unscoped")]
    [InlineData(" :x", "unscoped")]
    [InlineData("", "unscoped")]
    public void Owner_ids_are_read_back(string ownerId, string identity)
    {
        Assert.Equal(identity != "unscoped", SaveProfileIdentity.TryParseOwnerId(ownerId, out var parsed));
        Assert.Equal(identity, parsed.ToString());
    }

    [Fact]
    public void No_account_name_leads_out_of_the_saves_folder()
    {
        using var game = new TestGame();

        var folder = SaveProfileManager.GetProfileDirectory(SaveProfileIdentity.ForAccount("../A", "../../b"));

        // The two dots and the slash each become a dash, and the account name appears only as 64
        // hex digits. The lone dot in the pattern stands for the folder separator.
        Assert.Matches(@"^---a.[0-9a-f]{64}$", Path.GetRelativePath(SaveProfileManager.SavesRootPath, folder));
    }

    private static void Spoil(string path, string how, string text)
    {
        // The file has to go first, since a folder or pipe cannot be made where it stands. For
        // "missing", this is all that happens.
        if (how != "as it was")
            File.Delete(path);
        switch (how)
        {
            case "damaged":
                File.WriteAllText(path, text[..(text.Length / 2)]);
                break;
            case "of another layout":
                File.WriteAllText(path, Edited(text, record => record["metadata"]!["schemaVersion"] = 1));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", path))
                    made.WaitForExit();
                break;
        }
    }
}
