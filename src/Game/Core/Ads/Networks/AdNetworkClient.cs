using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>What the networks' wrappers share. Every load is answered, and every show ends in the after-ad restore.</summary>
public abstract class AdNetworkClient(string eventName, AdUnits units) : Component
{
    private readonly Dictionary<AdTypes, IAd> held = [];

    /// <summary>The network's name in analytics events.</summary>
    public string EventName => eventName;

    public AdUnits Units { get; set; } = units;

    protected abstract IAdNetwork Network { get; }

    protected static bool TestMode => CTavrineAdManager.Instance.TestMode;

    public virtual bool IsLoaded(AdTypes kind) => Holds(kind);

    public virtual void Load(AdTypes kind, Action<bool> report)
    {
        if (IsWithheld(kind) || UnitFor(kind).Length == 0)
        {
            report(false);
        }
        else if (Holds(kind) && Reuses(kind))
        {
            report(true);
        }
        else
        {
            Network.Load(FormatOf(kind), UnitFor(kind), (ad, error) =>
            {
                Hold(kind, ad);
                SetStatus(ad is null ? $"{kind} failed to load: {error}" : $"{kind} loaded.");
                report(ad is not null);
            });
        }
    }

    /// <summary>
    /// Shows the full-screen ad that was loaded last. A rewarded one watched to its end pays <paramref name="paid"/>, bound
    /// to this showing, or else the hub's page that offered it.
    /// </summary>
    public void Show(AdTypes kind, Action? paid = null)
    {
        if (held.Remove(kind, out var ad))
            ad.Show(outcome => OnEnded(kind, outcome, paid));
        else
            OnEnded(kind, AdOutcome.Failed, paid);
    }

    public void SetBannerVisibility(bool visible) => held.GetValueOrDefault(AdTypes.BANNER)?.SetVisible(visible);

    public void ClearBanner() => Hold(AdTypes.BANNER, null);

    protected override void OnWake() => Network.Initialize(eventName, TestMode);

    protected virtual string UnitFor(AdTypes kind) => Units.For(kind);

    /// <summary>Whether an ad that is already loaded answers a new request.</summary>
    protected virtual bool Reuses(AdTypes kind) => true;

    protected virtual bool IsWithheld(AdTypes kind) =>
        kind == AdTypes.INTERSTETIAL && CWaterfallAdModel.AreNonRewardedAdsSuppressed;

    protected virtual bool EarnsReward(AdOutcome outcome) => outcome == AdOutcome.Completed;

    protected static void SetStatus(string text) => CTestAdManagerUIScript.Instance?.SetStatusText(text);

    private static AdFormat FormatOf(AdTypes kind) => kind switch
    {
        AdTypes.BANNER => AdFormat.Banner,
        AdTypes.INTERSTETIAL => AdFormat.Interstitial,
        _ => AdFormat.Rewarded,
    };

    private bool Holds(AdTypes kind) => held.GetValueOrDefault(kind) is { IsLoaded: true };

    private void Hold(AdTypes kind, IAd? ad)
    {
        if (held.Remove(kind, out var old))
            old.Dispose();
        if (ad is not null)
            held[kind] = ad;
    }

    private void OnEnded(AdTypes kind, AdOutcome outcome, Action? paid)
    {
        SetStatus($"{kind} ended: {outcome}");
        CWaterfallAdModel.Instance.RestartGameAfterAds();
        if (kind != AdTypes.REWARDED || !EarnsReward(outcome))
            return;

        if (paid is not null)
            paid();
        else
            CGameFSM.S_FSM.OnAdSuccess(true);
    }
}
