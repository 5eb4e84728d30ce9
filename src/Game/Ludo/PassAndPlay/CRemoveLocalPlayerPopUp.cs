/*
 * Init words the question from m_player, which CRemoveLocalPlayer sets just before it shows this
 * page. Yes removes that player; No and the back key return to the list.
 */
namespace LudoBrixoPelgo;

/// <summary>Confirms the removal of a pass-and-play player.</summary>
public sealed class CRemoveLocalPlayerPopUp : PV_UIPage
{
    public CPlayer m_player = null!;
    public Image m_Pawn = null!;
    public Label Question = null!;

    public override Action BackKey => NoClick;

    public override void Init()
    {
        m_Pawn.Picture = GameFSM.GamePlay.Look.PawnOf(m_player);
        Question.Text = $"Take {m_player.name} out of the match?";
    }

    public void YesClick()
    {
        GameFSM.RemovePlayerLocalMultiplayer(m_player.myId);
        Pages.Page<CInGameHUDPage>().RefreshControls();
        HidePage();
        // Read after the removal: with 3 left the list returns and the match stays paused, with 2
        // it resumes.
        if (GameFSM.Standings.playersRemainingCount > 2)
            Pages.ShowPage(EUIPageId.REMOVE_LOCAL_PLAYER);
        else
            GameSettings.pauseGame = false;
    }

    public void NoClick()
    {
        HidePage();
        Pages.ShowPage(EUIPageId.REMOVE_LOCAL_PLAYER);
    }
}
