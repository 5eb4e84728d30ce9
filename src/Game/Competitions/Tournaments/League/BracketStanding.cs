namespace ZuvoGamesTavrine;

/// <summary>What a bracket means for a player who has no match to play at the moment.</summary>
/// <param name="Champion">The winner of the final, once there is one.</param>
public sealed record BracketStanding(string Heading, string Detail, MatchSide? Champion = null)
{
    public static BracketStanding Of(CStatusZuvoTournamentSuccessResponseStructure status, string userId)
    {
        if (status.leagueData.LastOrDefault() is { IsOpen: false } final)
        {
            string heading = final.Winner switch
            {
                null => "No champion this time",
                var champion => champion.UserId == userId ? "YOU ARE THE CHAMPION!" : $"{champion.Name} is the champion",
            };
            return new(heading, LeagueLayout.Ended, final.Winner);
        }

        return status.leagueData.FindLast(match => match.Seats(userId)) switch
        {
            null => new("The cup is under way", "Follow it here, stage by stage"),
            { IsOpen: true } next => new($"You are in: {next.stageName}", "Match is scheduled at " + next.scheduleTime),
            var last => new($"Knocked out: {last.stageName}", "Stay and see who takes the cup"),
        };
    }
}
