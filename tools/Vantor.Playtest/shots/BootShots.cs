/*
 * Runs the game from the splash and stops at two moments, 0.6 seconds in for one shot and 1.9 for
 * the other.
 */
namespace Vantor.Playtest;

internal sealed class SplashShot : Shot
{
    public override TestOptions Prepare(TestOptions options) => options with { FromSplash = true };

    public override void Stage(TestGame game) => game.RunSeconds(0.6f);
}

internal sealed class LoadingShot : Shot
{
    public override TestOptions Prepare(TestOptions options) => options with { FromSplash = true };

    public override void Stage(TestGame game) => game.RunSeconds(1.9f);
}
