using static LudoBrixoPelgo.CGameState.StateEvents;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// The menu of classic Ludo: against the computer, on one device, online, double dice and speed, and the weekly
/// tournament's tile. The profile block, the count-ups and the other buttons are those of every main menu.
/// </summary>
public sealed class CClassicMainMenuPage : LudoVariantMenuPage
{
    /// <summary>Seconds that the quit button's exit clip is given before the quit question.</summary>
    public float ExitTime = 1;

    // The boards are drawn from art that ships with the game, so an owned board never waits for a download.
    public bool owned_downloading_pawn_dice;

    public void OnDoubleDiceClick() => LeaveFor(DOUBLEDICEMENU, () =>
    {
        GameFSM.m_currentGameMode = EGameMode.DOUBLE_DICE;
        GameFSM.ChangeToDoubleDiceMenu();
    });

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
}
