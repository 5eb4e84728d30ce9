/*
 * Holds one jackpot event and converts it from two server forms and back to one of them. The
 * Fields table ties each single value to its short key and to its reader in the events reply, and
 * both From overloads and ToServer walk that table. A new single value therefore needs a field and
 * one row, while the list of games is converted separately. The events reply is only read, never
 * written.
 */
using System.Collections.Immutable;

namespace ZuvoGamesTavrine;

/// <summary>
/// One jackpot event. Its dates are in server time, as <see cref="CJackpotTournament.dateTimeFormat"/> writes them.
/// </summary>
public sealed class CJackpotTournamentData
{
    public const int NORMAL_EVENT = 0;
    public const int PRE_REGISTER_ALLOWED_EVENT = 1;

    /// <summary>
    /// The dates stay as text and are copied unparsed between the forms.
    /// </summary>
    public string startDateForPreregistration = "";
    public string endDateForPreregistration = "";
    public string startDate = "";
    /// <summary>
    /// Malformed text parses to the earliest date, so CJackpotTournament.SetUp keeps such an event
    /// active only while its start lies ahead. For a valid end of 5 March 18:00 and 2 display days,
    /// SetUp lists the winners until 7 March 00:00.
    /// </summary>
    public string endDate = "";
    public string tournamentID = "";

    /// <summary>For how many days the winners are shown, counted from the midnight before the end.</summary>
    public int toDisplayDaysAfterOver;

    /// <summary>
    /// Left out of the Fields table because each element needs its own conversion.
    /// </summary>
    public List<CJackpotTournamentGameID> ids = [];
    public int eventType;
    public bool isSpecialEvent;
    public string tournamentName = "";
    public string tournamentDescription = "";

    /// <summary>The address of the event's banner.</summary>
    public string CurrentTournamentURL = "";

    /// <summary>The deadline for posting scores.</summary>
    public DateTime endDateInDateTime => CJackpotTournament.ParseDate(endDate);

    /// <summary>Each field once, with its short key in the fifth document and its name in the events reply.</summary>
    private static readonly ImmutableArray<WireField<CJackpotTournamentData, CJackpotTournamentDataServer, CServerSpecialEventData>> Fields =
    [
        Field(data => ref data.startDate, wire => ref wire.sD, reply => reply.specialTournamentStartDateTime),
        Field(data => ref data.endDate, wire => ref wire.eD, reply => reply.specialTournamentEndDateTime),
        Field(data => ref data.startDateForPreregistration, wire => ref wire.sDpr,
            reply => reply.specialTounamentPreRegistrationStartTime),
        Field(data => ref data.endDateForPreregistration, wire => ref wire.eDpr,
            reply => reply.specialTounamentPreRegistrationEndTime),
        Field(data => ref data.tournamentID, wire => ref wire.tI, reply => reply.specialTournamentID),
        Field(data => ref data.tournamentName, wire => ref wire.tN, reply => reply.specialTournamentName),
        Field(data => ref data.tournamentDescription, wire => ref wire.tDe, reply => reply.specialTournamentDescription),
        Field(data => ref data.toDisplayDaysAfterOver, wire => ref wire.tD, reply => reply.specialTournamentDisplayWinners),
        Field(data => ref data.eventType, wire => ref wire.eT, reply => reply.specialTournamentType),
        Field(data => ref data.isSpecialEvent, wire => ref wire.sE, reply => reply.specialTournamentFlag != 0),
        Field(data => ref data.CurrentTournamentURL, wire => ref wire.gLBurl, reply => reply.specialTournamentBannerURL),
    ];

    public static CJackpotTournamentData From(CJackpotTournamentDataServer source)
    {
        // The source's list must not be null, though it may be empty.
        var data = new CJackpotTournamentData { ids = [.. source.ids.Select(CJackpotTournamentGameID.From)] };
        foreach (var field in Fields)
            field.FromShort(data, source);
        return data;
    }

    public static CJackpotTournamentData From(CServerSpecialEventData source)
    {
        var data = new CJackpotTournamentData { ids = [.. source.m_games.Select(CJackpotTournamentGameID.From)] };
        // Runs each row's third lambda, which may convert on the way: a specialTournamentFlag of 0
        // gives false for isSpecialEvent, and any other number gives true.
        foreach (var field in Fields)
            field.FromLong(data, source);
        return data;
    }

    /// <summary>The event as the fifth document writes it.</summary>
    public CJackpotTournamentDataServer ToServer()
    {
        // ConvertAll makes a new list, so adding to or removing from the result's games leaves
        // this event's own list alone.
        var wire = new CJackpotTournamentDataServer { ids = ids.ConvertAll(game => game.ToServer()) };
        foreach (var field in Fields)
            field.ToShort(this, wire);
        return wire;
    }

    /// <summary>
    /// Lets T be inferred from the row, so a field, its short key and its reader must agree on one
    /// type or the table does not compile. The first two are references, since values pass through
    /// them in both directions; the reader only returns a value.
    /// </summary>
    private static WireField<CJackpotTournamentData, CJackpotTournamentDataServer, CServerSpecialEventData> Field<T>(
        FieldOf<CJackpotTournamentData, T> field, FieldOf<CJackpotTournamentDataServer, T> shortKey,
        Func<CServerSpecialEventData, T> longName) => WireField.Of(field, shortKey, longName);
}
