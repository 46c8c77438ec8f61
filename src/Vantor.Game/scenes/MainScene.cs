namespace Vantor.Game;

/// <summary>The scene that the whole game is played in, as the list of its builders.</summary>
public static class MainScene
{
    public static SceneDefinition Define() => new("Main",
    [
        InputScene.Build,
        ViewsScene.Build,
        SpaceScene.Build,
        TitleRocksScene.Build,
        DiagnosticsScene.Build,
        AudioScene.Build,
        PhysicsScene.Build,
        ParticlePoolsScene.Build,
        FieldScene.Build,
        BootScene.AddReadySignal,
        CoreScene.Build,
    ]);
}
