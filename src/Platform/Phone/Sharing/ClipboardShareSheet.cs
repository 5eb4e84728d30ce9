/*
 * Passes a share request to the shell's sheet and turns the player's choice into a clipboard copy
 * and a ShareResult.
 */
using Zuvo.Engine;

namespace Zuvo.Platform;

/// <summary>Shares by showing the text and copying it to the clipboard.</summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    private readonly PhoneContext context;

    internal ClipboardShareSheet(PhoneContext context) => this.context = context;

    public ShareRequest? LastRequest { get; private set; }

    public void Share(ShareRequest request, Action<ShareResult>? answered = null)
    {
        // Kept before the fault check, so a share that fails is recorded too.
        LastRequest = request;
        if (context.Shell is { } shell && !context.Fails(PhoneFaults.Share))
            shell.ShowShareSheet(request, Finish);
        else
            Finish(copy: false);

        void Finish(bool copy)
        {
            if (copy)
                Input.CopyToClipboard(request.FullText);

            // Queued even when no sheet was shown, so the callback does not run inside Share.
            context.Later(() => answered?.Invoke(copy ? ShareResult.Shared : ShareResult.NotShared));
        }
    }
}
