using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// What became of each member's pledge, for a device that ended before it heard to ask, also of a server started again
/// since. A record is kept until its device says that it has settled it (<see cref="Forget"/>), however long that takes;
/// what one user and one address group may have kept at once is bounded instead, so that nobody fills the disk. It is
/// used under the room service's lock and answers from memory, which those bounds keep small.
/// </summary>
internal sealed class PledgeBook
{
    private readonly Dictionary<(string, string, string), StoredPledge> records = [];
    private readonly Dictionary<string, int> byUser = [];
    private readonly Dictionary<string, int> byGroup = [];
    private readonly IPledgeStore? store;

    /// <summary>The number of each record's last settling, for an answer that must wait until it is on disk.</summary>
    private readonly Dictionary<(string, string, string), long> settled = [];

    /// <param name="store">Null for a book that lasts as long as its service.</param>
    public PledgeBook(IPledgeStore? store = null)
    {
        this.store = store;
        foreach (var stored in store?.Load() ?? [])
        {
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
                store!.Save(pledge);
        }
    }

    public int Count => records.Count;

    public StoredPledge? Read(string userId, string roomKey, string token) => records.GetValueOrDefault((userId, roomKey, token));

    /// <summary>Opens a pending record, or returns the code that refuses the pledge.</summary>
    public int? Open(string userId, string group, string roomKey, string token)
    {
        if (records.ContainsKey((userId, roomKey, token)))
            return RoomErrors.BadPledge;
        if (records.Count >= Limits.Pledges || byUser.GetValueOrDefault(userId) >= Limits.PledgesPerUser
            || group != "" && byGroup.GetValueOrDefault(group) >= Limits.PledgesPerAddress)
            return RoomErrors.BookFull;
        var pledge = new StoredPledge(userId, roomKey, token, group, PledgeOutcome.Pending, IsFinal: false);
        Add(pledge);
        store?.Save(pledge);
        return null;
    }

    /// <summary>The number of the last change on disk, with every change before it; a book without a store has all.</summary>
    public long Written => store?.Written ?? long.MaxValue;

    /// <summary>The number of the record's last settling, which <see cref="Written"/> reaches once it is on disk; 0 for none.</summary>
    public long SettlingOf((string, string, string) key) => settled.GetValueOrDefault(key);

    /// <summary>A record once final stays as it is.</summary>
    /// <returns>The number of the change, which <see cref="Written"/> reaches once it is on disk; 0 when nothing changed.</returns>
    public long Settle(string userId, string roomKey, string token, PledgeOutcome outcome, bool isFinal)
    {
        if (records.GetValueOrDefault((userId, roomKey, token)) is not { } pledge || pledge.IsFinal
            || (pledge.Outcome, pledge.IsFinal) == (outcome, isFinal))
            return 0;
        records[pledge.Key] = pledge = pledge with { Outcome = outcome, IsFinal = isFinal };
        return store is null ? 0 : settled[pledge.Key] = store.Save(pledge);
    }

    public void Forget(string userId, string roomKey, string token)
    {
        if (!records.Remove((userId, roomKey, token), out var pledge))
            return;
        settled.Remove(pledge.Key);
        Uncount(byUser, pledge.UserId);
        if (pledge.Group != "")
            Uncount(byGroup, pledge.Group);
        store?.Forget(pledge.Key);
    }

    private void Add(StoredPledge pledge)
    {
        records[pledge.Key] = pledge;
        byUser[pledge.UserId] = byUser.GetValueOrDefault(pledge.UserId) + 1;
        if (pledge.Group != "")
            byGroup[pledge.Group] = byGroup.GetValueOrDefault(pledge.Group) + 1;
    }

    private static void Uncount(Dictionary<string, int> counts, string key)
    {
        if (--counts[key] == 0)
            counts.Remove(key);
    }
}
