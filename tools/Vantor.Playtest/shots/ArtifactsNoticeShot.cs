namespace Vantor.Playtest;

/// <summary>The hall of relics while the disk takes no saves, the notice standing in its corner.</summary>
internal sealed class ArtifactsNoticeShot : Shot
{
    private FullDisk? disk;

    public override TestOptions Prepare(TestOptions options) => options with
    {
        ReplaceServices = services =>
            services with { Storage = disk = new FullDisk(services.Storage) },
    };

    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        disk!.IsFull = true;
        ArtifactType[] missing = [ArtifactType.Star, ArtifactType.Dagger, ArtifactType.Arrow];
        game.VisitArtifacts([.. Enum.GetValues<ArtifactType>().Except(missing)]);
        game.RunSeconds(6);
    }
}
