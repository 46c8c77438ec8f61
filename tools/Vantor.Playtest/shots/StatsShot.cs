/*
 * Fills in the figures at Home, then opens the stats tab. Other shots of the stats build on the
 * same staging.
 */
namespace Vantor.Playtest;

/// <summary>The first page of a seasoned miner's figures.</summary>
internal sealed class StatsShot : Shot
{
    public override void Stage(TestGame game) => ShowSeasonedFigures(game);

    public static void ShowSeasonedFigures(TestGame game)
    {
        game.PlayToHomeWithAllTabs();
        var stats = GameStats.instance;
        stats.AddCredits(2_481_930);
        stats.AddToTotalKeyCount(57);
        (stats.totalOreProcessed, stats.highestEarningStoneOre) = (18_204, 612);
        (stats.lootBoxesOpened, stats.totalArtifactsCollected, stats.essenceAlltimeCount) = (49, 6, 3);
        // Opened after the figures are set; a shot that changes more of them later calls
        // UpdateAllStats.
        game.Click(Localisation.Get("Hud", "Tab.Stats"));
        game.RunSeconds(1);
    }
}
