using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>The lists that the menu asks for, of the kinds of event that this server is not running.</summary>
internal sealed class EventListEndpoints : IEndpoints
{
    public void Map(ApiRouter routes)
    {
        object[] none = [];
        routes.Get(ApiPaths.QuizEvents, _ => new { m_quizevents = none });

        // TODO(competitions): serve the jackpots (the Jackpot* paths; JackpotCalendar dates them) and the Tournament* paths.
        routes.Get(ApiPaths.JackpotEvents, _ => new { m_specialTournaments = none });
        routes.Get(ApiPaths.TournamentList,
            _ => new { success = "listed", createdTournaments = none, participatedTournaments = none });

        // TODO(social): serve the polls and take the votes (ApiPaths.PollVote).
        routes.Get(ApiPaths.Polls, _ => new { m_polls = none });
    }
}
