/*
 * Opens the tutorial and leaves the game there.
 */
namespace Vantor.Playtest;

internal sealed class TutorialShot : Shot
{
    public override void Stage(TestGame game) => game.OpenTutorial();
}
