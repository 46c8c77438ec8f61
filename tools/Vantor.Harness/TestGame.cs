namespace Vantor.Harness;

/// <summary>The real game without a window, stepped frame by frame. Closing it fails when an error was logged.</summary>
public sealed partial class TestGame : IDisposable
{
    public TestGame(int seed = 1) => Host = VantorGame.Launch(new HostOptions { Log = Log, Seed = seed });

    public MemoryLog Log { get; } = new();
    public GameHost Host { get; }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.RunFrame(Time.FixedDelta);
    }

    public void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / Time.FixedDelta));

    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var deadline = Time.RealNow + seconds;
        while (!condition())
        {
            if (Time.RealNow >= deadline)
                throw new TimeoutException($"Still not true after {seconds} s: {awaited}");
            RunFrames();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Log.Lines(LogLevel.Error) is [_, ..] errors)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }
}
