/*
 * Launches the game in a host that tests advance by hand, one frame at a time. The constructor
 * settles the data folder, launches the host and, unless the splash is wanted, runs frames until
 * the title is ready. All stepping ends in RunFrame, which runs the frame delegate and then raises
 * FrameEnded. Dispose closes the host first and only then judges the log that both share.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Harness;

/// <summary>
/// The real game without a window, stepped frame by frame. Closing it fails when an error was logged.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>
    /// Null when the caller supplied a data folder, which therefore outlives this game; otherwise
    /// removed by Close.
    /// </summary>
    private readonly TemporaryFolder? ownFolder;
    private readonly bool failsOnErrors;
    private readonly Action<GameHost, double> runFrame;

    public TestGame(int seed = 1) : this(new TestOptions { Seed = seed })
    {
    }

    public TestGame(TestOptions options)
    {
        failsOnErrors = options.FailsOnErrors;
        runFrame = options.RunFrame;
        DataDirectory = options.DataDirectory ?? (ownFolder = new TemporaryFolder()).Path;
        Host = VantorGame.Launch(new GameOptions
        {
            Host = new HostOptions
            {
                Log = Log,
                Seed = options.Seed,
                Width = options.Width,
                Height = options.Height,
                PreferredLanguages = [options.Language],
                OpenLink = OpenedLinks.Add,
            },
            Device = options.Device,
            DataDirectory = DataDirectory,
            CloudDirectory = options.CloudDirectory ?? Path.Combine(DataDirectory, "cloud"),
            ConnectDevices = _ => ConnectDevices(options),
            Calendar = options.Calendar,
            ReplaceServices = options.ReplaceServices,
            WaitsForServices = options.WaitsForServices,
            DebugTools = options.DebugTools,
            QuickBoot = !options.FromSplash,
        });
        // From the splash, no frame has run yet when the constructor returns.
        if (!options.FromSplash)
            BootToTitle();
    }

    public event Action? FrameEnded;

    public string DataDirectory { get; }
    public List<string> OpenedLinks { get; } = [];
    public MemoryLog Log { get; } = new();
    public GameHost Host { get; }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame(Time.FixedDelta);
    }

    public void RunFrame(double seconds)
    {
        runFrame(Host, seconds);
        FrameEnded?.Invoke();
    }

    /// <summary>
    /// Rounds to whole fixed steps, so a span shorter than half a step runs no frame.
    /// </summary>
    public void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / Time.FixedDelta));

    /// <summary>
    /// Tests the condition before the first frame, so one that already holds costs none. The
    /// compiler fills in awaited with the condition's source text for the timeout message; pass it
    /// by hand when that text would show only variable names, as RunUntilState does.
    /// </summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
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
        // Closing comes first so that the host is released even when the check throws, and so that
        // errors logged while closing count too.
        Close();
        if (failsOnErrors && Log.Lines(LogLevel.Error) is [_, ..])
            throw new InvalidOperationException($"The game logged errors:\n{FirstErrors()}");
    }

    private void BootToTitle()
    {
        try
        {
            RunUntil(() => MainSceneStartupReadySignal.IsReady, seconds: 60);

            // The boot scene notices the signal, and removes itself, a frame later.
            RunFrames();
        }
        catch (Exception exception)
        {
            // A host left open would fail every later test too.
            Close();
            // The constructor is still running, so the caller has no object to dispose; the cause
            // is kept as the inner exception.
            throw new InvalidOperationException($"The game did not reach the title.\n{FirstErrors()}", exception);
        }
    }

    private void Close()
    {
        // The host goes before the folder that holds its data.
        Host.Dispose();
        ownFolder?.Dispose();
    }

    private string FirstErrors() => string.Join('\n', Log.Lines(LogLevel.Error).Distinct().Take(5));
}
