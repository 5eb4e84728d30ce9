namespace Zuvo.Protocol;

/// <summary>What became of a member's pledge: the server decides it, in the one order in which it takes requests.</summary>
public enum PledgeOutcome : byte
{
    /// <summary>Its member is still in the room and not every actor named has pledged yet.</summary>
    Pending,

    /// <summary>Every actor named pledged it: the stakes are played for, and whoever leaves from then on leaves them.</summary>
    Bound,

    /// <summary>An actor named left or withdrew first, or the server never had it: the stake goes back.</summary>
    Void,
}
