/*
 * Plays tournaments and jackpots against the lab server with several extra players, moving the
 * lab's clock by hand so that draws, stages and closings fall at known moments. Cup prepares the
 * usual start: the first player hosts a Ludo tournament one Notice ahead, and all players, the
 * host included, join it. The tests then advance the clock and read the outcome through Status.
 * Refusal and Rows turn faults and leaderboard replies into plain values to compare.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Api;

/// <summary>The server's rules for tournaments and jackpots.</summary>
public sealed class CompetitionApiTests : IDisposable
{
    /// <summary>
    /// The jackpot has to be open at the time the lab starts with, and to have ended five days
    /// later.
    /// </summary>
    private const string Weekly = "weekly-ludo-20260309";

    private static readonly TimeSpan Notice = TimeSpan.FromHours(1), LudoStage = TimeSpan.FromMinutes(30);

    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// Stages are the base-2 logarithm of the entrants, rounded up: 11 players shrink to 6, 3, 2
    /// and 1, which takes four stages.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 3)]
    [InlineData(8, 3)]
    [InlineData(11, 4)]
    public void EveryoneIsSeatedOnceAndTheWinnersMeetUntilOneIsLeft(int entrants, int stages)
    {
        var (code, players) = Cup(entrants, seats: 16);
        // One minute before the start the draw is already made, but no match can be played yet,
        // hence the empty match codes below.
        lab.Clock.Advance(Notice - TimeSpan.FromMinutes(1));
        var drawn = players[0].Status(code);
        var first = drawn.leagueData.FindAll(match => match.tournamentStage == 1);
        // An odd entrant has an empty opponent ID, which is filtered out; the rest must be each
        // player exactly once.
        Assert.Equal(players.Select(player => player.UserId).Order(),
            first.SelectMany(match => new[] { match.playerID, match.opponentID }).Where(id => id != "").Order());
        // Matches of one stage share a schedule time, so the distinct times count the stages.
        Assert.Equal((first.Count, stages),
            (drawn.playerList.Count, drawn.leagueData.DistinctBy(match => match.scheduleTime).Count()));
        Assert.All(drawn.leagueData, (match, index) => Assert.Equal((index, ""), (match.groupID, match.matchCode)));

        int played = 0;
        // The first minute brings the clock exactly to the start; each later step moves it on by
        // one stage, until the tournament closes.
        for (lab.Clock.Advance(TimeSpan.FromMinutes(1)); players[0].Status(code).IsOpen; lab.Clock.Advance(LudoStage))
        {
            foreach (var match in players[0].Status(code).leagueData.Where(match => match.matchCode != ""))
            {
                // The loser claims the win too, but later.
                players.Single(player => player.UserId == match.opponentID).Finish(code, won: false);
                // The earlier report of a loss has to stand. The player named as playerID
                // therefore goes through each time.
                players.Single(player => player.UserId == match.opponentID).Finish(code, won: true);
                played++;
            }
        }
        // Each played match removes one player, so 11 entrants need 10 matches; walkovers for want
        // of an opponent are not counted.
        Assert.Equal((entrants - 1, "Meera"), (played, players[0].Status(code).leagueData[^1].Winner?.Name));
    }

    [Fact]
    public void AnUnplayedMatchGoesToWhoeverAloneTurnedUp()
    {
        var (code, players) = Cup(4);
        lab.Clock.Advance(Notice);
        foreach (var player in players[1..])
            player.TurnUp(code);

        // Nobody is left to meet the one who went through.
        lab.Clock.Advance(LudoStage);
        var status = players[0].Status(code);
        // Meera stayed away, so her opponent Ishaan goes through. The other two turned up but
        // reported no result, so their match is forfeited and Ishaan is alone in the final.
        Assert.Equal([MatchOutcome.OpponentWalkedOver, MatchOutcome.Forfeited, MatchOutcome.PlayerWalkedOver],
            status.leagueData.Select(match => match.Outcome));
        Assert.Equal((false, "Ishaan"), (status.IsOpen, status.leagueData[^1].Winner?.Name));
    }

    [Fact]
    public void RepeatedFullLateAndPastJoinsAreRefused()
    {
        var (code, players) = Cup(8);
        var late = new Extra(lab, "Late");
        // The leading space and lower case must not hide the tournament: the refusal shows that
        // the code was still recognised.
        Assert.Contains("already joined", Refusal(() => players[0].Join($" {code.ToLowerInvariant()}")));
        Assert.Contains("is full", Refusal(() => late.Join(code)));
        // Five minutes before the start, joining has closed but play has not begun, so the next
        // refusals give different reasons.
        lab.Clock.Advance(Notice - TimeSpan.FromMinutes(5));
        Assert.Contains("has closed", Refusal(() => late.Join(code)));
        Assert.Contains("has not begun", Refusal(() => players[0].Finish(code, won: true)));
        Assert.Contains("no match", Refusal(() => late.TurnUp(code)));
        Assert.Contains("draw has been made", players[0].Get(ApiPaths.TournamentRemovePlayer, ("tid", code)));
        lab.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Contains("is over", Refusal(() => late.Join(code)));
    }

    [Fact]
    public void ATournamentOfOneIsCancelledAndNoneIsPlayedInPool()
    {
        var (code, players) = Cup(1);
        lab.Clock.Advance(Notice);
        // A lone entrant has nobody to meet, so the tournament closes at its start with no stage
        // and no matches.
        Assert.True(players[0].Status(code) is { IsOpen: false, tournamentStage: 0, leagueData: [] });
        Assert.Contains("Ludo, Carrom or Cricket", Refusal(() => players[0].Host("Pool", GameIds.Pool, Notice)));
        Assert.Contains("8, 16 or 32", Refusal(() => players[0].Host("Odd", GameIds.Ludo, Notice, seats: 9)));
    }

    [Fact]
    public void AJackpotRanksByAverageListsItsCallerAndClosesAtItsEnd()
    {
        var players = lab.Extras(4);
        players[0].Score(Weekly, 100, 0, 0);
        players[1].Score(Weekly, 40);
        players[2].Score(Weekly, 0);
        // The ratio is the average times 100, cut to a whole number: 100, 0 and 0 give 3333, below
        // Kabir's single 40 at 4000. Tara's score of 0 still earns a rank, while Ishaan, who asks
        // without having played, is listed last with rank 0.
        Assert.Equal([(1, "Kabir", 4000), (2, "Meera", 3333), (3, "Tara", 0), (0, "Ishaan", 0)],
            Rows(players[3].Get(ApiPaths.JackpotLeaderboard, ("pli", Weekly))));
        Assert.Contains("malformed", Refusal(() => players[1].Score(Weekly, -1)));

        lab.Clock.Advance(TimeSpan.FromDays(5));
        Assert.Contains("is closed", Refusal(() => players[3].Score(Weekly, 500)));
        Assert.Equal(2, Rows(players[3].Get(ApiPaths.JackpotWinners, ("pli", Weekly), ("now", 10))).Count);
    }

    /// <summary>
    /// Fails the test if the request goes through, since Assert.Throws demands exactly a
    /// FaultException.
    /// </summary>
    private static string Refusal(Action request) => Assert.Throws<FaultException>(request).Message;

    private static List<(int, string, int)> Rows(string reply) =>
        Json.Read<CJackpotLeaderboardResponse>(reply).m_players.ConvertAll(row => (row.rank, row.playerName, row.pointRatio));

    /// <summary>
    /// Entrants must not exceed the seats, or a Join here would be refused; that is why the test
    /// with 11 players asks for 16.
    /// </summary>
    private (string Code, Extra[] Players) Cup(int entrants, int seats = 8)
    {
        var players = lab.Extras(entrants);
        string code = players[0].Host("Cup", GameIds.Ludo, Notice, seats);
        Array.ForEach(players, player => player.Join(code));
        return (code, players);
    }
}
