/*
 * Assembles the hub in a fixed order. The areas first fill one PageRegistry, which UIManager then
 * receives together with the canvas. The log, the UI manager, the state machine and its states go
 * onto a single node, and the areas' managers follow on the same node.
 */
namespace ZuvoGamesTavrine;

/// <summary>Puts the hub's scene together from what each <see cref="Area"/> adds.</summary>
internal static class HubScene
{
    public static void Build(Node root)
    {
        var pages = new PageRegistry();
        foreach (var area in Area.All)
            area.AddPages(pages);

        var canvas = root.Add(new HubCanvas());
        var hub = root.Add(new Node("Hub"));
        hub.Attach<CLog>();
        hub.Attach(new UIManager(pages, canvas));
        hub.Attach(new CGameFSM { cameras = root.Add(new Node("Cameras")), BG_Canvas = canvas.Backdrop });
        foreach (var state in States())
            hub.Attach(state);
        // Managers wake in the order of Area.All, so moving an area in that list changes what is
        // ready when its managers start.
        foreach (var area in Area.All)
            area.AddManagers(hub);
    }

    private static CGameState[] States() =>
    [
        new CNone(), new CSplashState(), new CTitleState(), new CRegistrationState(), new CTeamSelectionState(),
        new CMenuState(), new CMoreGamesState(), new CGameDisplayState(), new CMapState(), new CLeagueState(),
        new CPlayWithFriendsState(), new CMatchmakingState(), new CGameplayState(), new CLiveMatchState(),
        new CStoreState(), new CInventoryState(), new CSpinState(), new CZuvoPassState(), new CAchievementState(),
        new CLeaderboardState(), new CGameEventState(), new CJackpotState(), new CTournamentState(),
        new CFriendsListState(), new CMelvikPollState(),
    ];
}
