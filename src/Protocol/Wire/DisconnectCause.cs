namespace Zuvo.Protocol;

/// <summary>Why a connection ended.</summary>
public enum DisconnectCause : byte
{
    None,
    /// <summary>This client asked for it.</summary>
    ByClient,
    ServerUnreachable,
    ConnectionLost,
    /// <summary>The client gave no sign of life.</summary>
    TimedOut,
    BadMessage,
    TooManyMessages,
    /// <summary>Messages piled up faster than they were taken.</summary>
    TooSlow,
    ServerFull,
    /// <summary>The same client connected again.</summary>
    Replaced,
    /// <summary>Another client is signed in under this user id, or holds a seat for it.</summary>
    IdInUse,
    /// <summary>This network address holds as many connections as it may.</summary>
    TooManyConnections,
}
