/*
 * Simulates pack downloads with requests that move on by one step each time the context's queue is
 * pumped. Retrieve and OpenBundle share Start, whose local Advance requeues itself until the
 * request is done. Missing decides whether a pack has to download first, and Open records the
 * bundles that were opened.
 */
namespace Zuvo.Platform;

/// <summary>All art ships with the app, so a download only reports progress, and only for packs marked missing.</summary>
public sealed class BundledAssetPacks : IAssetPacks
{
    /// <summary>
    /// A sixteenth is exact in binary, so 16 steps add up to exactly 1.
    /// </summary>
    private const float ProgressPerFrame = 1 / 16f;

    private readonly PhoneContext context;

    internal BundledAssetPacks(PhoneContext context) => this.context = context;

    /// <summary>The packs that count as not yet on the device.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>The bundles that count as open in memory.</summary>
    public HashSet<string> Open { get; } = [];

    public bool IsDownloaded(string pack) => !Missing.Contains(pack);

    public PackRequest Retrieve(string pack) => Start(pack, open: false);

    public PackRequest OpenBundle(string pack) => Start(pack, open: true);

    public void CloseBundle(string pack) => Open.Remove(pack);

    public void ConfirmMobileData(Action<bool> answered) => context.Later(() => answered(true));

    private PackRequest Start(string pack, bool open)
    {
        var request = new PackRequest();
        context.Later(Advance);
        return request;

        void Advance()
        {
            // Checked before any work, so a request cancelled between two turns neither downloads
            // further nor opens its bundle.
            if (request.IsDone)
                return;

            if (!IsDownloaded(pack))
                Download(pack, request);
            else if (open && context.Fails(PhoneFaults.BundleOpen))
                request.Status = PackStatus.Failed;
            else
                (request.Status, request.Progress) = (PackStatus.Loaded, 1);

            if (open && request.Status == PackStatus.Loaded)
                Open.Add(pack);

            context.Later(Advance);
        }
    }

    private void Download(string pack, PackRequest request)
    {
        request.Status = context.Fails(PhoneFaults.PackDownload) ? PackStatus.Failed : PackStatus.Retrieving;
        request.Progress += ProgressPerFrame;
        // The status stays Retrieving on this turn. With the pack no longer missing, the next turn
        // takes another branch of Advance: a pack missing at the start removes itself on turn 16
        // and is Loaded on turn 17.
        if (request.Status == PackStatus.Retrieving && request.Progress >= 1)
            Missing.Remove(pack);
    }
}
