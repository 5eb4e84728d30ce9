using static Carrom.Match;

namespace Carrom;

// What a developer sets and does to a running match.
public sealed partial class CCarromGameManager
{
    private const int ActiveBallDraws = 9;
    private const int FirstDrawnBall = 10;
    private const int LastDrawnBall = 17;

    public int debugPowerVal { get; set; } = 40;
    public int debugAimVal { get; set; } = 1;
    public int debugSlideVal { get; set; } = 3;

    /// <summary>The replay stands still; A plays one frame of it, and S plays on while held.</summary>
    public bool frameByFrame { get; set; }

    public void GameReset()
    {
        Physics.SetTokensPosition();
        Physics.Striker.Position = Seats.CurrentPlayerTurn.StrikerReferencePosition;
        HasQueenCoinPocketed = false;
        Seats.PlayerList.ForEach(player => player.HasCoveredQueen = false);
        RecountCoins();
    }

    /// <summary>Leaves one coin of each colour and the queen covered, so that the next pot ends the match.</summary>
    public void ForceGameOver()
    {
        foreach (var disc in Physics.PhyObj[2..^1])
            disc.m_IsPocketed = true;
        HasQueenCoinPocketed = Seats.LocalPlayer.HasCoveredQueen = true;
        RecountCoins();
    }

    /// <summary>Null when every draw met a pocketed disc.</summary>
    public CCarromPhysicsObjects? GetRandomActiveBall() => Enumerable.Range(0, ActiveBallDraws)
        .Select(_ => Physics.PhyObj[Rng.Range(FirstDrawnBall, LastDrawnBall + 1)]).FirstOrDefault(disc => !disc.m_IsPocketed);
}
