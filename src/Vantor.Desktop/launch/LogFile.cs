using System.Globalization;

namespace Vantor.Desktop;

/// <summary>The log in the data folder. Where that cannot be written, the lines go to standard error.</summary>
public sealed class LogFile : ILogSink, IDisposable
{
    public const string Name = "vantor.log";
    public const string PreviousName = "vantor.previous.log";

    // An error that strikes in every frame must not fill the disk in the course of an evening.
    private const long MostCharacters = 16_000_000;

    private readonly Lock gate = new();
    private readonly string directory;
    private StreamWriter? file;
    private long written;

    public LogFile(string directory)
    {
        this.directory = directory;
        try
        {
            RegularFile.CreateFolder(directory);
            var path = Path.Combine(directory, Name);
            if (File.Exists(path))
                File.Move(path, Path.Combine(directory, PreviousName), overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 0));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GiveUpTheFile(exception);
        }
    }

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (written >= MostCharacters)
                return;

            var line = Format(level, text);
            written += line.Length;
            Append(line);
            if (written >= MostCharacters)
                Append(Format(LogLevel.Warning, "The log is full; nothing more is written."));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static string Format(LogLevel level, string text)
    {
        var time = DateTime.Now.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture);
        var word = level switch
        {
            LogLevel.Info => "INFO",
            LogLevel.Warning => "WARN",
            _ => "ERROR",
        };

        // Every line of a stack trace carries the prefix, so that a search by level finds all of it.
        var prefix = $"{time} {word} ";
        return prefix + text.ReplaceLineEndings(Environment.NewLine + prefix);
    }

    private void Append(string line)
    {
        try
        {
            file?.WriteLine(line);
            file?.Flush();
        }
        catch (IOException exception)
        {
            GiveUpTheFile(exception);
        }

        if (file is null)
            Console.Error.WriteLine(line);
    }

    /// <remarks>
    /// Only a note: a data folder that takes no files is told by the saves, which fail there too, and the player hears
    /// of it from them.
    /// </remarks>
    private void GiveUpTheFile(Exception reason)
    {
        file?.BaseStream.Dispose();
        file = null;
        var note = $"The log goes to standard error, since it cannot be written in {directory}: {reason.Message}";
        Append(Format(LogLevel.Info, note));
    }
}
