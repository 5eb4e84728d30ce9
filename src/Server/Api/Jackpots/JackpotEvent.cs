/*
 * Reads the jackpot events out of the config document and judges their dates. The endpoints get
 * the list from Published, then ask TakesEntries before a registration and IsRunning before a
 * score. Dates stay as text and are parsed only when compared, so a malformed one does not stop
 * the list from loading.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>One event of document 5.</summary>
internal sealed record JackpotEvent(
    [property: JsonPropertyName("tI")] string Id = "",
    [property: JsonPropertyName("tN")] string Name = "",
    [property: JsonPropertyName("tDe")] string Description = "",
    [property: JsonPropertyName("sD")] string Start = "",
    [property: JsonPropertyName("eD")] string End = "",
    [property: JsonPropertyName("sDpr")] string RegistrationStart = "",
    [property: JsonPropertyName("eDpr")] string RegistrationEnd = "",
    [property: JsonPropertyName("tD")] int DaysShown = 0,
    [property: JsonPropertyName("eT")] int Type = 0,
    [property: JsonPropertyName("sE")] bool IsSpecial = false,
    [property: JsonPropertyName("gLBurl")] string Banner = "")
{
    private const int Document = 5;
    /// <summary>
    /// The value of Type that makes TakesEntries use the registration window; any other value uses
    /// the event's own dates.
    /// </summary>
    private const int PreRegistered = 1;

    [JsonPropertyName("ids")]
    public List<JackpotGame> Games { get; init; } = [];

    public DateTime EndsAt => Parse(End);

    /// <summary>
    /// A document without "jT" gives an empty list, whereas one whose events do not fit the record
    /// refuses the whole call.
    /// </summary>
    public static List<JackpotEvent> Published(ConfigDocuments documents, ApiCall call)
    {
        try
        {
            return documents.Publish(Document, call.Now, call.Origin)["jT"].Deserialize<List<JackpotEvent>>() ?? [];
        }
        catch (JsonException)
        {
            throw new Refusal("The server's list of events is malformed.");
        }
    }

    /// <summary>
    /// Both ends are included: an event that ends at 12:00:00 still takes a score at that instant.
    /// </summary>
    public bool IsRunning(DateTime now) => Parse(Start) <= now && now <= EndsAt;

    /// <summary>An event with a registration window takes entries only then; any other, for as long as it runs.</summary>
    public bool TakesEntries(DateTime now) =>
        Type == PreRegistered ? Parse(RegistrationStart) <= now && now <= Parse(RegistrationEnd) : IsRunning(now);

    /// <summary>
    /// Unreadable or empty text becomes the year 1, so a bad end reads as long past and a bad start
    /// as long begun.
    /// </summary>
    private static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, BuiltInDocuments.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : default;
}

/// <summary>One game of an event, which has its own entrants and ranking under its score id.</summary>
internal sealed record JackpotGame(
    [property: JsonPropertyName("gI")] int GameId = 0,
    [property: JsonPropertyName("pI")] string ScoreId = "",
    [property: JsonPropertyName("t")] int FeeType = 0,
    [property: JsonPropertyName("eF")] int Fee = 0,
    [property: JsonPropertyName("n")] int Winners = 0,
    [property: JsonPropertyName("gD")] string Description = "",
    [property: JsonPropertyName("gBurl")] string Banner = "");
