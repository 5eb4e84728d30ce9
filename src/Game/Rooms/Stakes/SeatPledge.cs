using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>
/// This seat's pledge of the match being set up, and what the server has said of it. Kept in memory only, by the
/// owed-stake rule, from the pledge until the next: the stake's record on the disk is <see cref="OwedStake"/>.
/// </summary>
public sealed class SeatPledge(string room, string token, int[] actors)
{
    /// <summary>The key of the room that the pledge went to; empty when there was no stake to pledge.</summary>
    public string Room { get; } = room;

    public string Token { get; } = token;

    /// <summary>The members named, in the order of their actor numbers.</summary>
    public IReadOnlyList<int> Actors { get; } = actors;

    /// <summary>Pending until the server's word binds or voids it for this seat.</summary>
    public PledgeOutcome Outcome { get; internal set; } = PledgeOutcome.Pending;

    /// <summary>The pledge could not be sent, or the server refused it: it never had this seat's stake.</summary>
    public bool NotTaken { get; internal set; }

    /// <summary>Seconds waited for the other seats' pledges, on the game's clock, while this one was pending.</summary>
    public float Waited { get; internal set; }

    /// <summary>The wait for the other seats ran out, and this seat took its pledge back: the server's word says the rest.</summary>
    public bool Withdrawn { get; internal set; }

    public bool Is(string room, string token) => Room == room && Token == token;

    /// <summary>Whether a word on the pledge's token names the same members.</summary>
    internal bool Names(int[] actors) => actors.Order().SequenceEqual(Actors);
}
