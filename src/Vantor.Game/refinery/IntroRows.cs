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

/// <summary>The two runs of bins, which rise into place side by side when processing begins.</summary>
public sealed class ScoreZones
{
    public required ScoreZone[] scoreZones1;
    public required ScoreZone[] scoreZones2;
    public float animateDuration = 0.15f;
    public float dropDistance = 10;
    public float pauseBetweenTweens = 0.15f;

    public IEnumerator<Wait> PlayIntroFeedbacks(ScoreZone[] run)
    {
        foreach (var zone in run)
        {
            zone.Object.SetActive(true);
            zone.look.KillTweens();
            zone.look.LocalPosition = -Vector3.Up * dropDistance;
            zone.look.TweenLocalY(0, animateDuration).WithEase(Ease.OutCubic);
            yield return Wait.Seconds(pauseBetweenTweens);
        }
    }
}
