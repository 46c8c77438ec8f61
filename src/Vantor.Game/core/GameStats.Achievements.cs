namespace Vantor.Game;

public sealed partial class GameStats
{
    private const int RocksAlwaysReported = 10;

    /// <summary>Cleared in each sector, so that a report that was lost is soon made again.</summary>
    public bool triedBreakinRocksAchievement;

    public bool HasEarnedStoneOreAchievement => OreRecord(OreType.Stone)?.alltimeCount >= 1000;
    public bool HasEarnedMillionaireAchievement => playerCreditsAmount >= 1_000_000;
    public bool HasEarnedBajillionaireAchievement => alltimeCreditsAmount >= 1_000_000_000;

    public void ReportBrokenRock()
    {
        if (triedBreakinRocksAchievement && totalAsteroidsDestroyed >= RocksAlwaysReported)
            return;

        AchievementsCatalog.VivaAchievement.Report();
        triedBreakinRocksAchievement = true;
    }
}
