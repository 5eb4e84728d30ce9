namespace ZuvoGamesCricket;

/// <summary>The opponent's side of a match.</summary>
/// <param name="ActorNumber">0 for a bot.</param>
public sealed record CCricketPlayerData(string NickName, int ActorNumber)
{
    public int gameScore;
    public bool IsGameEnd;

    /// <summary>Balls shown so far.</summary>
    public int opponentcurrballCount;
}
