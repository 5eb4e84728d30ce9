using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>One member's pledge as the book keeps it, by user id, room key and token.</summary>
/// <param name="Group">The address group of the member that pledged it, whose budget it counts against.</param>
/// <param name="IsFinal">
/// For a bound pledge: a member of its seating has left the room, so the match was played for it, whatever becomes of
/// the server. Void and lost ones are final anyway.
/// </param>
public sealed record StoredPledge(string UserId, string RoomKey, string Token, string Group, PledgeOutcome Outcome, bool IsFinal)
{
    public (string, string, string) Key => (UserId, RoomKey, Token);

    /// <summary>
    /// When its device last asked after it, or it last changed, in seconds since 1970 on the server's clock: a record
    /// that nobody asks after for <see cref="PledgeLimits.Unasked"/> goes by itself.
    /// </summary>
    public long AskedAt { get; init; }
}

/// <summary>
/// Where the book of pledges outlives the server. The book answers from memory; what it hands here is written in the
/// background, so that no room waits on a disk or on another program that holds the database. Its stop writes what is
/// left, and is awaited.
/// </summary>
public interface IPledgeStore : IAsyncDisposable
{
    /// <summary>Every record kept, once, as the server starts.</summary>
    IReadOnlyList<StoredPledge> Load();

    /// <summary>
    /// Takes the records as they are now, to be written soon, all in one transaction: what one decision changes (a
    /// binding, a departure decided, a call-off) reaches the disk whole or not at all, so that a crash never leaves one
    /// member's record saying otherwise than another's. It never waits on the disk.
    /// </summary>
    /// <returns>The number of this change: the store numbers what it takes, rising, from 1.</returns>
    long Save(params ReadOnlySpan<StoredPledge> pledges);

    /// <summary>Takes the record's end, to be written soon; it never waits on the disk.</summary>
    void Forget((string UserId, string RoomKey, string Token) key);

    /// <summary>The number of the last change on disk, with every change taken before it; 0 before the first.</summary>
    long Written { get; }

    /// <summary>
    /// Raised after each commit, on the writer's thread and with <see cref="Written"/>, so that what waited for it may be
    /// told. Its handler does not wait on the disk.
    /// </summary>
    event Action<long>? Wrote;
}
