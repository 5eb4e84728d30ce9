using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>One match of a bracket. An empty id is a seat that nobody has.</summary>
internal sealed class BracketMatch
{
    public string TournamentID { get; init; } = "";
    public int GroupID { get; init; }
    public int Stage { get; init; }
    public string PlayerID { get; set; } = "";
    public string OpponentID { get; set; } = "";
    public bool PlayerReady { get; set; }
    public bool OpponentReady { get; set; }
    public MatchOutcome Outcome { get; set; }

    public bool IsOpen => Outcome == MatchOutcome.Open;

    public string WinnerID => Outcome switch
    {
        MatchOutcome.PlayerWon or MatchOutcome.PlayerWalkedOver => PlayerID,
        MatchOutcome.OpponentWon or MatchOutcome.OpponentWalkedOver => OpponentID,
        _ => "",
    };

    public bool Seats(string userId) => userId == PlayerID || userId == OpponentID;

    public void MarkReady(string userId)
    {
        PlayerReady |= userId == PlayerID;
        OpponentReady |= userId == OpponentID;
    }

    /// <summary>Settles the match if it lacks a player, or if its time ran out before a result came.</summary>
    public void DecideUnplayed(bool timeIsUp)
    {
        if (PlayerID == "" || OpponentID == "")
            Outcome = Walkover(PlayerID != "", OpponentID != "");
        else if (timeIsUp)
            Outcome = Walkover(PlayerReady, OpponentReady);
    }

    private static MatchOutcome Walkover(bool player, bool opponent) => (player, opponent) switch
    {
        (true, false) => MatchOutcome.PlayerWalkedOver,
        (false, true) => MatchOutcome.OpponentWalkedOver,
        _ => MatchOutcome.Forfeited,
    };
}
