namespace Zuvo.Platform;

/// <summary>
/// Knows whether a server is on its way: the window's own, while it starts, and the shared one, while it passes from a
/// window that closed to one that stays. Requests and connections wait for it rather than fail meanwhile.
/// </summary>
public interface IServerWatch
{
    /// <summary>Completes when the first attempt to find or start the server is over.</summary>
    Task Started { get; }

    /// <summary>
    /// Asked when the server refused a connection: waits until a server may answer again, and says whether to try again.
    /// False at once where no server is on its way.
    /// </summary>
    Task<bool> ComeBackAsync(CancellationToken cancel);
}
