namespace Zuvo.Harness;

/// <summary>The app did something wrong, or did not do what was waited for.</summary>
public sealed class FaultException(string message) : Exception(message);
