/*
 * Lists the matches that can be watched for the chosen game and tab. Init puts up the loading page
 * and sees to the friends first, because SetUpFriends stores their ids and then connects for the
 * room list. OnGettingRoomList turns rooms into matches, and OnLiveMatchEssentialUpdate filters
 * them into rows, also whenever the game or tab changes. If no list comes in time, OnGameUpdate
 * ends the wait with an empty one.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The matches that can be watched, by game and by whether a friend plays.</summary>
public sealed class CLiveMatch_UIPage : UIPage
{
    private const int FriendsTab = 0, OthersTab = 1;
    private const float PatienceSeconds = 6;

    public ToggleGroup GameIcons = null!;
    public TabStrip Tabs = null!;
    public Label HeaderText = null!;
    public ListView ElementParent = null!;
    public Widget NoMatchesBeingPlayedObj = null!, FbNotLoggedInObj = null!;

    /// <summary>
    /// The first holds each match of the last room list, the second those that the rows on the
    /// screen were built from.
    /// </summary>
    private List<WatchGameInfo> matches = [], shown = [];
    private List<string> currentFriendIDs = [];
    /// <summary>
    /// True once a first list, real or empty, was taken in. It stops the clock and keeps later
    /// lists from hiding the loading page again.
    /// </summary>
    private bool doOnceOnGettingRoomList;
    private float secondsWaited;

    /// <summary>The games that have a tab, in its order.</summary>
    public int[] GameTabs { get; } = [.. Hub.OfferedGames.Select(game => game.gameID)];

    private bool isOnFriends => Tabs.Selected == FriendsTab;

    /// <summary>
    /// Toggle n stands for GameTabs[n], so the layout must add its toggles in the order of that
    /// array.
    /// </summary>
    private int selectedGameID => GameTabs[GameIcons.Selected];

    private string LiveMatchType => isOnFriends ? "FRND" : "OTH";

    public override void Init()
    {
        Hub.SetMenuBottomPanel((int)CMenuBottom_UIPopUpPage.Elements.LiveMatch);
        Hub.HudPageRef.SetActiveProfileObj(false);
        Hub.HudPageRef.SetNameText("Live");
        (doOnceOnGettingRoomList, matches, GameIcons.Selected, Tabs.Selected) = (false, [], 0, FriendsTab);
        // With no matches yet, this clears the rows of an earlier visit before the new list
        // arrives.
        OnLiveMatchEssentialUpdate();
        secondsWaited = 0;
        Pages.ShowPage(POTRAIT_LOADING_PAGE);
        if (Phone.Facebook.IsSignedIn)
            Net.GetFriendsList();
        else
            SetUpFriends([]);
    }

    public override void DeInit()
    {
        Hub.HudPageRef.SetActiveProfileObj(true);
        Pages.HidePage(MENU_BOTTOM_POPUP);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        // Once the flag is set, the addition is skipped too. With steps of 2.5 seconds the sum
        // goes 2.5, 5, 7.5, and the third step passes the limit of 6.
        if (doOnceOnGettingRoomList || (secondsWaited += deltaTime) < PatienceSeconds)
            return;

        // The loading page takes the back key too, so it must not outlast a connection that is down.
        OnGettingRoomList([]);
        Toast.Show("Live matches cannot be reached right now.", Icons.NoWifi);
    }

    public void SetUpFriends(List<string> userIds)
    {
        currentFriendIDs = userIds;
        CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(TypesOfMatch.ViewRoomList);
    }

    public void OnGettingRoomList(IReadOnlyList<RoomInfo> rooms)
    {
        // A list that arrives after the page has closed is dropped.
        if (!Active)
            return;
        // WatchGameInfo.Of gives null for a room without a match to show, and OfType leaves those
        // out.
        matches = [.. rooms.Select(WatchGameInfo.Of).OfType<WatchGameInfo>()];
        if (!doOnceOnGettingRoomList)
            Pages.HidePage(POTRAIT_LOADING_PAGE);
        doOnceOnGettingRoomList = true;
        OnLiveMatchEssentialUpdate();
    }

    public void OnOthersClick()
    {
        Tabs.Selected = OthersTab;
        OnLiveMatchEssentialUpdate();
    }

    public void OnLiveMatchEssentialUpdate()
    {
        // Comparing with isOnFriends puts each match of the game on exactly one tab: of 5 matches,
        // 2 that pass the friend test show under FRIENDS and the other 3 under OTHERS.
        var wanted = matches.FindAll(match => match.gameID == selectedGameID && isFriendPlayingThisMatch(match) == isOnFriends);
        // The list arrives every few seconds, and a row that is rebuilt under the finger loses its tap.
        if (!wanted.SequenceEqual(shown))
            ElementParent.Show(wanted.Select(match => LiveMatchLayout.MatchRow(match, () => OnWatchClick(match))));
        // Kept for the next comparison. Records compare by value, spectatorLimitReached included,
        // so a room that fills up still gets a new row.
        shown = wanted;

        ElementParent.Active = shown.Count > 0;
        FbNotLoggedInObj.Active = shown.Count == 0 && isOnFriends && !Phone.Facebook.IsSignedIn;
        // Reads the flag set just above, so the order matters: one of the list and the two notices
        // is active, never more.
        NoMatchesBeingPlayedObj.Active = shown.Count == 0 && !FbNotLoggedInObj.Active;
        HeaderText.Text = shown.Count > 0 ? "LIVE MATCHES" : "NO LIVE GAMES TO SPECTATE";
    }

    private bool isFriendPlayingThisMatch(WatchGameInfo match) => currentFriendIDs.Contains(match.Host.Id);

    private void OnWatchClick(WatchGameInfo match)
    {
        CGameFSM.matchAmount = match.Stake;
        CZuvoGamesLumbraHelper.Instance.WatchRoom(match.gameRoom, match.gameID);
        CAnalyticManager.Report($"   LIVE_MATCH_{GameIds.NameOf(match.gameID)}_{LiveMatchType}_JOIN");
    }
}
