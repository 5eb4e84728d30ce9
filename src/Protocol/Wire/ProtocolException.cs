namespace Zuvo.Protocol;

/// <summary>Bytes or values that break the protocol.</summary>
public sealed class ProtocolException(string message) : Exception(message);
