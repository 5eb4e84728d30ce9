using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>Two players who meet in the weekly tournament, as they meet it, match after match without a restart.</summary>
public sealed class TournamentTwoPlayerJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheSameTwoPlayersMeetAgainAfterTheirFirstMatch()
    {
        var (meera, kabir) = (ToLobby("Meera"), ToLobby("Kabir"));
        Seek(meera, kabir);
        lab.WinTournamentMatch(meera, kabir);
        Console.WriteLine("first " + meera.Get(static () => LudoFSM.S_FSM!.matchId));

        // The winner leaves the first win's panel by its back and the result by the menu; the loser tries again.
        meera.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        meera.Tap("result step back");
        meera.Tap("MENU");
        meera.WaitForLudoScreen(LudoState.MAINMENU);
        kabir.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        kabir.Tap("try again");
        kabir.WaitForLudoScreen(LudoState.WEEKTOURMENU);
        meera.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        meera.Tap("weekly tournament");
        meera.WaitForLudoScreen(LudoState.WEEKTOURMENU);
        foreach (var d in new[] { meera, kabir })
            Console.WriteLine("before " + d.Get(static () => $"{Zuvo.Platform.RoomClient.Current?.CurrentRoom?.Name} {string.Join(",", Zuvo.Platform.RoomClient.Current?.Players.Select(p => p.NickName + p.IsInactive) ?? [])}"));

        Seek(kabir, meera);
        lab.Run(1);
        foreach (var d in new[] { meera, kabir })
            Console.WriteLine(d.Get(static () => $"{Zuvo.Platform.RoomClient.Current?.CurrentRoom?.Name} {string.Join(",", Zuvo.Platform.RoomClient.Current?.Players.Select(p => p.NickName + p.IsInactive) ?? [])} {GameSettings.m_NoOfPlayer} {LudoFSM.S_FSM!.speedLudoIsOn} {LobbyRooms.TournamentFilter(LudoFSM.S_FSM!.speedLudoIsOn)}"));
        foreach (var device in new[] { meera, kabir })
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 15);
        Assert.Equal(meera.Get(static () => LudoFSM.S_FSM!.matchId), kabir.Get(static () => LudoFSM.S_FSM!.matchId));
    }

    /// <summary>The first seeks, and the second once the first waits in its room.</summary>
    private void Seek(Device first, Device second)
    {
        first.Tap("play");
        first.WaitForLudoScreen(LudoState.TOURNAMENTMATCHMAKINGMENU);
        lab.WaitUntil(() => first.Rooms.InRoom);
        second.Tap("play");
        second.WaitForLudoScreen(LudoState.TOURNAMENTMATCHMAKINGMENU);
    }

    /// <summary>A player with gems for three matches and the terms and first visit behind them, in the lobby.</summary>
    private Device ToLobby(string name)
    {
        var device = lab.AtLudoMenu(player: name);
        device.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.receivedtournamentdata, 30, "the week's tournament");
        device.Do(static () =>
        {
            LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems = 3;
            Prefs.SetInt(CRedemptionTermsConditionPage.AgreedKey, 1);
            TutorialSteps.Record(TutorialSteps.Lobby);
        });
        device.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        device.Tap("weekly tournament");
        device.WaitForLudoPage(LudoPage.WEEKLYTOURMENU_PAGE);
        return device;
    }
}
