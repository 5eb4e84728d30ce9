using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Lists the prediction polls and takes the votes.</summary>
internal sealed class PollEndpoints : IEndpoints
{
    /// <summary>A vote names its poll by the listed id less this.</summary>
    private const int PollIdOffset = 2;

    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.Polls, call => new { m_polls = DailyPoll.Around(call.Now).Select(Describe) });
        routes.Post(ApiPaths.PollVote, TakeVote);
    }

    private static object Describe(DailyPoll poll) => new
    {
        startDateTime = ServerTime.Text(poll.Start),
        endDateTime = ServerTime.Text(poll.End),
        pollID = poll.Id,
        matchId = poll.Id,
        pollImgURL = DailyPoll.Series,
        pollHeading = poll.Heading,
        pollQuestion = poll.Question,
        pollSquad1 = poll.Home,
        pollSquad2 = poll.Away,
    };

    private static object TakeVote(ApiCall call)
    {
        var (userID, vote) = (call.Player().userID, call.Record<Vote>("upo"));
        var poll = DailyPoll.Around(call.Now).FirstOrDefault(poll => poll.Id - PollIdOffset == vote.pollID);
        if (poll is null || call.Now < poll.Start)
            throw new Refusal("This poll is not open.");
        if (!poll.HasPlayer(vote.pollResult))
            throw new Refusal("That player is in neither squad.");

        bool isFirst = call.Sql.Run("INSERT OR IGNORE INTO pollVotes VALUES (@Id, @userID, @pollResult, @Timestamp)",
            new { poll.Id, userID, vote.pollResult, call.Timestamp }) == 1;
        // The app offers its share bonus only while the count is 0.
        return isFirst
            ? new { shareCount = 0, success = "Your prediction is in. Share it with your friends!" }
            : new { shareCount = 1, success = "Your first prediction for this match stands." };
    }

    /// <summary>The name and phone number that come with it serve no purpose here, so they are not read.</summary>
    private sealed record Vote(int pollID, long pollResult);
}
