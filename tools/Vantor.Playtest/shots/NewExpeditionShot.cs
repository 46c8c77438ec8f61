namespace Vantor.Playtest;

/// <summary>The cover that a new expedition passes behind, with its caption typed out.</summary>
internal sealed class NewExpeditionShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        game.RunFrames();
        BeginExpedition.instance.BeginExpeditionMethod();
        game.RunSeconds(TransitionManager.instance.transitionPauseDuration - 0.05f);
    }
}
