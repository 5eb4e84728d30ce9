namespace ZuvoGamesTavrine;

/// <summary>The search for opponents.</summary>
public sealed class CMatchmakingState() : CGameState(StateEvents.MATCHMAKING_STATE)
{
    public override void OnEnter()
    {
        // Whoever joins by code is in the room before this state is entered.
        if (Hub.currentTypeOfMatch != TypesOfMatch.PlayWithFriendsJoin)
        {
            Hub.SetUpLumbraProperties();
            CZuvoGamesLumbraHelper.Instance.ConnectToLumbraAndAct(Hub.currentTypeOfMatch);
        }
        Pages.ShowPage(Hub.GetRequiredMatchMakingPage().m_PageId);
    }

    public override void OnExit()
    {
        if (Hub.m_lastMatchmakingPage is { } page)
            Pages.HidePage(page.m_PageId);
        Pages.HidePage(EUIPageId.MATCHMAKING_FAILED_PAGE);
    }
}
