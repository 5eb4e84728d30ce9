namespace Zuvo.Platform;

/// <summary>What became of the room of a connection that was lost while in it.</summary>
public enum RoomLoss
{
    /// <summary>No room was lost, or the client left it on purpose.</summary>
    None,

    /// <summary>The server is being asked whether it is still the one that held the room.</summary>
    Asking,

    /// <summary>The server lives on and keeps the room: it was this device's own line that broke.</summary>
    OwnConnection,

    /// <summary>The server that held the room is gone, and the room with it.</summary>
    Server,
}
