namespace Carrom;

/// <summary>Puts what a shot did into words.</summary>
public static class Commentary
{
    public enum Mood { Good, Royal, Bad }

    /// <summary>The one thing most worth saying; null for a plain miss or a single coin, which speak for themselves.</summary>
    /// <param name="shooterHasCoins">There is a coin for a foul to cost.</param>
    public static (string Words, Mood Mood)? On(Verdict verdict, bool shooterHasCoins) => verdict switch
    {
        { HasPottedStriker: true, ShouldResetQueen: true } => ("Foul! The queen comes back", Mood.Bad),
        { HasPottedStriker: true } => (shooterHasCoins ? "Foul! One coin comes back" : "Foul! Striker pocketed", Mood.Bad),
        { LastCoinTooEarly: true } => ("The queen must be covered first", Mood.Bad),
        { QueenCovered: true } => ("Queen covered!", Mood.Royal),
        { QueenAwaitsCover: true } => ("Queen pocketed! Now cover it", Mood.Royal),
        { ShouldResetQueen: true } => ("No cover: the queen comes back", Mood.Bad),
        { OwnCoins: > 1 } => ($"{verdict.OwnCoins} in one shot!", Mood.Good),
        { OwnCoins: 0, RivalCoins: > 0 } => ("Wrong colour!", Mood.Bad),
        _ => null,
    };
}
