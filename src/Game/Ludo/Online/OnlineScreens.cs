/*
 * Wires the online screens into the game at one call of Add, which registers the terms, then the
 * pages, then attaches the screen states to the scene. A page is tied to an id and a layout
 * builder, and a state names the id of the page it shows, so the two must agree. The small states
 * below only pass such an event and page id to their base.
 */
using static LudoBrixoPelgo.EUIPageId;
using static LudoBrixoPelgo.LudoLayer;

namespace LudoBrixoPelgo;

/// <summary>The online lobby, matchmaking and friends' rooms, and the quick road's panels. Their screen states and pages, one line each.</summary>
public static class OnlineScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        // Comes before the pages, whose builders ask for texts by key, as MatchmakingLayout.Build
        // does with MatchmakingTitleText.
        OnlineTerms.Register();
        pages.Add<COnlinePlayerMenuPage>(MULTIPLAYERMENU_PAGE, LobbyLayout.Build);
        pages.Add<CMultiplayerMenuPage>(ONLINEMULTIPLAYER_PAGE, LobbyLayout.Older);
        // This builder also assigns twoPanelObj and fourPanelObj, which start null and which the
        // page's OnShow uses.
        pages.Add<CMatchMakingMenuPage>(MATCHMAKINGMENU_PAGE, MatchmakingLayout.Build);
        pages.Add<CPlayWithFriendMenuPage>(PLAYWITHFRIENDMENU_PAGE, FriendsLayout.Menu);
        pages.Add<CCreateMenuPage>(CREATEROOM_PAGE, FriendsLayout.Create);
        pages.Add<CJoinMenuPage>(JOIN_PAGE, FriendsLayout.Join);
        pages.Add<CPlayWithFriend_CreateInfo>(CREATE_JOIN_POPUP_PAGE, FriendsLayout.CreateInfo, Popup);
        pages.Add<CPlayWithFriend_JoinInfo>(PLAYWITHFRIEND_JOIN_INFO_PAGE, FriendsLayout.JoinInfo, Popup);
        pages.Add<cLudo_Title>(TitlePanel, PanelLayout.Title);
        pages.Add<LudoTitlePage>(SecondTitlePanel, PanelLayout.SecondTitle);
        pages.Add<CLudoMainMenu>(MainApp_Ludo_MainMenu, PanelLayout.MainMenu);
        pages.Add<CLudoMultiplayerPanel>(OnLineMode_MAIN_MenuPage, PanelLayout.Rules);
        pages.Add<LudoMulMatchMaking>(MainApp_Ludo_MatchMaking, PanelLayout.Search);
        pages.Add<CLudoPWFPanel>(MainApp_Ludo_PlayWithFriend, PanelLayout.Friends);
        pages.Add<CLudoPWFMatchMaking>(FriendsRoomPanel, PanelLayout.FriendsRoom);
        pages.Add<CLudoResultScreen>(MainApp_Ludo_Result, PanelLayout.Result);
        pages.Add<CLudoExitPanel>(ExitPanel, PanelLayout.Exit, Popup);
        scene.Attach<CMultiPlayerMenuState>();
        // Its frame check runs even when it is not the current state, and turns loadGame into the
        // change to the game after more than 5 seconds.
        scene.Attach<CMatchMakingMenuState>();
        scene.Attach<CPlayWithFriendMenuState>();
        scene.Attach<CCreateRoomState>();
        scene.Attach<CJoinMenuState>();
    }
}

/// <summary>
/// Bound to the page built by LobbyLayout.Build, not to ONLINEMULTIPLAYER_PAGE.
/// </summary>
public sealed class CMultiPlayerMenuState() : CMenuScreenState(StateEvents.MULTIPLAYERMENU, MULTIPLAYERMENU_PAGE);

public sealed class CPlayWithFriendMenuState() : CMenuScreenState(StateEvents.PLAYWITHFRIENDMENU, PLAYWITHFRIENDMENU_PAGE);

public sealed class CCreateRoomState() : CMenuScreenState(StateEvents.CREATEROOMPAGE, CREATEROOM_PAGE);

public sealed class CJoinMenuState() : CMenuScreenState(StateEvents.JOINPAGE, JOIN_PAGE);
