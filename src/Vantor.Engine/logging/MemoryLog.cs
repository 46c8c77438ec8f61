namespace Vantor.Engine;

/// <summary>A log kept in memory, for runs that are judged by what they logged.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public void Write(LogLevel level, string text)
    {
        lock (lines)
            lines.Add((level, text));
    }

    public string[] Lines(LogLevel level)
    {
        lock (lines)
            return [.. lines.Where(line => line.Level == level).Select(line => line.Text)];
    }

    /// <summary>
    /// Hands out the lines of one level and forgets them, so that expected errors do not count as failures.
    /// </summary>
    public string[] Take(LogLevel level)
    {
        lock (lines)
        {
            var taken = Lines(level);
            lines.RemoveAll(line => line.Level == level);
            return taken;
        }
    }
}
