namespace Zuvo.Platform;

/// <summary>Links that open the app at a room or a tournament.</summary>
public interface ILinks
{
    /// <summary>Sets who gets received links, in their long form. The launch link is delivered to the first listener.</summary>
    void Listen(Action<string> received);

    /// <summary>Answers with a short link, or null. The fallback is opened where the app is not installed.</summary>
    void Shorten(string deepLink, string fallbackUrl, Action<string?> answered);
}
