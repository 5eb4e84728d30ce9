namespace Zuvo.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The app's log. An error is a bug, and fails any test that meets it; trouble that was expected is a warning.</summary>
public static class Log
{
    public static void Info(string message) => World.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => World.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => World.Write(new LogEntry(LogLevel.Error, message));

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Calls back into the app; an exception ends that callback alone.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
