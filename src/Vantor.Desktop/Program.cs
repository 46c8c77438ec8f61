/*
 * Reads the words of the command line, answers help and version at once, and otherwise opens
 * everything the game needs and runs its frame loop. Main turns mistakes of usage and refused
 * launches into messages and exit codes, while Play does the same for exceptions thrown once the
 * log is open. What Play opens is closed in reverse order when it returns.
 */
using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>The entry point: reads the command line, then runs frames until the game is closed.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    public static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    private static int Main(string[] words)
    {
        try
        {
            var arguments = new Arguments(words);
            // Help is looked for first and so wins over the version; with either of them the
            // remaining words are not checked.
            if (arguments.Flag("--help"))
                Console.WriteLine(LaunchOptions.Usage);
            else if (arguments.Flag("--version"))
                Console.WriteLine($"vantor {Version}");
            else
                return Play(LaunchOptions.Parse(arguments));
            return 0;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\n{LaunchOptions.Usage}");
            return BadUsage;
        }
        catch (LaunchException obstacle)
        {
            Console.Error.WriteLine(obstacle.Message);
            if (obstacle.IsShownInBox)
                GameWindow.ShowMessage(obstacle.Message);
            return Failed;
        }
    }

    private static int Play(LaunchOptions options)
    {
        // Before anything is opened, so that a launch that is refused leaves the folder as it was.
        using var folderLock = DataFolderLock.Take(options.DataDirectory);
        HeadStart.Begin(typeof(Program).Assembly);
        // The declarations below nest: the log closes before the window, then the signals, and the
        // data folder stays locked until the very end.
        using var signals = new TerminationSignals();
        using var window = GameWindow.Open(options.Size);
        using var log = new LogFile(options.DataDirectory);
        try
        {
            using var game = new DesktopGame(window, options, log);
            MainSceneStartupReadySignal.Ready += LogTimeToReady;
            var clock = Stopwatch.StartNew();
            var pacer = new FramePacer(() => clock.Elapsed.TotalSeconds, DesktopShell.Sleep);
            // Both conditions are looked at between frames, so a quit or a signal lets the running
            // frame finish.
            while (!Application.IsQuitRequested && !signals.Received)
                game.RunFrame(pacer.WaitForNextFrame());
            return 0;
        }
        catch (Exception exception)
        {
            // The game has already been disposed here, since it belongs to the try block, but the
            // log and the window are still open.
            log.Write(LogLevel.Error, $"The game stopped: {exception}");
            Console.Error.WriteLine($"Vantor had to stop; {LogFile.Name} in {options.DataDirectory} says why.");
            return Failed;
        }
    }

    private static void LogTimeToReady()
    {
        using var process = Process.GetCurrentProcess();
        // Counted from the start of the process and not from Main, so the runtime's own start is
        // included.
        var seconds = (DateTime.Now - process.StartTime).TotalSeconds;
        Log.Info(FormattableString.Invariant($"Ready {seconds:0.0} s after launch."));
    }
}
