namespace Vantor.Game;

/// <summary>A light that runs round a ring of ticks for as long as the ring is shown.</summary>
public sealed class LoadingIndicator : Component
{
    private const float TurnsPerSecond = 1.1f;
    private const float DimmestAlpha = 0.14f;

    public required Image[] ticks;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var head = (float)Time.RealNow * TurnsPerSecond;
        for (var i = 0; i < ticks.Length; i++)
        {
            var freshness = 1 - Maths.Repeat(head - (float)i / ticks.Length, 1);
            ticks[i].Alpha = Maths.Lerp(DimmestAlpha, 1, freshness * freshness * freshness);
        }
    }
}
