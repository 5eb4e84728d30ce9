using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>
/// The one rule by which the hub and the Ludo app keep and settle the stakes that they take. A stake is owed from its
/// take, in the same save as the coins taken and before its pledge leaves, until its match hands back
/// (<see cref="HandBack"/>, in the same save as the prize or the refund) or the server's word settles it. The server's
/// word on a pledge is final and the same for every seat, so each record is asked after, under the id that pledged it,
/// once at each connection ready or room left and then every <see cref="AskSeconds"/> while any is unsettled, outside a
/// room. What an answer means: <see cref="PledgeOutcome.Bound"/> is played for, and the record goes (or, for the match
/// that this device plays, stays in play); <see cref="PledgeOutcome.Void"/> and <see cref="PledgeOutcome.Lost"/> give
/// the stake back, once, with the record's end; <see cref="PledgeOutcome.Pending"/> keeps it. A pledge that could not be
/// sent, or that the server refused, is void: the server never had it. Once a settlement is saved, it is unheard until
/// the server answers that it has heard it: the server is told that it may forget the pledge, and told again at each
/// connection ready until it answers so. The pledge of
/// the match being set up, and what the server has said of it, is kept here too (<see cref="Pledged"/>): the rule
/// decides what each word means for it, and the games' pages only follow it.
/// </summary>
/// <remarks>
/// The records are read from the keeper once and kept here, and each change is written back at once: a frame that only
/// asks whether any is due parses nothing. They are read again only when the keeper hands back another list than the
/// one read, as when the game's store was replaced by a profile loaded or restored.
/// </remarks>
public sealed class OwedStakeRule(IStakeKeeper keeper, IPledgeLine line)
{
    /// <summary>Seconds between asks while a record is unsettled.</summary>
    public const float AskSeconds = 10;

    /// <summary>
    /// Seconds from this seat's pledge to its withdrawal, when not every seat has pledged the same seating by then: the
    /// hub's matches and the Ludo app's own rooms wait alike.
    /// </summary>
    public const float PledgeWaitSeconds = 20;

    /// <summary>
    /// Seconds that a withdrawn pledge waits for the server's word. Without it, the line is gone: the stake stays owed and
    /// the server is asked at the next connection.
    /// </summary>
    public const float WithdrawnPatience = 10;

    private float sinceAsked = AskSeconds;

    /// <summary>An ask is owed at the first moment the line is ready outside a room.</summary>
    private bool askDue = true;

    /// <summary>The records owed, and the unheard settlements.</summary>
    private List<OwedStake>? owed, unheard;

    /// <summary>The keeper's list that <see cref="owed"/> and <see cref="unheard"/> were read from or written as.</summary>
    private IReadOnlyList<OwedStake>? source;

    /// <summary>The record of the match that this device is setting up or playing; null when there is none.</summary>
    public OwedStake? Playing { get; private set; }

    /// <summary>
    /// This seat's last pledge (<see cref="Pledge"/>) and what the server said of it, which the game's pages follow; null
    /// before any, and after <see cref="ClearPledge"/>.
    /// </summary>
    public SeatPledge? Pledged { get; private set; }

    /// <summary>The stakes owed: taken, and not yet settled.</summary>
    public IReadOnlyList<OwedStake> Records => Owing;

    /// <summary>The coins owed that are still the player's: taken, and not in play.</summary>
    public long Owed
    {
        get
        {
            long sum = 0;
            foreach (var each in Owing)
                if (!each.Bound)
                    sum += each.Amount;
            return sum;
        }
    }

    /// <summary>Some record is the server's to settle or to forget, and this connection's to tell or ask.</summary>
    public bool HasAsks => AnyFor(Owing, line.UserId) || AnyFor(UnheardRecords, line.UserId);

    /// <summary>
    /// The unheard settlements: those that this device has saved and the server has not yet said it heard. Each is told
    /// to the server until it answers (<see cref="EndUnheard"/>).
    /// </summary>
    public IReadOnlyList<OwedStake> Unheard => UnheardRecords;

    private List<OwedStake> Owing
    {
        get
        {
            Load();
            return owed!;
        }
    }

    private List<OwedStake> UnheardRecords
    {
        get
        {
            Load();
            return unheard!;
        }
    }

    public OwedStake? Find(string room, string token) => Owing.FindLast(each => each.Is(room, token));

    /// <summary>
    /// The stake of the match being set up has been taken, and the game has put the coins taken into its next save: the
    /// record is made, under the id that this connection pledges by, and saved with them, so that it is on the disk before
    /// its pledge (<see cref="Pledge"/>) can leave. Another record owed stays as it is: each is settled by itself.
    /// </summary>
    public void Owe(OwedStake stake)
    {
        stake.Player = stake.IsPledged ? line.UserId : "";
        stake.Settled = false;
        Owing.Add(stake);
        Store();
        keeper.Save();
        Playing = stake;
    }

    /// <summary>
    /// Pledges the stake of the match being set up, saved before by <see cref="Owe"/>, under its token for the actors
    /// named, and keeps the pledge as <see cref="Pledged"/>, whose outcome the server's word then sets. A pledge with no
    /// such stake owed, or that could not be sent, is not taken: void, and its stake is back as a refusal that voids it
    /// gives it (<see cref="OnPledgeRefused"/>).
    /// </summary>
    /// <returns>The pledge was sent.</returns>
    public bool Pledge(string token, int[] actors)
    {
        var playing = Playing is { IsPledged: true } stake && stake.Token == token && Find(stake.Room, token) is not null
            ? stake : null;
        var pledge = Pledged = new SeatPledge(playing?.Room ?? "", token, [.. actors.Order()]);
        if (playing is null)
            (pledge.Outcome, pledge.NotTaken) = (PledgeOutcome.Void, true);
        else if (line.Pledge(playing.Room, token, [.. pledge.Actors]))
            return true;
        else
            NotTaken(playing.Room, token);
        return false;
    }

    /// <summary>
    /// The server's word to the room on the pledges of a token and the actors that they name. On this seat's pledge and
    /// its own members, it binds or voids the pledge for this seat, and settles the stake as <see cref="Heard"/> does.
    /// Other seats' pledges under the same token that named other members and fell through mean that the seating is
    /// off: this pledge waits for them in vain, and the caller withdraws it. A word on another pledge means nothing here.
    /// </summary>
    /// <returns>The caller is to withdraw this seat's pledge.</returns>
    public bool OnPledge(string room, string token, int[] actors, bool bound)
    {
        if (Pledged is not { Outcome: PledgeOutcome.Pending } pledge || !pledge.Is(room, token))
            return false;
        if (!pledge.Names(actors))
            return !bound;
        Heard(room, token, bound ? PledgeOutcome.Bound : PledgeOutcome.Void);
        return false;
    }

    /// <summary>
    /// Every seat's pledge of the match being played bound: the stake is in play, and the disk learns it at once, lest a
    /// start after a crash count it as the player's. A stake played against bots, which nobody else has a say in, goes.
    /// </summary>
    public void OnBound()
    {
        if (Playing is not { } playing)
            return;
        if (!playing.IsPledged)
        {
            Playing = null;
            if (Drop(playing))
            {
                Store();
                keeper.Save();
            }
            return;
        }
        MarkBound(playing);
    }

    /// <summary>
    /// The match being played hands back with its result or its refund, which the game has put into its next save: the
    /// record goes in that save, and the server may then forget the pledge.
    /// </summary>
    /// <returns>The record that went; null when none was owed.</returns>
    public OwedStake? HandBack()
    {
        var playing = Playing;
        Playing = null;
        var dropped = playing is not null && End(playing);
        keeper.Save();
        if (dropped)
            TellUnheard(playing!);
        return dropped ? playing : null;
    }

    /// <summary>
    /// The game gives the stake of the match being set up back by itself, as the server's word or the seats' marks call
    /// the match off: the record goes, in one save with the coins that the game has given back.
    /// </summary>
    public void CallOff()
    {
        var playing = Playing;
        Playing = null;
        if (playing is null || !End(playing))
            return;
        keeper.Save();
        TellUnheard(playing);
    }

    /// <summary>
    /// The game gives the stake back by itself, as a match that counts for nobody: the record goes, and its coins come
    /// back, in one save.
    /// </summary>
    /// <returns>The coins given back; 0 when the record was no longer owed.</returns>
    public int Refund(OwedStake owed)
    {
        if (Playing is { } playing && playing.IsFor(owed))
            Playing = null;
        if (!End(owed))
            return 0;
        keeper.GiveBack(owed);
        keeper.Save();
        TellUnheard(owed);
        return owed.Amount;
    }

    /// <summary>
    /// At a start: the stakes taken against bots, which no match was played for before the app ended, go, in the game's
    /// next save with the coins that the caller gives back for them. One that was pledged waits for the server's word.
    /// </summary>
    /// <returns>The coins of the records that went.</returns>
    public long TakeUnpledged()
    {
        long sum = 0;
        foreach (var each in Owing)
            if (!each.IsPledged)
                sum += each.Amount;
        if (Owing.RemoveAll(static each => !each.IsPledged) > 0)
            Store();
        return sum;
    }

    /// <summary>The match whose stake was taken before is set up or played again here: its record is the one in play.</summary>
    public void Resume(OwedStake owed) => Playing = owed;

    /// <summary>
    /// The device gives up the match being set up before the server's word came: the record stays owed, counted as the
    /// player's until it has bound, and is asked after like any other.
    /// </summary>
    public void LetGo() => Playing = null;

    /// <summary>
    /// The server refused a pledge with the code. The rule alone decides what that means: a refusal after which the
    /// server has no such pledge (<see cref="RoomErrors.VoidsPledge"/>, as the room client counts it too) is void for this
    /// seat, and its stake comes back now; any other leaves the pledge pending, the server's to settle by what its book
    /// holds under the token, as it answers an ask.
    /// </summary>
    /// <returns>This seat's pledge is void by it, and its stake back.</returns>
    public bool OnPledgeRefused(string room, string token, int code)
    {
        if (!RoomErrors.VoidsPledge(code) || Pledged is not { Outcome: PledgeOutcome.Pending } pledge || !pledge.Is(room, token))
            return false;
        NotTaken(room, token);
        return true;
    }

    /// <summary>
    /// The pledge could not be sent, or the server refused it as one that it does not have: void for this seat, and its
    /// stake comes back now. Only a pledge still pending is voided so: one that the server's word has bound is played for
    /// whatever comes after, and a refusal of a pledge that this seat no longer follows leaves its record to be asked
    /// after, which the server answers.
    /// </summary>
    private void NotTaken(string room, string token)
    {
        if (Pledged is not { Outcome: PledgeOutcome.Pending } pledge || !pledge.Is(room, token))
            return;
        (pledge.Outcome, pledge.NotTaken) = (PledgeOutcome.Void, true);
        Settle(room, token, PledgeOutcome.Void, fromServer: false);
    }

    /// <summary>
    /// The server's word on a pledge, told to its room's members or asked. A word that binds or voids this seat's pledge
    /// still pending is its outcome; one that says its server was lost leaves it to the page that waits on it.
    /// </summary>
    /// <returns>The coins given back; 0 when none were.</returns>
    public int Heard(string room, string token, PledgeOutcome outcome)
    {
        if (outcome is PledgeOutcome.Bound or PledgeOutcome.Void && Pledged is { Outcome: PledgeOutcome.Pending } pledge
            && pledge.Is(room, token))
            pledge.Outcome = outcome;
        return Settle(room, token, outcome, fromServer: true);
    }

    /// <summary>
    /// Counts the wait for the other seats' pledges on the game's clock, while this seat's is pending: at
    /// <see cref="PledgeWaitSeconds"/> it is withdrawn (<see cref="Withdraw"/>), and <see cref="WithdrawnPatience"/> later,
    /// unanswered still, the wait is over. The game's page shows the outcome that the server's word sets meanwhile.
    /// </summary>
    /// <returns>The pledge is pending and its wait over: the server's word never came, and the stake stays owed.</returns>
    public bool Wait(float delta)
    {
        if (Pledged is not { Outcome: PledgeOutcome.Pending } pledge)
            return false;
        pledge.Waited += delta;
        if (!pledge.Withdrawn && pledge.Waited >= PledgeWaitSeconds)
        {
            pledge.Withdrawn = true;
            Withdraw();
        }
        return pledge.Withdrawn && pledge.Waited >= PledgeWaitSeconds + WithdrawnPatience;
    }

    /// <summary>
    /// The stake of the match of that token may come back now: no pledge of it is followed here, or the server called it
    /// off or never had it. While its word is not heard, the stake stays owed, and is asked after.
    /// </summary>
    public bool MayGiveBack(string token) => Pledged is not { } pledge || pledge.Token != token || pledge.Outcome == PledgeOutcome.Void;

    /// <summary>
    /// This seat gives up waiting for the others' pledges: its own is taken back unless the server's word has settled it,
    /// and the server says whether it bound first or is void for every seat.
    /// </summary>
    public void Withdraw()
    {
        if (Pledged is { Outcome: PledgeOutcome.Pending, Room.Length: > 0 } pledge)
            line.Withdraw(pledge.Room, pledge.Token);
    }

    /// <summary>The page that followed the pledge is done with it: the next match is set up afresh.</summary>
    public void ClearPledge() => Pledged = null;

    /// <summary>
    /// The server says that it has heard the settlement and forgotten the pledge, as this device told it: the settlement
    /// is unheard no longer, and nobody need tell it again.
    /// </summary>
    public void EndUnheard(string room, string token)
    {
        var at = UnheardRecords.FindLastIndex(each => each.Is(room, token));
        if (at < 0)
            return;
        UnheardRecords.RemoveAt(at);
        Store();
        keeper.Save();
    }

    /// <summary>
    /// A connection ready again, or a room left, is a moment to ask at once: the next <see cref="Tick"/> outside a room
    /// asks after each record once, and tells the server again of each settlement that it has not said it heard, as it
    /// does every <see cref="AskSeconds"/> too until it has.
    /// </summary>
    public void AskSoon() => askDue = true;

    /// <summary>
    /// Counts towards the next ask, and asks when it is due, on a ready line outside any room. <paramref name="mayAsk"/>
    /// false holds a due ask back, as while the connection signs in again under another id; the ask stays due.
    /// </summary>
    /// <returns>An ask is due and the line is not ready: the game may connect.</returns>
    public bool Tick(float delta, Func<bool>? mayAsk = null)
    {
        if (!AnyPledged())
            return false;
        sinceAsked += delta;

        // Settlements not yet heard are said again with the asks, until the server answers, and ask for a line meanwhile.
        if (!askDue && sinceAsked >= AskSeconds)
            askDue = true;
        if (!askDue)
            return false;
        if (!line.IsReady)
        {
            if (sinceAsked < AskSeconds)
                return false;
            sinceAsked = 0;
            return true;
        }
        if (line.InRoom || mayAsk?.Invoke() == false)
            return false;
        AskNow();
        return false;
    }

    /// <summary>
    /// Asks after each record under this connection's id, and tells again each settlement not yet heard, unless in a room,
    /// where the room tells its seats.
    /// </summary>
    public void AskNow()
    {
        if (!line.IsReady || line.InRoom)
            return;
        (askDue, sinceAsked) = (false, 0);
        foreach (var each in Owing)
            if (each.IsAskedBy(line.UserId))
                line.Ask(each.Room, each.Token);
        foreach (var each in UnheardRecords)
            if (each.IsAskedBy(line.UserId))
                line.Forget(each.Room, each.Token);
    }

    private int Settle(string room, string token, PledgeOutcome outcome, bool fromServer)
    {
        if (outcome == PledgeOutcome.Pending || Find(room, token) is not { } owed)
            return 0;
        var playing = Playing is { } match && match.IsFor(owed);
        if (outcome == PledgeOutcome.Bound)
        {
            // The match that this device plays is in play until it hands back; any other was played for, and is over.
            if (playing)
            {
                MarkBound(owed);
                return 0;
            }
            End(owed);
            keeper.Save();
            TellUnheard(owed);
            keeper.PlayedFor(owed);
            return 0;
        }

        if (playing)
            Playing = null;

        // The server never had a pledge that failed, and keeps nothing to forget.
        if (fromServer)
            End(owed);
        else if (Drop(owed))
            Store();
        keeper.GiveBack(owed);
        keeper.Save();
        if (fromServer)
            TellUnheard(owed);
        keeper.GivenBack(owed, outcome, playing);
        return owed.Amount;
    }

    private void MarkBound(OwedStake owed)
    {
        if (owed.Bound)
            return;
        var at = Owing.FindLastIndex(each => each.IsFor(owed));
        if (at < 0)
            return;
        owed.Bound = Owing[at].Bound = true;
        Store();
        keeper.Save();
    }

    /// <summary>
    /// Ends the record in the game's next save: a pledged one stays among those whose end the server is to hear, until it
    /// says that it has. False when it was not owed.
    /// </summary>
    private bool End(OwedStake stake)
    {
        if (!Drop(stake))
            return false;
        if (stake.IsPledged)
            UnheardRecords.Add(new OwedStake { Room = stake.Room, Token = stake.Token, Player = stake.Player, Settled = true });
        Store();
        return true;
    }

    /// <summary>
    /// Tells the server of the unheard settlement, that it is saved; one not sent is told again at the next connection
    /// ready.
    /// </summary>
    private void TellUnheard(OwedStake stake)
    {
        if (stake.IsPledged && line.IsReady && stake.IsAskedBy(line.UserId))
            line.Forget(stake.Room, stake.Token);
    }

    private bool Drop(OwedStake stake)
    {
        var at = Owing.FindLastIndex(each => each.IsFor(stake));
        if (at < 0)
            return false;
        Owing.RemoveAt(at);
        return true;
    }

    private void Load()
    {
        var read = keeper.Read();
        if (owed is not null && ReferenceEquals(read, source))
            return;
        (owed, unheard, source) = ([], [], read);
        foreach (var each in read)
            (each.Settled ? unheard : owed).Add(each);
    }

    private void Store()
    {
        keeper.Write([.. Owing, .. UnheardRecords]);
        source = keeper.Read();
    }

    private bool AnyPledged()
    {
        if (UnheardRecords.Count > 0)
            return true;
        foreach (var each in Owing)
            if (each.IsPledged)
                return true;
        return false;
    }

    private static bool AnyFor(List<OwedStake> records, string userId)
    {
        foreach (var each in records)
            if (each.IsAskedBy(userId))
                return true;
        return false;
    }
}
