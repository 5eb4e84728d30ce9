using Zuvo.Engine;

namespace Zuvo.Platform;

/// <summary>The layer above the app on which the stand-ins show what the phone itself would show.</summary>
public interface IPhoneShell
{
    void SetBanner(bool visible);

    /// <summary>Shows an ad over everything; the answer says whether it was watched to its end.</summary>
    void ShowAd(AdFormat format, bool canSkip, Action<bool> closed);

    /// <summary>Asks for the name of a local account; the answer is null when the player cancels.</summary>
    void AskAccountName(string provider, Action<string?> answered);

    /// <summary>Shows the text to share; the answer says whether the player chose to copy it.</summary>
    void ShowShareSheet(ShareRequest request, Action<bool> closed);

    void ShowToast(string title, string body);

    /// <summary>Shows a text that reached the phone as its notification, long enough to be read and typed.</summary>
    void ShowTextMessage(TextMessage message);

    /// <summary>Shows a page until the result is disposed.</summary>
    IDisposable ShowWebPage(IReadOnlyList<WebBlock> blocks, Insets margins, float zoom);
}
