using LudoBrixoPelgo;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Harness;

// The Ludo app's online screens, as a player reaches them.
public sealed partial class Device
{
    /// <summary>The Ludo app, its first run behind it, at a screen of its online menus with this many coins.</summary>
    public Device AtLudoOnline(LudoState screen, int coins = 5_000, string player = "Meera")
    {
        WaitUntil(static () => Ludo.S_FSM is { } game && game.GetStateByStateEvents(LudoState.MULTIPLAYERMENU) is not null
            && ZuvoGamesTavrine.CGameFSM.S_FSM is { HasStarted: true }, 60, "the Ludo app");
        Do(() =>
        {
            var game = Ludo.S_FSM!;
            Prefs.SetInt(Ludo.ShowLanguageKey, 1);
            (game.DataManager.m_userProfile.m_strPlayerName, game.DataManager.m_userProfile.m_Coins) = (player, coins);
            game.DataManager.SaveProfile();
            game.m_currentGameMode = screen == LudoState.PLAYWITHFRIENDMENU ? EGameMode.PLAY_WITH_FRIEND : EGameMode.MULTI_PLAYER;
            game.TransitionTo(screen);
        });
        WaitForLudoScreen(screen);
        return this;
    }

    public int LudoCoins => Get(static () => Ludo.S_FSM!.DataManager.m_userProfile.m_Coins);

    /// <summary>Reads the search page.</summary>
    public T LudoSearch<T>(Func<CMatchMakingMenuPage, T> read) =>
        Get(() => read(Ludo.S_FSM!.m_UIManager.Page<CMatchMakingMenuPage>()));

    /// <summary>Waits for the lobby to reach the room service, then chooses as a player would and plays.</summary>
    public Device SeekLudoOnline(int players = 2, string? rules = null, int stakeSteps = 0)
    {
        WaitForLudoPage(LudoPage.MULTIPLAYERMENU_PAGE);
        Lab.WaitUntil(() => Rooms.IsConnectedAndReady, 30, "the room service");
        Tap(players == 2 ? "2 PLAYERS" : "4 PLAYERS");
        if (rules is not null)
            Tap(rules);
        for (int step = 0; step < stakeSteps; step++)
            Tap("higher stake");
        Tap("PLAY");
        WaitForLudoScreen(LudoState.MATCHMAKINGMENU);
        return this;
    }

    /// <summary>The friends' page, with its two popups of the first visit confirmed and the room service reached.</summary>
    public Device AtLudoFriends(string player = "Meera", int coins = 5_000)
    {
        AtLudoOnline(LudoState.PLAYWITHFRIENDMENU, coins, player);
        WaitForLudoPage(LudoPage.CREATE_JOIN_POPUP_PAGE);
        Tap("OK");
        WaitForLudoPage(LudoPage.PLAYWITHFRIEND_JOIN_INFO_PAGE);
        Tap("OK");
        Lab.WaitUntil(() => Rooms.IsConnectedAndReady, 30, "the room service");
        WaitForLudoPage(LudoPage.PLAYWITHFRIENDMENU_PAGE);
        return this;
    }

    /// <summary>The code of the host's room, once it shows.</summary>
    public string LudoRoomCode
    {
        get
        {
            WaitUntil(static () => Ludo.S_FSM!.m_UIManager.Page<CCreateMenuPage>().shareCodeText.Text.Length > 0);
            return Get(static () => Ludo.S_FSM!.m_UIManager.Page<CCreateMenuPage>().shareCodeText.Text);
        }
    }

    /// <summary>Creates a friends' room and returns its code.</summary>
    public string HostLudoFriendsRoom()
    {
        Tap("CREATE ROOM");
        WaitForLudoScreen(LudoState.CREATEROOMPAGE);
        return LudoRoomCode;
    }
}
