using Microsoft.Extensions.Logging;

namespace Zuvo.Server;

/// <summary>
/// The server's log, one line an entry and bounded in rate whatever requests come: an entry of one kind (its category,
/// event and exception) is written once a <see cref="Window"/>, and the others of that window are counted and summarised
/// with the next one written. Beyond <see cref="LinesPerWindow"/> lines of every kind together, entries are only counted.
/// A kind's first exception is written with its stack, once, so that a fault is seen whole; later ones name it alone.
/// </summary>
public sealed class ServerLog(TextWriter output, TimeProvider clock) : ILoggerProvider
{
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(10);

    /// <summary>Lines of every kind together in a window: what a log may grow by, about 100 bytes each.</summary>
    public const int LinesPerWindow = 50;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Kind> kinds = [];
    private readonly HashSet<string> tracedOnce = [];
    private DateTimeOffset windowStart = DateTimeOffset.MinValue;
    private int linesThisWindow, leftOutThisWindow;

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var (key, kind) in kinds.Where(entry => entry.Value.Suppressed > 0))
                output.WriteLine($"{Stamp(clock.GetUtcNow())} {key}: {kind.Suppressed} more like it");
            output.Flush();
        }
    }

    private void Write(string category, LogLevel level, EventId eventId, string message, Exception? error)
    {
        var now = clock.GetUtcNow();
        string key = $"{category}[{eventId.Id}]{error?.GetType().Name}";
        lock (gate)
        {
            if (now - windowStart >= Window)
            {
                if (leftOutThisWindow > 0)
                    output.WriteLine($"{Stamp(now)} {leftOutThisWindow} log lines were left out in the last {Window.TotalSeconds:0} s");
                (windowStart, linesThisWindow, leftOutThisWindow) = (now, 0, 0);
            }

            var kind = kinds.GetValueOrDefault(key) ?? (kinds[key] = new Kind());
            if (now - kind.LastWritten < Window)
            {
                kind.Suppressed++;
                return;
            }
            if (linesThisWindow >= LinesPerWindow)
            {
                leftOutThisWindow++;
                return;
            }

            string line = $"{Stamp(now)} {Short(level)} {category}: {OneLine(message)}";
            if (error is not null)
                line += $" ({error.GetType().Name}: {OneLine(error.Message)})";
            if (kind.Suppressed > 0)
                line += $" and {kind.Suppressed} more like it since {Stamp(kind.LastWritten)}";
            output.WriteLine(line);
            if (error?.StackTrace is { } stack && tracedOnce.Add(key))
                output.WriteLine(stack);
            output.Flush();
            (kind.LastWritten, kind.Suppressed) = (now, 0);
            linesThisWindow++;
        }
    }

    private static string Stamp(DateTimeOffset time) => time.ToString("yyyy-MM-dd HH:mm:ss'Z'", System.Globalization.CultureInfo.InvariantCulture);

    private static string Short(LogLevel level) => level switch
    {
        LogLevel.Critical => "crit",
        LogLevel.Error => "fail",
        LogLevel.Warning => "warn",
        _ => "info",
    };

    /// <summary>A text from a request may hold line breaks; in the log it stays on its line.</summary>
    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    private sealed class Kind
    {
        public DateTimeOffset LastWritten = DateTimeOffset.MinValue;
        public int Suppressed;
    }

    private sealed class Logger(ServerLog log, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
                log.Write(category, logLevel, eventId, formatter(state, exception), exception);
        }
    }
}
