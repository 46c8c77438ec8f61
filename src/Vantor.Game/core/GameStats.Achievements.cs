namespace Vantor.Game;

public sealed partial class GameStats
{
    public bool HasEarnedStoneOreAchievement => OreRecord(OreType.Stone)?.alltimeCount >= 1000;
    public bool HasEarnedMillionaireAchievement => playerCreditsAmount >= 1_000_000;
    public bool HasEarnedBajillionaireAchievement => alltimeCreditsAmount >= 1_000_000_000;
}
