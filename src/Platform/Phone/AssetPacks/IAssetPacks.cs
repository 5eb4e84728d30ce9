namespace Zuvo.Platform;

public enum PackStatus
{
    Pending,
    Retrieving,
    WaitingForWifi,
    Loaded,
    Failed,
    Cancelled,
}

/// <summary>A running download or opening of a pack, to be polled.</summary>
public sealed class PackRequest
{
    public PackStatus Status { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Status >= PackStatus.Loaded;

    public void Cancel()
    {
        if (!IsDone)
            Status = PackStatus.Cancelled;
    }
}

/// <summary>The store's delivery of asset packs, each of which holds one bundle of the same name.</summary>
public interface IAssetPacks
{
    bool IsDownloaded(string pack);

    /// <summary>Brings a pack to the device.</summary>
    PackRequest Retrieve(string pack);

    /// <summary>Retrieves a pack if need be and opens its bundle in memory.</summary>
    PackRequest OpenBundle(string pack);

    void CloseBundle(string pack);

    /// <summary>Asks whether a download may use mobile data.</summary>
    void ConfirmMobileData(Action<bool> answered);
}
