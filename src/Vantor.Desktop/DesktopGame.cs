/*
 * Joins the event pump, the game host, the sound output and the renderer into one object that its
 * owner runs a frame at a time. The constructor describes the machine first, because both the pump
 * and the host need parts of that description. In RunFrame input goes in before the host runs, and
 * the host is handed Draw to call back. Dispose takes down sound and renderer before the host.
 */
using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>The game in its window: events go in, pictures and sound come out.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly GameWindow window;
    private readonly GameHost host;
    private readonly EventPump events;
    private readonly AudioOutput audio;
    private readonly GlRenderer renderer;
    /// <summary>
    /// Kept in a field so that the delegate is made once and not again for each frame.
    /// </summary>
    private readonly Action draw;
    private readonly Stopwatch frameClock = new();

    public DesktopGame(GameWindow window, LaunchOptions options, ILogSink log)
    {
        this.window = window;
        log.Write(LogLevel.Info, $"Vantor {Program.Version} on {window.Graphics}");
        var game = Describe(window, options, log);
        // The pump needs the described device, and the host needs the pump's Connect, so the
        // options are completed only after the pump exists.
        events = new EventPump(window, game.Device);
        host = VantorGame.Launch(game with { ConnectDevices = events.Connect });
        audio = new AudioOutput(AudioMixer.Main);
        renderer = new GlRenderer(window.Gl);
        draw = Draw;
    }

    public void RunFrame(double seconds)
    {
        frameClock.Restart();
        events.Pump(host);
        // While the application is suspended the host gets null for the drawing, so it has nothing
        // of ours to call and no picture is presented.
        host.RunFrame(seconds, Application.IsSuspended ? null : draw);

        // A mouse that stands in for a finger has no reticle to show where it would land.
        window.SetCursor(Cursor.Visible || Device.Current.IsMobilePlatform, Cursor.IsLocked);
    }

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
        host.Dispose();
    }

    private void Draw()
    {
        renderer.Draw(Screen.Width, Screen.Height);
        // Read before Present, so the time covers input, the host's work up to here and the
        // drawing, but not any wait for the display.
        Device.Current.CpuFrameTime = frameClock.Elapsed;
        window.Present();
    }

    private static GameOptions Describe(GameWindow window, LaunchOptions options, ILogSink log) => new()
    {
        Host = new HostOptions
        {
            Log = log,
            Seed = Random.Shared.Next(),
            Width = window.PixelSize.Width,
            Height = window.PixelSize.Height,
            PreferredLanguages = DesktopShell.PreferredLanguages(),
            OpenLink = DesktopShell.OpenLink,
        },
        Device = new Device(options.Device)
        {
            SystemMemoryMegabytes = DesktopShell.MemoryMegabytes,
            Graphics = window.Graphics,
        },
        DataDirectory = options.DataDirectory,
        CloudDirectory = options.CloudDirectory,
        DebugTools = options.DebugTools,
    };
}
