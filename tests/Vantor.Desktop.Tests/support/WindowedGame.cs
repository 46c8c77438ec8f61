using System.Diagnostics;
using System.Runtime.CompilerServices;
using static SDL.SDL3;

namespace Vantor.Desktop.Tests;

/// <summary>The game in a real, focused window inside the test's process, run up to the title.</summary>
internal sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualDisplay display;
    private readonly TemporaryFolder data = new();
    private readonly MemoryLog log = new();
    private readonly GameWindow window;
    private readonly DesktopGame game;
    private readonly long windowId;

    public WindowedGame(VirtualDisplay display, DeviceKind device = DeviceKind.Pc)
    {
        this.display = display;
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_setenv_unsafe("WAYLAND_DISPLAY", "none", 1);
        SDL_setenv_unsafe("SDL_AUDIO_DRIVER", "dummy", 1);
        window = GameWindow.Open(new WindowSize(640, 360));
        game = new DesktopGame(
            window, new LaunchOptions { DataDirectory = data.Path, CloudDirectory = data.Path, Device = device }, log);
        windowId = display.FindGameWindow();
        Do("windowfocus --sync {window}");
        RunUntil(() => MainSceneStartupReadySignal.IsReady && Application.HasFocus, secondsPerFrame: 0.1);
    }

    /// <summary>Acts as the user, all between two frames. "{window}" stands for the game's window.</summary>
    public void Do(string commands) => display.Do(commands.Replace("{window}", $"{windowId}"));

    /// <summary>
    /// Clicks the control where the window shows it, as the user would, until the game has done what the click asks,
    /// since a screen takes a moment to offer it.
    /// </summary>
    public void ClickUntil(
        SceneObject control, Func<bool> done, [CallerArgumentExpression(nameof(done))] string awaited = "")
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < Patience, $"Clicking {control.Path} never did: {awaited}");
            if (Reach.PointOn(control) is { } point)
                Do($"mousemove --window {{window}} {(int)point.X} {Screen.Height - (int)point.Y} click 1");
            var wait = Stopwatch.StartNew();
            RunUntil(() => done() || wait.Elapsed > TimeSpan.FromSeconds(0.5));
        }
    }

    public void RunUntil(
        Func<bool> condition,
        double secondsPerFrame = FramePacer.Beat,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var clock = Stopwatch.StartNew();
        do
        {
            Assert.True(clock.Elapsed < Patience, $"Never true: {awaited}");
            game.RunFrame(secondsPerFrame);
        }
        while (!condition());
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        data.Dispose();
        Assert.Empty(log.Lines(LogLevel.Error));
    }
}
