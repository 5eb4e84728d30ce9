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

    /// <summary>The stakes taken whose match has not handed back yet, a list of <see cref="OwedStake"/>.</summary>
    public const string OwedStakesKey = "OwedMatchStakes";

    /// <summary>One stake owed as a bare amount, with no room or seating, as a start gives back like a bot match's.</summary>
    private const string OldOwedStakeKey = "OwedMatchStake";

    /// <summary>Begins the line logged when a stake that no match was played for comes back.</summary>
    public const string StakeBackNote = "Stake given back: ";

    /// <summary>Begins the line logged with each payment, for tools that add up what a match paid.</summary>
    public const string PaidNote = "Match prize paid: ";

    private static CGameFSM Hub => CGameFSM.S_FSM;

    /// <summary>The hub's stakes, kept and settled by the one rule that the Ludo app keeps its entry fees by too.</summary>
    /// <remarks>The rule keeps what it is waiting to hear of each stake, so each device has one of its own.</remarks>
    public static OwedStakeRule Stakes => s_stakes.Value;

    private static readonly WorldLocal<OwedStakeRule> s_stakes = new(() => new(new HubStakes(), RoomLine.Current));

    /// <summary>The stake of each seat of a larger room goes into a pot of four stakes, which the first three places share.</summary>
    public static int FourSeatPot => 4 * CGameFSM.matchAmount;

    /// <summary>
    /// The seats' stakes are in the pot of the match being played. A rematch takes no new stake, so its pot is empty
    /// and its winner is paid nothing; the next stake taken fills a pot again.
    /// </summary>
    public static bool IsStaked { get => s_isStaked.Value; private set => s_isStaked.Value = value; }

    private static readonly WorldLocal<bool> s_isStaked = new(() => true);

    /// <summary>The coins that this player put into the match being played: its stake, and the board's share if any.</summary>
    public static int StakeTaken { get => s_stakeTaken.Value; private set => s_stakeTaken.Value = value; }

    private static readonly WorldLocal<int> s_stakeTaken = new();

    /// <summary>Coins won, or given back, and not yet paid.</summary>
    public static long Unpaid => Prefs.GetLong(UnpaidKey);

    /// <summary>The stakes taken whose match has not handed back: the player's still, but for those in play.</summary>
    public static IReadOnlyList<OwedStake> OwedStakes => Stakes.Records;

    /// <summary>The coins of <see cref="OwedStakes"/> not in play, with a bare amount owed.</summary>
    public static long OwedStake => Stakes.Owed + Prefs.GetLong(OldOwedStakeKey);

    /// <summary>What the player owns beyond the wallet: a prize or refund not yet paid, and a stake not in play.</summary>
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
    /// The stake of the coming match has been taken from this player. It stays owed, saved with the coins taken before any
    /// pledge of it leaves, until the match hands back or the server settles it, so that an app closed or killed meanwhile
    /// has it back unless the match was played for it.
    /// </summary>
    /// <param name="taken">The coins taken from this player for it.</param>
    /// <param name="room">With <paramref name="token"/>, the room's key and the seating pledged; empty against bots.</param>
    public static void OnStakesTaken(int taken, string room = "", string token = "")
    {
        (IsStaked, StakeTaken) = (true, taken);
        Stakes.Owe(new OwedStake { Amount = taken, Room = room, Token = token });
    }

    /// <summary>
    /// The match is played for the stake: the game starts here against bots, or the server has bound every seat's
    /// pledge, so that if this player went now, those who stay would win it by the departure.
    /// </summary>
    public static void OnPlayedFor() => Stakes.OnBound();

    /// <summary>The coming match fell through before it began: what this player put in comes straight back.</summary>
    public static void ReturnStake()
    {
        if (StakeTaken > 0)
            Hub.SetCoins(StakeTaken, ignoreAchievement: true);
        (IsStaked, StakeTaken) = (false, 0);
        Stakes.CallOff();
    }

    /// <summary>
    /// The match is given up before the server's word on its pledge came: its stake stays owed, counted as the player's,
    /// until the server is asked after it.
    /// </summary>
    public static void LeaveOwed()
    {
        (IsStaked, StakeTaken) = (false, 0);
        Stakes.LetGo();
    }

    /// <summary>
    /// Called at a start: a stake taken against bots, that the app ended before the game began, comes back. One that
    /// was pledged waits for the server's word, which is asked for once the rooms are reached.
    /// </summary>
    /// <returns>The coins given back; 0 when none were.</returns>
    public static int ReturnOwedStake()
    {
        var stake = int.CreateSaturating(Stakes.TakeUnpledged() + Prefs.GetLong(OldOwedStakeKey));
        Prefs.Delete(OldOwedStakeKey);
        if (stake <= 0)
            return 0;
        Hub.SetCoins(stake, ignoreAchievement: true);
        Log.Info(StakeBackNote + stake);
        return stake;
    }

    /// <summary>
    /// The server's word on a pledged stake, told to the room's members or asked: see <see cref="OwedStakeRule"/>.
    /// </summary>
    /// <returns>The coins given back; 0 when none were.</returns>
    public static int Settle(string room, string token, PledgeOutcome outcome) => Stakes.Heard(room, token, outcome);

    /// <summary>The coming match is a rematch, which nobody stakes.</summary>
    public static void OnRematch() => (IsStaked, StakeTaken) = (false, 0);

    /// <summary>
    /// Called as the game hands back, with the places and the outcome known: the prize is kept, and the stake's record
    /// goes, in one save.
    /// </summary>
    public static void Keep(bool won)
    {
        if (IsStaked && Of(won) is > 0 and var prize)
            Prefs.SetLong(UnpaidKey, prize);
        else
            Prefs.Delete(UnpaidKey);
        Stakes.HandBack();
    }

    /// <summary>
    /// Called as a match that its server took with it hands back: it has no result, so what this player put in is given
    /// back, by the same way and with the same safety as a prize, and the stake's record goes in the same save.
    /// </summary>
    public static void KeepRefund()
    {
        if (IsStaked && StakeTaken > 0)
            Prefs.SetLong(UnpaidKey, StakeTaken);
        else
            Prefs.Delete(UnpaidKey);
        StakeTaken = 0;
        Stakes.HandBack();
    }

    /// <summary>Where the hub keeps its stakes: among the preferences, paid back into the wallet.</summary>
    private sealed class HubStakes : IStakeKeeper
    {
        private string readText = "";
        private OwedStake[] read = [];

        /// <summary>Parses the preferences' text only when it is not the text parsed last: the rule reads every frame.</summary>
        public IReadOnlyList<OwedStake> Read()
        {
            var text = Prefs.GetString(OwedStakesKey);
            if (!ReferenceEquals(text, readText))
                (readText, read) = (text, Json.TryRead<OwedStake[]>(text, out var owed) && owed is not null ? owed : []);
            return read;
        }

        public void Write(IReadOnlyList<OwedStake> records)
        {
            if (records.Count == 0)
                Prefs.Delete(OwedStakesKey);
            else
                Prefs.SetString(OwedStakesKey, Json.Write(records.ToArray()));
        }

        public void GiveBack(OwedStake stake)
        {
            Hub.SetCoins(stake.Amount, ignoreAchievement: true);
            Log.Info(StakeBackNote + stake.Amount);
        }

        public void Save() => Prefs.Save();

        public void GivenBack(OwedStake stake, PledgeOutcome outcome, bool playing)
        {
            if (playing)
            {
                // The match being set up has nothing more to give back; its page shows the call-off.
                (IsStaked, StakeTaken) = (false, 0);
                return;
            }
            StakeBackNotice.ShowLater(lostBeforeAnyoneLeft: outcome == PledgeOutcome.Lost);
        }

        public void PlayedFor(OwedStake stake) => StakeBackNotice.ShowPlayedFor();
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
