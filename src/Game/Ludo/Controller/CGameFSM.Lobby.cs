using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// What the scene's own lobby panels ask of the controller, and what the online layer and the data store leave for them.
public sealed partial class CGameFSM
{
    /// <summary>The panels' codes: a join needs two characters, so they start at 10.</summary>
    private const int PanelCodeFloor = 10;
    private const int PanelCodeLimit = 999999;

    /// <summary>The menus' codes, of one to four digits.</summary>
    private const int MenuCodeLimit = 9999;

    /// <summary>Draws a fresh code for the friends' room in the form of the page that asked for it.</summary>
    private Action? redrawFriendsRoom;

    public bool OnMultiplayerSelected;

    /// <summary>The quick road's main menu chose online play, not friends.</summary>
    public bool IsPlayingMultiplayer;

    /// <summary>The running match was reached by the quick road, whose own result panel ends it.</summary>
    public bool IsPanelRoad;

    /// <summary>
    /// The coins that each seat of this device's next online match puts in: the chosen bid room's entry. The quick road's
    /// matches are played for nothing, and meet only others played for nothing.
    /// </summary>
    public int OwnStake => IsPanelRoad ? 0 : GameSettings.bidRoomData?.RoomBidAmount ?? 0;

    /// <summary>The coins cover <see cref="OwnStake"/> now.</summary>
    public bool CoversStake => MatchFee.BidCoins.Covers(DataManager.m_userProfile, OwnStake);

    /// <summary>The page of the mode whose stake is chosen: the online lobby or the friends' page; other modes stay.</summary>
    public void ChangeToStakeMenu()
    {
        if (m_currentGameMode == EGameMode.MULTI_PLAYER)
            ChangeToMultiPlayerMenu();
        else if (m_currentGameMode == EGameMode.PLAY_WITH_FRIEND)
            ChangeToPlayWithFriend();
    }

    /// <summary>The quick road's friends' room: this phone makes it and may share it; the request has been made; the code typed.</summary>
    public bool SHouldShowShareButton, HasConnectedToRoom, isCreatingRoom;
    public string RoomText = "";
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

    /// <summary>The quick road's way in, over whatever screen it is opened from.</summary>
    public void show_TitlePage() => m_UIManager.ShowPage(TitlePanel);

    public void Hide_TitlePage() => m_UIManager.HidePage(TitlePanel);

    public void PlayButtonSound()
    {
        if (Prefs.GetBool(SoundOnKey))
            m_SoundManager.PlaySound(SoundType.ButtonPressed);
    }

    /// <summary>The rules panel, asking afresh for a connection when there is none that is ready.</summary>
    public void showMultiPlayerPanel()
    {
        m_UIManager.ShowPage(OnLineMode_MAIN_MenuPage);
        if (!lumbraNetworkManager.IsReady())
            m_UIManager.Page<CLudoMultiplayerPanel>().InitPage();
    }

    /// <summary>The quick road's random match, always for two.</summary>
    public void LudoMultiplayerPanel_PlayClick()
    {
        hideMultiPlayerPanel();
        showMultiPlayerProgressPanel();
        m_UIManager.Page<LudoMulMatchMaking>().SetMacthMakingText();
        GameSettings.m_NoOfPlayer = 2;
        m_currentGameMode = EGameMode.MULTI_PLAYER;
        (OnMultiplayerSelected, OnPlayWithFreindSelected) = (true, false);
        IsPanelRoad = true;
        lumbraNetworkManager.JoinRoomOnlineMultiplayer();
    }

    public void LudoMulMatchMaking_BackClick()
    {
        Log.Info("Back Click");
        HideMultiPlayerProgressPanel();
        showMultiPlayerPanel();
    }

    /// <summary>The quick road's match has ended: its result panel, over the main menu.</summary>
    public bool TryShowPanelResult()
    {
        if (!IsApp || !IsPanelRoad || !IsInGameplay)
            return false;
        IsPanelRoad = false;
        ShowResultPanel();
        return true;
    }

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

    /// <summary>Creates a friends' room of the panels, named by its code behind the friends' prefix.</summary>
    public void OnPlayWithFriend_Create_Click()
    {
        IsPanelRoad = true;
        redrawFriendsRoom = OnPlayWithFriend_Create_Click;
        ChooseFriendsRoom(Rng.Range(PanelCodeFloor, PanelCodeLimit).ToString());
        playWithFriendsRoomName = LobbyRooms.FriendsPrefix + RoomCode;
        lumbraNetworkManager.CreateRoomPlayWithFriends(playWithFriendsRoomName);
    }

    /// <summary>Creates a friends' room of the menus, whose name is its bare code.</summary>
    public void OnPlayWithFriendClick()
    {
        redrawFriendsRoom = OnPlayWithFriendClick;
        IsPanelRoad = false;
        ChooseFriendsRoom(Rng.Range(0, MenuCodeLimit).ToString());
        lumbraNetworkManager.CreateRoomPlayWithFriends(playWithFriendsRoomName = RoomCode);
    }

    /// <summary>The code drawn was taken: another, of the same form.</summary>
    public void RedrawFriendsRoom() => (redrawFriendsRoom ?? OnPlayWithFriend_Create_Click)();

    public void OnPlayWithFriend_Join_Click(string code)
    {
        IsPanelRoad = true;
        ChooseFriendsRoom(code);
        lumbraNetworkManager.JoinPlayWithFriend(LobbyRooms.FriendsPrefix + code);
    }

    public void FollowInvitation()
    {
        m_currentGameMode = EGameMode.PLAY_WITH_FRIEND;
        lumbraNetworkManager.JoinPlayWithFriend(shareInviteRoomName);
    }

    public void PlayWihFriend_PlayerArrived()
    {
        CanStartWithFriends = lumbraNetworkManager.IsMasterClient() && numberOfPlayersPWF > 1;
        if (CanStartWithFriends && m_UIManager.IsShowing(FriendsRoomPanel))
            m_UIManager.Page<CLudoPWFMatchMaking>().ShowStartButton();
    }

    public void OnOtherPlayerLeftRoom()
    {
        PlayWihFriend_PlayerArrived();
        if (m_UIManager.IsShowing(MainApp_Ludo_MatchMaking))
            m_UIManager.Page<LudoMulMatchMaking>().ShowBackButton();
        if (m_UIManager.IsShowing(FriendsRoomPanel))
            m_UIManager.Page<CLudoPWFMatchMaking>().OnPLayerDisconnectedFromRoom();
    }

    public void LUDO_StartPlayWithFriend()
    {
        HidePWFmatchMaking();
        lumbraNetworkManager.StartPlayWithFriend();
        startPlayWithFriend = false;
        ChangeToInGameState();
    }

    public void ShowPWFmatchMaking() => m_UIManager.ShowPage(FriendsRoomPanel);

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
