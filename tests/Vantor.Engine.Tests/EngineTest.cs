namespace Vantor.Engine.Tests;

/// <summary>Gives each test an empty running engine, and fails it when it leaves an error in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Host = new GameHost(new HostOptions { Log = Logged });

    protected MemoryLog Logged { get; } = new();
    protected GameHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Logged.Lines(LogLevel.Error));
    }

    protected static SceneObject NewObject(string name = "Object", bool active = true) =>
        Scenes.Root.CreateChild(name, active);

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.RunFrame(Time.FixedDelta);
    }

    protected void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / Time.FixedDelta));
}
