namespace ZuvoGamesTavrine;

/// <summary>Lists of winners by their name on the server. They never change, so each is fetched once.</summary>
public sealed class WinnersCache
{
    private readonly Dictionary<string, List<CJackpotLeaderboardEntry>> lists = [];

    /// <summary>Calls back at once, or from behind the loading page; not at all if the server refuses.</summary>
    public void Get(string name, int count, Action<List<CJackpotLeaderboardEntry>> show)
    {
        if (lists.TryGetValue(name, out var known))
        {
            show(known);
            return;
        }

        UIManager.Instance.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        CNetworkManager.Instance.GetJackpotWinners(name, count, reply =>
        {
            UIManager.Instance.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
            if (!reply.IsRefusal)
                show(lists[name] = reply.m_players);
        });
    }
}
