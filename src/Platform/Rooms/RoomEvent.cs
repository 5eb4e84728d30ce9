namespace Zuvo.Platform;

/// <summary>An event raised in the room. The content is whatever a peer sent: test its type before use.</summary>
/// <param name="Sender">The sender's actor number, stamped by the server.</param>
public readonly record struct RoomEvent(byte Code, object? Content, int Sender);
