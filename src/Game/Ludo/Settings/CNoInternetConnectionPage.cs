using static LudoBrixoPelgo.CGameState.StateEvents;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>Says that the room service cannot be reached, and takes the player somewhere that needs none.</summary>
public sealed class CNoInternetConnectionPage : LudoOverPage
{
    public override Action BackKey => OnOkClick;

    public void OnOkClick()
    {
        PlayButtonSound();
        Pages.HidePage(CHAT_EMOJIWINDOW, CHAT_WORDWINDOW, CHAT_HUD);
        var screen = GameFSM.CurrentStateId;
        bool onlinePage = Pages.IsShowing(MULTIPLAYERMENU_PAGE) || Pages.IsShowing(PLAYWITHFRIENDMENU_PAGE) ||
            Pages.IsShowing(WEEKLYTOURMENU_PAGE);
        if (screen == MAINMENU || onlinePage)
            GameFSM.ChangeToMainMenu();
        if (screen == PROFILE)
            Pages.HidePage(NO_INTERNET_PAGE, MOBILE_NUMBER_POPUP);
        if (screen == RESULT)
        {
            Pages.HidePage(NO_INTERNET_PAGE, MOBILE_NUMBER_POPUP);
            GameFSM.ChangeToMainMenu();
        }

        // Only now: the main menu opens in full, and does not stop at "already there", while this notice shows.
        Pages.HidePage(NO_INTERNET_PAGE);
    }
}
