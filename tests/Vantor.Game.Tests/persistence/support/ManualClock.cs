namespace Vantor.Game.Tests;

/// <summary>
/// A clock that stands still until the test moves it on, and then fires each timer that falls due on the way at the
/// timer's own time, so that a wait which it bounds is measured exactly, however busy the machine.
/// </summary>
internal sealed class ManualClock : TimeProvider
{
    private readonly Lock gate = new();
    private readonly List<ManualTimer> timers = [];
    private readonly List<TimeSpan> fired = [];
    private readonly ManualResetEventSlim armed = new();
    private readonly DateTimeOffset start = DateTimeOffset.UtcNow;
    private TimeSpan elapsed;

    /// <summary>How far the clock had gone when each timer fired, in the order that they fired.</summary>
    public IReadOnlyList<TimeSpan> Fired
    {
        get
        {
            lock (gate)
                return [.. fired];
        }
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start + Elapsed;

    public override long GetTimestamp() => Elapsed.Ticks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>False when no timer was set to fire within that time.</summary>
    public bool WaitUntilArmed(TimeSpan patience) => armed.Wait(patience);

    public void Advance(TimeSpan by)
    {
        TimeSpan end;
        lock (gate)
            end = elapsed + by;
        while (true)
        {
            ManualTimer? next;
            lock (gate)
            {
                next = timers.Where(timer => timer.Due <= end).MinBy(timer => timer.Due);
                if (next is null)
                {
                    elapsed = end;
                    return;
                }

                elapsed = next.Due;
                fired.Add(elapsed);
                timers.Remove(next);
                if (next.Period is { } period)
                    Arm(next, elapsed + period, period);
            }

            next.Fire();
        }
    }

    private TimeSpan Elapsed
    {
        get
        {
            lock (gate)
                return elapsed;
        }
    }

    private void Arm(ManualTimer timer, TimeSpan due, TimeSpan? period)
    {
        (timer.Due, timer.Period) = (due, period);
        timers.Add(timer);
        armed.Set();
    }

    private sealed class ManualTimer(ManualClock clock, TimerCallback callback, object? state) : ITimer
    {
        public TimeSpan Due { get; set; }
        public TimeSpan? Period { get; set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                clock.timers.Remove(this);
                var repeats = period != Timeout.InfiniteTimeSpan && period > TimeSpan.Zero;
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.Arm(this, clock.elapsed + dueTime, repeats ? period : null);
            }

            return true;
        }

        public void Dispose()
        {
            lock (clock.gate)
                clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
