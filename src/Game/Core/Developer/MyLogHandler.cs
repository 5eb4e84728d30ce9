using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>A log handler that passes everything on to the engine's log unchanged.</summary>
public sealed class MyLogHandler
{
    public void LogFormat(LogLevel level, string format, params object[] arguments)
    {
        Action<string> write = level switch
        {
            LogLevel.Error => Log.Error,
            LogLevel.Warning => Log.Warning,
            _ => Log.Info,
        };
        write(string.Format(CultureInfo.InvariantCulture, format, arguments));
    }

    public void LogException(Exception exception) => Log.Error(exception);
}
