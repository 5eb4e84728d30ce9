namespace ZuvoGamesTavrine;

/// <summary>A whole page for creating a friends' room or joining one by its code.</summary>
public sealed class CPlayWithFriends_UIPage : LaunchPage
{
    public Image gameBannerImage = null!, createRoomButtonImage = null!, joinRoomButtonImage = null!;
    public Widget allButtonsPanel = null!, joinRoomPanel = null!;
    public InputField roomCodeInputField = null!;

    public override void Init()
    {
        gameBannerImage.Picture = Game.bannerSprite;
        createRoomButtonImage.Picture = joinRoomButtonImage.Picture = Game.buttonSprite;
        OnBackOnJoinRoom();
    }

    public void OnJoinRoomClick() => (allButtonsPanel.Active, joinRoomPanel.Active) = (false, true);

    public void OnBackOnJoinRoom() => (allButtonsPanel.Active, joinRoomPanel.Active) = (true, false);

    public void OnCreateRoomClick()
    {
        if (!Stakes.IsShortOf(CGameFSM.matchAmount = Stakes.FriendsRoom))
            Hub.ChangeToMatchMakingState(TypesOfMatch.PlayWithFriendsCreate);
    }

    /// <summary>The room layer takes a code from the modes page and reports a failure there, so the join is made there.</summary>
    public void OnCodeEnteredJoinClick()
    {
        if (roomCodeInputField.Text == "")
            return;

        IsNewToGame = false;
        Hub.ChangeToGamedisplay();
        var modes = UIManager.Page<CGameDisplay_UIPage>();
        modes.OnPlayWithFriendsClick();
        modes.OnRoomCodeEnterUpdate(modes.roomCodeInputField.Text = roomCodeInputField.Text);
        modes.OnJoinRoomClick();
    }
}
