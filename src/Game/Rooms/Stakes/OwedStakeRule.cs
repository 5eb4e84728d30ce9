using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>
/// The one rule by which the hub and the Ludo app keep and settle the stakes that they take. A stake is owed from its
/// take, in the same save as the coins taken, until its match hands back (<see cref="HandBack"/>, in the same save as
/// the prize or the refund) or the server's word settles it. The server's word on a pledge is final and the same for
/// every seat, so each record is asked after, under the id that pledged it, at each connection ready and every
/// <see cref="AskSeconds"/> while any is unsettled, outside a room. What an answer means: <see cref="PledgeOutcome.Bound"/>
/// is played for, and the record goes (or, for the match that this device plays, stays in play);
/// <see cref="PledgeOutcome.Void"/> and <see cref="PledgeOutcome.Lost"/> give the stake back, once, with the record's end;
/// <see cref="PledgeOutcome.Pending"/> keeps it. A pledge that could not be sent, or that the server refused, is void: the
/// server never had it. Once a settlement is saved, the server is told that it may forget the pledge.
/// </summary>
public sealed class OwedStakeRule(IStakeKeeper keeper, IPledgeLine line)
{
    /// <summary>Seconds between asks while a record is unsettled.</summary>
    public const float AskSeconds = 10;

    private float sinceAsked;

    /// <summary>The record of the match that this device is setting up or playing; null when there is none.</summary>
    public OwedStake? Playing { get; private set; }

    public IReadOnlyList<OwedStake> Records => keeper.Read();

    /// <summary>The coins owed that are still the player's: taken, and not in play.</summary>
    public long Owed => Records.Where(static each => !each.Bound).Sum(static each => (long)each.Amount);

    /// <summary>Some record is the server's to settle, and this connection's to ask after.</summary>
    public bool HasAsks => Records.Any(each => each.IsAskedBy(line.UserId));

    public OwedStake? Find(string room, string token) => Records.LastOrDefault(each => each.Is(room, token));

    /// <summary>
    /// The stake of the match being set up has been taken. It is written into the game's next save, which the caller
    /// makes together with the coins taken. Another record owed stays as it is: each is settled by itself.
    /// </summary>
    public void Owe(OwedStake stake)
    {
        keeper.Write([.. Records, stake]);
        Playing = stake;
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
                keeper.Save();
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
        var dropped = playing is not null && Drop(playing);
        keeper.Save();
        if (dropped && playing!.IsPledged)
            line.Forget(playing.Room, playing.Token);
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
        if (playing is null || !Drop(playing))
            return;
        keeper.Save();
        if (playing.IsPledged)
            line.Forget(playing.Room, playing.Token);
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
        if (!Drop(owed))
            return 0;
        keeper.GiveBack(owed);
        keeper.Save();
        if (owed.IsPledged)
            line.Forget(owed.Room, owed.Token);
        return owed.Amount;
    }

    /// <summary>The match whose stake was taken before is set up or played again here: its record is the one in play.</summary>
    public void Resume(OwedStake owed) => Playing = owed;

    /// <summary>
    /// The device gives up the match being set up before the server's word came: the record stays owed, counted as the
    /// player's until it has bound, and is asked after like any other.
    /// </summary>
    public void LetGo() => Playing = null;

    /// <summary>
    /// The pledge could not be sent, or the server refused it: the server never had it, so it is void for this seat, and
    /// its stake comes back now.
    /// </summary>
    /// <returns>The coins given back; 0 when none were.</returns>
    public int OnPledgeFailed(string room, string token) => Settle(room, token, PledgeOutcome.Void, heard: false);

    /// <summary>The server's word on a pledge, told to its room's members or asked.</summary>
    /// <returns>The coins given back; 0 when none were.</returns>
    public int Heard(string room, string token, PledgeOutcome outcome) => Settle(room, token, outcome, heard: true);

    /// <summary>A connection ready again, or a room left, is a moment to ask at once.</summary>
    public void AskSoon() => sinceAsked = AskSeconds;

    /// <summary>
    /// Counts towards the next ask, and asks when it is due, on a ready line outside any room. <paramref name="mayAsk"/>,
    /// asked only then, false holds the asks back, as while the connection signs in again under another id.
    /// </summary>
    /// <returns>An ask is due and the line is not ready: the game may connect.</returns>
    public bool Tick(float delta, Func<bool>? mayAsk = null)
    {
        if (!Records.Any(static each => each.IsPledged) || (sinceAsked += delta) < AskSeconds)
            return false;
        sinceAsked = 0;
        if (!line.IsReady)
            return true;
        if (line.InRoom || mayAsk?.Invoke() == false)
            return false;
        AskNow();
        return false;
    }

    /// <summary>Asks after each record under this connection's id, unless in a room, where the room tells its seats.</summary>
    public void AskNow()
    {
        if (!line.IsReady || line.InRoom)
            return;
        foreach (var owed in Records.Where(each => each.IsAskedBy(line.UserId)))
            line.Ask(owed.Room, owed.Token);
    }

    private int Settle(string room, string token, PledgeOutcome outcome, bool heard)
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
            Drop(owed);
            keeper.Save();
            line.Forget(room, token);
            keeper.PlayedFor(owed);
            return 0;
        }

        if (playing)
            Playing = null;
        Drop(owed);
        keeper.GiveBack(owed);
        keeper.Save();
        if (heard)
            line.Forget(room, token);
        keeper.GivenBack(owed, outcome, playing);
        return owed.Amount;
    }

    private void MarkBound(OwedStake owed)
    {
        if (owed.Bound)
            return;
        var records = Records.ToList();
        var at = records.FindLastIndex(each => each.IsFor(owed));
        if (at < 0)
            return;
        owed.Bound = records[at].Bound = true;
        keeper.Write(records);
        keeper.Save();
    }

    /// <summary>Drops the record from those owed, in the game's next save; false when it was not among them.</summary>
    private bool Drop(OwedStake owed)
    {
        var records = Records.ToList();
        var at = records.FindLastIndex(each => each.IsFor(owed));
        if (at < 0)
            return false;
        records.RemoveAt(at);
        keeper.Write(records);
        return true;
    }
}
