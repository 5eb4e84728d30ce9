namespace Zuvo.Protocol;

/// <summary>The server's two real-time services.</summary>
public enum ServiceKind
{
    Rooms,
    Chat,
}

/// <summary>A way to reach the server's real-time services.</summary>
public interface ITransport
{
    /// <summary>Starts connecting and returns at once; frames sent meanwhile wait their turn.</summary>
    ILink Open(ServiceKind service);

    /// <summary>The server runs on this machine, where no cable can come between the two ends.</summary>
    bool IsOnThisMachine => false;
}
