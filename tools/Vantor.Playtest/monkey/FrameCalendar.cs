namespace Vantor.Playtest;

/// <summary>A date that moves with the frames, so that a replay writes the same saves.</summary>
internal sealed class FrameCalendar : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public double Seconds { get; private set; }

    public void Tick() => Seconds += Time.FixedDelta;

    public override DateTimeOffset GetUtcNow() => Start.AddSeconds(Seconds);
}
