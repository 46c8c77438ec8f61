namespace Vantor.Game;

/// <summary>Everything that a launch of the game depends on.</summary>
public sealed record GameOptions
{
    public required HostOptions Host { get; init; }
    public required Device Device { get; init; }

    /// <summary>The folder of the saves and the preferences.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The folder in which the game services keep accounts, cloud saves and achievements.</summary>
    public required string CloudDirectory { get; init; }

    /// <summary>
    /// Adds the input devices that are there from the start, which the first control mode depends on.
    /// </summary>
    public Action<GameHost>? ConnectDevices { get; init; }

    /// <summary>
    /// The date and the time of day, which stamp the saves and space the review prompts, and the clock of the wait for
    /// the game services' last answers as the game closes. No rule reads it.
    /// </summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Is given the real disk and services, and returns those that the game is to use.</summary>
    public Func<PlatformServices, PlatformServices>? ReplaceServices { get; init; }

    /// <summary>
    /// Makes each frame wait for the answers of the game services that are due, so that every request is answered on
    /// the frame after it, as a test needs. Without it a frame never waits for them.
    /// </summary>
    public bool WaitsForServices { get; init; }

    public bool DebugTools { get; init; }

    /// <summary>Boots without the splash and without lingering on the loading view.</summary>
    public bool QuickBoot { get; init; }
}
