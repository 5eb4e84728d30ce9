/*
 * Shows one friend and passes a challenge click, together with that friend, to the friends list
 * page.
 */
namespace ZuvoGamesTavrine;

/// <summary>One friend's row.</summary>
public sealed class CFriendListElement : Widget
{
    public Widget OnlineObj = null!, ChallengeSentObj = null!;

    public CFriendListElement(CFriendProfile friend)
    {
        // Set before the layout is built, because FriendRow receives this row and may read it.
        Friend = friend;
        this.With(FriendsLayout.FriendRow(this).FillX());
    }

    public CFriendProfile Friend { get; }

    public void OnChallengeClick()
    {
        HubSounds.BigButton();
        UIManager.Page<CFriendsList_UIPage>().OnChallengeSetup(Friend);
    }
}
