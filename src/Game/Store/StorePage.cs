namespace ZuvoGamesTavrine;

/// <summary>What the pages of the store and of the rewards all need at hand.</summary>
public abstract class StorePage : UIPage
{
    protected static CStoreAttributes Catalogue => CStoreAttributes.Instance;

    protected static void LogEvent(string name) => CAnalyticManager.Report(name);

    /// <summary>The ad's reward comes back through <see cref="CGameFSM.OnAdSuccess"/>.</summary>
    protected static void RequestRewardedAd() => CWaterfallAdModel.Instance.ShowAd(AdTypes.REWARDED, true);

    /// <summary>Puts a title in the top bar, in place of the player's picture.</summary>
    protected static void TitleTopBar(string title)
    {
        Hub.HudPageRef.SetActiveProfileObj(false);
        Hub.HudPageRef.SetNameText(title);
    }
}
