using System.Runtime.InteropServices;
using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// What became of each member's pledge, for a device that ended before it heard to ask, also of a server started again
/// since. A record is kept until its device says that it has settled it (<see cref="Forget"/>), or until nobody has asked
/// after it for <see cref="PledgeLimits.Unasked"/>. What one user and one address group may have kept at once is bounded,
/// so that nobody fills the disk; and a book that is full in all makes room for a group that holds less than the others
/// at the cost of the group that holds the most, so that no group is refused because others filled it. It is used under
/// the room service's lock and answers from memory, which those bounds keep small.
/// </summary>
internal sealed class PledgeBook
{
    /// <summary>An ask writes a record's time again only once it is this old, so that asks cost the disk next to nothing.</summary>
    private static readonly long AskGrain = (long)TimeSpan.FromDays(1).TotalSeconds;

    /// <summary>Between two looks for records that nobody has asked after for too long.</summary>
    private static readonly long SweepEvery = (long)TimeSpan.FromHours(1).TotalSeconds;

    /// <summary>Fewer records first; of as many, the one whose oldest final record is the oldest last, so that it is the Max.</summary>
    private static readonly IComparer<(int Count, long Oldest, string Group)> ByClaim =
        Comparer<(int Count, long Oldest, string Group)>.Create(static (one, other) =>
            one.Count != other.Count ? one.Count.CompareTo(other.Count)
            : one.Oldest != other.Oldest ? other.Oldest.CompareTo(one.Oldest)
            : string.CompareOrdinal(one.Group, other.Group));

    private static readonly IComparer<(long AskedAt, (string, string, string) Key)> ByAge =
        Comparer<(long AskedAt, (string, string, string) Key)>.Create(static (one, other) =>
            one.AskedAt != other.AskedAt ? one.AskedAt.CompareTo(other.AskedAt)
            : string.CompareOrdinal(one.Key.Item1, other.Key.Item1) is not 0 and var user ? user
            : string.CompareOrdinal(one.Key.Item2, other.Key.Item2) is not 0 and var room ? room
            : string.CompareOrdinal(one.Key.Item3, other.Key.Item3));

    private readonly Dictionary<(string, string, string), StoredPledge> records = [];
    private readonly Dictionary<string, int> byUser = [];

    /// <summary>Every group's records, the in-process clients' ("") too, which count only towards the total.</summary>
    private readonly Dictionary<string, int> byGroup = [];

    /// <summary>
    /// Every group by what it holds, with the time of its oldest final record (none: the latest of all): the last is the
    /// group that a full book takes a record from first.
    /// </summary>
    private readonly SortedSet<(int Count, long Oldest, string Group)> claims = new(ByClaim);

    /// <summary>Each group's final records, oldest asked first: those that a full book may let go for another group's.</summary>
    private readonly Dictionary<string, SortedSet<(long AskedAt, (string, string, string) Key)>> settled = [];
    private readonly TimeProvider clock;
    private readonly PledgeLimits limits;
    private readonly IPledgeStore? store;

    /// <summary>The number of each record's last settling, for an answer that must wait until it is on disk.</summary>
    private readonly Dictionary<(string, string, string), long> settlings = [];
    private long nextSweep;

    /// <param name="store">Null for a book that lasts as long as its service.</param>
    public PledgeBook(TimeProvider clock, PledgeLimits limits, IPledgeStore? store = null)
    {
        (this.clock, this.limits, this.store) = (clock, limits, store);
        var now = Seconds;
        List<StoredPledge>? settled = null;
        foreach (var stored in store?.Load() ?? [])
        {
            if (IsStale(stored, now))
            {
                store!.Forget(stored.Key);
                continue;
            }

            // The rooms of the server before are gone: what was not decided there is void, and a seating that bound and
            // that nobody left was never played for.
            var pledge = stored switch
            {
                { Outcome: PledgeOutcome.Pending } => stored with { Outcome = PledgeOutcome.Void, IsFinal = true },
                { Outcome: PledgeOutcome.Bound, IsFinal: false } => stored with { Outcome = PledgeOutcome.Lost, IsFinal = true },
                _ => stored,
            };
            Add(pledge);
            if (pledge != stored)
                (settled ??= []).Add(pledge);
        }

        // As one change, so that a crash as the server starts leaves no seating half of it settled.
        if (settled is not null)
            store!.Save(CollectionsMarshal.AsSpan(settled));
        nextSweep = now + SweepEvery;
    }

    private long Seconds => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Answers a device's ask, which keeps the record for another <see cref="PledgeLimits.Unasked"/>.</summary>
    public StoredPledge? Read(string userId, string roomKey, string token)
    {
        if (records.GetValueOrDefault((userId, roomKey, token)) is not { } pledge)
            return null;
        var now = Seconds;
        if (IsStale(pledge, now))
        {
            Drop(pledge);
            return null;
        }
        if (now - pledge.AskedAt >= AskGrain)
            Change(pledge, pledge with { AskedAt = now });
        return pledge;
    }

    /// <summary>Opens a pending record, or returns the code that refuses the pledge.</summary>
    public int? Open(string userId, string group, string roomKey, string token)
    {
        if (records.ContainsKey((userId, roomKey, token)))
            return RoomErrors.BadPledge;
        if (byUser.GetValueOrDefault(userId) >= limits.PerUser
            || group != "" && byGroup.GetValueOrDefault(group) >= limits.PerGroup
            || records.Count >= limits.Total && !MakeRoomFor(group))
            return RoomErrors.BookFull;
        var pledge = new StoredPledge(userId, roomKey, token, group, PledgeOutcome.Pending, IsFinal: false) { AskedAt = Seconds };
        Add(pledge);
        store?.Save(pledge);
        return null;
    }

    /// <summary>The number of the last change on disk, with every change before it; a book without a store has all.</summary>
    public long Written => store?.Written ?? long.MaxValue;

    /// <summary>The number of the record's last settling, which <see cref="Written"/> reaches once it is on disk; 0 for none.</summary>
    public long SettlingOf((string, string, string) key) => settlings.GetValueOrDefault(key);

    /// <summary>
    /// Settles the records of one seating's members, each under its user id, as one change: the store writes them in
    /// one transaction, so that no crash leaves one member's record decided and another's not. A record once final
    /// stays as it is; a user id with no record (as a client's that said none) is passed over.
    /// </summary>
    /// <returns>The number of the change, which <see cref="Written"/> reaches once it is on disk; 0 when nothing changed.</returns>
    public long Settle(IEnumerable<string> userIds, string roomKey, string token, PledgeOutcome outcome, bool isFinal)
    {
        List<StoredPledge>? changed = null;
        foreach (var userId in userIds)
        {
            if (records.GetValueOrDefault((userId, roomKey, token)) is not { } pledge || pledge.IsFinal
                || (pledge.Outcome, pledge.IsFinal) == (outcome, isFinal))
                continue;
            var settled = pledge with { Outcome = outcome, IsFinal = isFinal, AskedAt = Seconds };
            Remove(pledge);
            Add(settled);
            (changed ??= []).Add(settled);
        }
        if (changed is null || store?.Save(CollectionsMarshal.AsSpan(changed)) is not { } change)
            return 0;
        foreach (var settled in changed)
            settlings[settled.Key] = change;
        return change;
    }

    public void Forget(string userId, string roomKey, string token)
    {
        if (records.GetValueOrDefault((userId, roomKey, token)) is { } pledge)
            Drop(pledge);
    }

    /// <summary>
    /// Lets go, once an hour, of the records that nobody has asked after for too long. Called at each tick, so that a
    /// tick between two sweeps makes nothing: no query, nor a closure that a lambda over <c>now</c> would make at every call.
    /// </summary>
    public void Sweep()
    {
        var now = Seconds;
        if (now < nextSweep)
            return;
        nextSweep = now + SweepEvery;
        List<StoredPledge>? stale = null;
        foreach (var pledge in records.Values)
        {
            if (IsStale(pledge, now))
                (stale ??= []).Add(pledge);
        }

        stale?.ForEach(Drop);
    }

    private bool IsStale(StoredPledge pledge, long now) => now - pledge.AskedAt > limits.Unasked.TotalSeconds;

    /// <summary>
    /// The book is full: a group that holds fewer records than another even once this one is in is let in, and the group
    /// that holds the most of those with a final record lets its oldest asked go. What is still undecided, or in play,
    /// never goes for another's, and a group never gives up a record for one that would then hold more than it.
    /// </summary>
    private bool MakeRoomFor(string group)
    {
        var held = byGroup.GetValueOrDefault(group);
        (long, (string, string, string) Key)? oldest = null;
        foreach (var (count, _, biggest) in claims.Reverse())
        {
            if (count <= held + 1)
                break;
            if (settled.GetValueOrDefault(biggest) is { Count: > 0 } final)
            {
                oldest = final.Min;
                break;
            }
        }
        if (oldest is not { Key: var key })
            return false;
        Drop(records[key]);
        return true;
    }

    private void Drop(StoredPledge pledge)
    {
        Remove(pledge);
        settlings.Remove(pledge.Key);
        store?.Forget(pledge.Key);
    }

    private long Change(StoredPledge pledge, StoredPledge changed)
    {
        Remove(pledge);
        Add(changed);
        return store?.Save(changed) ?? 0;
    }

    private void Add(StoredPledge pledge)
    {
        records[pledge.Key] = pledge;
        byUser[pledge.UserId] = byUser.GetValueOrDefault(pledge.UserId) + 1;
        Unclaim(pledge.Group);
        byGroup[pledge.Group] = byGroup.GetValueOrDefault(pledge.Group) + 1;
        if (pledge.IsFinal)
        {
            if (!settled.TryGetValue(pledge.Group, out var final))
                settled[pledge.Group] = final = new(ByAge);
            final.Add((pledge.AskedAt, pledge.Key));
        }
        Claim(pledge.Group);
    }

    private void Remove(StoredPledge pledge)
    {
        records.Remove(pledge.Key);
        if (--byUser[pledge.UserId] == 0)
            byUser.Remove(pledge.UserId);
        Unclaim(pledge.Group);
        if (--byGroup[pledge.Group] == 0)
            byGroup.Remove(pledge.Group);
        if (pledge.IsFinal && settled.TryGetValue(pledge.Group, out var final) && final.Remove((pledge.AskedAt, pledge.Key))
            && final.Count == 0)
            settled.Remove(pledge.Group);
        Claim(pledge.Group);
    }

    private (int Count, long Oldest, string Group) ClaimOf(string group) =>
        (byGroup.GetValueOrDefault(group), settled.GetValueOrDefault(group)?.Min.AskedAt ?? long.MaxValue, group);

    private void Unclaim(string group)
    {
        if (byGroup.ContainsKey(group))
            claims.Remove(ClaimOf(group));
    }

    private void Claim(string group)
    {
        if (byGroup.ContainsKey(group))
            claims.Add(ClaimOf(group));
    }
}
