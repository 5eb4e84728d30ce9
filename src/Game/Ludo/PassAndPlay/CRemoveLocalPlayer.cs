namespace LudoBrixoPelgo;

/// <summary>Lists the players of a paused pass-and-play match, so that one who has walked away can be taken out.</summary>
public sealed class CRemoveLocalPlayer : PV_UIPage
{
    public Column m_removeStrip = null!;

    public override Action BackKey => HomeButtonClick;

    public override void Init()
    {
        m_removeStrip.DestroyChildren();
        m_removeStrip.With(GameFSM.Players.Select(player => RemovePlayerLayout.Strip(
            player, GameFSM.GamePlay.Look.PawnOf(player), WhyKept(player), () => OnCloseClick(player))));
    }

    /// <summary>The match stays paused, so the pause menu takes the list's place.</summary>
    public void closeButtonClick()
    {
        HidePage();
        Pages.ShowPage(EUIPageId.PAUSE_PAGE);
    }

    public void HomeButtonClick()
    {
        HidePage();
        GameSettings.pauseGame = false;
    }

    /// <summary>Null for a player who can be removed.</summary>
    private string? WhyKept(CPlayer player) =>
        !player.m_Connected ? "REMOVED" : player.m_AllPawnReach ? "FINISHED" : player == Turns.CurrentPlayer ? "ON TURN" : null;

    private void OnCloseClick(CPlayer player)
    {
        HidePage();
        Pages.Page<CRemoveLocalPlayerPopUp>().m_player = player;
        Pages.ShowPage(EUIPageId.REMOVE_LOCAL_PLAYER_POPUP);
    }
}
