using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

// The entry of a match of the app's own menus. The room's server alone decides whether the seats play for it, from
// every seat's pledge and every departure in its one order, and keeps the decision for a device that ended meanwhile.
public sealed partial class LumbraNetworkManager
{
    private EntryFees? feeBook;
    private OwedStakeRule? fees;

    /// <summary>Whether the fees may be asked after now, made once: a lambda over this manager, made at each frame, is garbage each frame.</summary>
    private Func<bool>? mayAskAfterFees;

    /// <summary>The app's entry fees, kept and settled by the one rule that the hub keeps its stakes by too.</summary>
    public OwedStakeRule Fees => fees ??= new(FeeBook, RoomLine.Current);

    private EntryFees FeeBook => feeBook ??= new(game);

    /// <summary>This seat's last pledge, of the match, the members it named and the server's word on it, as the rule keeps it.</summary>
    public SeatPledge? Pledged => Fees.Pledged;

    /// <summary>A member who had paid for this seat's match left the room before the server's word came.</summary>
    public bool PaidSeatLeft { get; private set; }

    /// <summary>The members in the room now, each of whom is to pay for the seating.</summary>
    public int PayingMembers => Members.Count;

    /// <summary>
    /// The fee of the match has just been taken: it is owed, under the room's key and the match, which the server keeps
    /// its decision by, and saved with the coins taken before its pledge can leave.
    /// </summary>
    public void OweFee(string matchId, int amount)
    {
        var fee = new OwedStake { Room = Rooms.CurrentRoom?.Key ?? "", Token = matchId, Amount = amount };
        FeeBook.Paid(fee);
        Fees.Owe(fee);
    }

    /// <summary>The match's fee was taken before, as its screen is entered again: its record is the one in play.</summary>
    public void ResumeFee(string matchId)
    {
        if (Fees.Records.LastOrDefault(fee => fee.Token == matchId) is { } owed)
            Fees.Resume(owed);
    }

    /// <summary>The record of this match's fee, if it is owed.</summary>
    public OwedStake? OwedFeeOf(string matchId) => Fees.Records.LastOrDefault(fee => fee.Token == matchId);

    /// <summary>
    /// Puts this seat's entry in for the match and exactly the members in the room now, with the mark that the room's
    /// watchers read. Every seat names the same members unless one left meanwhile, and then no group binds. False when
    /// the pledge could not be sent: the server never had it, so it is void, and the fee is back.
    /// </summary>
    public bool PledgeStake(string matchId)
    {
        PaidSeatLeft = false;
        if (!Fees.Pledge(matchId, [.. Members.Select(member => member.ActorNumber)]))
            return false;

        // Only an entry that is in may be marked as paid: the others go by the mark when this member leaves.
        Rooms.SetPlayerProperties(new() { [LobbyRooms.PaidKey] = matchId });
        return true;
    }

    /// <summary>The rule settles this seat's pledge by the word, or says that it waits in vain for seats that fell through.</summary>
    public override void OnPledge(string token, int[] actors, bool bound)
    {
        if (Rooms.CurrentRoom is { } room && Fees.OnPledge(room.Key, token, actors, bound))
            Fees.Withdraw();
    }

    /// <summary>
    /// A pledge that the server refused: the rule says whether it is void for this seat, and gives its fee back. The paid
    /// mark goes with a void one.
    /// </summary>
    public override void OnPledgeRefused(string roomKey, string token, int code, string message)
    {
        if (Fees.OnPledgeRefused(roomKey, token, code))
            Rooms.SetPlayerProperties(new() { [LobbyRooms.PaidKey] = null });
    }

    public override void OnPledgeOutcome(string roomKey, string token, PledgeOutcome outcome) => Fees.Heard(roomKey, token, outcome);

    public override void OnPledgeForgotten(string roomKey, string token) => Fees.EndUnheard(roomKey, token);

    /// <summary>
    /// A member who had paid for this seat's match left before it was played for: a call-off says that it left. The
    /// server voids the pledge before it tells of the departure, so a void heard first counts too.
    /// </summary>
    private void NotePaidDeparture(RoomPlayer member)
    {
        if (Pledged is { Outcome: not PledgeOutcome.Bound } pledge && member.Properties.Get(LobbyRooms.PaidKey, "") == pledge.Token)
            PaidSeatLeft = true;
    }

    /// <summary>
    /// Asks the server after each fee owed from a match that this device no longer seats: one whose app ended, or whose
    /// connection went, before the match handed back. Outside any room only, and under the id that pledged it; a line
    /// that went is made again to ask.
    /// </summary>
    private void AskAfterOwedFees()
    {
        if (!CGameFSM.IsApp || game.IsOver)
            return;
        if (Fees.Tick(Time.Delta, mayAskAfterFees ??= () => !SignsInAgain()) && !Rooms.IsConnected)
            ConnectToLumbra();
    }

    /// <summary>A connection ready again, or a room left, is a moment to ask at once.</summary>
    private void AskAfterOwedFeesSoon() => Fees.AskSoon();
}
