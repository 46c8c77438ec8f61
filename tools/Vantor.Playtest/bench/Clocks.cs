using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Playtest;

/// <summary>
/// The clocks that frames can be timed by, in milliseconds. On a busy machine the wall's says little.
/// </summary>
internal static class Clocks
{
    private const int ProcessTime = 2;
    private const int ThreadTime = 3;

    public static Func<double> Named(string name) => name switch
    {
        "wall" => static () => Stopwatch.GetElapsedTime(0).TotalMilliseconds,
        "thread" when OperatingSystem.IsLinux() => static () => Read(ThreadTime),
        "process" when OperatingSystem.IsLinux() => static () => Read(ProcessTime),
        _ => throw new UsageException("--clock is wall or, for processor time on Linux, thread or process."),
    };

    private static double Read(int clock)
    {
        _ = clock_gettime(clock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Reading time);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
