/*
 * Reveals a run of bins one after another, in array order, each sliding up to local height 0; the
 * caller picks the run and drives the coroutine.
 */
namespace Vantor.Game;

/// <summary>The two runs of bins, which rise from the middle outwards when processing begins.</summary>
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
            // A tween left from an earlier intro would go on moving the bin after it is put back
            // at its starting depth.
            zone.look.KillTweens();
            zone.look.LocalPosition = -Vector3.Up * dropDistance;
            zone.look.TweenLocalY(0, animateDuration).WithEase(Ease.OutCubic);
            yield return Wait.Seconds(pauseBetweenTweens);
        }
    }
}
