namespace Vantor.Playtest;

/// <summary>The disk fills up at Home, and the stats make room for the notice that tells so.</summary>
internal sealed class StatsNoticeShot : Shot
{
    private FullDisk? disk;

    public override TestOptions Prepare(TestOptions options) => options with
    {
        ReplaceServices = services => services with { Storage = disk = new FullDisk(services.Storage) },
    };

    public override void Stage(TestGame game)
    {
        StatsShot.ShowSeasonedFigures(game);
        disk!.IsFull = true;
        SaveSystem.Save();
        game.RunSeconds(1);
    }
}
