using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>What the book of pledges may keep, and for how long a record that nobody asks after stays.</summary>
/// <param name="Total">Records of every address group together, which keeps the book small enough to answer from memory.</param>
/// <param name="PerUser">Records of one user at once.</param>
/// <param name="PerGroup">Records of one address group at once; a client inside the process (group "") has no such bound.</param>
/// <param name="Unasked">
/// How long a record stays once nobody has asked after it or changed it. A device asks after each record that it has not
/// settled whenever it connects, so only a device that has gone for good, or a player away for more than a year, lets one
/// go this way.
/// </param>
public sealed record PledgeLimits(int Total, int PerUser, int PerGroup, TimeSpan Unasked)
{
    /// <summary>
    /// More than a year, so that a player who comes back to the game after months, even a year, away still hears that a
    /// stake which bound was played for; and short enough that a budget filled by devices that never come back empties.
    /// </summary>
    public static readonly TimeSpan Kept = TimeSpan.FromDays(400);

    public static PledgeLimits Default { get; } =
        new(Limits.Pledges, Limits.PledgesPerUser, Limits.PledgesPerAddress, Kept);
}
