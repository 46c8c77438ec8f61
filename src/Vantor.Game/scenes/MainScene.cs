/*
 * Defines the main scene as a list of builder methods, each of which takes the scene's root.
 * Define only hands the list over and runs none of them itself. Builders can depend on what others
 * have put under the root: BootScene.AddReadySignal looks up the SettingsRuntime as it runs, so
 * whatever adds that component has to have run before it.
 */
namespace Vantor.Game;

/// <summary>The scene that the whole game is played in, as the list of its builders.</summary>
public static class MainScene
{
    public static SceneDefinition Define() => new("Main",
    [
        InputScene.Build,
        SettingsScene.Build,
        FocusScene.Build,
        TransitionScene.Build,
        ViewsScene.Build,
        SpaceScene.Build,
        TitleRocksScene.Build,
        CamerasScene.Build,
        HudScene.Build,
        EndOfRunScene.Build,
        RarityRollScene.Build,
        StatsScene.Build,
        EndingScene.Build,
        UpgradeTreeScene.Build,
        DiagnosticsScene.Build,
        AudioScene.Build,
        PhysicsScene.Build,
        ParticlePoolsScene.Build,
        FieldScene.Build,
        AsteroidsScene.Build,
        SectorScene.Build,
        FindsScene.Build,
        BeginExpeditionScene.Build,
        RefineryScene.Build,
        PrestigeScene.Build,
        LootScene.Build,
        TutorialScene.Build,
        MenuScene.Build,
        BootScene.AddReadySignal,
        CoreScene.Build,
        CursorScene.Build,
        ShipScene.Build,
        OrdnanceScene.Build,
        ArsenalScene.Build,
        ShipGaugesScene.Build,
    ]);
}
