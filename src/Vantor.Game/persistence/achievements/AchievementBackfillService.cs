using static Vantor.Game.AchievementsCatalog;

namespace Vantor.Game;

/// <summary>
/// Reports what the stats show to have been earned while nobody was signed in or the service was away.
/// </summary>
public static class AchievementBackfillService
{
    private const int EndingNodeIndex = 148;

    public static void CheckForMissedAchievements()
    {
        if (PlatformBase.AchievementProvider is null || GameStats.instance is not { } stats)
            return;

        ReportIf(stats.HasEarnedStoneOreAchievement, StoneOreAchievement);
        ReportIf(stats.HasEarnedMillionaireAchievement, MillionaireAchievement);
        ReportIf(stats.HasEarnedBajillionaireAchievement, BajillionaireAchievement);
        ReportIf(stats.shipsCrashed > 0, OopsAchievement);
        ReportIf(stats.totalAsteroidsDestroyed > 0, VivaAchievement);
        ReportIf(stats.essenceAlltimeCount > 0, EssenceAchievement);
        ReportIf(stats.lootBoxesOpened > 0, LootAchievement);
        ReportIf(stats.totalArtifactsCollected > 0, ArtifactAchievement);
        ReportIf(stats.hasPlayedAllArtifactsObtainedAnimation, Museumchievement);
        ReportIf(stats.totalSectorsTraversed > 0, WarpAchievement);
        ReportIf(WeaponsManager.instance.HasSelectedAllAmmoTypes(), GunAchievement);
        ReportIf(UpgradeTreeManager.instance.nodeUIs[EndingNodeIndex].upgradeNode.isUnlocked, EndAchievement);
    }

    private static void ReportIf(bool isEarned, AchievementIdentifier achievement)
    {
        if (isEarned)
            achievement.Report();
    }
}
