namespace LudoBrixoPelgo;

/// <summary>The online search's screen: it starts the match that its page reports, and hides the quick road's search panel.</summary>
public sealed class CMatchMakingMenuState() : MatchHandOverState(StateEvents.MATCHMAKINGMENU, EUIPageId.MATCHMAKINGMENU_PAGE)
{
    protected override void BeforeMatch() => GameFSM.HideMultiPlayerProgressPanel();
}
