/*
 * Presses Escape three seconds into a new game and runs one second more.
 */
namespace Vantor.Playtest;

internal sealed class PauseShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.MoveMouse(Screen.Size * 0.3f);
        game.StartNewGame();
        game.RunSeconds(3);
        game.Press(Key.Escape);
        game.RunSeconds(1);
    }
}
