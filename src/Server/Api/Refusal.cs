namespace Zuvo.Server;

/// <summary>Ends a request with nothing changed. The app may show the message to the player.</summary>
/// <param name="status">200 for a refusal that the app reads as one; another where the protocol has a status for it.</param>
/// <param name="reason">A word that the app tells this refusal by, whatever the wording; null where it needs none.</param>
public sealed class Refusal(string message, int status = 200, string? reason = null) : Exception(message)
{
    public int Status => status;

    public string? Reason => reason;
}
