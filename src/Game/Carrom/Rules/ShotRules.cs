namespace Carrom;

/// <summary>The rules of carrom: who shoots next, the queen and its cover, fouls, and the end of the match.</summary>
public static class ShotRules
{
    private const int StrikerPenalty = 1;
    private const int EarlyLastCoinPenalty = 2;

    /// <summary>Rules on a shot. The players' counts are those from before it.</summary>
    /// <param name="queenWaits">The queen fell in the shot before, and this one has to cover it.</param>
    public static Verdict Rule(IReadOnlyList<TokenType> pocketed, CPlayer shooter, CPlayer rival, bool queenWaits)
    {
        var own = pocketed.Count(kind => kind == shooter.CurrPlayerTokenType);
        var rivals = pocketed.Count(kind => kind == rival.CurrPlayerTokenType);
        var (isFoul, queenFell) = (pocketed.Contains(TokenType.STRIKER), pocketed.Contains(TokenType.RED));
        var isUncovered = !shooter.HasCoveredQueen && !rival.HasCoveredQueen;
        var ownLastIsEarly = isUncovered && IsLastAmong(own, shooter);
        var rivalLastIsEarly = isUncovered && IsLastAmong(rivals, rival);
        var covers = queenWaits && own > 0 && !isFoul;
        return new Verdict
        {
            ChangeTurn = isFoul || ownLastIsEarly || (own == 0 && !queenFell),
            HasPottedStriker = isFoul,
            OwnCoins = own,
            RivalCoins = rivals,
            QueenAwaitsCover = queenFell && !isFoul,
            QueenCovered = covers,
            ShouldResetQueen = (queenWaits && !covers) || (queenFell && isFoul),
            LastCoinTooEarly = ownLastIsEarly || rivalLastIsEarly,
            OwnReturns = (isFoul ? StrikerPenalty : 0) + (ownLastIsEarly ? EarlyLastCoinPenalty : 0) + (rivalLastIsEarly ? 1 : 0),
            RivalReturns = rivalLastIsEarly ? 1 : 0,
        };
    }

    /// <summary>
    /// Who has won, by the counts and covers after the shot and before any penalty. The shooter is asked first, so that both
    /// devices name the same winner when both colours' last coins fall together.
    /// </summary>
    /// <param name="queenIsGone">Lets a queen that is merely off the board count as covered.</param>
    public static CPlayer? Winner(Verdict verdict, CPlayer shooter, CPlayer rival, bool queenIsGone = false)
    {
        if (verdict.HasPottedStriker || !(shooter.HasCoveredQueen || rival.HasCoveredQueen || queenIsGone))
            return null;
        return HasCleared(shooter) ? shooter : HasCleared(rival) ? rival : null;
    }

    /// <summary>The discs that the verdict sends back to the board.</summary>
    public static List<CCarromPhysicsObjects> GetTokensToReset(
        Verdict verdict, CCarromPhysicsObjects[] discs, CPlayer shooter, CPlayer rival)
    {
        return
        [
            .. Pocketed(shooter).Take(verdict.OwnReturns),
            .. Pocketed(rival).Take(verdict.RivalReturns),
            .. discs.Where(disc => verdict.ShouldResetQueen && disc.CurrTokenType == TokenType.RED),
        ];

        IEnumerable<CCarromPhysicsObjects> Pocketed(CPlayer player) =>
            discs.Where(disc => disc.m_IsPocketed && disc.CurrTokenType == player.CurrPlayerTokenType);
    }

    private static bool HasCleared(CPlayer player) => player.TotalTokensPocketed >= Board.CoinsPerColour;

    private static bool IsLastAmong(int fallen, CPlayer owner) =>
        fallen > 0 && owner.TotalTokensPocketed + fallen >= Board.CoinsPerColour;
}
