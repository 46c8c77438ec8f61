namespace Vantor.Playtest;

/// <summary>The debug menu over an expedition.</summary>
internal sealed class DebugShot : Shot
{
    public override TestOptions Prepare(TestOptions options) => options with { DebugTools = true };

    public override void Stage(TestGame game)
    {
        ExpeditionShot.FlyUpgradedShipTo(game, sector: 3);
        game.Click("Debug");
        game.Click("Aim lines");
        game.RunSeconds(1);
    }
}

/// <summary>The physics test scene, just after the dummy was hit.</summary>
internal sealed class DebugTestSceneShot : Shot
{
    public override TestOptions Prepare(TestOptions options) => options with { DebugTools = true };

    public override void Stage(TestGame game)
    {
        game.Click("Debug");
        game.Click("Test scene");
        game.Press(Key.Space);
        game.RunSeconds(1.2f);
    }
}
