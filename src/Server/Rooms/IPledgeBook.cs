using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Where the outcome of each member's pledge is kept, by user id, room key and token, so that a device that ended
/// before it heard can ask at its next start, also of a server started again since.
/// </summary>
public interface IPledgeBook
{
    void Write(string userId, string roomKey, string token, PledgeOutcome outcome);

    /// <summary>Null for a pledge that was never made here.</summary>
    PledgeOutcome? Read(string userId, string roomKey, string token);

    /// <summary>Its device has heard the outcome and keeps it itself.</summary>
    void Forget(string userId, string roomKey, string token);
}

/// <summary>A book that lasts as long as its service: for a service that no database backs.</summary>
public sealed class PledgeMemory : IPledgeBook
{
    private readonly Dictionary<(string, string, string), PledgeOutcome> outcomes = [];

    public void Write(string userId, string roomKey, string token, PledgeOutcome outcome) =>
        outcomes[(userId, roomKey, token)] = outcome;

    public PledgeOutcome? Read(string userId, string roomKey, string token) =>
        outcomes.TryGetValue((userId, roomKey, token), out var outcome) ? outcome : null;

    public void Forget(string userId, string roomKey, string token) => outcomes.Remove((userId, roomKey, token));
}
