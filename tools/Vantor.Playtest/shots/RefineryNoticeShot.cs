namespace Vantor.Playtest;

/// <summary>The busy machine while the disk takes no saves, the notice standing in its corner.</summary>
internal sealed class RefineryNoticeShot : Shot
{
    private readonly RefineryLateShot machine = new();
    private FullDisk? disk;

    public override TestOptions Prepare(TestOptions options) => options with
    {
        ReplaceServices = services =>
            services with { Storage = disk = new FullDisk(services.Storage) },
    };

    public override void Stage(TestGame game)
    {
        machine.Stage(game);
        disk!.IsFull = true;
        SaveSystem.Save();
        game.RunSeconds(1);
    }
}
