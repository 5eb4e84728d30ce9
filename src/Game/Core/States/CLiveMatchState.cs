namespace ZuvoGamesTavrine;

/// <summary>The list of matches that can be watched.</summary>
public sealed class CLiveMatchState() : CPageState(StateEvents.LIVE_MATCH_STATE, EUIPageId.LIVE_MATCH_PAGE)
{
    public override void OnExit()
    {
        base.OnExit();
        CZuvoGamesLumbraHelper.Instance.canCheckForRooms = false;
    }
}
