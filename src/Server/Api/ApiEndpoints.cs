using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Every feature that answers HTTP requests.</summary>
internal static class ApiEndpoints
{
    public static ApiRouter Build(Database database, TimeProvider clock, ConfigDocuments documents, int seed)
    {
        IEndpoints[] features =
        [
            new ContentEndpoints(documents),
            new ProfileEndpoints(),
            new PresenceEndpoints(),
            new FriendEndpoints(),
            new NotificationEndpoints(SeasonPrizes.Settle, JackpotRankings.Settle),
            new MatchEndpoints(),
            new MatchRecordEndpoints(),
            new LudoInviteEndpoints(),
            new LeaderboardEndpoints(),
            new JackpotEndpoints(documents),
            new TournamentEndpoints(new Random(seed)),
            new PartnerEndpoints(AesEncryption.FromEnvironment()),
            new PollEndpoints(),
            new EventListEndpoints(),
        ];
        var router = new ApiRouter(database, clock);
        foreach (var feature in features)
            feature.Map(router);
        return router;
    }
}
