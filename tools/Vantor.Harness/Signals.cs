using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Harness;

/// <summary>Asks a process to end, which lets it tidy up as killing it would not, or holds it still for a while.</summary>
internal static class Signals
{
    private const int Termination = 15;

    // The numbers that Linux gives them; other systems number them otherwise.
    private const int Continuation = 18;
    private const int Stop = 19;

    public static void Terminate(Process process) => Send(process, Termination);

    public static void Halt(Process process) => Send(process, Stop);

    public static void Resume(Process process) => Send(process, Continuation);

    private static void Send(Process process, int signal)
    {
        if (kill(process.Id, signal) != 0)
            throw new Win32Exception();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}
