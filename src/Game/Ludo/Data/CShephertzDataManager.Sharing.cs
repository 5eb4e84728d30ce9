/*
 * Passes a caller's title and text to the phone's share call.
 */
using Zuvo.Platform;

namespace LudoBrixoPelgo;

// The share sheet, for invitations.
public sealed partial class CShephertzDataManager
{
    /// <summary>
    /// The result is only logged, so the caller gets no outcome.
    /// </summary>
    public void shareLink(string title, string text) =>
        Phone.Share.Share(new ShareRequest(title, text), result => Log.Info($"Share result: {result}"));
}
