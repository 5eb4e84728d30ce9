/*
 * Shows the friends page on entry, then either requests the list from the server or, without a
 * Facebook sign-in, leaves a notice on the page.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>The player's friends from the social network.</summary>
public sealed class CFriendsListState() : CPageState(StateEvents.FRIENDS_LIST_STATE, EUIPageId.FRIENDS_LIST_PAGE)
{
    public override void OnEnter()
    {
        base.OnEnter();
        TopBar.SetNameText("Friends");
        var page = UIManager.Page<CFriendsList_UIPage>();
        // Returning here sends no request, so no loading page is put up to wait for one.
        if (!Phone.Facebook.IsSignedIn)
        {
            page.SetMiscUI(CFriendsList_UIPage.TypeOfMiscInfo.FB_NOT_LOGGED_IN);
            return;
        }
        Net.GetFriendsList();
        Pages.ShowPage(EUIPageId.POTRAIT_LOADING_PAGE);
        page.FBNotLoggedIn.Active = false;
    }
}
