using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>The online lobby, matchmaking and friends' rooms. Their screen states and pages, one line each.</summary>
public static class OnlineScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        OnlineTerms.Register();
        pages.Add<COnlinePlayerMenuPage>(MULTIPLAYERMENU_PAGE, LobbyLayout.Build);
        pages.Add<CMatchMakingMenuPage>(MATCHMAKINGMENU_PAGE, MatchmakingLayout.Build);
        scene.Attach<CMultiplayerMenuState>();
        scene.Attach<CMatchMakingMenuState>();
    }
}

public sealed class CMultiplayerMenuState() : CMenuScreenState(StateEvents.MULTIPLAYERMENU, MULTIPLAYERMENU_PAGE);
