using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>The title of a signed-in player who has a game to continue.</summary>
internal class AccountShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        var stats = GameStats.instance;
        stats.AddXP(2600);
        stats.AddCredits(1_200_000);
        stats.AddToOreChunksCount(OreType.Stone, 1000);
        stats.AddToAsteroidDestroyedCount(400);
        (stats.totalSectorsTraversed, stats.shipsCrashed, stats.lootBoxesOpened) = (12, 1, 3);
        (stats.highestSectorReached, stats.totalRunTime, stats.expeditionsStarted) = (13, 11_460, 41);
        game.ReturnToTitle();
        game.SignIn();
        game.RunSeconds(1);
    }

    /// <summary>Leaves the record in the cloud as another device would, and lets the game look at it.</summary>
    protected static void PutInCloud(TestGame game, JsonNode record)
    {
        var cloud = PlatformBase.CloudSaveProvider!;
        var bytes = Encoding.UTF8.GetBytes(record.ToJsonString());
        var upload = cloud.CommitFileAsync(SaveSyncManager.MainSaveFilename, bytes, description: null);
        game.RunUntil(() => upload.IsCompleted);

        SaveSyncManager.SyncWithCloudAsync(cloud, SaveProfileManager.ActiveIdentity).Forget();
        game.RunSeconds(1);
    }
}

internal sealed class AchievementsShot : AccountShot
{
    public override void Stage(TestGame game)
    {
        base.Stage(game);
        game.ContinueSavedGame();
        game.ReturnToTitle();
        game.Click("Achievements");
        game.RunSeconds(1.5f);
    }
}

internal class SaveConflictShot : AccountShot
{
    public override void Stage(TestGame game)
    {
        base.Stage(game);

        // What another device left in the cloud the day before.
        var record = JsonNode.Parse(SaveSyncManager.LocalCandidate.Content)!;
        record["gameData"]!["playerLevel"] = 4;
        record["gameData"]!["playerXP"] = 212;
        record["gameData"]!["playerCreditsAmount"] = 86_400;
        record["gameData"]!["highestSectorReached"] = 8;
        record["gameData"]!["totalRunTime"] = 6_240;
        record["gameData"]!["expeditionsStarted"] = 23;
        record["metadata"]!["lastSavedUtcTicks"] =
            SaveSyncManager.LocalCandidate.TimestampUtc!.Value.AddHours(-27).Ticks;
        PutInCloud(game, record);
    }
}

/// <summary>The question after the cloud folder refused the choice, which says why.</summary>
internal sealed class SaveConflictRefusedShot : SaveConflictShot
{
    public override void Stage(TestGame game)
    {
        base.Stage(game);

        // A folder where the commits take their lock, refused as a read-only cloud folder would refuse them.
        var lockFile = Path.Combine(VantorGame.Options.CloudDirectory, "commits.lock");
        File.Delete(lockFile);
        Directory.CreateDirectory(lockFile);
        game.Click(Localisation.Get("Menu", "Save.Local.Choose"));
        game.RunSeconds(1);
    }
}

/// <summary>The question when the two saves read alike but for the rocks that this device broke since.</summary>
internal sealed class SaveConflictAlikeShot : AccountShot
{
    public override void Stage(TestGame game)
    {
        base.Stage(game);
        var record = JsonNode.Parse(SaveSyncManager.LocalCandidate.Content)!;
        var data = record["gameData"]!;
        data["totalAsteroidsDestroyed"] = (int)data["totalAsteroidsDestroyed"]! - 23;
        record["metadata"]!["lastSavedUtcTicks"] =
            SaveSyncManager.LocalCandidate.TimestampUtc!.Value.AddSeconds(-9).Ticks;
        PutInCloud(game, record);
    }
}

internal sealed class NewerCloudShot : AccountShot
{
    public override void Stage(TestGame game)
    {
        base.Stage(game);

        // What a later version of the game left in the cloud.
        var record = JsonNode.Parse(SaveSyncManager.LocalCandidate.Content)!;
        record["metadata"]!["schemaVersion"] = SaveSystem.CurrentSchemaVersion + 1;
        PutInCloud(game, record);
    }
}
