using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Harness;

/// <summary>Asks a process to end, which lets it tidy up as killing it would not.</summary>
internal static class Signals
{
    private const int Termination = 15;

    public static void Terminate(Process process)
    {
        if (kill(process.Id, Termination) != 0)
            throw new Win32Exception();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}
