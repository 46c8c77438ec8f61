using System.Diagnostics;

namespace Vantor.Harness;

/// <summary>An X server of the tests' own, so that their clicks and keys never reach anyone's desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -nolisten tcp -screen 0 1280x1024x24")
        {
            RedirectStandardOutput = true,
        };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Has xdotool act as the user, and returns what it prints.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {commands} failed.");
    }

    public long FindGameWindow() => long.Parse(Do("search --onlyvisible --name ^Vantor$"));

    public void Dispose()
    {
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }
}
