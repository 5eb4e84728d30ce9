using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// What the scene's own lobby panels ask of the controller, and what the online layer and the data store leave for them.
// TODO(ludo-menus): add the panels under these page ids, and tell them of arrivals and departures.
public sealed partial class CGameFSM
{
    private const int RoomCodeLimit = 999999;

    public bool OnMultiplayerSelected;
    public bool OnPlayWithFreindSelected;
    public bool matchFoundStopTimer;
    public bool startOnlineBotGame;
    public bool isMasterClientSwitched;

    public string playWithFriendsRoomName = "";
    public int numberOfPlayersPWF = 1;
    public bool startPlayWithFriend;
    public bool joinRoomFailedPWF;
    public bool playWithFriendsNoSuffocinetCoins;
    public bool shareInviteJoinRoomOn;
    public string shareInviteRoomName = "";

    public string playerName = "Player";
    public int cashValue;
    public bool tournamentNotAvailable;
    public bool permissionDeniedStatus;

    /// <summary>A reward that the next menu counts up, and which of its balances that concerns.</summary>
    public int currentMacthRewardForCoinAnim;
    public bool coinanim, rerollanim, gemAnim;

    /// <summary>A reward was doubled by an ad; a bonus page clears it as it shows.</summary>
    public bool watchaddoubleanim;

    /// <summary>The board chosen last, by its asset name; empty for the classic board.</summary>
    public string currentSelectedBoardAssetName = "";

    /// <summary>The hourly bonus may be collected now.</summary>
    public bool Hourlycollect;
    public bool watchaddone_coinamim;
    public bool watchaddone_rerollamim;
    public bool watchaddone_gemamim;

    /// <summary>The code of the friends' room, as players see and type it.</summary>
    public string RoomCode { get; private set; } = "";

    /// <summary>The master client of a friends' room has company, and may start.</summary>
    public bool CanStartWithFriends { get; private set; }

    public void showMainMenuPage() => m_UIManager.ShowPage(MainApp_Ludo_MainMenu);

    public void HideMainMenuPage() => m_UIManager.HidePage(MainApp_Ludo_MainMenu);

    public void show_TitlePage() => m_UIManager.ShowPage(TitlePanel);

    public void showMultiPlayerPanel() => m_UIManager.ShowPage(OnLineMode_MAIN_MenuPage);

    public void hideMultiPlayerPanel() => m_UIManager.HidePage(OnLineMode_MAIN_MenuPage);

    public void ShowPWFPanel() => m_UIManager.ShowPage(MainApp_Ludo_PlayWithFriend);

    public void hidePWFPanel() => m_UIManager.HidePage(MainApp_Ludo_PlayWithFriend);

    public void HidePWFmatchMaking() => m_UIManager.HidePage(FriendsRoomPanel);

    public void ShowResultPanel() => m_UIManager.ShowPage(MainApp_Ludo_Result);

    public void ShowExitPage() => m_UIManager.ShowPage(ExitPanel);

    public void HideExitPage() => m_UIManager.HidePage(ExitPanel);

    public void PausePanelPage() => m_UIManager.ShowPage(PausePanel);

    public void OnPlayClick()
    {
        HideMainMenuPage();
        showMultiPlayerPanel();
    }

    public void LudoMultiplayerPanel_BackClick() => SwapPanels(OnLineMode_MAIN_MenuPage, MainApp_Ludo_MainMenu);

    public void OnMultiplayerClick() => lumbraNetworkManager.ConnectToLumbra();

    public void showMultiPlayerProgressPanel()
    {
        lumbraNetworkManager.ConnectToLumbra();
        m_UIManager.ShowPage(MainApp_Ludo_MatchMaking);
    }

    public void HideMultiPlayerProgressPanel() => m_UIManager.HidePage(MainApp_Ludo_MatchMaking);

    public void OnPWFPlayClick()
    {
        lumbraNetworkManager.loadGame = false;
        lumbraNetworkManager.ConnectToLumbra();
        SwapPanels(MainApp_Ludo_MainMenu, MainApp_Ludo_PlayWithFriend);
    }

    public void OnPlayWithFriend_Create_Click()
    {
        ChooseFriendsRoom(Rng.Range(0, RoomCodeLimit).ToString());
        playWithFriendsRoomName = LobbyRooms.FriendsPrefix + RoomCode;
        lumbraNetworkManager.CreateRoomPlayWithFriends(playWithFriendsRoomName);
    }

    /// <summary>Creates a friends' room whose name is its bare code.</summary>
    public void OnPlayWithFriendClick()
    {
        ChooseFriendsRoom(Rng.Range(0, RoomCodeLimit).ToString());
        lumbraNetworkManager.CreateRoomPlayWithFriends(playWithFriendsRoomName = RoomCode);
    }

    public void OnPlayWithFriend_Join_Click(string code)
    {
        ChooseFriendsRoom(code);
        lumbraNetworkManager.JoinPlayWithFriend(LobbyRooms.FriendsPrefix + code);
    }

    public void FollowInvitation()
    {
        m_currentGameMode = EGameMode.PLAY_WITH_FRIEND;
        lumbraNetworkManager.JoinPlayWithFriend(shareInviteRoomName);
    }

    public void PlayWihFriend_PlayerArrived() =>
        CanStartWithFriends = lumbraNetworkManager.IsMasterClient() && numberOfPlayersPWF > 1;

    public void OnOtherPlayerLeftRoom() => PlayWihFriend_PlayerArrived();

    public void LUDO_StartPlayWithFriend()
    {
        HidePWFmatchMaking();
        lumbraNetworkManager.StartPlayWithFriend();
        startPlayWithFriend = false;
        ChangeToInGameState();
    }

    public void HideResultPanel()
    {
        OnMultiplayerSelected = OnPlayWithFreindSelected = false;
        TransitionTo(CGameState.StateEvents.MAINMENU);
        SwapPanels(MainApp_Ludo_Result, MainApp_Ludo_MainMenu);
    }

    private void ChooseFriendsRoom(string code)
    {
        GameSettings.m_NoOfPlayer = Track.Corners;
        (OnMultiplayerSelected, OnPlayWithFreindSelected) = (false, true);
        m_currentGameMode = EGameMode.PLAY_WITH_FRIEND;
        playWithFriendsRoomName = "";
        CanStartWithFriends = false;
        RoomCode = code;
    }

    private void SwapPanels(EUIPageId hidden, EUIPageId shown)
    {
        m_UIManager.HidePage(hidden);
        m_UIManager.ShowPage(shown);
    }
}
