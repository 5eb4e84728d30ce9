namespace Zuvo.Server;

/// <summary>Ends a request with nothing changed. The app may show the message to the player.</summary>
public sealed class Refusal(string message) : Exception(message);
