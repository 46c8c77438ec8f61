namespace Vantor.Engine;

/// <summary>What the outside world gives a game when it starts.</summary>
public sealed record HostOptions
{
    public required ILogSink Log { get; init; }

    /// <summary>Without a file the preferences last only as long as the game.</summary>
    public string? PreferencesFile { get; init; }

    public int Seed { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <inheritdoc cref="Application.PreferredLanguages"/>
    public IReadOnlyList<string> PreferredLanguages { get; init; } = [];

    /// <summary>Shows a web address in the system's browser.</summary>
    public Action<string>? OpenLink { get; init; }
}
