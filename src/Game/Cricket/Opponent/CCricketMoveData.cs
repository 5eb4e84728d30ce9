namespace ZuvoGamesCricket;

/// <summary>A player's innings so far, sent after each ball. The fields are the keys on the wire, in this order.</summary>
public sealed class CCricketMoveData
{
    public int lastScore;
    public int firstScore;
    public int currBall;
    public int[] BallDisplay = new int[logicScript.BallsPerInnings];
    public int gameScore;
    public bool IsGameEnd;

    /// <summary>Null for a text that is no record, or whose figures no innings could have.</summary>
    public static CCricketMoveData? Parse(string? text) => Json.TryRead<CCricketMoveData>(text, out var move) && move is
    {
        currBall: >= 0 and <= logicScript.BallsPerInnings,
        lastScore: >= 0 and <= RunTiming.Six,
        firstScore: >= 0 and <= RunTiming.Six,
        gameScore: >= 0 and <= logicScript.BallsPerInnings * RunTiming.Six,
    }
        ? move
        : null;
}
