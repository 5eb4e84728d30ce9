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
}
