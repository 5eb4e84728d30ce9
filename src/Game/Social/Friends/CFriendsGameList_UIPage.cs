/*
 * Asks which game to play with the friend whom the friends page holds, and hands the picked id to
 * the hub before the quick-play popup opens.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The choice of the game to which a friend is challenged.</summary>
public sealed class CFriendsGameList_UIPage : UIPage
{
    public Label QuestionText = null!;

    public override void Init()
    {
        Hub.HudPageRef.HideBackButton(instantly: true);
        QuestionText.Text = $"What will you play with {UIManager.Page<CFriendsList_UIPage>().friendUserName}?";
    }

    public override void DeInit()
    {
        if (Active)
            Hub.HudPageRef.ShowBackButton();
    }

    public void OnGameClick(int gameId)
    {
        Hub.SetCurrentSelectedGame(gameId);
        // The row is found through friendUserID, so the friends page must still hold the friend
        // that OnChallengeSetup stored.
        UIManager.Page<CFriendsList_UIPage>().HideChallengeSet();
        Hub.SelectedGameData.gameType = GameType.CHALLENGE_FRIEND;
        Pages.ShowPage(QUICKPLAY_POPUP_PAGE);
        HubSounds.PopupEntry();
        HidePage();
    }

    public void OnCloseGameSelectionClick() => HidePage();
}
