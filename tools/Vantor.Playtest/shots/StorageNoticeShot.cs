namespace Vantor.Playtest;

/// <summary>
/// The disk fills up after the title, and the save as the expedition begins fails: the field says so in a line
/// beneath the sector's readouts.
/// </summary>
internal sealed class StorageNoticeShot : Shot
{
    private FullDisk? disk;

    public override TestOptions Prepare(TestOptions options) => options with
    {
        ReplaceServices = services => services with { Storage = disk = new FullDisk(services.Storage) },
    };

    public override void Stage(TestGame game) => FlyOnAFullDisk(game, disk!);

    public static void FlyOnAFullDisk(TestGame game, FullDisk disk)
    {
        disk.IsFull = true;
        game.StartNewGame();
        game.RunUntilArrived();
        game.RunSeconds(2);
    }
}
