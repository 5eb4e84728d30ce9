using static LudoBrixoPelgo.CGameState.StateEvents;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// The way back to the scene's own main menu from wherever the scene is, and the first run's language and name.
public sealed partial class CGameFSM
{
    /// <summary>The page that a notification asks for, by the values of <see cref="MenuTarget.ByPageId"/>.</summary>
    public const string NotificationPageKey = "PNPAGE_ID";

    /// <summary>The room code of the invitation link that opened the app.</summary>
    public const string InviteRoomKey = "ROOMCODE";

    private const int TournamentTarget = 20;

    /// <summary>The tournament opens this long after the connection was asked for.</summary>
    private const float TournamentDelay = 0.15f;

    /// <summary>Written once the first run's language page has been passed, so that it is never asked again.</summary>
    public const string ShowLanguageKey = "ShowLanguage";

    /// <summary>The first run's language and profile set-up is running: the edit-profile page then leads to the main menu.</summary>
    public bool FirstTimeInit;

    /// <summary>The exit question is up over a main menu, which then reads no keys.</summary>
    public bool isQuitPageOn;

    /// <summary>The app was opened from an invitation link, whose room is to be joined from the main menu.</summary>
    public bool calledFromURI;

    /// <summary>How many places of the last match have been shown; a main menu starts it again.</summary>
    public int playerWinListCounter;

    /// <summary>The main menus report their once-a-run analytics action while this is set.</summary>
    public bool sendEventWhenMenuStartOnce = true;

    /// <summary>The social login prompt was asked for by the friends or by the online button.</summary>
    public bool fbPopupFromPWF, fbPopupFromONMU;

    /// <summary>A page that closed back to the menu has taken the key that closed it, and the menu must not see it.</summary>
    public bool doOnceforpause;

    /// <summary>The font of the menus' texts in English, and that of the texts in Hindi.</summary>
    public LudoFont SemiBoldEnglish => LudoFont.SemiBold;
    public LudoFont MediumEnglish => LudoFont.Medium;

    public IReadOnlyList<Picture> m_lstOfAvatar => LudoAvatars.m_lstOfAvatar;

    public Picture GetProfilePicForID(int id) => LudoAvatars.GetProfilePicForID(id);

    /// <summary>Abandons whatever runs, clears the board, and opens the main menu, or the first run's language page.</summary>
    public void ChangeToMainMenu()
    {
        isMainMenuOn = true;
        if (CurrentState is not null && !m_UIManager.IsShowing(NO_INTERNET_PAGE) && CurrentStateId == MAINMENU && !calledFromURI)
        {
            Log.Info("Already in Main Menu");
            return;
        }

        Log.Info("****************** call ChangeToMainMenu");
        ClearMatch();

        if (calledFromURI)
            FollowInviteLink();
        else if (Prefs.Has(NotificationPageKey))
            OpenNotificationTarget();
        else if (Prefs.Has(ShowLanguageKey))
        {
            FirstTimeInit = false;
            TransitionTo(MAINMENU);
        }
        else
        {
            FirstTimeInit = true;
            TransitionTo(LANGUAGESELECTIONMENU);
        }
    }

    /// <summary>
    /// Joins the invitation's room, at once when the room service is ready, else once it is reached; no screen is entered
    /// meanwhile, and joining it opens the friends' join page.
    /// </summary>
    private void FollowInviteLink()
    {
        calledFromURI = false;
        shareInviteJoinRoomOn = true;
        shareInviteRoomName = Prefs.GetString(InviteRoomKey);
        if (lumbraNetworkManager.IsReady())
            FollowInvitation();
        else if (!lumbraNetworkManager.IsConnected())
            lumbraNetworkManager.ConnectToLumbra();
    }

    /// <summary>Opens what the notification names; the key goes in every case, an unknown value included.</summary>
    private void OpenNotificationTarget()
    {
        int page = Prefs.GetInt(NotificationPageKey);
        if (page == TournamentTarget)
        {
            OpenTournamentTarget();
            return;
        }

        Prefs.Delete(NotificationPageKey);
        if (!MenuTarget.ByPageId.TryGetValue(page, out var target))
            return;

        if (target.Mode != EGameMode.None)
            m_currentGameMode = target.Mode;
        if (target.Players > 0)
            GameSettings.m_NoOfPlayer = target.Players;
        if (target.Colour != PawnColor.None)
            GameSettings.m_playerColor = target.Colour;
        speedLudoIsOn = target.Speed ?? speedLudoIsOn;
        if (target.Connects)
            lumbraNetworkManager.ConnectToLumbra();

        if (target.Mode == EGameMode.MULTI_PLAYER)
            SeekBidRoom();
        else if (target.Screen == GAMEPLAY)
            ChangeToInGameState();
        else
            TransitionTo(target.Screen);
    }

    /// <summary>The first offered room, if the coins reach its bid; else the lobby.</summary>
    private void SeekBidRoom()
    {
        if (DataManager.GetRoomData(0) is { } room && DataManager.m_userProfile.m_Coins >= room.RoomBidAmount)
        {
            GameSettings.bidRoomData = room;
            ChangeToMatchMakingMenu();
        }
        else
        {
            isMainMenuOn = false;
            TransitionTo(MULTIPLAYERMENU);
        }
    }

    /// <summary>Without a running tournament the key goes, and the ordinary choice is made instead.</summary>
    private void OpenTournamentTarget()
    {
        if (GameSettings.tournamentData is null || !GameSettings.ActiveTournament)
        {
            Prefs.Delete(NotificationPageKey);
            ChangeToMainMenu();
            return;
        }

        Prefs.Delete(NotificationPageKey);
        var profile = DataManager.m_userProfile;
        DataManager.LogSwrveAction("action.tournament.click", new Dictionary<string, object>
        {
            ["level"] = profile.m_Level + 1,
            ["context"] = profile.m_Coins,
            ["tier1"] = profile.m_noOfReroll,
        });
        tournamentClicked = true;
        lumbraNetworkManager.ConnectToLumbra();
        After(TournamentDelay, () =>
        {
            if (lumbraNetworkManager.noInternetConnection)
                return;
            m_currentGameMode = EGameMode.TOURNAMENT;
            ChangeToTournamentMenuPage();
        });
    }

    /// <summary>Clears the match and leaves its room, without going anywhere.</summary>
    public void resetState()
    {
        if (CurrentState is not null && !m_UIManager.IsShowing(NO_INTERNET_PAGE) && CurrentStateId == MAINMENU)
        {
            Log.Info("Already in Main Menu");
            return;
        }

        ClearMatch();
        lumbraNetworkManager.LeaveRoom();
    }

    /// <summary>Takes the players, their dice and pawns off the board.</summary>
    public void DeleteAllContain()
    {
        Table.EndPlay();
        Players = [];
    }

    /// <summary>Puts the exit question up over the current menu.</summary>
    public void AskToQuit()
    {
        isQuitPageOn = true;
        m_UIManager.ShowPage(QUIT_PAGE);
    }

    private void ClearMatch()
    {
        GameSettings.EndReplay();
        m_UIManager.HidePage(SPEEDLUDO_GAME_HUD);
        LudoGameReset();
        DeleteAllContain();
        m_currentGameMode = EGameMode.None;
    }
}
