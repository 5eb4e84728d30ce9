using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The second ad network. A placement that has loaded once counts as ready until a load of it fails.</summary>
public sealed class COrvexAdIntegration() : AdNetworkClient("ORVEX", AdUnits.Named("orvex"))
{
    private readonly Dictionary<AdTypes, bool> lastLoadSucceeded = [];

    protected override IAdNetwork Network => Phone.OrvexAds;

    public override bool IsLoaded(AdTypes kind) =>
        kind == AdTypes.BANNER ? base.IsLoaded(kind) : lastLoadSucceeded.GetValueOrDefault(kind);

    public override void Load(AdTypes kind, Action<bool> report) =>
        base.Load(kind, loaded => report(lastLoadSucceeded[kind] = loaded));

    /// <summary>Loads the full-screen placements ahead of need.</summary>
    public void loadAd()
    {
        if (!IsLoaded(AdTypes.REWARDED))
            Load(AdTypes.REWARDED, _ => { });
        if (!IsLoaded(AdTypes.INTERSTETIAL) && !CWaterfallAdModel.AreNonRewardedAdsSuppressed)
            Load(AdTypes.INTERSTETIAL, _ => { });
    }

    protected override bool Reuses(AdTypes kind) => kind == AdTypes.BANNER;

    protected override bool IsWithheld(AdTypes kind) => false;
}
