/*
 * Lets a fresh game run four seconds without any input.
 */
namespace Vantor.Playtest;

internal sealed class TitleShot : Shot
{
    public override void Stage(TestGame game) => game.RunSeconds(4);
}
