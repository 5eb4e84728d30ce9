namespace LudoBrixoPelgo;

// What the pages report of the player's actions, and requests that the backend takes up on its next sync.
public sealed partial class CShephertzDataManager
{
    /// <summary>The last actions reported, newest last, for whoever reads the log or tests what a page reported.</summary>
    public List<(string Action, Dictionary<string, object>? Parameters)> ReportedActions { get; } = [];

    private const int KeptActions = 64;

    /// <summary>An action of the form "action.screen.event", written to the log with its parameters joined.</summary>
    public void LogSwrveAction(string action, Dictionary<string, object>? parameters = null)
    {
        if (ReportedActions.Count == KeptActions)
            ReportedActions.RemoveAt(0);
        ReportedActions.Add((action, parameters));
        Log.Info(parameters is null ? action : $"{action} {string.Join(", ", parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }

    /// <summary>Names an ad spot for the backend's ad partner; the app's own ads are the hub's, and this shows none.</summary>
    public void displayAd(string spot) => Log.Info($"Ad spot {spot}");

    /// <summary>Hands a text to the phone's share sheet.</summary>
    public void shareLink(string title, string message) => Zuvo.Platform.Phone.Share.Share(new(title, message));

    /// <summary>Asks the backend for the player's redemption that is still waiting.</summary>
    public void GetPendingRedemption() => m_DataSync = DataSync.PendingRedemptionData;
}
