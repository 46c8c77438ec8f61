namespace Vantor.Playtest;

/// <summary>Home after the first expedition, where the refinery waits to be started.</summary>
internal sealed class HomeFirstVisitShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.Collect((OreType.Stone, 24));
        game.ReturnHome();
        game.RunSeconds(1.5f);
    }
}
