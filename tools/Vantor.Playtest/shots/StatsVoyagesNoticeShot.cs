namespace Vantor.Playtest;

/// <summary>
/// The second page of the stats beside the notice that the disk is full. Drawn at 960x900 too, where a page turned to
/// once slid beyond the left edge.
/// </summary>
internal sealed class StatsVoyagesNoticeShot : Shot
{
    private FullDisk? disk;

    public override TestOptions Prepare(TestOptions options) => options with
    {
        ReplaceServices = services => services with { Storage = disk = new FullDisk(services.Storage) },
    };

    public override void Stage(TestGame game)
    {
        StatsShot.ShowSeasonedFigures(game);
        var stats = GameStats.instance;
        (stats.expeditionsStarted, stats.totalSectorsTraversed, stats.highestSectorReached) = (214, 1_377, 23);
        (stats.longestRunTime, stats.totalRunTime, stats.fuelConsumed) = (1_261, 98_430, 40_512);
        StatManager.instance.UpdateAllStats();
        disk!.IsFull = true;
        SaveSystem.Save();
        game.Click(StatManager.instance.rightButton);
        game.RunSeconds(1);
    }
}
