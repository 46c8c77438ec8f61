using System.Diagnostics;

namespace Vantor.Game.Tests;

/// <summary>
/// A named pipe in a file's place, which another program empties as fast as it is written, so that writing into the
/// pipe seems to work.
/// </summary>
internal sealed class DrainedPipe : IDisposable
{
    private readonly Process reader;

    public DrainedPipe(string path)
    {
        using (var made = Process.Start("mkfifo", path))
            made.WaitForExit();
        reader = Process.Start(new ProcessStartInfo("dd", [$"if={path}", "of=/dev/null", "status=none"]))!;
    }

    /// <summary>A reader that still waits for a writer waits for good once the pipe is gone.</summary>
    public void Dispose()
    {
        if (!reader.HasExited)
            reader.Kill();
        reader.WaitForExit();
        reader.Dispose();
    }
}
