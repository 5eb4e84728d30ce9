/*
 * Builds the server's one router at startup: it creates the features, hands them the objects they
 * share, and lets each register its own routes. A feature missing from the list answers nothing.
 */
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Every feature that answers HTTP requests.</summary>
internal static class ApiEndpoints
{
    /// <param name="rooms">
    /// The room service, whose seats decide which rooms a tournament match may be played in and which matches were online.
    /// </param>
    public static ApiRouter Build(Database database, TimeProvider clock, ConfigDocuments documents, int seed, RoomService rooms)
    {
        // The profile, match and leaderboard features must get this same instance; one made for
        // each would split what it holds between them.
        var boards = new BoardCache();
        // Made ahead of the list because it goes in twice: as a feature with routes of its own,
        // and as what MobileVerification is given.
        var sms = SmsGateway.FromEnvironment();
        // The tournament's Random starts from the given seed, so the same seed and the same order
        // of draws give the same numbers.
        IEndpoints[] features =
        [
            new ContentEndpoints(documents),
            new ProfileEndpoints(boards),
            new PresenceEndpoints(),
            new FriendEndpoints(),
            new NotificationEndpoints(SeasonPrizes.Settle, JackpotRankings.Settle),
            new MatchEndpoints(boards, rooms.SeatingOfPlayer),
            new MatchRecordEndpoints(),
            new LudoInviteEndpoints(),
            new LudoProfileEndpoints(new LudoDataFiles(Path.Join(documents.OverridesFolder, "ludo"))),
            new LeaderboardEndpoints(boards),
            new JackpotEndpoints(documents),
            new TournamentEndpoints(new Random(seed)),
            new PartnerEndpoints(AesEncryption.FromEnvironment()),
            sms,
            new MobileVerification(sms),
            new WeeklyTournament(rooms.SeatingOf),
            new FirstWinReward(),
            new PollEndpoints(),
            new EventListEndpoints(),
        ];
        // Routes are keyed by method and path and added, not overwritten, so two features that map
        // the same pair make the build throw.
        var router = new ApiRouter(database, clock);
        foreach (var feature in features)
            feature.Map(router);
        // The router's tables are plain dictionaries without a lock, so all mapping is finished
        // before it is handed out to serve requests.
        return router;
    }
}
