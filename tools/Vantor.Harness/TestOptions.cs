namespace Vantor.Harness;

/// <summary>The surroundings in which a <see cref="TestGame"/> starts.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public Device Device { get; init; } = new(DeviceKind.Pc);

    /// <summary>The language of the system, as a tag such as "de" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    /// <summary>A folder that outlives the game, to launch again from. The default is a temporary one.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>A folder that several devices can share. Without one, the cloud lies in the data folder.</summary>
    public string? CloudDirectory { get; init; }

    /// <summary>The gamepads that are already plugged in at launch.</summary>
    public IReadOnlyList<Gamepad> Pads { get; init; } = [];

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <inheritdoc cref="GameOptions.ReplaceServices"/>
    public Func<PlatformServices, PlatformServices>? ReplaceServices { get; init; }

    /// <summary>Runs each frame. A playtest that draws and times the frames puts its own here.</summary>
    public Action<GameHost, double> RunFrame { get; init; } = static (host, seconds) => host.RunFrame(seconds);

    /// <inheritdoc cref="GameOptions.WaitsForServices"/>
    public bool WaitsForServices { get; init; } = true;

    public bool DebugTools { get; init; }

    /// <summary>Starts before the first frame of the splash, as a player does, and not on the title.</summary>
    public bool FromSplash { get; init; }

    /// <summary>Whether closing the game throws when an error was logged. Playtests count the errors instead.</summary>
    public bool FailsOnErrors { get; init; } = true;
}
