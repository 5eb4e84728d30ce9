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
}
