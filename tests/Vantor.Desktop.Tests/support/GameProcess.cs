/*
 * Runs the game in a child process for tests that must see it start and end from outside. The
 * constructor points SDL at the given display and a dummy sound driver, then collects the error
 * output in the background. Tests call WaitForTitle first, which looks for the ready line in the
 * log file and the error output together, then Terminate and WaitForExit for the exit code.
 * Dispose kills whatever is still running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantor.Desktop.Tests;

/// <summary>The real executable, started as a player would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    /// <summary>
    /// Filled by the process's reader callbacks on other threads while the test reads it, hence a
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> errorLines = [];
    private readonly string logPath;

    /// <param name="environment">Variables to set, as NAME=value.</param>
    public GameProcess(VirtualDisplay? display, string dataDirectory, string options, params string[] environment)
    {
        logPath = Path.Combine(dataDirectory, LogFile.Name);
        string[] arguments = [typeof(DesktopGame).Assembly.Location, "--data-dir", dataDirectory];
        var start = new ProcessStartInfo("dotnet", [.. arguments, .. options.Split(' ')])
        {
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var variable in environment.Select(text => text.Split('=')))
            start.Environment[variable[0]] = variable[1];

        process = Process.Start(start)!;
        // The end of the stream arrives as null and is queued as an empty line, which Trim in
        // StandardError removes.
        process.ErrorDataReceived += (_, line) => errorLines.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public string StandardError => string.Join('\n', errorLines).Trim();

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public void WaitForTitle()
    {
        // An early exit also ends the wait, so a crash fails at the assertion at once, with the
        // output in its message.
        SpinWait.SpinUntil(() => process.HasExited || (Log + StandardError).Contains("INFO Ready"), Patience);
        Assert.Contains("INFO Ready", Log + StandardError);
    }

    public void Terminate() => Native.Terminate(process);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        // The overload with a timeout can return before the last error lines are delivered; this
        // one waits for them too.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
