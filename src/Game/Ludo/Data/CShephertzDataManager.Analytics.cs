namespace LudoBrixoPelgo;

// The result screen's ad spots and share sheet, and requests that the backend takes up on its next sync.
public sealed partial class CShephertzDataManager
{
    /// <summary>Names an ad spot for the backend's ad partner; the app's own ads are the hub's, and this shows none.</summary>
    public void displayAd(string spot) => Log.Info($"Ad spot {spot}");

    /// <summary>Hands a text to the phone's share sheet.</summary>
    public void shareLink(string title, string message) => Zuvo.Platform.Phone.Share.Share(new(title, message));

    /// <summary>Asks the backend for the player's redemption that is still waiting.</summary>
    public void GetPendingRedemption() => m_DataSync = DataSync.PendingRedemptionData;
}
