using Zuvo.Protocol;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

// Other players: friends, those nearby, their pictures and their ranks, routed to the pages that wait for them.
public sealed partial class CGameFSM
{
    private static CLeaderboardState Leaderboard => State<CLeaderboardState>();

    /// <summary>1 when the player shows the social network's picture instead of the avatar.</summary>
    public int GetFBProfileSelected() => Prefs.GetInt("FBProfileSelected");

    /// <summary>The picture if the device holds it; otherwise null, and its download starts. Ask again later.</summary>
    public Picture? GetImageFromURL(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if (m_NetworkManager.IsImageReadyFromLocal(url) is { } picture)
            return picture;

        m_NetworkManager.DownloadBanner(url);
        return null;
    }

    /// <inheritdoc cref="GetImageFromURL"/>
    public Picture? GetProfileFBPicture(string? facebookId) => string.IsNullOrEmpty(facebookId)
        ? null
        : GetImageFromURL($"{ApiPaths.SocialPictures}{Uri.EscapeDataString(facebookId)}/picture?width=9999");

    public void OnGettingFriendList(List<CFriendProfile> friends)
    {
        if (CurrentStateId == StateEvents.LIVE_MATCH_STATE)
        {
            Page<CLiveMatch_UIPage>().SetUpFriends([.. friends.Select(friend => friend.userID)]);
            return;
        }
        m_UIManager.HidePage(TRANSPARENT_LOADING_PAGE);
        Page<CFriendsList_UIPage>().SetUp(friends);
        m_UIManager.HidePage(POTRAIT_LOADING_PAGE);
    }

    public void GetActivePlayers(float latitude, float longitude, bool isDynamicPin) =>
        m_NetworkManager.GetActivePlayers(new SPelgoLocationHelper { Latitude = latitude, Longitude = longitude }, isDynamicPin);

    public void OnGettingActivePlayers(CActivePlayerResponse reply, bool isDynamicPin)
    {
        reply.m_playerList.ForEach(player => player.SetUpData());
        var map = Page<CMap_UIPage>();
        map.NearByPlayers.Active = false;
        map.NoPlayerFoundObj.Active = reply.m_playerList.Count == 0;
        map.ShowRivals(reply.m_playerList);
    }

    public void GetEntries_SeasonIndividualGameDaily_LB(List<CDailyGameWiseLeaderboadEntryData> entries) =>
        Leaderboard.Deliver(page => page.OnGettingIndividualGameDailyLBEntries(entries));

    public void GetEntries_SeasonIndividualCumulative_LB(List<CLeaderboadEntryData> entries) =>
        Leaderboard.Deliver(page => page.OnGettingIndividualLBEntries(entries));

    public void GetEntries_SeasonStateCumulative_LB(List<CStateLeaderboadEntryData> entries) =>
        Leaderboard.Deliver(page => page.OnGettingStateLBEntries(entries));

    /// <summary>Three pages ask for the teams' ranks in one game; the current state tells which one did.</summary>
    public void GetEntries_SeasonStateGame_LB(List<CStateGameLeaderboadEntryData> entries)
    {
        switch (CurrentStateId)
        {
            case StateEvents.LEAGUE_STATE:
                m_UIManager.HidePage(POTRAIT_LOADING_PAGE);
                Page<CLeague_UIPage>().OnGettingStateLBEntries(entries);
                break;
            case StateEvents.GAMEPLAY_STATE:
                Page<CResult_UIPage>().OnGettingStateLBEntries(entries);
                break;
            default:
                Leaderboard.Deliver(page => page.OnGettingStateGamewiseLBEntries(entries));
                break;
        }
    }
}
