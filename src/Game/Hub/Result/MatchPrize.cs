using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>
/// The prize of a finished match. It is worked out once, as the game hands back, and kept among the preferences until it
/// is paid, so that a crash before the result page neither loses it nor pays it twice: the result page pays it, and
/// failing that the next start. The stake of a match to come is kept there too, as owed, until the match is played for it.
/// </summary>
public static class MatchPrize
{
    public const string UnpaidKey = "UnpaidMatchPrize";

    /// <summary>The stakes taken that no match is known to be played for yet, a list of <see cref="OwedMatchStake"/>.</summary>
    public const string OwedStakesKey = "OwedMatchStakes";

    /// <summary>Where an earlier build kept the one stake that it owed, an amount that no server had a say on.</summary>
    private const string OldOwedStakeKey = "OwedMatchStake";

    /// <summary>Begins the line logged when a stake that no match was played for comes back at a start.</summary>
    public const string StakeBackNote = "Stake given back: ";

    /// <summary>Begins the line logged with each payment, for tools that add up what a match paid.</summary>
    public const string PaidNote = "Match prize paid: ";

    private static CGameFSM Hub => CGameFSM.S_FSM;

    /// <summary>The owed record of the stake taken for the match being set up; null once it is settled or none was taken.</summary>
    private static OwedMatchStake? current;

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

    /// <summary>The stakes taken that no match is known to be played for yet: the player's still, until the server or a start says otherwise.</summary>
    public static IReadOnlyList<OwedMatchStake> OwedStakes =>
        Json.TryRead<OwedMatchStake[]>(Prefs.GetString(OwedStakesKey), out var owed) && owed is not null ? owed : [];

    /// <summary>The coins of <see cref="OwedStakes"/>, with what an earlier build left owed.</summary>
    public static long OwedStake => OwedStakes.Sum(static owed => (long)owed.Amount) + Prefs.GetLong(OldOwedStakeKey);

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
    /// Another stake owed stays as it is: each is settled by itself.
    /// </summary>
    /// <param name="taken">The coins taken from this player for it.</param>
    /// <param name="room">With <paramref name="token"/>, what the seats pledged it under; empty against bots.</param>
    public static void OnStakesTaken(int taken, string room = "", string token = "")
    {
        (IsStaked, StakeTaken, current) = (true, taken, new OwedMatchStake { Amount = taken, Room = room, Token = token });
        Write([.. OwedStakes, current]);
    }

    /// <summary>
    /// The match is played for the stake: the game starts here against bots, or the server has bound every seat's
    /// pledge, so that if this player went now, those who stay would win it by the departure. The disk learns it at
    /// once, lest a start after a crash give back what they win.
    /// </summary>
    public static void OnPlayedFor()
    {
        if (current is not { } owed)
            return;
        current = null;
        if (Forget(owed))
            Prefs.Save();
    }

    /// <summary>The coming match fell through before it began: what this player put in comes straight back.</summary>
    public static void ReturnStake()
    {
        if (StakeTaken > 0)
            Hub.SetCoins(StakeTaken, ignoreAchievement: true);
        (IsStaked, StakeTaken) = (false, 0);
        if (current is { } owed)
            Forget(owed);
        current = null;
    }

    /// <summary>
    /// The match is given up before the server's word on its pledge came: its stake stays owed, counted as the player's,
    /// until the server is asked at a connection (<see cref="AskOwed"/>).
    /// </summary>
    public static void LeaveOwed() => (IsStaked, StakeTaken, current) = (false, 0, null);

    /// <summary>
    /// Called at a start: a stake taken against bots, that the app ended before the game began, comes back. One that
    /// was pledged waits for the server's word (<see cref="Settle"/>), which is asked for once the rooms are reached.
    /// </summary>
    /// <returns>The coins given back; 0 when none were.</returns>
    public static int ReturnOwedStake()
    {
        var owed = OwedStakes;
        var stake = int.CreateSaturating(owed.Where(static each => !each.IsPledged).Sum(static each => (long)each.Amount)
            + Prefs.GetLong(OldOwedStakeKey));
        Prefs.Delete(OldOwedStakeKey);
        Write([.. owed.Where(static each => each.IsPledged)]);
        if (stake <= 0)
            return 0;
        Hub.SetCoins(stake, ignoreAchievement: true);
        Log.Info(StakeBackNote + stake);
        return stake;
    }

    /// <summary>
    /// Asks the server what became of each pledged stake: at each connection, since a leaver's device learns it there,
    /// and keeps it owed until it has. One still waiting for its seats is answered as pending, and stays owed.
    /// </summary>
    public static void AskOwed(RoomClient rooms)
    {
        foreach (var owed in OwedStakes.Where(static each => each.IsPledged))
            rooms.AskPledge(owed.Room, owed.Token);
    }

    /// <summary>
    /// The server's word on a pledged stake. Void: nobody played for it, and it comes back, in the same save as its
    /// record's end, once however often the word comes. Bound: the match was played for it, and the record goes. Pending:
    /// the seats are still waiting for each other, and it stays owed.
    /// </summary>
    /// <returns>The coins given back; 0 when none were.</returns>
    public static int Settle(string room, string token, PledgeOutcome outcome)
    {
        if (outcome == PledgeOutcome.Pending || OwedStakes.FirstOrDefault(each => each.Is(room, token)) is not { } owed)
            return 0;
        var playing = current is { } match && match.Is(room, token);
        if (playing)
            current = null;
        Forget(owed);
        if (outcome == PledgeOutcome.Bound)
        {
            Prefs.Save();
            return 0;
        }
        if (playing)
            (IsStaked, StakeTaken) = (false, 0);
        Hub.SetCoins(owed.Amount, ignoreAchievement: true);
        Log.Info(StakeBackNote + owed.Amount);
        return owed.Amount;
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

    /// <summary>Drops the record from those owed; false when it was not among them.</summary>
    private static bool Forget(OwedMatchStake owed)
    {
        var records = OwedStakes.ToList();
        var at = records.FindLastIndex(each => each.Is(owed.Room, owed.Token));
        if (at < 0)
            return false;
        records.RemoveAt(at);
        Write(records);
        return true;
    }

    private static void Write(IReadOnlyList<OwedMatchStake> records)
    {
        if (records.Count == 0)
            Prefs.Delete(OwedStakesKey);
        else
            Prefs.SetString(OwedStakesKey, Json.Write(records.ToArray()));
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
