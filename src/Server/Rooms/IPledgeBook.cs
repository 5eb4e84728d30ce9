using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>
/// Where the outcome of each member's pledge is kept, by user id, room name and token, so that a device that ended
/// before it heard can ask at its next start, also of a server started again since.
/// </summary>
public interface IPledgeBook
{
    void Write(string userId, string roomName, string token, PledgeOutcome outcome);

    /// <summary>Null for a pledge that was never made here.</summary>
    PledgeOutcome? Read(string userId, string roomName, string token);
}

/// <summary>A book that lasts as long as its service: for a service that no database backs.</summary>
public sealed class PledgeMemory : IPledgeBook
{
    private readonly Dictionary<(string, string, string), PledgeOutcome> outcomes = [];

    public void Write(string userId, string roomName, string token, PledgeOutcome outcome) =>
        outcomes[(userId, roomName, token)] = outcome;

    public PledgeOutcome? Read(string userId, string roomName, string token) =>
        outcomes.TryGetValue((userId, roomName, token), out var outcome) ? outcome : null;
}
