using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantor.Harness;

/// <summary>The real executable, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> errorLines = [];
    private readonly VirtualDisplay? display;
    private readonly string dataDirectory;

    /// <summary>Starts the build that lies beside the running program.</summary>
    /// <param name="environment">Variables to set, as NAME=value.</param>
    public GameProcess(VirtualDisplay? display, string dataDirectory, string options, params string[] environment)
        : this(new("dotnet", [Path.Combine(AppContext.BaseDirectory, "vantor.dll")]),
            display, dataDirectory, options, environment)
    {
    }

    public GameProcess(
        ProcessStartInfo start, VirtualDisplay? display, string dataDirectory, string options, string[] environment)
    {
        this.display = display;
        this.dataDirectory = dataDirectory;
        foreach (var argument in options.Split(' ').Concat(["--data-dir", dataDirectory]))
            start.ArgumentList.Add(argument);
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var variable in environment.Select(text => text.Split('=')))
            start.Environment[variable[0]] = variable[1];

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => errorLines.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public string StandardError => string.Join('\n', errorLines).Trim();

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public long PeakResidentBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    public string[] LoadedLibraries => [.. process.Modules.Cast<ProcessModule>().Select(module => module.FileName)];

    private string LogPath => Path.Combine(dataDirectory, "vantor.log");

    public void WaitForTitle() => WaitFor("the title", () => (Log + StandardError).Contains("INFO Ready"));

    /// <summary>From the title of a first launch, confirms New Game and the tutorial; setting off saves.</summary>
    public void PlayToFirstSave()
    {
        display!.Do($"windowfocus --sync {display.FindGameWindow()}");
        WaitFor("its first save", () =>
        {
            // An arrow key gives the focus to the default button.
            display.Do("key Left sleep 0.2 key Return sleep 0.2");
            return File.Exists(Path.Combine(dataDirectory, "saves/guest/main.save"));
        });
    }

    public void Terminate() => Signals.Terminate(process);

    /// <summary>Holds the process still, as a machine that stalls would, until <see cref="Resume"/>.</summary>
    public void Halt() => Signals.Halt(process);

    /// <summary>Lets a halted process go on, whose next frame then runs as long as a frame may.</summary>
    public void Resume() => Signals.Resume(process);

    /// <summary>Ends the process at once, with no chance to finish what it is doing.</summary>
    public void Kill() => process.Kill();

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The game did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void WaitFor(string goal, Func<bool> isReached)
    {
        for (var clock = Stopwatch.StartNew(); !isReached(); Thread.Sleep(10))
        {
            if (process.HasExited || clock.Elapsed > Patience)
                throw new InvalidOperationException($"The game did not reach {goal}.\n{Log}{StandardError}");
        }
    }
}
