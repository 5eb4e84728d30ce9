namespace Zuvo.Platform;

/// <summary>A text message that reached the phone.</summary>
public sealed record TextMessage(string Number, string Body);

/// <summary>The phone's text messages, as its one-time codes arrive by them.</summary>
public interface ITextMessages
{
    /// <summary>Raised, after the notification shows, for each text that reaches the phone.</summary>
    event Action<TextMessage>? Received;

    /// <summary>The texts that reached the phone, oldest first.</summary>
    IReadOnlyList<TextMessage> Inbox { get; }

    /// <summary>Takes the number as the phone's own for a while: the texts sent to it from now on arrive here.</summary>
    void Listen(string number);

    /// <summary>Whether the phone knows what the number held already, so that a text sent now arrives as a new one.</summary>
    bool IsListening(string number);
}
