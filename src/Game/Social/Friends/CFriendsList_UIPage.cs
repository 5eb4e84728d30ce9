/*
 * Shows the player's friends on two tabs and holds the one last picked for a challenge. SetUp
 * turns the profiles into rows, which ShowRows divides by invite status; SetFriendStatus and
 * HideChallengeSet later look the same rows up by user ID. OnChallengeSetup copies a friend into
 * the public fields and opens the choice of a game, which reads them from here.
 */
using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The player's friends, who can be challenged, on two tabs.</summary>
public sealed class CFriendsList_UIPage : UIPage
{
    private const int FacebookTab = 0, ZuvoTab = 1;
    /// <summary>
    /// Rows with this inviteStatus go to the Facebook list, and rows with any other value to the
    /// Zuvo list.
    /// </summary>
    private const int FacebookInviteStatus = 2;

    public TabStrip Tabs = null!;
    public Widget FBTab = null!, ZuvoFriendsTab = null!;
    public Widget NoFBFriends = null!, FBNotLoggedIn = null!, FBFriendsGameObj = null!;
    public ListView FBContent = null!, ZuvoFriendsContent = null!;

    // The friend last chosen for a challenge, whom the match still needs when this page has gone.
    public string friendUserID = "";
    public string friendCustomizationData = "";
    public string friendUserName = "";
    public string friendTeamName = "";
    public int friendUserLevel;

    /// <summary>
    /// The rows of both lists together. ShowRows replaces them as a whole, so a tag switched on in
    /// an old row does not carry over.
    /// </summary>
    private List<CFriendListElement> Elements = [];

    public enum TypeOfMiscInfo { NO_FB_FRIENDS, FB_NOT_LOGGED_IN, FB_FRIENDS }

    public override void Init()
    {
        Hub.HudPageRef.SetActiveProfileObj(false);
        SetMiscUI(TypeOfMiscInfo.FB_FRIENDS);
        ShowTab(FacebookTab);
    }

    public override void DeInit()
    {
        Hub.HudPageRef.SetActiveProfileObj(true);
        ShowRows([]);
    }

    public void SetMiscUI(TypeOfMiscInfo info)
    {
        NoFBFriends.Active = info == TypeOfMiscInfo.NO_FB_FRIENDS;
        FBNotLoggedIn.Active = info == TypeOfMiscInfo.FB_NOT_LOGGED_IN;
        FBFriendsGameObj.Active = info == TypeOfMiscInfo.FB_FRIENDS;
    }

    public void SetUp(List<CFriendProfile> friends)
    {
        ShowRows(friends.Where(friend => friend.playerFBID != ""));
        SetMiscUI(Elements.Count > 0 ? TypeOfMiscInfo.FB_FRIENDS : TypeOfMiscInfo.NO_FB_FRIENDS);
        if (Elements.Count > 0)
            CLumbraChatController.Instance.AddFriends(Elements.Select(row => row.Friend.userID));
        OnFBFriendsClick();
    }

    /// <param name="status">One of <see cref="Presence"/>.</param>
    public void SetFriendStatus(string userId, int status)
    {
        // An unknown status leaves the tag as it was. InGame hides it, just as Offline does.
        if (status is not (Presence.Online or Presence.Offline or Presence.InGame))
            return;

        foreach (var row in Elements.Where(row => row.Friend.userID == userId))
            row.OnlineObj.Active = status == Presence.Online;
    }

    public void OnChallengeSetup(CFriendProfile friend)
    {
        (friendUserID, friendUserName, friendUserLevel) = (friend.userID, friend.playerName, friend.l);
        (friendCustomizationData, friendTeamName) = (friend.playerAvatarURL, friend.playerState);
        // The fields are filled first, because the page that opens puts friendUserName into its
        // question.
        Pages.ShowPage(FRIEND_GAME_LIST_PAGE);
    }

    /// <summary>
    /// The list may have been rebuilt without this friend since the challenge; then no row is found
    /// and nothing happens.
    /// </summary>
    public void HideChallengeSet() => Elements.Find(row => row.Friend.userID == friendUserID)?.ChallengeSentObj.Active = false;

    public void OnFBFriendsClick() => OnTabClick(FacebookTab);

    public void OnZuvoFriendsClick() => OnTabClick(ZuvoTab);

    public void OnFBLoginClick()
    {
        HubSounds.BigButton();
        Pages.ShowPage(TRANSPARENT_LOADING_PAGE);
        Phone.Facebook.SignIn(signedIn =>
        {
            if (signedIn)
            {
                // The loading page stays up on this path; only a failed sign-in takes it down
                // here.
                CAccountAuthentication.Instance.LinkFBViaFriendsPage();
                return;
            }
            Pages.HidePage(TRANSPARENT_LOADING_PAGE);
            Hub.HudPageRef.blackOutEditorObj.Active = false;
        });
    }

    public void OnFacebookInviteClick()
    {
        HubSounds.BigButton();
        SocialAccounts.Facebook.FacebookGameRequest();
    }

    public void OnInviteFriendsClick() => Hub.InviteFriend();

    private void OnTabClick(int tab)
    {
        ShowTab(tab);
        HubSounds.BigButton();
    }

    /// <summary>
    /// Switches without a sound, which is why Init calls it directly while the click handlers go
    /// through OnTabClick.
    /// </summary>
    private void ShowTab(int tab) =>
        (Tabs.Selected, FBTab.Active, ZuvoFriendsTab.Active) = (tab, tab == FacebookTab, tab != FacebookTab);

    private void ShowRows(IEnumerable<CFriendProfile> friends)
    {
        // Built into a list at once: a lazy query would make new elements on each pass, and the
        // tags changed later would not be those on the screen.
        Elements = [.. friends.Select(friend => new CFriendListElement(friend))];
        FBContent.Show(Elements.Where(row => row.Friend.inviteStatus == FacebookInviteStatus));
        ZuvoFriendsContent.Show(Elements.Where(row => row.Friend.inviteStatus != FacebookInviteStatus));
    }
}
