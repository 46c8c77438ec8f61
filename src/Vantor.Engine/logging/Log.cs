namespace Vantor.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where log lines end up. It may be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>The game's log.</summary>
public static class Log
{
    internal static ILogSink? Sink { get; set; }

    public static void Info(string text) => Sink?.Write(LogLevel.Info, text);

    public static void Warning(string text) => Sink?.Write(LogLevel.Warning, text);

    public static void Error(string text) => Sink?.Write(LogLevel.Error, text);

    public static void Exception(Exception exception, string activity) => Error($"{activity} failed: {exception}");

    /// <summary>Runs someone else's callback so that its failure is logged and does not reach the caller.</summary>
    public static void Guard(Action? callback, string activity)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, activity);
        }
    }

    /// <inheritdoc cref="Guard(Action, string)"/>
    public static void Guard<T>(Action<T>? callback, T argument, string activity)
        where T : allows ref struct
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, activity);
        }
    }
}
