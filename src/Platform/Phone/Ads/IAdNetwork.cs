namespace Zuvo.Platform;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

/// <summary>How the showing of a full-screen ad ended.</summary>
public enum AdOutcome
{
    Completed,
    Skipped,
    Failed,
}

/// <summary>The client of one ad network.</summary>
public interface IAdNetwork
{
    void Initialize(string appId, bool testMode);

    /// <summary>Answers with the ad, or with null and the reason.</summary>
    void Load(AdFormat format, string unitId, Action<IAd?, string> answered);
}

/// <summary>A loaded ad. A full-screen one can be shown once.</summary>
public interface IAd : IDisposable
{
    bool IsLoaded { get; }

    /// <summary>Shows or hides a banner.</summary>
    void SetVisible(bool visible);

    /// <summary>Shows a full-screen ad.</summary>
    void Show(Action<AdOutcome> ended);
}
