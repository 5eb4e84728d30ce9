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
}
