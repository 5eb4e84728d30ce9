using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>Asks whether to leave the running match.</summary>
public sealed class CExitScreenPage : LeavePage
{
    private const float LeaveDelay = 0.25f;

    public readonly KeyCursor Cursor = new(Key.Left, Key.Right);
    public Label m_exitText = null!;

    private bool isLeaving;

    public override Action BackKey => OnNoClick;

    /// <summary>
    /// Nothing is lost by leaving pass-and-play, a match that one only watches, or one in which one has a place.
    /// </summary>
    public static void ShowWarning(Label label, CGameFSM game)
    {
        label.Text = Phone.Localisation.Get(LudoTerms.QuitWarning);
        label.Active =
            !game.IsPassAndPlay && !game.IsSpectator && !(game.IsBidMatch && game.Players is [{ m_AllPawnReach: true }, ..]);
    }

    public override void Init()
    {
        isLeaving = false;
        Cursor.Select(0);
        ShowWarning(m_exitText, GameFSM);
    }

    public override void OnGameUpdate(float deltaTime) => Cursor.ReadKeys();

    public void OnYesClick()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        AnnounceDeparture();
        GameFSM.After(LeaveDelay, LeaveScreen);
    }

    public void OnNoClick()
    {
        if (isLeaving)
            return;

        // Asked from a menu's Play button, the question goes back to that menu; in a match, to the pause menu.
        if (GameFSM.CurrentStateId == CGameState.StateEvents.EXITSCREENPAGE && GameFSM.PreviousState is { } menu)
        {
            GameFSM.TransitionTo(menu.m_stateEvent);
            return;
        }
        HidePage();
        Pages.ShowPage(EUIPageId.PAUSE_PAGE);
    }

    /// <summary>One of two who leaves comes second. One who has won the first or second place is shown the result.</summary>
    protected override void OnMatchLeft()
    {
        if (GameFSM is { IsBidMatch: true, IsSpectator: false, Players: [{ winRank: CPlayer.Unranked } self, var opponent] })
            (opponent.winRank, self.winRank) = (1, 2);

        if (GameFSM is { IsOnline: true, IsInGameplay: true, Players: [{ winRank: 1 or 2, m_AllPawnReach: true }, ..] })
            GameFSM.ChangeToResultFromExit();
        else
            base.OnMatchLeft();
    }
}
