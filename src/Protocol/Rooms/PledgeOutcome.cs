namespace Zuvo.Protocol;

/// <summary>What became of a member's pledge: the server decides it, in the one order in which it takes requests.</summary>
public enum PledgeOutcome : byte
{
    /// <summary>
    /// Not decided yet; or bound while its match is still on and the asker is not seated in that room; or not knowable
    /// this moment; or asked by a client without a user id.
    /// </summary>
    Pending,

    /// <summary>Every actor named pledged it: the stakes are played for, and whoever leaves from then on leaves them.</summary>
    Bound,

    /// <summary>An actor named left or withdrew first, or the server never had it: the stake goes back.</summary>
    Void,

    /// <summary>
    /// It bound, but the server that held the room went before any member of that seating left it: no match was played
    /// for it, so the stake goes back, and its player is told that the server was lost.
    /// </summary>
    Lost,
}
