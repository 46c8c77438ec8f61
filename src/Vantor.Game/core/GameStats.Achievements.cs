namespace Vantor.Game;

public sealed partial class GameStats
{
    private const int RocksAlwaysReported = 10;

    /// <summary>Cleared in each sector, so that a report that was lost is soon made again.</summary>
    public bool triedBreakinRocksAchievement;

    public bool HasEarnedStoneOreAchievement => HasMinedStoneOre(this);
    public bool HasEarnedMillionaireAchievement => IsMillionaire(this);
    public bool HasEarnedBajillionaireAchievement => IsBajillionaire(this);

    // The conditions read a record, so that a stored game that is not being played can be judged too.
    public static bool HasMinedStoneOre(GameData record) =>
        record.oreChunkCounts?.FirstOrDefault(ore => ore.oreType == OreType.Stone)?.alltimeCount >= 1000;

    public static bool IsMillionaire(GameData record) => record.playerCreditsAmount >= 1_000_000;

    public static bool IsBajillionaire(GameData record) => record.alltimeCreditsAmount >= 1_000_000_000;

    /// <summary>Every kind of bonus ammo has come out of a crate. A record with no ammo has none of it.</summary>
    public static bool HasSelectedAllAmmoTypes(GameData record) =>
        record.ammoDatas is [_, ..] ammo
        && ammo.All(kind => kind.ammoType == AmmoType.Normal || kind.timesSelected >= 1);

    public void ReportBrokenRock()
    {
        if (triedBreakinRocksAchievement && totalAsteroidsDestroyed >= RocksAlwaysReported)
            return;

        AchievementsCatalog.VivaAchievement.Report();
        triedBreakinRocksAchievement = true;
    }
}
