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
    }

    protected void AnnounceDeparture()
    {
        if (GameFSM.IsOnline && GameFSM.IsInGameplay)
            GameFSM.lumbraNetworkManager.IWantToLeave();
    }

    private void LeaveMatch()
    {
        GameFSM.lumbraNetworkManager.EndRejoining();
        GameFSM.Table.Board.PlayExitAnimation();
        GameFSM.m_matchData.Close(MatchData.Quit);
        MatchRecords.uploadMatchData(GameFSM.m_matchData);
        if (GameFSM is { IsOnline: true, IsSpectator: false, Players: [{ winRank: CPlayer.Unranked } self, var opponent] })
            (opponent.winRank, self.winRank) = (1, 2);

        if (GameFSM is { IsOnline: true, IsInGameplay: true, Players: [{ winRank: 1 or 2, m_AllPawnReach: true }, ..] })
            GameFSM.ChangeToResultFromExit();
        else if (GameFSM.IsHubMatch)
            GameFSM.QuitToHub();
        else
            GameFSM.ChangeToMainMenu();
    }
}
