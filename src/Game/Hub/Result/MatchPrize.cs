namespace ZuvoGamesTavrine;

/// <summary>
/// The prize of a finished match. It is worked out once, as the game hands back, and kept among the preferences until it
/// is paid, so that a crash before the result page neither loses it nor pays it twice: the result page pays it, and
/// failing that the next start. The stake of a match to come is kept there too, as owed, until the match is played for it.
/// </summary>
public static class MatchPrize
{
    public const string UnpaidKey = "UnpaidMatchPrize";

    /// <summary>The stake taken for a match that, as far as this device knows, nobody plays for yet.</summary>
    public const string OwedStakeKey = "OwedMatchStake";

    /// <summary>Begins the line logged when a stake that no match was played for comes back at a start.</summary>
    public const string StakeBackNote = "Stake given back: ";

    /// <summary>Begins the line logged with each payment, for tools that add up what a match paid.</summary>
    public const string PaidNote = "Match prize paid: ";

    private static CGameFSM Hub => CGameFSM.S_FSM;

    /// <summary>The stake of each seat of a larger room goes into a pot of four stakes, which the first three places share.</summary>
    public static int FourSeatPot => 4 * CGameFSM.matchAmount;

    /// <summary>
    /// The seats' stakes are in the pot of the match being played. A rematch takes no new stake, so its pot is empty
    /// and its winner is paid nothing; the next stake taken fills a pot again.
    /// </summary>
    public static bool IsStaked { get; private set; } = true;

    /// <summary>The coins that this player put into the match being played: its stake, and the board's share if any.</summary>
    public static int StakeTaken { get; private set; }

    /// <summary>Coins won, or given back, and not yet paid.</summary>
    public static long Unpaid => Prefs.GetLong(UnpaidKey);

    /// <summary>A stake taken that no match is played for yet: the player's still, should the app end before one is.</summary>
    public static long OwedStake => Prefs.GetLong(OwedStakeKey);

    /// <summary>What the player owns beyond the wallet: a prize or refund not yet paid, and a stake not yet played for.</summary>
    public static long Owed => Unpaid + OwedStake;

    /// <summary>
    /// What this player wins: both stakes of a duel, or one when its two players share the first place, or the share of a
    /// larger room's pot that goes to their place.
    /// </summary>
    public static int Of(bool won)
    {
        if (Hub.GetIs2PlayerMatch())
            return !won ? 0 : Hub.PlayersData is [{ Rank: 1 }, { Rank: 1 }] ? CGameFSM.matchAmount : 2 * CGameFSM.matchAmount;
        Hub.Get4PlayerKittyRewards(Hub.GetLocalUserGamePlayerData()?.Rank ?? 0, out var share, out _);
        return share;
    }

    /// <summary>
    /// The stake of the coming match has been taken from this player. It stays owed, in the same save as the coins taken,
    /// until the match is played for it, so that an app closed or killed while the seats wait for each other has it back.
    /// </summary>
    /// <param name="taken">The coins taken from this player for it.</param>
    public static void OnStakesTaken(int taken)
    {
        (IsStaked, StakeTaken) = (true, taken);
        Prefs.SetLong(OwedStakeKey, taken);
    }

    /// <summary>
    /// The match is played for the stake: the game starts here, or every other person seated has paid for this seating,
    /// so that if this player went now, those who stay would win it by the departure. The disk learns it at once, lest a
    /// start after a crash give back what they win.
    /// </summary>
    public static void OnPlayedFor()
    {
        if (!Prefs.Has(OwedStakeKey))
            return;
        Prefs.Delete(OwedStakeKey);
        Prefs.Save();
    }

    /// <summary>The coming match fell through before it began: what this player put in comes straight back.</summary>
    public static void ReturnStake()
    {
        if (StakeTaken > 0)
            Hub.SetCoins(StakeTaken, ignoreAchievement: true);
        (IsStaked, StakeTaken) = (false, 0);
        Prefs.Delete(OwedStakeKey);
    }

    /// <summary>Called at a start: a stake that the app took and ended before any match was played for comes back.</summary>
    /// <returns>The coins given back; 0 when none were owed.</returns>
    public static int ReturnOwedStake()
    {
        var stake = int.CreateSaturating(OwedStake);
        Prefs.Delete(OwedStakeKey);
        if (stake <= 0)
            return 0;
        Hub.SetCoins(stake, ignoreAchievement: true);
        Log.Info(StakeBackNote + stake);
        return stake;
    }

    /// <summary>The coming match is a rematch, which nobody stakes.</summary>
    public static void OnRematch() => (IsStaked, StakeTaken) = (false, 0);

    /// <summary>Called as the game hands back, with the places and the outcome known.</summary>
    public static void Keep(bool won)
    {
        if (IsStaked && Of(won) is > 0 and var prize)
            Prefs.SetLong(UnpaidKey, prize);
        else
            Prefs.Delete(UnpaidKey);
        Prefs.Save();
    }

    /// <summary>
    /// Called as a match that its server took with it hands back: it has no result, so what this player put in is given
    /// back, by the same way and with the same safety as a prize.
    /// </summary>
    public static void KeepRefund()
    {
        if (IsStaked && StakeTaken > 0)
            Prefs.SetLong(UnpaidKey, StakeTaken);
        else
            Prefs.Delete(UnpaidKey);
        StakeTaken = 0;
        Prefs.Save();
    }

    /// <summary>Pays what was kept, in the same save as the mark that it is paid.</summary>
    /// <returns>The coins paid; 0 when none were owed.</returns>
    public static int Pay()
    {
        var prize = int.CreateSaturating(Unpaid);
        Prefs.Delete(UnpaidKey);
        if (prize <= 0)
            return 0;
        Hub.SetCoins(prize);
        Log.Info(PaidNote + prize);
        return prize;
    }
}
