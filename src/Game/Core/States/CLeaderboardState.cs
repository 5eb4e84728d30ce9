namespace ZuvoGamesTavrine;

/// <summary>The season's leaderboards; hands the server's replies to their page.</summary>
public sealed class CLeaderboardState() : CPageState(StateEvents.LEADERBOARD_STATE, EUIPageId.LEADERBOARD_PAGE)
{
    private CLeaderboard_UIPage? pageRef;

    public override void OnEnter()
    {
        pageRef ??= UIManager.Page<CLeaderboard_UIPage>();
        base.OnEnter();
    }

    public override void OnExit()
    {
        Pages.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        base.OnExit();
    }

    /// <summary>Gives a reply to the page, if it has ever been opened, and ends the wait for it.</summary>
    public void Deliver(Action<CLeaderboard_UIPage> fill)
    {
        if (pageRef is not null)
            fill(pageRef);
        Pages.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
    }

    /// <summary>Plays back a saved season reply as though it had just arrived.</summary>
    public void GetLBResponseSeason(CStateGameLeaderboadResponse reply) =>
        Run(PlayBack(() => Hub.GetEntries_SeasonStateGame_LB(reply.m_players), reply.currentDateTime, reply.seasonEndDate));

    /// <summary>Plays back a saved daily reply as though it had just arrived.</summary>
    public void GetLBResponseDaily(CDailyGameWiseLeaderboadResponse reply) => Run(
        PlayBack(() => Hub.GetEntries_SeasonIndividualGameDaily_LB(reply.m_players), reply.currentDateTime, reply.seasonEndDate));

    private static IEnumerator<Wait> PlayBack(Action deliver, string serverTime, string seasonEnd)
    {
        yield return Wait.EndOfFrame;
        deliver();
        Hub.currentTimeFromLB = serverTime;
        Hub.seasonEndTimeLB = seasonEnd;
    }
}
