using static LudoBrixoPelgo.CGameState.StateEvents;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The menu of classic Ludo: against the computer, on one device, online, double dice and speed, and the weekly
/// tournament's tile. The profile block, the count-ups and the other buttons are those of every main menu.
/// </summary>
public sealed class CClassicMainMenuPage : LudoMainMenuPage
{
    /// <summary>The social-login page comes up on the first of every so many taps of an online button.</summary>
    private const int GateCycle = 4;

    public const string OnlineGateKey = "OMP";

    public Widget m_OnlineMultiplayerObject = null!;

    /// <summary>Seconds that the quit button's exit clip is given before the quit question.</summary>
    public float ExitTime = 1;

    // The boards are drawn from art that ships with the game, so an owned board never waits for a download.
    public bool owned_downloading_pawn_dice;

    private bool m_Onlineclick;

    public override Action BackKey => OnBackClick;

    protected override void OnShow()
    {
        base.OnShow();
        GameFSM.lumbraNetworkManager.DisconnectFromLumbra();
    }

    public override void OnComputerClick() =>
        LeaveFor(COMPUTERMENU, "action.comp.click", EGameMode.COMPUTER, GameFSM.ChangeToComputerMenu);

    public override void OnLocalMultiPlayerClick() =>
        LeaveFor(LOCALPLAYERMENU, "action.lomu.click", EGameMode.LOCAL_PLAYER, GameFSM.ChangeToLoacalPlayerMenu);

    /// <summary>Speed Ludo against the computer: the computer set-up opens with the speed rules chosen.</summary>
    public void OnSpeedLudoClick() => LeaveFor(COMPUTERMENU, () =>
    {
        GameFSM.m_currentGameMode = EGameMode.SPEEDLUDO;
        GameFSM.ChangeToComputerMenu();
    });

    public void OnDoubleDiceClick() => LeaveFor(DOUBLEDICEMENU, () =>
    {
        GameFSM.m_currentGameMode = EGameMode.DOUBLE_DICE;
        GameFSM.ChangeToDoubleDiceMenu();
    });

    /// <summary>Online play, unless this tap is one on which a player without a social login is offered one first.</summary>
    public void OnOnlineClick()
    {
        if (SocialGate(ref m_Onlineclick, OnlineGateKey, unset: 0))
            GameFSM.fbPopupFromONMU = true;
        else
            OnOnlineMultiplayerClick();
    }

    /// <summary>The player's own boards, to choose the one the next match is played on.</summary>
    public void OnBoardClick() => Pages.ShowPage(Profile.m_ownedBoardIds.Count > 0 && owned_downloading_pawn_dice
        ? ASSETBUNDLE_DOWNLOADING_PAGE
        : BOARD_SELECTION_PAGE);

    /// <summary>The quit question, after the quit button's own exit time.</summary>
    public void OnPlayClick() => Leave(() =>
    {
        GameFSM.m_currentGameMode = EGameMode.PLAY;
        GameFSM.ChangeToExitScreenPage();
    }, ExitTime);

    /// <summary>Back to the main menu, which the classic menu was opened from.</summary>
    public void OnBackClick() => Leave(GameFSM.ChangeToMainMenu);

    /// <summary>
    /// Counts the taps of an online button, 1 to 4 and round again; on a 1 a player without a social login meets the
    /// login page, which itself goes on to the button's screen.
    /// </summary>
    private bool SocialGate(ref bool clicked, string key, int unset)
    {
        clicked = true;
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count > GateCycle ? 1 : count);
        bool offered = Prefs.GetInt(key, unset) == 1 && !Prefs.Has(CPlayerProfile.SocialIdKey);
        if (!offered)
            return false;

        Pages.ShowPage(FB_LOGIN_PAGE);
        return true;
    }
}
