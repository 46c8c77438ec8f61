using static Vantor.Game.AchievementsCatalog;

namespace Vantor.Game;

/// <summary>
/// Reports what the stats show to have been earned while nobody was signed in or the service was away.
/// </summary>
public static class AchievementBackfillService
{
    private const int EndingNodeIndex = 148;

    /// <summary>Reads the game that is being played.</summary>
    public static void CheckForMissedAchievements()
    {
        if (PlatformBase.AchievementProvider is null || GameStats.instance is not { } stats)
            return;

        // A tree that is shorter than the one that ends the game cannot have been finished.
        var nodes = UpgradeTreeManager.instance?.nodeUIs;
        var hasFinishedTree = nodes?.Count > EndingNodeIndex && nodes[EndingNodeIndex].upgradeNode.isUnlocked;
        Check(stats, hasFinishedTree);
    }

    /// <summary>
    /// An account has just become active. Until a game is under way its stored game is what the player has done,
    /// since the one in memory is not theirs before they continue it; so the achievements screen is right at once.
    /// </summary>
    public static void CheckActiveAccount()
    {
        if (PlatformBase.AchievementProvider is null)
            return;
        if (MainMenu.instance is { IsWaitingOnTitle: false })
            CheckForMissedAchievements();
        else if (SaveSystem.TryReadProfileSave(SaveProfileManager.ActiveIdentity, out _, out var record))
            Check(record.gameData, HasFinishedTree(record.upgradeData));
    }

    private static bool HasFinishedTree(UpgradeData tree) =>
        tree.upgradeNodeSaveDatas?.Exists(node => node.upgradeID == EndingNodeIndex + 1 && node.isUnlocked) == true;

    private static void Check(GameData stats, bool hasFinishedTree)
    {
        ReportIf(GameStats.HasMinedStoneOre(stats), StoneOreAchievement);
        ReportIf(GameStats.IsMillionaire(stats), MillionaireAchievement);
        ReportIf(GameStats.IsBajillionaire(stats), BajillionaireAchievement);
        ReportIf(stats.shipsCrashed > 0, OopsAchievement);
        ReportIf(stats.totalAsteroidsDestroyed > 0, VivaAchievement);
        ReportIf(stats.essenceAlltimeCount > 0, EssenceAchievement);
        ReportIf(stats.lootBoxesOpened > 0, LootAchievement);
        ReportIf(stats.totalArtifactsCollected > 0, ArtifactAchievement);
        ReportIf(stats.hasPlayedAllArtifactsObtainedAnimation, Museumchievement);
        ReportIf(stats.totalSectorsTraversed > 0, WarpAchievement);
        ReportIf(GameStats.HasSelectedAllAmmoTypes(stats), GunAchievement);
        ReportIf(hasFinishedTree, EndAchievement);
        ReportIf(stats.hasReachedLegendarySector, LegendaryAchievement);
    }

    private static void ReportIf(bool isEarned, AchievementIdentifier achievement)
    {
        if (isEarned)
            achievement.Report();
    }
}
