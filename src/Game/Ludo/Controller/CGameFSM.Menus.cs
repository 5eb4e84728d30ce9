using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

// The ways to the scene's own menu screens, for buttons to be bound to.
public sealed partial class CGameFSM
{
    public bool isMainMenuOn;

    /// <summary>The menu that was asked for while there was no connection, to go on to once there is one.</summary>
    public bool multiplayerClicked, tournamentClicked, playWithFriendsClicked;

    /// <summary>The store's start-up calls are to be made again once there is a connection.</summary>
    public bool reCallEverything;

    /// <summary>Seconds since the main menu last tried to reconnect a store that was cut off.</summary>
    public float reCallEverythingCounter;

    /// <summary>The settings page was opened from the menus, not from a match.</summary>
    public bool isSettingsPageOn;

    public void ChangeToComputerMenu()
    {
        Log.Info("ChangeToComputerMenu called.....");
        TransitionTo(COMPUTERMENU);
    }

    public void ChangeToLoacalPlayerMenu() => TransitionTo(LOCALPLAYERMENU);

    public void ChangeToSettingMenu()
    {
        isSettingsPageOn = true;
        TransitionTo(SETTINGMENU);
    }

    public void ChangeToMoreBoardsMenu() => TransitionTo(MOREBOARDSMENU);

    public void ChangeToClassicMainMenu()
    {
        m_SoundManager.SelectedMusic = SoundType.MainMenu_Music;
        isMainMenuOn = speedLudoIsOn = false;
        TransitionTo(CLASSICMAINMENU);
    }

    public void ChangeToSpeedMainMenu()
    {
        isMainMenuOn = false;
        speedLudoIsOn = true;
        TransitionTo(SPEEDMAINMENU);
    }

    /// <summary>Back to the main menu that the current screen was opened from: the main, speed or classic one.</summary>
    public void ChangeToOriginMenu()
    {
        if (isMainMenuOn)
            ChangeToMainMenu();
        else if (speedLudoIsOn)
            ChangeToSpeedMainMenu();
        else
            ChangeToClassicMainMenu();
    }

    public void ChangeToPlayWithFriend() => TransitionTo(PLAYWITHFRIENDMENU);

    public void ChangeToDoubleDiceMenu() => TransitionTo(DOUBLEDICEMENU);

    /// <summary>Shows the in-match leave question; the screen stays as it is.</summary>
    public void ShowExitScreen() => m_UIManager.ShowPage(EUIPageId.EXITSCREENPAGE_PAGE);

    public void ChangeToLevelUp() => TransitionTo(LEVELUP);

    public void ChangeToExitScreenPage() => TransitionTo(EXITSCREENPAGE);

    public void ChangeToMatchMakingMenu() => TransitionTo(MATCHMAKINGMENU);

    public void ChangeToMoreCoinsMenu() => TransitionTo(MORECOINSMENU);

    public void ChangeToTournamentMatchMaking() => TransitionTo(TOURNAMENTMATCHMAKINGMENU);

    public void ChangeToTournamentMenuPage() => TransitionTo(WEEKTOURMENU);

    public void ChangeToSpeedLudoMenu() => TransitionTo(SPEEDLUDOMENU);

    public void ChangeToLoadDataMenu() => TransitionTo(LOADDATAMENU);

    public void ChangeToProfilePage() => TransitionTo(PROFILE);

    /// <summary>
    /// Despite its name it enters the computer set-up, as it always has; nothing in the app calls it, and the friends'
    /// page is reached by <see cref="ChangeToPlayWithFriend"/>.
    /// </summary>
    public void ChangeToPlayWithFriendsMenu() => TransitionTo(COMPUTERMENU);

    public void ChangeToEditProfileMenu() => TransitionTo(EDITPROFILEMENU);

    public void ChangeToRuleMenu() => TransitionTo(RULEMENU);

    public void ChangeToInformationMenu() => TransitionTo(INFORMATIONMENU);

    public void ChangeToBoardsSelectionMenu() => TransitionTo(BOARDSELECTIONMENU);

    public void ChangeToHourlyBonusMenu() => TransitionTo(HOURLYBONUSMENU);

    public void ChangeToCreateRoomPage() => TransitionTo(CREATEROOMPAGE);

    public void ChangeToJoinPage() => TransitionTo(JOINPAGE);

    public void ChangeToMultiPlayerMenu()
    {
        isMainMenuOn = false;
        TransitionTo(MULTIPLAYERMENU);
    }

    public void ChangeToWeekTourMenu()
    {
        lumbraNetworkManager.ConnectToLumbra();
        m_currentGameMode = EGameMode.TOURNAMENT;
        tournamentClicked = true;
        TransitionTo(WEEKTOURMENU);
    }

    /// <summary>Takes up what had to wait for a connection.</summary>
    public void OnBackOnline()
    {
        if (reCallEverything)
            DataManager.RestartSync();
        reCallEverything = false;
        ResumeChoice(ref multiplayerClicked, EGameMode.MULTI_PLAYER, MULTIPLAYERMENU);
        ResumeChoice(ref tournamentClicked, EGameMode.TOURNAMENT, WEEKTOURMENU);
        ResumeChoice(ref playWithFriendsClicked, EGameMode.PLAY_WITH_FRIEND, PLAYWITHFRIENDMENU);
    }

    private void ResumeChoice(ref bool wasChosen, EGameMode mode, CGameState.StateEvents menu)
    {
        bool isWaiting = wasChosen && m_UIManager.IsShowing(EUIPageId.NO_INTERNET_PAGE);
        wasChosen = false;
        if (!isWaiting)
            return;

        m_currentGameMode = mode;
        TransitionTo(menu);
        m_UIManager.HidePage(EUIPageId.NO_INTERNET_PAGE);
    }
}
