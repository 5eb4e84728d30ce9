namespace ZuvoGamesTavrine;

// TODO(social): build this; the hub already calls these members.
/// <summary>The player's friends.</summary>
public sealed class CFriendsList_UIPage : UIPage
{
    public string friendUserID = "";
    public enum TypeOfMiscInfo { NO_FB_FRIENDS, FB_NOT_LOGGED_IN, FB_FRIENDS }

    public Widget FBNotLoggedIn = new();
    public string friendCustomizationData = "";
    public string friendUserName = "";
    public string friendTeamName = "";
    public int friendUserLevel;

    public void SetMiscUI(TypeOfMiscInfo info) { }

    public void SetUp(List<CFriendProfile> friends) { }

    public void SetFriendStatus(string userId, int status) { }
}
