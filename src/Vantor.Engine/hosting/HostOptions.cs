namespace Vantor.Engine;

/// <summary>What the outside world gives a game when it starts.</summary>
public sealed record HostOptions
{
    public required ILogSink Log { get; init; }
    public int Seed { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
}
