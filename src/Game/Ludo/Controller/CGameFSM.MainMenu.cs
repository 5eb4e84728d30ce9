using static LudoBrixoPelgo.CGameState.StateEvents;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

// The way back to the scene's own main menu from wherever the scene is, and the first run's language and name.
public sealed partial class CGameFSM
{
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

        // TODO(ludo-online): an invitation link (calledFromURI) joins the room of the "ROOMCODE" preference once connected,
        // and a notification's "PNPAGE_ID" opens the mode, store or tournament that it names, as the lobby's presets do.
        if (Prefs.Has(ShowLanguageKey))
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
