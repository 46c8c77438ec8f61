namespace Vantor.Playtest;

/// <summary>The expedition on a full disk paused: the notice tells its whole text, the folder and the reason.</summary>
internal sealed class StorageNoticePausedShot : Shot
{
    private FullDisk? disk;

    public override TestOptions Prepare(TestOptions options) => options with
    {
        ReplaceServices = services => services with { Storage = disk = new FullDisk(services.Storage) },
    };

    public override void Stage(TestGame game)
    {
        StorageNoticeShot.FlyOnAFullDisk(game, disk!);
        game.Press(Key.Escape);
        game.RunSeconds(1);
    }
}
