/*
 * Hides itself, then leaves matchmaking or returns to the jackpot's display page, by the hub's
 * current state; in other states hiding is all.
 */
namespace ZuvoGamesTavrine;

/// <summary>Says that no room could be reached.</summary>
public sealed class CMatchmakingFailedPopUp_Page : UIPage
{
    public override void OnBackClick()
    {
        HidePage();
        if (Hub.CurrentStateId == StateEvents.MATCHMAKING_STATE)
            Hub.LeaveMatchmaking();
        else if (Hub.CurrentStateId == StateEvents.JACKPOT_STATE)
            Hub.ChangeToJackpotState(EUIPageId.JACKPOT_GAME_DISPLAY_PAGE);
    }
}
