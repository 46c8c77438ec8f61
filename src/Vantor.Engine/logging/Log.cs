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

    /// <summary>
    /// Runs each listener so that its failure is logged, and reaches neither the others nor the caller.
    /// </summary>
    public static void Guard(Action? callback, string activity)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Exception(exception, activity);
            }
        }
    }

    /// <inheritdoc cref="Guard(Action, string)"/>
    public static void Guard<T>(Action<T>? callback, T argument, string activity)
        where T : allows ref struct
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Exception(exception, activity);
            }
        }
    }
}
