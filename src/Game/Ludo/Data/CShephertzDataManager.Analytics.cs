namespace LudoBrixoPelgo;

// The result screen's share sheet, and requests that the backend takes up on its next sync.
public sealed partial class CShephertzDataManager
{
    /// <summary>Hands a text to the phone's share sheet.</summary>
    public void shareLink(string title, string message) => Zuvo.Platform.Phone.Share.Share(new(title, message));

    /// <summary>Asks the backend for the player's redemption that is still waiting.</summary>
    public void GetPendingRedemption() => m_DataSync = DataSync.PendingRedemptionData;
}
