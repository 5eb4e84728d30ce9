/*
 * Appends each event as one line of JSON to a file that is moved aside once it is full, so the
 * disk holds at most two files. Send writes at once on the caller's thread, and Read parses the
 * current file with the same serializer options, leaving out events already moved aside.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Zuvo.Engine;

namespace Zuvo.Platform;

public sealed record AnalyticsEvent(
    DateTimeOffset Time, AnalyticsService Service, string Name, IReadOnlyDictionary<string, string>? Parameters);

/// <summary>Keeps events as JSON lines in the data folder: the current file and the one before it.</summary>
public sealed class AnalyticsFile : IAnalytics
{
    /// <summary>
    /// Checked before an event is appended, so a file can end up larger than this by part of its
    /// last event.
    /// </summary>
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly PhoneContext context;

    internal AnalyticsFile(PhoneContext context) => this.context = context;

    public string FilePath => context.Folder.PathOf("analytics.jsonl");

    public void Send(AnalyticsService service, string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // This failure reaches the caller as an exception, while a file error below is only logged
        // and loses the event.
        if (context.Fails(PhoneFaults.Analytics))
            throw new InvalidOperationException("The analytics service is not available");

        var entry = new AnalyticsEvent(context.Clock.GetUtcNow(), service, name, parameters);
        try
        {
            // Exists is tested first because Length throws for a missing file. At 262144 bytes or
            // more the file replaces the previous old one, and the append below starts a new file.
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes })
                File.Move(FilePath, FilePath + ".old", overwrite: true);

            File.AppendAllText(FilePath, JsonSerializer.Serialize(entry, Format) + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not record the event {name}: {error.Message}");
        }
    }

    /// <summary>The events of the current file, oldest first.</summary>
    public IEnumerable<AnalyticsEvent> Read() => File.Exists(FilePath)
        ? File.ReadAllLines(FilePath).Select(line => JsonSerializer.Deserialize<AnalyticsEvent>(line, Format)!)
        : [];
}
