/*
 * Builds the anonymous objects that go out as tournament replies, where each property name is
 * itself a field name on the wire, so renaming one changes the protocol. Summary gives the short
 * form, and Status adds the players and the bracket through Listed and Describe. Both work from a
 * tournament whose entrants and matches are already filled in. They change nothing and do no
 * lookups beyond that object.
 */
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>A tournament under the wire's names.</summary>
internal static class TournamentReplies
{
    /// <summary>
    /// One shared blank entrant for an id that FindEntrant does not know, so that the replies read
    /// default values instead of failing on null. It must stay unchanged, since every such gap
    /// reads the same instance.
    /// </summary>
    private static readonly Entrant Nobody = new();

    public static object Summary(Tournament tournament) => new
    {
        tournamentID = tournament.ID,
        tournamentName = tournament.Name,
        tournamentGameID = tournament.GameID,
        tournamentPlayers = tournament.Seats,
        tournamentPlayersJoined = tournament.Entrants.Count,
        tournamentCreatedDate = tournament.CreatedAt,
        tournamentStatus = Flag(tournament.IsClosed),
        tournamentStage = tournament.Stage,
        tournamentStartDate = ServerTime.Text(tournament.StartsAt, "d MMM yyyy, h:mm tt"),
        tournamentCutOffDate = ServerTime.Text(tournament.CutOffAt),
    };

    /// <summary>
    /// The start date has the default text form here but a spelled-out one in Summary, under the
    /// same field name. The two Select calls are lazy: they run when the reply is enumerated and
    /// read the tournament as it is then.
    /// </summary>
    public static object Status(Tournament tournament, DateTime now) => new
    {
        tournamentID = tournament.ID,
        status = StatusText(tournament),
        tournamentCreatedUserID = tournament.HostID,
        tournamentGameID = tournament.GameID,
        tournamentPlayers = tournament.Seats,
        tournamentPlayersJoined = tournament.Entrants.Count,
        tournamentStage = tournament.Stage,
        tournamentStatus = Flag(tournament.IsClosed),
        tournamentCutOffDate = ServerTime.Text(tournament.CutOffAt),
        tournamentStartDate = ServerTime.Text(tournament.StartsAt),
        playerList = Listed(tournament).Select(entrant => new
        {
            userID = entrant.UserID,
            playerName = entrant.Name,
            playerAvatarURL = entrant.Avatar,
            playerState = entrant.StateID,
            playerFBID = entrant.FacebookID,
        }),
        leagueData = tournament.Matches.Select(match => Describe(tournament, match, now)),
    };

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// The order of the cases matters. A closed tournament at stage 0 is cancelled, one closed at
    /// stage 3 falls to the second case and is finished, and an open one at stage 1 is under way.
    /// What remains has not been drawn: 3 entrants for 4 seats are still waiting.
    /// </summary>
    private static string StatusText(Tournament tournament) => tournament switch
    {
        { Stage: 0, IsClosed: true } => "Cancelled: fewer than two players joined",
        { IsClosed: true } => "Finished",
        { Stage: > 0 } => "Under way",
        _ => tournament.Entrants.Count < tournament.Seats ? "Waiting for players" : "Every seat is taken",
    };

    /// <summary>After the draw the app counts two players for each entry, so it gets one for each first match.</summary>
    private static IEnumerable<Entrant> Listed(Tournament tournament) => tournament.Stage == 0
        ? tournament.Entrants
        : tournament.Matches.Where(match => match.Stage == 1).Select(match => tournament.FindEntrant(match.PlayerID) ?? Nobody);

    /// <summary>
    /// The time decides just one field, matchCode: group 3 of tournament ABC234 gets "ABC234-3"
    /// while it can be played, and an empty text otherwise.
    /// </summary>
    private static object Describe(Tournament tournament, BracketMatch match, DateTime now)
    {
        var player = tournament.FindEntrant(match.PlayerID) ?? Nobody;
        var opponent = tournament.FindEntrant(match.OpponentID) ?? Nobody;
        return new
        {
            tournamentID = tournament.ID,
            groupID = match.GroupID,
            tournamentStage = match.Stage,
            playerID = player.UserID,
            playerName = player.Name,
            opponentID = opponent.UserID,
            opponentName = opponent.Name,
            playerIDStatus = Flag(match.PlayerReady),
            opponentIDStatus = Flag(match.OpponentReady),
            matchStatus = (int)match.Outcome,
            matchCode = tournament.CanBePlayed(match, now) ? $"{tournament.ID}-{match.GroupID}" : "",
            scheduleTime = ServerTime.Text(tournament.StartOf(match.Stage), BuiltInDocuments.DateFormat),
            playerFBID = player.FacebookID,
            opponentFBID = opponent.FacebookID,
            playerAvatarURL = player.Avatar,
            opponentAvatarURL = opponent.Avatar,
        };
    }
}
