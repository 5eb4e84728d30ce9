using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>A confirmation whose Yes leaves the current screen. A match that is left is closed as quit and uploaded.</summary>
public abstract class LeavePage : PV_UIPage
{
    protected void LeaveScreen()
    {
        GameSettings.pauseGame = false;
        Pages.HidePage(m_PageId);
        if (GameFSM.CurrentStateId is GAMEPLAY or RESULT)
            LeaveMatch();
        else if (GameFSM.CurrentStateId is >= MULTIPLAYERMENU and <= LOADDATAMENU)
            GameFSM.ChangeToMainMenu();
        else if (GameFSM.CurrentStateId == EXITSCREENPAGE)
            World.Quit();
    }

    protected void AnnounceDeparture()
    {
        if (GameFSM.IsOnline && GameFSM.IsInGameplay)
            GameFSM.lumbraNetworkManager.IWantToLeave();
    }

    /// <summary>Goes back to where the match was started from.</summary>
    protected virtual void OnMatchLeft()
    {
        if (GameFSM.IsHubMatch)
            GameFSM.QuitToHub();
        else
            GameFSM.ChangeToMainMenu();
    }

    private void LeaveMatch()
    {
        GameFSM.lumbraNetworkManager.EndRejoining();
        GameFSM.Table.Board.PlayExitAnimation();
        GameFSM.m_matchData.Close(MatchData.Quit);
        MatchRecords.uploadMatchData(GameFSM.m_matchData);
        OnMatchLeft();
    }
}
