using Zuvo.Protocol;

namespace LudoBrixoPelgo;

// The entry of a match of the app's own menus. The room's server alone decides whether the seats play for it, from
// every seat's pledge and every departure in its one order, and keeps the decision for a device that ended meanwhile.
public sealed partial class LumbraNetworkManager
{
    /// <summary>Seconds between asks after a fee still owed from an earlier match, while the server holds it undecided.</summary>
    private const float OwedAskSeconds = 10;

    private float owedAskTimer = OwedAskSeconds;

    /// <summary>The match of this seat's pledge, and the members it named, in the order of their actor numbers.</summary>
    private string pledgedMatch = "";
    private int[] pledgedActors = [];

    /// <summary>What the server said of this seat's pledge: pending until it has been heard bound or void.</summary>
    public PledgeOutcome StakeOutcome { get; private set; } = PledgeOutcome.Void;

    /// <summary>The members who are to play for the stake, once the pledge is bound.</summary>
    public IReadOnlyList<int> StakedActors => pledgedActors;

    /// <summary>The members in the room now, each of whom is to pay for the seating.</summary>
    public int PayingMembers => Members.Count;

    /// <summary>What this seat owes once the fee is taken: the room's key and the match, which the server keeps its decision by.</summary>
    public OwedEntryFee OwedFeeOf(string matchId, int amount) =>
        new() { Room = Rooms.CurrentRoom?.Key ?? "", Token = matchId, Player = CShephertzDataManager.ServerPlayerId, Amount = amount };

    /// <summary>
    /// Puts this seat's entry in for the match and exactly the members in the room now, with the mark that the room's
    /// watchers read. Every seat names the same members unless one left meanwhile, and then no group binds. False when
    /// the pledge could not be sent: the server never had it, so the match is not played for it.
    /// </summary>
    public bool PledgeStake(string matchId)
    {
        (pledgedMatch, pledgedActors) = (matchId, [.. Members.Select(member => member.ActorNumber).Order()]);
        StakeOutcome = PledgeOutcome.Pending;
        Rooms.SetPlayerProperties(new() { [LobbyRooms.PaidKey] = matchId });
        if (Rooms.CurrentRoom?.Pledge(matchId, pledgedActors) == true)
            return true;
        StakeOutcome = PledgeOutcome.Void;
        return false;
    }

    /// <summary>The wait for the others is over: the pledge is taken back unless it has bound meanwhile, which the server says.</summary>
    public void WithdrawStake() => Rooms.CurrentRoom?.WithdrawPledge();

    /// <summary>
    /// The fee of this match may come back now: the server called the pledge off, or never had it. While its word is not
    /// heard, the fee stays owed, and is asked after.
    /// </summary>
    public bool MayGiveBack(string matchId) => pledgedMatch != matchId || StakeOutcome == PledgeOutcome.Void;

    public override void OnPledge(string token, int[] actors, bool bound)
    {
        if (token != pledgedMatch || StakeOutcome != PledgeOutcome.Pending)
            return;
        if (actors.Order().SequenceEqual(pledgedActors))
            StakeOutcome = bound ? PledgeOutcome.Bound : PledgeOutcome.Void;
        else if (!bound)
        {
            // Seats that named someone else fell through, and they call the match off; this pledge waits for them in vain.
            WithdrawStake();
        }
    }

    public override void OnPledgeOutcome(string roomKey, string token, PledgeOutcome outcome)
    {
        if (outcome == PledgeOutcome.Pending || Profile.m_owedEntryFees.Find(fee => fee.IsFor(roomKey, token)) is not { } owed)
            return;
        EntryFees.Settle(Profile, owed, playedFor: outcome == PledgeOutcome.Bound);
        game.DataManager.SaveProfile();
        game.DataManager.UploadUserProfile();
    }

    /// <summary>
    /// Asks the server after each fee owed from a match that this device no longer seats: one whose app ended, or whose
    /// connection went, before the server's word came. Outside any room only, and under the id that pledged it.
    /// </summary>
    private void AskAfterOwedFees()
    {
        if (!CGameFSM.IsApp || game.IsOver || Profile.m_owedEntryFees.Count == 0 || (owedAskTimer += Time.Delta) < OwedAskSeconds)
            return;
        owedAskTimer = 0;
        if (!Rooms.IsConnected)
        {
            ConnectToLumbra();
            return;
        }
        if (!Rooms.IsConnectedAndReady || Rooms.InRoom || SignsInAgain())
            return;
        foreach (var fee in Profile.m_owedEntryFees.Where(fee => fee.Player == CShephertzDataManager.ServerPlayerId))
            Rooms.AskPledge(fee.Room, fee.Token);
    }

    /// <summary>A connection ready again, or a room left, is a moment to ask at once.</summary>
    private void AskAfterOwedFeesSoon() => owedAskTimer = OwedAskSeconds;
}
