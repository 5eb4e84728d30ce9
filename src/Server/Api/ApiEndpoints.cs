using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Every feature that answers HTTP requests.</summary>
internal static class ApiEndpoints
{
    public static ApiRouter Build(Database database, TimeProvider clock, ConfigDocuments documents, int seed)
    {
        var boards = new BoardCache();
        var sms = SmsGateway.FromEnvironment();
        IEndpoints[] features =
        [
            new ContentEndpoints(documents),
            new ProfileEndpoints(boards),
            new PresenceEndpoints(),
            new FriendEndpoints(),
            new NotificationEndpoints(SeasonPrizes.Settle, JackpotRankings.Settle),
            new MatchEndpoints(boards),
            new MatchRecordEndpoints(),
            new LudoInviteEndpoints(),
            new LudoProfileEndpoints(new LudoDataFiles(Path.Join(documents.OverridesFolder, "ludo"))),
            new LeaderboardEndpoints(boards),
            new JackpotEndpoints(documents),
            new TournamentEndpoints(new Random(seed)),
            new PartnerEndpoints(AesEncryption.FromEnvironment()),
            sms,
            new MobileVerification(sms),
            new WeeklyTournament(),
            new FirstWinReward(),
            new PollEndpoints(),
            new EventListEndpoints(),
        ];
        var router = new ApiRouter(database, clock);
        foreach (var feature in features)
            feature.Map(router);
        return router;
    }
}
