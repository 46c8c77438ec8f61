namespace Vantor.Playtest;

/// <summary>The last words of the game, and the button that leads Home.</summary>
internal sealed class EndingShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        UIManager.instance.PlayTIABAnimation();
        game.RunUntil(() => UIManager.instance.ending.TIABRect.Object.IsActive, seconds: 30);
        game.RunSeconds(1);
    }
}
