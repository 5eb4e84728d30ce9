using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

/// <summary>A confirmation whose Yes leaves the current screen. A match that is left is closed as quit and uploaded.</summary>
public abstract class LeavePage : PV_UIPage
{
    /// <summary>Seconds between Yes and the change of screen, so that the others hear of the departure first.</summary>
    private const float LeaveDelay = 0.25f;

    /// <summary>Yes has been taken and the screen is about to change: further presses are not.</summary>
    protected bool IsLeaving { get; private set; }

    public override void Init() => IsLeaving = false;

    /// <summary>Tells the room, then leaves the screen a moment later; once only, however often it is pressed.</summary>
    protected void Depart()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        AnnounceDeparture();
        GameFSM.After(LeaveDelay, LeaveScreen);
    }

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

    /// <summary>
    /// A match's own quit, as against a screen's way back: one of two who leaves comes second, and one who has won the
    /// first or second place online is shown the result.
    /// </summary>
    protected virtual bool QuitsTheMatch => false;

    /// <summary>Goes back to where the match was started from.</summary>
    protected virtual void OnMatchLeft()
    {
        if (QuitsTheMatch && GameFSM is { IsBidMatch: true, IsSpectator: false, Players: [{ winRank: CPlayer.Unranked } self, var opponent] })
            (opponent.winRank, self.winRank) = (1, 2);

        if (QuitsTheMatch && GameFSM is { IsOnline: true, IsInGameplay: true, Players: [{ winRank: 1 or 2, m_AllPawnReach: true }, ..] })
            GameFSM.ChangeToResultFromExit();
        else if (GameFSM.IsHubMatch)
            GameFSM.QuitToHub();
        else
        {
            // A fee played for is lost by the player's own quit: its record ends now, in the profile's save, as a result
            // ends it (the result screen's own way ends it with the prize), so that it is neither asked after nor told
            // of again.
            if (GameFSM.lumbraNetworkManager.Fees.Playing is { Bound: true })
                GameFSM.lumbraNetworkManager.Fees.HandBack();
            GameFSM.ChangeToMainMenu();
        }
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
