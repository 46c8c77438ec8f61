namespace Vantor.Playtest;

internal sealed class PauseShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.RunSeconds(3);
        game.Press(Key.Escape);
        game.RunSeconds(1);
    }
}
