using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The quiz events; their page appears once the server has listed them.</summary>
public sealed class CGameEventState() : CGameState(StateEvents.GAME_EVENT_STATE)
{
    public override void OnEnter()
    {
        Net.GetQuizMainEventData();
        Pages.ShowPage(POTRAIT_LOADING_PAGE);
        TopBar.ShowBackButton();
        TopBar.SetActiveProfileObj(false);
    }

    public void OnGettingData(List<CQuizEventDataFromServer> events)
    {
        Pages.HidePage(POTRAIT_LOADING_PAGE);
        UIManager.Page<CGameEvent_UIPage>().SetUp(events);
        Pages.ShowPage(GAME_EVENT_PAGE);
    }

    /// <summary>Shows the page as it was last set up.</summary>
    public void OnGettingError()
    {
        Pages.HidePage(POTRAIT_LOADING_PAGE);
        Pages.ShowPage(GAME_EVENT_PAGE);
    }

    public override void OnExit()
    {
        Pages.HidePage(GAME_EVENT_PAGE);
        Pages.HidePage(EVENT_LEADERBOARD_PAGE);
        Pages.HidePage(EVENT_WINNERS_PAGE);
    }
}
