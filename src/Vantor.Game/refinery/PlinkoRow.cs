namespace Vantor.Game;

/// <summary>The pegs at one height, those in the walls included, which come onto the board together.</summary>
public sealed class PlinkoRow(PlinkoPeg[] pegs)
{
    public PlinkoPeg[] Pegs => pegs;

    public IEnumerator<Wait> PlayIntroFeedbacks(float tweenDuration, float tweenInterval, float initialDelay)
    {
        yield return Wait.Seconds(initialDelay);
        foreach (var peg in pegs.OrderBy(_ => Rng.Looks.Value()))
        {
            peg.Object.SetActive(true);
            peg.look.FlyIn(tweenDuration);
            yield return Wait.Seconds(tweenInterval);
        }
    }
}
